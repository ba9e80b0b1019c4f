namespace BlueLedger.Game.Interface.Windows;

/// <summary>What lies over what, for all the canvases of the game.</summary>
public static class CanvasOrder
{
    public const int Scene = 0;
    public const int BackgroundBlur = 10;
    public const int Hud = 20;
    public const int Dragging = 190;
    public const int Story = 200;
    public const int FilmControls = 210;
    public const int PauseMenu = 300;

    /// <summary>The developers' and testers' tools, over the pause menu.</summary>
    public const int Developer = 350;
    public const int Fade = 400;
    public const int Cursor = 500;

    public static int Of(WindowsLayers layer) => 100 + (10 * (int)layer);
}
