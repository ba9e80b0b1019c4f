using static BlueLedger.Tests.Game.Factions.Gangs.GangFixture;

namespace BlueLedger.Tests.Game.Factions.Gangs;

/// <summary>The mayor's order that comes with the case on the gang he wants gone.</summary>
public sealed class GangOrderTests : CityHallTest
{
    private const string Orders = """
        [{ "id": "ORDER0001", "day": 0, "deadline": 21, "assignment": "EliminateRedMask", "reward": 30, "penalty": -25 }]
        """;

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
    public void TheSandboxGivesNoOrder()
    {
        Begin(12, orders: Orders, prepare: Import);
        State.IsSandbox = true;

        Open(Crew);

        Assert.Empty(CityHall.Assignments);
    }
}
