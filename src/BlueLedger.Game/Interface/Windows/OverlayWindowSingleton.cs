namespace BlueLedger.Game.Interface.Windows;

/// <summary>A single window of the overlay layer, which blurs what lies behind it from its opening to its closing.</summary>
public abstract class OverlayWindowSingleton<T> : BaseWindowSingleton<T>, IOverlayWindow
    where T : OverlayWindowSingleton<T>, new()
{
    public override WindowsLayers Layer => WindowsLayers.Overlay;

    public ScreenBlurEffect? ScreenBlurEffect { get; set; }

    public override void Open()
    {
        ScreenBlurEffect?.IsBlurred = true;
        base.Open();
    }

    public override void Close()
    {
        if (IsOpen && !IsClosing)
        {
            ScreenBlurEffect?.IsBlurred = false;
        }

        base.Close();
    }
}
