/*
 * Turns a time into a repeatable value by walking diagonally across a grid whose corners each have
 * a hashed direction, and blending the slopes of the four nearest.
 */
namespace BlueLedger.Game.Interface.Effects;

/// <summary>Perlin's smooth noise, for what should waver without ever repeating.</summary>
public static class Noise
{
    /// <summary>A value from 0 to 1 that wanders as time passes.</summary>
    public static float At(float time) => Perlin(new Vector2(time));

    private static float Perlin(Vector2 point)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (across, up) = (Ease.InOut(point.X - x), Ease.InOut(point.Y - y));
        var below = float.Lerp(Slope(point, x, y), Slope(point, x + 1, y), across);
        var above = float.Lerp(Slope(point, x, y + 1), Slope(point, x + 1, y + 1), across);
        // Unit directions keep the blend within ±0.707, so dividing by √2 gives ±0.5 around the
        // middle. At whole times the point lies on a corner, and the result is 0.5.
        return 0.5f + (float.Lerp(below, above, up) / MathF.Sqrt(2));
    }

    private static float Slope(Vector2 point, int x, int y)
    {
        var hash = ((uint)x * 0x9E3779B1) ^ ((uint)y * 0x85EBCA77);
        hash = (hash ^ (hash >> 15)) * 0xC2B2AE3D;
        var (sin, cos) = MathF.SinCos(MathF.Tau * hash / uint.MaxValue);
        return Vector2.Dot(new Vector2(cos, sin), point - new Vector2(x, y));
    }
}
