namespace BlueLedger.Game.Platform.Jobs;

/// <summary>
/// Waits for work that runs elsewhere, a web request above all, and runs what follows once it is done or has taken
/// too long. The oldest job alone is waited for, so the jobs end in the order they were added, at most one a frame.
/// </summary>
public sealed class ContinuationManager : Component
{
    private static Data Lists => Runtime.Shared<Data>();

    /// <summary>
    /// The caller starts its work itself. <paramref name="continueWith"/> runs on success and on time-out alike, so it
    /// must look at the work to tell which.
    /// </summary>
    /// <param name="timeOut">Seconds of game time, counted only while the job is the oldest.</param>
    public static void Add(Func<bool> completed, Action continueWith, float timeOut)
    {
        RegisterUpdate();
        Lists.Jobs.Add(new Job { Completed = completed, ContinueWith = continueWith, TimeOut = timeOut });
    }

    /// <summary>Ends every job at once, finished or not.</summary>
    public static void CancelAllJobs()
    {
        var jobs = Lists.Jobs.ToList();
        Lists.Jobs.Clear();
        jobs.ForEach(job => job.ContinueWith());
        UnregisterUpdate();
    }

    protected override void Update() => UpdateJobs();

    private static void UpdateJobs()
    {
        if (Lists.Jobs is [var head, ..])
        {
            head.Time += Time.Delta;
            if (head.Completed() || head.Time >= head.TimeOut)
            {
                Lists.Jobs.Remove(head);
                head.ContinueWith();
            }
        }

        UnregisterUpdate();
    }

    private static void RegisterUpdate()
    {
        if (Lists.Jobs is [] && Lists.Instance is not { IsDestroyed: false })
        {
            var driver = new ContinuationManager();
            Stage.Persistent.Add(new Node(nameof(ContinuationManager))).Attach(driver);
            Lists.Instance = driver;
        }
    }

    private static void UnregisterUpdate()
    {
        if (Lists.Jobs is [] && Lists.Instance is { } driver)
        {
            driver.Node.Destroy();
            Lists.Instance = null;
        }
    }

    /// <summary>One awaited piece of work.</summary>
    public sealed class Job
    {
        public required Func<bool> Completed { get; init; }

        public required Action ContinueWith { get; init; }

        public float TimeOut { get; init; }

        /// <summary>Seconds waited so far as the oldest job.</summary>
        public float Time { get; set; }
    }

    private sealed class Data
    {
        public readonly List<Job> Jobs = [];
        public ContinuationManager? Instance;
    }
}
