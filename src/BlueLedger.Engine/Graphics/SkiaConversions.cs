using SkiaSharp;

namespace BlueLedger.Engine.Graphics;

/// <summary>The engine's values in Skia's types.</summary>
internal static class SkiaConversions
{
    private const float Levels = 85;

    public static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// To steps too fine to notice, so that a colour which drifts is the same for many frames.
    /// </summary>
    public static Color Rounded(this Color color)
    {
        var steps = Vector4.Round(new Vector4(color.R, color.G, color.B, color.A) * Levels) / Levels;
        return new Color(steps.X, steps.Y, steps.Z, steps.W);
    }

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Top);

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>Trades an image for a texture, where there is a graphics card, so as not to keep it twice.</summary>
    public static SKImage MovedTo(this SKImage image, GRContext? card)
    {
        if (card is null || image.ToTextureImage(card, mipmapped: false, budgeted: false) is not { } texture)
        {
            return image;
        }

        image.Dispose();
        return texture;
    }
}
