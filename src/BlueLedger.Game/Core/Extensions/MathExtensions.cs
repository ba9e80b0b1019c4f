namespace BlueLedger.Game.Core.Extensions;

/// <summary>Geometry in space.</summary>
public static class MathExtensions
{
    /// <summary>The point of the segment from a to b nearest to a point, and how far along, from 0 to 1.</summary>
    public static Vector3 GetNearestPointToLine(Vector3 a, Vector3 b, Vector3 point, out float fillToB)
    {
        var line = b - a;
        fillToB = Math.Clamp(Vector3.Dot(point - a, line) / line.LengthSquared(), 0, 1);
        return a + (line * fillToB);
    }
}
