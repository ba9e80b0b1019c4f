namespace BlueLedger.Engine.Graphics.Models;

/// <summary>A camera without perspective, upright and aimed at the origin.</summary>
public readonly record struct OrthographicCamera(Vector3 Forward, float PixelsPerUnit, Vector2 PixelSize)
{
    private const float Depth = 60;

    internal Matrix4x4 ViewProjection =>
        View * Matrix4x4.CreateOrthographic(PixelSize.X / PixelsPerUnit, PixelSize.Y / PixelsPerUnit, -Depth, Depth);

    private Matrix4x4 View => Matrix4x4.CreateLookTo(Vector3.Zero, Forward, Vector3.UnitY);

    /// <summary>Where a point shows, in pixels from the picture's lower left corner.</summary>
    public Vector2 WorldToScreenPoint(Vector3 point) =>
        (Vector3.Transform(point, View).AsVector2() * PixelsPerUnit) + (PixelSize / 2);
}
