namespace BlueLedger.Game.Interface.Windows;

/// <summary>
/// The register of a scene's open windows. It pauses the game, and hides or blurs what lies behind them.
/// </summary>
public sealed class WindowManager : Component
{
    /// <summary>The tag of the canvases that stay on behind a full-screen window.</summary>
    public const string VisibleOnFullscreen = "VisibleOnFullscreen";

    private readonly List<BaseWindow> openWindows = new(10);
    private readonly List<Canvas> disabledCanvases = [];
    private BaseWindow? lastTopMost;
    private bool isFullScreenWindowOpened;
    private bool gamePaused;

    /// <summary>The windows that are open and not closing, from back to front.</summary>
    public static IReadOnlyList<BaseWindow> OpenWindows => Existing?.openWindows ?? [];

    public static BaseWindow? TopMostWindow =>
        ScreenFade.FullscreenMessageVisible ? ScreenFade.GetFullScreenMessageWindow()
        : Existing is { openWindows: [.., var last] } ? last
        : null;

    public static bool AnyWindowOpen =>
        ScreenFade.FullscreenMessageVisible || Existing is { openWindows.Count: > 0 } or { lastTopMost: not null };

    /// <summary>The window whose close began last, until it has completely closed.</summary>
    public static BaseWindow? LastTopMost => Existing?.lastTopMost;

    public static bool IsFullScreenWindowOpened => Existing is { isFullScreenWindowOpened: true };

    private static WindowManager? Existing => Runtime.Live<WindowManager>();

    private static WindowManager Instance => Runtime.InScene<WindowManager>();

    public static void OnWindowOpened(BaseWindow window)
    {
        var manager = Instance;

        // A window that opens again from its own close callback must not count as still closing.
        if (manager.lastTopMost == window)
        {
            manager.lastTopMost = null;
        }

        if (!manager.openWindows.Contains(window))
        {
            // One that opens behind another, as it can behind the pause menu, must not take the focus from it.
            var inFront = manager.openWindows.FindIndex(other => Depth(other) > Depth(window));
            manager.openWindows.Insert(inFront < 0 ? manager.openWindows.Count : inFront, window);
            manager.UpdatePause();
        }
    }

    public static void OnWindowClosed(BaseWindow window)
    {
        Instance.lastTopMost = window;
        Instance.openWindows.Remove(window);
        Instance.UpdatePause();
    }

    public static void OnFullScreenWindowOpened(BaseWindow window)
    {
        Instance.isFullScreenWindowOpened = true;
        var own = window.Node.FindAbove<Canvas>();

        // Layers in front of the window stay on, or a question asked from it could never be seen or answered.
        foreach (var canvas in Canvas.All)
        {
            if (canvas is { IsRunning: true, Tag: not VisibleOnFullscreen } && canvas.Order < own?.Order)
            {
                canvas.Enabled = false;
                Instance.disabledCanvases.Add(canvas);
            }
        }
    }

    public static void OnFullScreenWindowClosed(BaseWindow window)
    {
        Instance.isFullScreenWindowOpened = false;
        Instance.disabledCanvases.ForEach(canvas => canvas.Enabled = true);
        Instance.disabledCanvases.Clear();
    }

    protected override void Update()
    {
        if (lastTopMost is { CompletelyClosed: true } or { IsDestroyed: true })
        {
            lastTopMost = null;
        }

        CameraBlurController.IsBlurred = gamePaused && !isFullScreenWindowOpened;
        // The clock stays stopped after the map, and the evening's board must not go on blurred under it.
        CameraBlurController.IsMapBlurred = GameManager.GameInitialized && GameManager.State.ShouldStopTime
            && !GameManager.IsPaused && !isFullScreenWindowOpened
            && DayManager.Instance is { HasPendingCalls: false };
    }

    private static int Depth(BaseWindow window) => window.Node.FindAbove<Canvas>()?.Order ?? CanvasOrder.Scene;

    private void UpdatePause()
    {
        gamePaused = openWindows.Exists(window => window.StopsTime);
        if (GameManager.GameInitialized)
        {
            GameManager.IsPaused = gamePaused;
        }
    }
}
