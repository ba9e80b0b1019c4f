namespace BlueLedger.Game.Story.Scenes;

/// <summary>The camera's move over a panel.</summary>
public enum StoryFrameAnimationTypes
{
    None,
    ZoomIn,
    ZoomOut,
    PanLeft,
    PanRight,
    PanUp,
    PanDown,
}
