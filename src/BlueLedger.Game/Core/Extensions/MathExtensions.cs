namespace BlueLedger.Game.Core.Extensions;

/// <summary>Arithmetic, and geometry in space.</summary>
public static class MathExtensions
{
    /// <summary>So many percent of an amount, to the nearest whole number; halves go to the even one.</summary>
    public static int Percent(this int amount, int percent) => (int)Math.Round((double)amount * percent / 100);

    /// <summary>The point of the segment from a to b nearest to a point, and how far along, from 0 to 1.</summary>
    public static Vector3 GetNearestPointToLine(Vector3 a, Vector3 b, Vector3 point, out float fillToB)
    {
        var line = b - a;
        fillToB = Math.Clamp(Vector3.Dot(point - a, line) / line.LengthSquared(), 0, 1);
        return a + (line * fillToB);
    }
}
