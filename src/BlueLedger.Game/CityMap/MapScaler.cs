namespace BlueLedger.Game.CityMap;

/// <summary>Shrinks the map on squarer screens.</summary>
public sealed class MapScaler : Component
{
    private const float NarrowRatio = 1.59f;
    private const float NarrowScale = 0.9f;

    public required Node Map3D { get; init; }

    public required Node OverlayButtons { get; init; }

    public required Node MapOverlay { get; init; }

    /// <summary>The map's scale on this screen.</summary>
    public static float Zoom => (float)Screen.Width / Screen.Height < NarrowRatio ? NarrowScale : 1;

    protected override void OnStart() => Map3D.Scale = OverlayButtons.Scale = MapOverlay.Scale = new Vector2(Zoom);
}
