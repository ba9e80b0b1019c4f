namespace BlueLedger.Game.Core.Extensions;

/// <summary>Interpolation.</summary>
public static class Mathfx
{
    /// <summary>Values outside 0 to 1 extrapolate.</summary>
    public static float Lerp(float start, float end, float value) => ((1 - value) * start) + (value * end);

    /// <summary>Starts and stops smoothly.</summary>
    public static float Hermite(float start, float end, float value) =>
        start + ((end - start) * Math.Clamp(value * value * (3 - (2 * value)), 0, 1));
}
