namespace BlueLedger.Game.Core.Days;

/// <summary>A step of the start of the day. It must call back when it is done, even if it showed nothing.</summary>
public delegate void DayStartStep(Action done);

/// <summary>Runs one day on the map: its opening steps, then its calls and actions as their hours come.</summary>
public sealed partial class DayManager : Component
{
    private const float SecondsBeforeStarting = 2;

    private readonly List<DayStartStep> actionsBeforeStarting = [];
    private readonly List<DayStartStep> actionsAfterStarting = [];
    private readonly List<ScheduledAction> scheduledActions = [];
    private bool dayStartCompleted;

    /// <summary>None away from the map.</summary>
    public static DayManager? Instance => Runtime.Live<DayManager>();

    public GameTutorialManager? TutorialManager { get; init; }

    /// <summary>The opening steps are over and the clock is going.</summary>
    public bool IsDayRunning => dayStartCompleted && GameManager.DayStarted && !GameManager.IsPaused;

    public void DoActionBeforeStartingDay(DayStartStep step) => actionsBeforeStarting.Add(step);

    public void DoActionWhenStartingDay(DayStartStep step) => actionsAfterStarting.Add(step);

    /// <summary>The time is in game hours since the start hour of the day.</summary>
    public void ScheduleAction(float time, Action action) => scheduledActions.Add(new ScheduledAction(time, action));

    protected override void OnCreate() => Runtime.Publish(this);

    protected override void OnStart() => Run(StartTheDay());

    protected override void Update()
    {
        if (!IsDayRunning)
        {
            return;
        }

        ReleaseDueAssignment();
        ReleaseDueRequest();
        Advance(assignmentsOnTheMap);
        Advance(sendCopAssignments);

        // Scheduled actions mostly open windows, so they wait for a clear desk and a running clock.
        if (!WindowManager.AnyWindowOpen && !GameManager.ShowingTutorial && GameManager.TimeScale != 0)
        {
            RunDueAction();
        }
    }

    private static IEnumerable<Wait> RunSteps(List<DayStartStep> steps)
    {
        // A step may queue another, so the count is read each time.
        for (var i = 0; i < steps.Count; i++)
        {
            yield return Wait.ForCallback(steps[i].Invoke);
            yield return Wait.While(() => WindowManager.AnyWindowOpen);
        }

        steps.Clear();
    }

    /// <summary>Of the items whose hour has come, the one that was scheduled first; -1 when none is due.</summary>
    private static int FirstDue<T>(List<T> items, Func<T, float> timeOf)
    {
        var now = GameManager.State.HoursPassed;
        for (var i = 0; i < items.Count; i++)
        {
            if (timeOf(items[i]) <= now)
            {
                return i;
            }
        }

        return -1;
    }

    private IEnumerable<Wait> StartTheDay()
    {
        yield return Wait.Frame;
        FillTheDay();
        yield return Wait.Seconds(SecondsBeforeStarting);
        yield return Wait.While(() => GameManager.IsPaused);
        yield return Wait.While(() => MusicRoom.Instance is { IsOpen: true });
        yield return Wait.For(RunSteps(actionsBeforeStarting));
        Log.Info(">>>>>>>>>>> Starting the day!");
        GameManager.StartTheDay();
        yield return Wait.For(RunSteps(actionsAfterStarting));
        TutorialManager?.DoDayStartTutorials();
        yield return Wait.Frame;
        dayStartCompleted = true;
    }

    private void RunDueAction()
    {
        if (FirstDue(scheduledActions, static scheduled => scheduled.Time) is >= 0 and var due)
        {
            scheduledActions.PopItemAt(due).Action();
        }
    }

    private readonly record struct ScheduledAction(float Time, Action Action);
}
