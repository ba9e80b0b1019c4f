namespace BlueLedger.Game.Platform;

/// <summary>Sets up what a beta or a developer build carries over every scene.</summary>
public static class DeveloperTools
{
    public static void Initialize()
    {
        BuildVersionOverlay.Initialize();
        if (BuildInfo.Instance.DebugOverlayEnabled)
        {
            DebugOverlay.InitializeOverlay();
            Runtime.Persistent<ScreenshotGrabber>();
        }
    }
}
