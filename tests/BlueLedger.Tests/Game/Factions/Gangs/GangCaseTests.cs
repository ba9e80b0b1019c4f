/*
 * Follows the cases that belong to a gang, from the call on the map to the arrests, and checks how
 * a case and its gang end one another. Solve plays a case to a won or lost end without windows,
 * while DayManager puts a member's case on the map for the tests in which detectives are sent or
 * stay at home. The second class starts a late day of its own and checks which family's case
 * rings.
 */
using static BlueLedger.Tests.Game.Factions.Gangs.GangFixture;

namespace BlueLedger.Tests.Game.Factions.Gangs;

/// <summary>
/// The cases of a gang on the map of day 9: day 4's smash and grab is the crew's lowest member, and the case of day 11
/// the man above him.
/// </summary>
public sealed class GangCaseTests : IDisposable
{
    private const string MemberCase = "INV0101";

    private readonly TestGame game = TestGame.OnTheMap(day: 9);

    public GangCaseTests()
    {
        Import();
        game.AwaitTheCards();
    }

    private static GameState State => GameManager.State;

    /// <summary>
    /// A note that is already leaving the screen is left out, so it cannot be mistaken for one
    /// still waiting.
    /// </summary>
    private static List<MessageListItem> Notes => Sight.All<MessageListItem>().FindAll(static note => !note.IsLeaving);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLowestMembersCaseQueuesItsGangOnlyWhenItIsWonAndNeverTouchesTheChiefsGangs(bool won)
    {
        var first = game.OpenCase();
        Assert.True(first is { WillOpenGangInvestigation: true, IsInvestigatingGangMember: false });

        Solve(first, won);

        // A won case queues the gang for later and a lost one closes it. Either way State.Gangs
        // stays empty, since being queued is not yet being under investigation.
        Assert.Equal(won ? [Crew] : [], State.Investigations.GangInvestigationsToOpen);
        Assert.Empty(State.Gangs);
        Assert.Equal(!won, first.Gang!.IsClosed);
    }

    [Fact]
    public void AMembersCaseThatNobodySetOutForIsCalledOffWithItsGangAndCostsNothing()
    {
        var gang = Open(Crew);
        var call = DayManager.Instance!.AddGangInvestigation(MemberCase)!;
        Assert.Same(gang, call.Gang);
        Assert.True(call.IsInvestigatingGangMember);

        gang.Close();
        // Noted before the clock runs on, because a call that times out would show its cost in
        // these two seconds.
        var loyalty = State.CityHall.Loyalty;
        game.Run(2);

        Assert.True(call is { IsCallFinished: true, TimedOut: true });
        Assert.Equal(loyalty, State.CityHall.Loyalty);
        Assert.DoesNotContain(Notes, static note => note.Message == Localize("CrimeReportMessage"));
    }

    [Fact]
    public void ClosingAGangCallsOffItsRunningCaseAndTheDetectivesHearOfIt()
    {
        var gang = Open(Crew);
        var member = gang.GetMember(4)!;
        var call = DayManager.Instance!.AddGangInvestigation(MemberCase)!;
        game.Run(0.5f);
        game.PickDetectives(call, 1);
        game.Click("Send");
        // The member passes through two states: on the way while the detectives travel, and under
        // investigation once they arrive and the case joins the running ones. The first has to be
        // seen before waiting for the second.
        game.RunUntil(() => member.DetectivesAreOnTheWay);
        game.RunUntil(() => State.Investigations.Investigations.Contains(call), withinSeconds: 120);
        Assert.True(member is { DetectivesAreOnTheWay: false, IsUnderInvestigation: true });

        gang.Close();

        Assert.True(call.GangInvestigationClosed);
        Assert.False(member.IsUnderInvestigation);
        // Calling off a case that detectives already work on costs the lead detective
        // professionalism, unlike the call above that nobody answered.
        Assert.True(call.CaseClosedProfessionalismChanges![call.LeadDetectiveId].Change < 0);
        game.Run(2);
        Assert.Contains(Notes, static note => note.Message == Localize("InvestigationCanceledMessage"));
    }

    [Fact]
    public void AWonMembersCaseCatchesHimAndALostOneFailsTheGang()
    {
        var gang = Open(Crew);
        var won = game.OpenCase(MemberCase);
        Solve(won, true);
        Assert.True(gang.GetMember(4)!.IsCaught);
        Assert.True(gang.GetMember(3)!.CanBeInvestigated);
        // A member's case has its gang open already, so winning it must not queue the gang again.
        Assert.Empty(State.Investigations.GangInvestigationsToOpen);

        // Clears the marks of the won arrests so that Solve can play the same case once more, this
        // time with the suspect getting away.
        won.AllSuspectsCaught = false;
        won.ArrestLocationsInvestigated = [.. won.ArrestLocationsInvestigated.Select(static _ => false)];
        Solve(won, false);

        Assert.True(gang.IsFailed);
    }

    private static void Solve(Investigation investigation, bool won)
    {
        investigation.FramesOnTheWall = [.. investigation.GetCorrectOrder()];
        // Has to come before the loop, which walks the arrests that belong to the checked
        // solution. Wrong places are passed over, and the others are reported by their index with
        // the wanted result.
        investigation.CheckSolution();
        for (var i = 0; i < investigation.Arrests.Count; i++)
        {
            if (!investigation.Arrests[i].IsWrongPlace)
            {
                investigation.OnArrestLocationInvestigated(i, won);
            }
        }
    }
}

/// <summary>The day on which the family that won the wars has its crew's first case ring.</summary>
public sealed class FamilyCaseTests
{
    [Theory]
    [InlineData(false, "INV0901", "INV0911")]
    [InlineData(true, "INV0911", "INV0901")]
    public void OnlyTheWinningFamilysFirstCaseRings(bool newFamilyWon, string rings, string silent)
    {
        using var game = TestGame.OnTheMap(day: 120, prepare: state =>
        {
            state.Mafia.Wars.NewMafiaWon = newFamilyWon;
            // With these databases emptied before the day begins, their entries cannot fill the
            // map while the family's case is awaited.
            CrimeDatabase.Instance.Clear();
            SendCopAssignmentDatabase.Instance.Clear();
            MafiaWarsDatabase.Instance.Clear();
        });
        // A function and not a list, so each use reads the map as it stands at that moment.
        var calls = () => DayManager.Instance!.AssignmentsOnTheMap;

        // The case rings at some point during the day, hence the long limit. The other family's
        // case is then checked at that same moment.
        game.RunUntil(() => calls().Any(call => call.Id == rings), withinSeconds: 900);

        Assert.DoesNotContain(calls(), call => call.Id == silent);
        Assert.True(calls().OfType<StaticInvestigation>().Single(call => call.Id == rings).WillOpenGangInvestigation);
    }
}
