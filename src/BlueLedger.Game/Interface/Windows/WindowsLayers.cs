namespace BlueLedger.Game.Interface.Windows;

/// <summary>The layers on which windows open, from back to front.</summary>
public enum WindowsLayers
{
    None,
    Map,
    Dispatch,
    Default,
    Affairs,
    Top,
    Overlay,
    OverlayTop,
}
