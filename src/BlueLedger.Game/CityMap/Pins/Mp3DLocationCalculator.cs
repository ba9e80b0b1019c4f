namespace BlueLedger.Game.CityMap.Pins;

/// <summary>Finds a location, which is given in map units, on the model's table and on the screen.</summary>
public sealed class Mp3DLocationCalculator
{
    public static readonly Vector2 DefaultMapSize = new(4000, 3200);

    /// <summary>The size of the routes canvas, which lies on the table.</summary>
    public Vector2 MapRect { get; init; } = new(15);

    public required Node Map2DRect { get; init; }

    public required ModelView MapCamera { get; init; }

    public Vector2 OffsetToMapPosition { get; init; }

    public float Rotation { get; init; } = 45;

    public float Scale { get; init; } = 1;

    public Vector2 Offset { get; init; }

    public Vector2 MapSize { get; init; } = DefaultMapSize;

    public static Vector3 GetPosition3DOnRoutesCanvas(Vector2 onCanvas) => Mesh.Raised(onCanvas, 0);

    /// <summary>The location on the routes canvas.</summary>
    public Vector2 GetPosition(Vector2 location)
    {
        var fromMiddle = (location + OffsetToMapPosition - (MapSize / 2)) * new Vector2(1, Table.Foreshortening);
        return ((fromMiddle / MapSize.X).Rotate(Rotation) * MapRect * Scale) + Offset;
    }

    /// <summary>The location's offset from the middle of the pins' panel.</summary>
    public Vector2 GetPosition2D(Vector2 location)
    {
        var camera = MapCamera.Camera;
        var pixel = camera.WorldToScreenPoint(GetPosition3DOnRoutesCanvas(GetPosition(location)));
        return (pixel - (camera.PixelSize / 2)) * Map2DRect.Size.X / camera.PixelSize.X;
    }
}
