/*
 * Checks the rules of the gang model without opening its board. The constructor begins a campaign
 * on day 20 and then imports the fixture's table, so the tests work on known gangs. Most open a
 * gang, mark members as caught and either read what each member allows or close the gang and look
 * at what the mafia, the press and the newspapers were told. Members are numbered from 1, the
 * leader, down to the lowest man, who counts as caught from the start.
 */
using static BlueLedger.Tests.Game.Factions.Gangs.GangFixture;

namespace BlueLedger.Tests.Game.Factions.Gangs;

/// <summary>The gangs as the state keeps them: who is known, who may be taken, and what the end of a gang sets off.</summary>
public sealed class GangTests : IDisposable
{
    private readonly TestGame game = new();

    public GangTests()
    {
        game.BeginCampaign(20);
        Import();
    }

    private static GameState State => GameManager.State;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGangsMembersEndAtTheFirstMissingRewardAndTheTablesFindTheirCases()
    {
        // GANG0005 has no fourth reward, so its list stops at three and the fifth reward is
        // ignored. A reward of 0 counts as missing too: GANG0006 has no members, and INV0001,
        // which it also names, is therefore found for GANG0001.
        GangDatabase.Instance.Import("""
            [
              { "id": "GANG0005", "reward1": 300, "reward2": 200, "investigation3": "INV0953", "reward3": 100,
                "reward5": 50 },
              { "id": "GANG0006", "investigation1": "INV0001", "reward1": 0 },
              { "id": "GANG0001", "investigation1": "INV0925", "reward1": 5000, "investigation2": "INV0001", "reward2": 100 }
            ]
            """);
        var gang = Gang.Create("GANG0005");

        Assert.Equal([1, 2, 3], gang.Members.Select(static member => member.Index));
        Assert.Equal([false, false, true], gang.Members.Select(static member => member.IsCaught));
        // The gang's reward is 300, not the 600 that its three rewards add up to.
        Assert.Equal((6, 300), (gang.NumAllMembers, gang.Reward));
        Assert.Empty(GangDatabase.Instance["GANG0006"]!.Members);
        Assert.Equal("GANG0001", GangDatabase.Instance.GetInvestigationGang("INV0001")!.Id);
        // The table has changed since the fixture, so the links from cases to gangs must be built
        // again. GANG0001 no longer names INV0101, which is left with an empty gang id.
        InvestigationDatabase.Instance.PostProcess();
        Assert.Equal("GANG0001", InvestigationDatabase.Instance["INV0001"]!.GangId);
        Assert.Equal("", InvestigationDatabase.Instance["INV0101"]!.GangId);
    }

    /// <summary>
    /// The two ids are not fixed: they come from the rows that name the tuning's cases, here as
    /// their second investigation.
    /// </summary>
    [Fact]
    public void TheFamiliesCrewsAreThoseOfTheTuningsCases()
    {
        Assert.Equal((Sands, Vargas), (GangDatabase.Instance.SandsGangId, GangDatabase.Instance.VargasGangId));
    }

    // Each member reads K when known, I when he can be investigated and A when he can be cashed in, leader first.
    [Theory]
    [InlineData(Crew, new int[0], false, "K,,,KI,KA")]
    [InlineData(Crew, new[] { 3, 4 }, false, "K,KI,KIA,KI,K")]
    [InlineData(Crew, new[] { 1, 2, 3, 4 }, false, "KIA,KI,KI,KI,K")]
    [InlineData(Pair, new int[0], false, ",KA")]
    [InlineData(Pair, new int[0], true, "KI,KA")]
    [InlineData(Loner, new int[0], false, "KA")]
    public void WhatTheChiefKnowsOfAMemberFollowsFromWhoIsCaughtBelowHim(
        string id, int[] caught, bool interrogated, string expected)
    {
        var gang = Open(id);
        Catch(gang, caught);
        // In a crew without questions the man above the lowest is known and open to investigation
        // at once. The pair's upper man stays unknown until the lowest has talked. The reward can
        // be had only for the highest man caught: with 3 and 4 caught the A stands at 3.
        gang.LowestMember.IsInterrogated = interrogated;

        var situation = gang.Members.Select(static member =>
            (member.IsKnown ? "K" : "") + (member.CanBeInvestigated ? "I" : "") + (member.CanBeArrestedForReward ? "A" : ""));
        Assert.Equal(expected, string.Join(',', situation));
        // Once the lowest man has talked, the gang no longer reports an interrogation.
        Assert.Equal(id == Pair && !interrogated, gang.HasInterrogation);
    }

