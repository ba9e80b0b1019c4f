namespace BlueLedger.Engine.Scenes;

/// <summary>A sequence of steps that is spread over frames, and the handle by which it is stopped.</summary>
public sealed class Routine
{
    // Sixty steps of 1/60 s must count as a second, whatever the rounding.
    private const double Tolerance = 1e-4;

    private readonly Stack<IEnumerator<Wait>> stack = [];
    private Wait wait;
    private long waitingSince;
    private double waited;

    private Routine(Component owner) => Owner = owner;

    public bool IsRunning { get; private set; }

    internal Component Owner { get; }

    /// <summary>Ends the routine. A step that is under way still runs to its end.</summary>
    public void Stop() => IsRunning = false;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner);
        if (!owner.Node.IsActiveInHierarchy)
        {
            Log.Error($"A routine cannot start on {owner.Node}, which is switched off.\n{Environment.StackTrace}");
            return routine;
        }

        routine.IsRunning = true;
        routine.stack.Push(steps.GetEnumerator());
        owner.Node.Keep(routine);
        Scheduler.Current.Enlist(routine);
        routine.Advance(first: true);
        return routine;
    }

    /// <summary>Counts this step towards the wait; a wait that began in this very step counts from the next.</summary>
    internal void Resume()
    {
        if (IsRunning && waitingSince != Time.Frame)
        {
            waited += wait.InRealTime ? Time.RealDelta : Time.Delta;
            Advance(first: false);
        }
    }

    private void Advance(bool first)
    {
        try
        {
            if (first || (wait.Condition?.Invoke() ?? waited + Tolerance >= wait.Duration))
            {
                StepUntilWaiting();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    private void StepUntilWaiting()
    {
        (waitingSince, waited) = (Time.Frame, 0);
        while (IsRunning && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop();
                continue;
            }

            wait = steps.Current;
            if (wait.Steps is not null)
            {
                stack.Push(wait.Steps.GetEnumerator());
            }
            else if (wait.Condition?.Invoke() != true)
            {
                return;
            }
        }

        Stop();
    }
}
