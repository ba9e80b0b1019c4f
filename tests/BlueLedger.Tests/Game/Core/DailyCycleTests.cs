/*
 * Checks how the campaign's days advance, when a shift ends and when the clock runs, all through
 * GameManager's static state. Each test gets its own ScratchRun and disposes of it, so a day or
 * flag set in one case does not reach the next. Some tests push the clock by calling Update on the
 * state; the last goes through the run's steps, where pausing and time scale count too.
 */
namespace BlueLedger.Tests.Game.Core;

public sealed class DailyCycleTests : IDisposable
{
    private readonly ScratchRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void AGameBeginsOnAMondayAndEarnsABadgeEachWeek()
    {
        var state = GameManager.State;
        Assert.Equal((1, new DateTime(1985, 7, 1), 3, 0), (state.Day, state.Date, state.Badges, state.NumSWATUsed));

        var badges = new List<int>();
        // InitializeNewDay changes this same state object, so the list holds days 2 to 9. The
        // first 4 belongs to day 8, the second Monday.
        while (state.Day < 9)
        {
            GameManager.InitializeNewDay();
            badges.Add(state.Badges);
        }

        Assert.Equal([3, 3, 3, 3, 3, 3, 4, 4], badges);
    }

    [Theory]
    [InlineData(5, false, 100, 20)]
    [InlineData(6, false, 180, 2)]
    [InlineData(170, false, 180, 2)]
    [InlineData(1, true, 180, 2)]
    public void TheShiftEndsOnTimeAndTheClockStopsAnHourLater(int day, bool sandbox, int seconds, int endHour)
    {
        var state = GameManager.State;
        (state.Day, state.IsSandbox) = (day, sandbox);

        // The two updates land one second before and one second after the end of the shift.
        state.Update(seconds - 1);
        Assert.False(state.ShiftFinished);
        state.Update(2);
        Assert.Equal((true, false, endHour), (state.ShiftFinished, state.ShouldStopTime, state.TimeOfDay.Hour));
        // A whole further shift's worth of seconds moves the clock only to the hour after the end,
        // so time is capped there.
        state.Update(seconds);
        Assert.Equal((true, endHour + 1), (state.ShouldStopTime, state.TimeOfDay.Hour));
        Assert.True(state is { IsDay: false, IsGettingDark: true });
    }

    [Theory]
    [InlineData(178, false, true)]
    [InlineData(179, false, false)]
    [InlineData(179, true, true)]
    public void OnlyTheCampaignHasALastDayWithoutOpeningHooks(int day, bool sandbox, bool hooksRun)
    {
        // The complaint flag serves as a trace of the opening hooks: they clear it, so it is still
        // set only where StartTheDay skipped them, on campaign day 179.
        var state = GameManager.State;
        (state.Day, state.IsSandbox, state.Employees.FiledAComplaintForCurrentTL) = (day, sandbox, true);

        GameManager.StartTheDay();

        Assert.Equal(!hooksRun, state.Employees.FiledAComplaintForCurrentTL);
    }

    [Fact]
    public void TheClockRunsOnlyInAnUnpausedWorkingDay()
    {
        var events = new List<string>();
        MyAnalytics.Sent += (name, _) => events.Add(name);
        var state = GameManager.State;

        Assert.Equal(0, HoursInASecond());
        GameManager.StartTheDay();
        GameManager.TimeScale = 2;
        Assert.Equal(0.2, HoursInASecond(), 0.001);
        GameManager.IsPaused = true;
        Assert.Equal(0, HoursInASecond());
        GameManager.IsPaused = false;
        GameManager.EndTheDay();
        Assert.Equal(0, HoursInASecond());
        Assert.Equal(["Day001"], events);

        // Measures the change over one second of steps, so hours gathered earlier in the test
        // don't matter.
        float HoursInASecond()
        {
            var before = state.HoursPassed;
            run.Step(Time.StepsPerSecond);
            return state.HoursPassed - before;
        }
    }
}
