/*
 * Covers two accepted propositions whose effect comes on the map the day after the answer. Each
 * test adds the mission through Accepted before the map opens, then drives the windows or the
 * clock and reads the outcome from the shared game state.
 */
namespace BlueLedger.Tests.Game.Events;

/// <summary>The propositions whose rules wait for the next working day on the map.</summary>
public sealed class PersonalMissionMapTests
{
    private static GameState State => GameManager.State;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHypnotistTurnedAwayOrGivenNobodyChangesNobody(bool yes)
    {
        using var game = TestGame.OnTheMap(day: 20, prepare: state => Accepted(state, "INFACE008"));
        var before = State.Employees.CurrentShift.Select(cop => cop.Professionalism).ToList();
        game.Await<ConfirmationWithImageWindow>();
        game.Click(yes ? "INFACE008_CopSelect_Yes" : "INFACE008_CopSelect_No");
        if (yes)
        {
            game.Await<CopSelectionWindow>();
            // Cancelling the selection is the "given nobody" case: the mission must still end as
            // done, with professionalism unchanged.
            game.Press(InputActions.Cancel);
        }

        game.Settle();
        Assert.True(State.InYourFaceMissions.Missions.Single().IsDone);
        Assert.Equal(before, State.Employees.CurrentShift.Select(cop => cop.Professionalism));
    }

    [Fact]
    public void TheCheapFuelGoesBadAtNoonOfTheNextDay()
    {
        using var game = TestGame.OnTheMap(day: 20, prepare: state => Accepted(state, "INFACE004"));
        game.AwaitTheCards();
        Assert.False(State.BadGasoline);
        game.RunUntil(() => State.BadGasoline, withinSeconds: 600);
        Assert.Equal(12, State.TimeOfDay.Hour);
        game.Await<GenericMessageWindow>();
        Assert.True(game.Sees("INFACE004_RESULT"));
    }

    private static void Accepted(GameState state, string id)
    {
        state.Jack.Money = 5000;
        // Dating the acceptance one day back, 19 for a map on day 20, makes today the next day the
        // rules wait for.
        var mission = new InYourFaceMission { Id = id, IsAccepted = true, DayAccepted = state.Day - 1 };
        mission.OnDeserialization();
        state.InYourFaceMissions.Missions.Add(mission);
    }
}
