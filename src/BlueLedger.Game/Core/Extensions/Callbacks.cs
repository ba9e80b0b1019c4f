namespace BlueLedger.Game.Core.Extensions;

/// <summary>One-shot callbacks are forgotten before they run, so that they can store the next one.</summary>
public static class Callbacks
{
    public static T? Take<T>(ref T? stored)
        where T : Delegate
    {
        (var taken, stored) = (stored, null);
        return taken;
    }

    public static void RunOnce(ref Action? stored) => Take(ref stored)?.Invoke();

    public static void RunOnce<T>(ref Action<T>? stored, T result) => Take(ref stored)?.Invoke(result);
}
