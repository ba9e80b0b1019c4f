namespace BlueLedger.Game.Platform.Jobs;

/// <summary>
/// Runs jobs in the order they were added, two at a time, and handles each once it is the oldest and done: at most
/// one a frame. A job that never ends holds up all behind it.
/// </summary>
public sealed class JobScheduler : Component
{
    private const int maxRunningJobs = 2;

    private static Data Lists => Runtime.Shared<Data>();

    public static void Add(Action job, Func<bool> condition, Action process)
    {
        Lists.Jobs.Add(new JobData(job, condition, process));

        // A fresh driver, so that one left in a scene that was unloaded cannot stop the queue.
        UnregisterGameObjectForUpdate();
        RegisterGameObjectForUpdate();
    }

    /// <summary>Forgets every job. Work already started goes on, but nobody handles it.</summary>
    public static void CancelAll() => Lists.Jobs.Clear();

    protected override void Update() => UpdateJobs();

    private static void UpdateJobs()
    {
        var jobs = Lists.Jobs;
        for (var index = 0; index < jobs.Count && index < maxRunningJobs; index++)
        {
            var job = jobs[index];
            if (!job.IsStarted)
            {
                job.Run();
                continue;
            }

            job.CheckFroCompletion();
            if (index == 0 && job.IsCompleted)
            {
                jobs.RemoveAt(0);
                job.Process();
                return;
            }
        }
    }

    private static void RegisterGameObjectForUpdate()
    {
        if (Lists.Instance is not { IsDestroyed: false })
        {
            var driver = new JobScheduler();
            Stage.Persistent.Add(new Node(nameof(JobScheduler))).Attach(driver);
            Lists.Instance = driver;
        }
    }

    private static void UnregisterGameObjectForUpdate()
    {
        Lists.Instance?.Node.Destroy();
        Lists.Instance = null;
    }

    private sealed class Data
    {
        public readonly List<JobData> Jobs = [];
        public JobScheduler? Instance;
    }
}
