namespace BlueLedger.Engine.Audio;

/// <summary>Converts between linear levels and decibels.</summary>
public static class Decibels
{
    public const float Silence = -144;

    /// <summary>The linear level, 80 dB down, below which a sound is not worth decoding.</summary>
    internal const float Inaudible = 0.0001f;

    public static float FromLinear(float level) => level <= 0 ? Silence : 20 * MathF.Log10(level);

    public static float ToLinear(float decibels) => MathF.Pow(10, decibels / 20);
}
