namespace BlueLedger.Game.Platform.Jobs;

/// <summary>One job of the scheduler: started, then tested until done, then handled.</summary>
public sealed class JobData(Action job, Func<bool> condition, Action process)
{
    private double timestamp;

    public bool IsStarted { get; private set; }

    public bool IsCompleted { get; private set; }

    /// <summary>Real seconds since the job was started; 0 before.</summary>
    public double ElapsedTime => IsStarted ? Time.RealElapsed - timestamp : 0;

    public void Run()
    {
        if (!IsStarted)
        {
            timestamp = Time.RealElapsed;
            IsStarted = true;
            job();
        }
    }

    public void CheckFroCompletion()
    {
        if (IsStarted && !IsCompleted)
        {
            IsCompleted = condition();
        }
    }

    public void Process()
    {
        if (IsCompleted)
        {
            process();
        }
    }
}
