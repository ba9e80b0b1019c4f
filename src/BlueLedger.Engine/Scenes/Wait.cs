namespace BlueLedger.Engine.Scenes;

/// <summary>What a routine waits for before it takes its next step.</summary>
public readonly record struct Wait
{
    public static Wait Frame => default;

    internal float Duration { get; private init; }

    internal bool InRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Steps { get; private init; }

    /// <summary>Scaled seconds, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    /// <summary>No wait at all when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Until a routine that runs by itself has ended or been stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Runs other steps as a part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    /// <summary>Starts something that reports its end to a callback, such as a window, and waits for that.</summary>
    public static Wait ForCallback(Action<Action> start)
    {
        var done = false;
        start(() => done = true);
        return Until(() => done);
    }

    /// <summary>Calls <paramref name="apply"/> every frame with the progress, from 0 to exactly 1.</summary>
    public static Wait Over(float seconds, Action<float> apply, bool realTime = false)
    {
        return For(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var time = 0f; time < seconds; time += realTime ? Time.RealDelta : Time.Delta)
            {
                apply(time / seconds);
                yield return Frame;
            }

            apply(1);
        }
    }
}
