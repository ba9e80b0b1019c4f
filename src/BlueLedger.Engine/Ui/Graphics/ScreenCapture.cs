using BlueLedger.Engine.Graphics;

namespace BlueLedger.Engine.Ui.Graphics;

/// <summary>
/// The picture that the window shows next, once it is fully drawn. Without a window the screen is drawn in memory at
/// once, without its models.
/// </summary>
public static class ScreenCapture
{
    private static List<Action<Snapshot>> Waiting => Runtime.Shared<List<Action<Snapshot>>>();

    public static void Request(Action<Snapshot> then)
    {
        if (Display.FramesShown == 0)
        {
            then(Snapshot.Take());
            return;
        }

        Waiting.Add(then);
    }

    /// <summary>For the window's renderer, after it has drawn a frame.</summary>
    internal static bool IsWanted => Waiting.Count > 0;

    internal static void Deliver(Func<Snapshot> take)
    {
        var waiting = Waiting.ToList();
        Waiting.Clear();
        foreach (var then in waiting)
        {
            then(take());
        }
    }
}
