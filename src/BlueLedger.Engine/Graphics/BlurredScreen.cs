using SkiaSharp;

namespace BlueLedger.Engine.Graphics;

/// <summary>
/// A copy of what a painter has drawn so far, blurred while small. It is enlarged as it is drawn, so that no copy of
/// the whole screen is kept.
/// </summary>
internal sealed class BlurredScreen : IDisposable
{
    private const int Height = 216;
    private const float Sigma = 1.8f;

    private readonly SKImage blurred;
    private readonly SKSurface source;

    public BlurredScreen(Painter painter, Color wash)
    {
        source = painter.Surface;
        var width = (int)(Height * painter.PixelSize.X / painter.PixelSize.Y);
        using var small = painter.CreateSurface(width, Height);
        using (var screen = source.Snapshot())
        {
            small.Canvas.DrawImage(screen, SKRect.Create(width, Height), Painter.Smooth);
        }

        using var sharp = small.Snapshot();
        using var filter =
            SKImageFilter.CreateBlur(Sigma, Sigma, SKShaderTileMode.Clamp, null, SKRect.Create(width, Height));
        using var paint = new SKPaint { ImageFilter = filter };
        using var soft = painter.CreateSurface(width, Height);
        soft.Canvas.Clear(SKColors.Black);
        soft.Canvas.DrawImage(sharp, 0, 0, Painter.Smooth, paint);
        soft.Canvas.DrawColor(wash.ToSkia(), SKBlendMode.SrcOver);
        blurred = soft.Snapshot();
    }

    /// <summary>False once the window has changed its size, or another renderer has taken over.</summary>
    public bool Suits(Painter painter) => painter.Surface == source;

    public void Draw(Painter painter, float opacity) => painter.Backdrop(blurred, Color.White.WithAlpha(opacity));

    public void Dispose() => blurred.Dispose();
}
