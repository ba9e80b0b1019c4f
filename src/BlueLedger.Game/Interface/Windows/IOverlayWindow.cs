namespace BlueLedger.Game.Interface.Windows;

/// <summary>A window of the overlay layer that blurs what lies behind it while it shows.</summary>
public interface IOverlayWindow
{
    ScreenBlurEffect? ScreenBlurEffect { get; set; }
}
