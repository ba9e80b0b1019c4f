namespace BlueLedger.Game.Core.Flow;

/// <summary>Runs routines for code that has no component of its own, or that must outlive a change of scene.</summary>
public sealed class CoroutineScheduler : Component
{
    private static CoroutineScheduler Instance => Runtime.Persistent<CoroutineScheduler>();

    public static Routine RunCoroutine(IEnumerable<Wait> routine) => Instance.Run(routine);

    public static void KillCoroutine(Routine? handle) => handle?.Stop();

    /// <summary>Runs an action some seconds later, and never within this call.</summary>
    public static Routine Invoke(Action action, float delay) => Instance.InvokeAction(action, delay);
}
