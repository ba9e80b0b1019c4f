namespace BlueLedger.Game.Interface.Windows;

/// <summary>Makes the scene's one window of a class from its template, and puts it on its layer.</summary>
public static class WindowLoadable<T>
    where T : BaseWindow, new()
{
    /// <summary>None while the scene has no window layers; a later read tries again.</summary>
    public static T? Instance => Runtime.Live<T>() ?? LoadWindow();

    /// <summary>
    /// Makes the window now, closed, and parses its pictures in the background, so that its first opening costs
    /// nothing: a row of scenes drawn from the kits takes a second to parse on a slow machine.
    /// </summary>
    public static void Preload()
    {
        if (Runtime.Live<T>() is null && LoadWindow() is { } window)
        {
            GameAssetBundleManager.PrepareAhead(
                window.Node.FindAllBelow<Image>(includeInactive: true).Select(static image => image.Picture));
        }
    }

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
