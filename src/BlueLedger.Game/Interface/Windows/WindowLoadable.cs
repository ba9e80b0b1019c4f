namespace BlueLedger.Game.Interface.Windows;

/// <summary>Makes the scene's one window of a class from its template, and puts it on its layer.</summary>
public static class WindowLoadable<T>
    where T : BaseWindow, new()
{
    /// <summary>None while the scene has no window layers; a later read tries again.</summary>
    public static T? Instance => Runtime.Live<T>() ?? LoadWindow();

    /// <summary>Makes the window now, closed, so that its first opening costs nothing.</summary>
    public static void Preload() => _ = Instance;

    private static T? LoadWindow()
    {
        if (!MapWindowManager.IsReady)
        {
            return null;
        }

        var window = View.Make<T>();
        Runtime.Publish(window);
        MapWindowManager.AddWindow(window, window.Layer);
        return window;
    }
}
