namespace BlueLedger.Game.Story.Options;

/// <summary>Counts frames for a second on the first start, and turns the effects off on a slow machine.</summary>
public sealed class PerformanceTestWindow : BaseWindow
{
    private const int BestFXQuality = 2;
    private const double TestSeconds = 1;
    private const double SlowestGoodRate = 30;

    private Action? callback;

    // The run's own clock keeps real time, and a slow machine shows fewer frames than it takes steps.
    private (double Time, long Frames) stopWatch;

    protected override Color? Backdrop => Color.Clear;

    protected override string? OpenSound => null;

    protected override string? CloseSound => null;

    // A blur behind the window would be measured along with the scene.
    public override bool StopsTime => false;

    private static GameSettings Settings => GameSettings.Current;

    public void Show(Action? callback)
    {
        Settings.FXQuality = BestFXQuality;
        Settings.ApplyGraphicsOptions();
        this.callback = callback;
        Open();
    }

    protected override Node Build() => Plate(Body("PerformanceTest").Inked(Inks.Card)).At(Anchor.Bottom, 0, 64).Node;

    protected override void OnOpen() => stopWatch = (Time.RealElapsed, Display.FramesShown);

    protected override void Update()
    {
        var seconds = Time.RealElapsed - stopWatch.Time;
        if (!CompletelyOpen || Settings.DonePerformaceTest || seconds < TestSeconds)
        {
            return;
        }

        var numFrames = Display.FramesShown - stopWatch.Frames;
        var rate = numFrames / seconds;
        Log.Info("Framerate: " + rate);
        if (rate < SlowestGoodRate && Settings.FXQuality > 0)
        {
            (Settings.AntiAliasing, Settings.FXQuality) = (0, 0);
        }

        Settings.DonePerformaceTest = true;
        Settings.ApplyGraphicsOptions();
        Settings.Save();
        Close();
    }

    protected override void OnClose() => Callbacks.RunOnce(ref callback);
}
