/*
 * Checks that taking the case on one particular gang brings a city hall order, and that the end of
 * the gang settles it. Each test begins a day with the single order below, opens a case and reads
 * the assignments. Import comes in where the fixture's gangs are needed, while the save test uses
 * the game's own table.
 */
using static BlueLedger.Tests.Game.Factions.Gangs.GangFixture;

namespace BlueLedger.Tests.Game.Factions.Gangs;

/// <summary>The mayor's order that comes with the case on the gang he wants gone.</summary>
public sealed class GangOrderTests : CityHallTest
{
    private const string Orders = """
        [{ "id": "ORDER0001", "day": 0, "deadline": 21, "assignment": "EliminateRedMask", "reward": 30, "penalty": -25 }]
        """;

    /// <summary>
    /// Loyalty starts at 100: with the leader caught the order's 30 is added, giving 130, and with
    /// him free its penalty of 25 leaves 75.
    /// </summary>
    [Theory]
    [InlineData(true, 130)]
    [InlineData(false, 75)]
    public void TheOrderComesWithTheGangsCaseAndEndsWithTheGang(bool leaderCaught, int loyalty)
    {
        Begin(12, orders: Orders, prepare: Import);
        Open(Loner);
        Assert.Empty(CityHall.Assignments);

        var gang = Open(Crew);
        Assert.Single(CityHall.Assignments);
        Catch(gang, leaderCaught ? [1] : []);
        gang.Close();

        Assert.Empty(CityHall.Assignments);
        Assert.Equal(loyalty, CityHall.Loyalty);
        Assert.Equal(leaderCaught ? "ORDER0001" : null, State.Newspapers.CHAssignmentId);
    }

    [Fact]
    public void AGangAndItsRunningCaseComeBackFromTheSaveAsOne()
    {
        Begin(12, orders: Orders);
        var gang = Gang.Create("GANG0001");
        State.Gangs.StartInvestigation(gang);
        gang.GetMember(3)!.IsCaught = true;
        var running = StaticInvestigation.FromRecord(InvestigationDatabase.Instance["INV0923"]!);
        running.LeadDetectiveId = State.Employees.CurrentShiftDetectives[0].Id;
        State.Investigations.Add(running);

        NextMorning();

        var loaded = State.Gangs["GANG0001"]!;
        // The third man was caught by hand, the fourth counts as caught from the start because he
        // is the lowest.
        Assert.Equal([false, false, true, true], loaded.Members.Select(static member => member.IsCaught));
        Assert.True(loaded is { IsBeingInvestigated: true, IsClosed: false });
        Assert.Same(loaded, State.Investigations["INV0923"]!.Gang);
        Assert.True(loaded.GetMember(2)!.IsUnderInvestigation);
        Assert.Single(CityHall.Assignments);
    }

    [Fact]
    public void TheSandboxGivesNoOrder()
    {
        Begin(12, orders: Orders, prepare: Import);
        // Set before the case is taken, since that is the moment the order would arrive.
        State.IsSandbox = true;

        Open(Crew);

        Assert.Empty(CityHall.Assignments);
    }
}