    [Fact]
    public void ALoneMemberIsLeaderAndLowestAndTakingHimIsAnElimination()
    {
        var gang = Open(Loner);
        Assert.True(gang.Leader is { IsLeader: true, IsLast: true, IsCaught: true });
        Assert.False(gang.IsFailed);

        // Nobody has to be caught first: the leader is also the lowest man, so closing at once is
        // already an elimination.
        gang.Close();

        Assert.True(gang.IsEliminated);
    }

    [Theory]
    [InlineData(Vargas, true, true)]
    [InlineData(Vargas, false, false)]
    [InlineData(Sands, false, true)]
    [InlineData(Sands, true, false)]
    public void OnlyTheCrewOfTheFamilyInPowerTakesTheFamilyWithIt(string id, bool newFamilyRules, bool eliminated)
    {
        // The flag decides who is in power: the Vargas crew counts when it is true, the Sands crew
        // when it is false.
        State.Mafia.Wars.NewMafiaWon = newFamilyRules;
        var gang = Open(id);
        Catch(gang, 1);

        gang.Close();

        Assert.Equal(eliminated, State.Mafia.IsEliminated);
    }

    [Fact]
    public void AnEliminationIsToldToThePressOnceAndAFailureNever()
    {
        var failed = Open(Crew);
        failed.Close();
        var eliminated = Open(Loner);
        eliminated.Close();
        // Closing a second time must change nothing, or the press would be told of the gang twice.
        eliminated.Close();
        failed.Close();

        Assert.True(failed.IsFailed);
        Assert.Equal([Loner], State.PressConference.ScheduledPressIds);
        Assert.Equal(Loner, State.Newspapers.EliminatedGangId);
    }

    [Fact]
    public void ASavedGangGainsTheMembersThatItsTableHasSinceGained()
    {
        var gang = Open(Crew);
        Catch(gang, 2);
        // Imitates a save from a time when the table had three members. Numbers 4 and 5 must come
        // back on loading, 5 caught as the lowest man, while the catch of number 2 is kept.
        gang.Members.RemoveRange(3, 2);

        var loaded = State.GetDeepCopy().Gangs;
        loaded.OnDeserialization();

        Assert.Equal([1, 2, 3, 4, 5], loaded[Crew]!.Members.Select(static member => member.Index));
        Assert.Equal([false, true, false, false, true], loaded[Crew]!.Members.Select(static member => member.IsCaught));
        // A member added on loading must point to the loaded gang and not to the one it was copied
        // from.
        Assert.Same(loaded[Crew]!, loaded[Crew]!.GetMember(5)!.Gang);
    }

    [Fact]
    public void AChiefWhoDigsIntoTheFamilyInPowerRunsAGrowingRisk()
    {
        var gang = Open(Sands);
        State.Mafia.Loyalty = Tuning.MafiaSuspicionThreshold - 1;
        List<int> chances = [];
        for (var day = 0; day < 3; day++)
        {
            State.Mafia.InitializeNewDay();
            chances.Add(State.Mafia.InvestigationKillChance);
        }

        // With the case closed the next day adds nothing, but the 9 reached by steps of 3 remains.
        gang.Close();
        State.Mafia.InitializeNewDay();

        Assert.Equal([3, 6, 9], chances);
        Assert.Equal(9, State.Mafia.InvestigationKillChance);
    }
}
