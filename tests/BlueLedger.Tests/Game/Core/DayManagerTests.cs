/*
 * Plays day 2 at the desk step by step and checks what DayManager lets happen when: the opening
 * steps, the scheduled actions and the day's calls. The tests hand it callbacks that write to the
 * shared list of happenings, then step the game and compare the order.
 */
namespace BlueLedger.Tests.Game.Core;

public sealed class DayManagerTests : IDisposable
{
    /// <summary>
    /// Must stay above the next field: initializers run in textual order, and the DayManager is
    /// looked up in the scene that this one sets up.
    /// </summary>
    private readonly TestGame game = TestGame.AtTheDesk(day: 2);
    private readonly DayManager day = Runtime.InScene<DayManager>();
    private readonly List<string> happened = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void OpeningStepsRunInTurnEachAfterTheLastOnesWindowHasGone()
    {
        // Registered before the other step although it runs after it, so the order comes from the
        // kind of step and not from registration.
        day.DoActionWhenStartingDay(done => Note($"after, started {GameManager.DayStarted}", done));
        day.DoActionBeforeStartingDay(done =>
        {
            // The step reports itself done while its window is still open. The day must wait for
            // the window as well, which the five seconds without a start show.
            ConfirmationWindow.Instance.Show("Ready?", null);
            Note($"before, started {GameManager.DayStarted}", done);
        });

        game.Run(5);
        Assert.False(GameManager.DayStarted);
        game.Click("Yes");
        game.RunUntil(() => day.IsDayRunning);

        Assert.Equal(["before, started False", "after, started True"], happened);
    }

    [Fact]
    public void DueActionsGoOneToAStepInTheOrderTheyWereScheduledAndWaitForTutorials()
    {
        GameManager.ShowingTutorial = true;
        // Scheduled out of time order on purpose. Both early actions are due once 0.2 hours have
        // passed, and then the one scheduled first goes first; the one for hour 9 is not reached.
        foreach (var (name, hour) in ((string, float)[])[("late", 9), ("second hour", 0.2f), ("first hour", 0.1f)])
        {
            day.ScheduleAction(hour, () => happened.Add(name));
        }

        // The clock goes on during a tutorial; only the due actions are held back.
        game.RunUntil(() => GameManager.State.HoursPassed > 0.2f);
        Assert.Empty(happened);

        GameManager.ShowingTutorial = false;
        game.Step();
        Assert.Equal(["second hour"], happened);
        game.Step(3);
        Assert.Equal(["second hour", "first hour"], happened);
    }

    [Fact]
    public void TheDaysCallsRingAtTheirHourUnlessThatHadPassedBeforeTheDayBegan()
    {
        CrimeDatabase.Instance.Import("""
            [
              { "id": "CRIME0001", "day": 2, "time": "10:30", "location": "LOCATION0001",
                "type": "THEFT", "duration": 60 },
              { "id": "CRIME0002", "day": 2, "time": "12:00", "location": "LOCATION0001",
                "type": "THEFT", "duration": 60 },
              { "id": "CRIME0003", "day": 3, "time": "11:30", "location": "LOCATION0001",
                "type": "THEFT", "duration": 60 }
            ]
            """);
        // Puts the clock past 10:30 but short of 12:00 before the day runs. The first crime is
        // thus missed and the third belongs to day 3, which leaves CRIME0002 to ring.
        GameManager.State.Update(11);

        game.RunUntil(() => day.AssignmentsOnTheMap.Count > 0);
        var call = Assert.IsType<Crime>(day.AssignmentsOnTheMap[0]);
        Assert.Equal(("CRIME0002", 12), (call.Id, GameManager.State.TimeOfDay.Hour));

        // Four seconds at half speed take 2 from the call's 60, hence 58.
        GameManager.TimeScale = 0.5f;
        game.Run(4);
        Assert.Equal(58, call.RemainingTime, 0.1);
        // A call on the map that nobody has been sent to does not count as pending.
        Assert.False(day.HasPendingCalls);
        call.SendOfficers(GameManager.State.Employees.CurrentShift.Take(1));
        Assert.True(day.HasPendingCalls);
    }

    private void Note(string what, Action done)
    {
        happened.Add(what);
        done();
    }
}
