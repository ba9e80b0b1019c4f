using BlueLedger.Engine.Graphics.Models;
using SkiaSharp;

namespace BlueLedger.Engine.Graphics;

public sealed partial class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>
    /// Up to this width a picture sits on whole pixels, to stay sharp. Larger ones pan, and must glide.
    /// </summary>
    private const int LargestSnapped = 420;

    private readonly Memo<(Color Tint, float Greyscale), SKColorFilter> filters =
        new(key => Filter(key.Tint, key.Greyscale));

    /// <summary>None where there is no OpenGL; models are then left out of the picture.</summary>
    internal ModelBaker? Baker { get; init; }

    internal RasterCache Rasters => field ??= new RasterCache(this);

    /// <summary>
    /// Stretches a picture over a rectangle. A greyscale of 1 takes all its colour before it is tinted.
    /// </summary>
    public void Picture(Picture picture, Rect rect, Color? tint = null, float greyscale = 0)
    {
        // A picture that is popping into view is about to be seen at its full size.
        var scale = rect.Size / picture.Size * MathF.Max(PixelsPerUnit, RestingPixelsPerUnit);
        if (!rect.IsEmpty && Rasters.Get(picture, MathF.Max(scale.X, scale.Y)) is { } image)
        {
            Pixels(image, rect, tint ?? Color.White, greyscale);
        }
    }

    private void Pixels(SKImage image, Rect rect, Color tint, float greyscale = 0)
    {
        var matrix = Matrix;
        FlipAt(new Vector2(rect.X, rect.Top));
        Filling(Color.White.WithAlpha(tint.A));
        paint.ColorFilter = FilterFor(tint.WithAlpha(1), greyscale);
        var (size, toPixels) = (new Vector2(image.Width, image.Height), Matrix);
        var drawnSize = rect.Size * new Vector2(toPixels.M11, -toPixels.M22);
        if (toPixels is { M12: 0, M21: 0 } && Vector2.Distance(drawnSize, size) < 1 && size.X <= LargestSnapped)
        {
            Matrix = new Matrix3x2(1, 0, 0, -1, MathF.Round(toPixels.M31), MathF.Round(toPixels.M32));
            rect = new Rect(default, size);
        }

        Canvas.DrawImage(image, SKRect.Create(rect.Width, rect.Height), Smooth, paint);
        Matrix = matrix;
    }

    /// <summary>Covers the whole picture with a surface of the same size, unblended if the tint is opaque.</summary>
    internal void Backdrop(SKSurface surface, Color tint)
    {
        using var saved = Save();
        BackdropPaint(tint);
        surface.Draw(Canvas, 0, 0, paint);
        (paint.IsAntialias, paint.BlendMode) = (true, SKBlendMode.SrcOver);
    }

    /// <summary>Covers the whole picture with a smaller image, stretched smoothly.</summary>
    internal void Backdrop(SKImage image, Color tint)
    {
        using var saved = Save();
        BackdropPaint(tint);
        Canvas.DrawImage(image, SKRect.Create(PixelSize.X, PixelSize.Y), Smooth, paint);
        (paint.IsAntialias, paint.BlendMode) = (true, SKBlendMode.SrcOver);
    }

    /// <summary>Another surface of this one's kind: on the graphics card, or in memory.</summary>
    internal SKSurface CreateSurface(int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888);
        return Surface.Context is { } context
            ? SKSurface.Create(context, budgeted: true, info)
            : SKSurface.Create(info);
    }

    private void BackdropPaint(Color tint)
    {
        Filling(Color.White.WithAlpha(tint.A));
        (paint.IsAntialias, paint.ColorFilter) = (false, FilterFor(tint.WithAlpha(1), 0));
        paint.BlendMode = tint.A * Alpha < 1 ? SKBlendMode.SrcOver : SKBlendMode.Src;
        Canvas.ResetMatrix();
    }

    private SKColorFilter? FilterFor(Color tint, float greyscale) =>
        tint == Color.White && greyscale == 0 ? null : filters[(tint.Rounded(), greyscale)];

    private static SKColorFilter Filter(Color tint, float greyscale)
    {
        var grey = new Vector3(0.299f, 0.587f, 0.114f);
        var red = Vector3.Lerp(Vector3.UnitX, grey, greyscale) * tint.R;
        var green = Vector3.Lerp(Vector3.UnitY, grey, greyscale) * tint.G;
        var blue = Vector3.Lerp(Vector3.UnitZ, grey, greyscale) * tint.B;
        return SKColorFilter.CreateColorMatrix(
        [
            red.X, red.Y, red.Z, 0, 0,
            green.X, green.Y, green.Z, 0, 0,
            blue.X, blue.Y, blue.Z, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
