namespace BlueLedger.Game.Interface.Windows;

/// <summary>
/// Shows a window's close button only while no other window lies in front of it, so that a stack of windows offers
/// one thing to close at a time.
/// </summary>
public sealed class FrontWindowCross(Button cross) : Component
{
    private BaseWindow? window;

    protected override void LateUpdate()
    {
        window ??= Node.FindAbove<BaseWindow>();
        var shown = window is null || WindowManager.TopMostWindow is not { } front || front == window
            || !WindowManager.OpenWindows.Contains(window);
        // A button that is fading away already lets Cancel and the pointer through to the window in front.
        var alpha = Math.Clamp(cross.Node.Alpha + ((shown ? 1 : -1) * Time.RealDelta / Motion.Window), 0, 1);
        (cross.Node.Alpha, cross.Node.Active) = (alpha, shown || alpha > 0);
        cross.Node.BlocksPointer = shown;
    }
}
