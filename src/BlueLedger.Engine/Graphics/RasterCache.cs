using SkiaSharp;

namespace BlueLedger.Engine.Graphics;

/// <summary>Pictures turned into pixels at the sizes in use. Past its budget it forgets the longest unused.</summary>
internal sealed class RasterCache(Painter painter) : IDisposable
{
    /// <summary>Pixels may be stretched by this much before it shows.</summary>
    private const float MaxStretch = 1.03f;

    /// <summary>Pixels may be squeezed by this much before they glitter.</summary>
    private const float MaxSqueeze = 1.7f;

    /// <summary>
    /// The room given to a picture that is growing, so that a zoom does not redraw it in every frame.
    /// </summary>
    private const float Headroom = 1.4f;

    private const int BytesPerPixel = 4;
    private const int BudgetInScreens = 5;

    /// <summary>
    /// A picture of this many pixels or more is drawn on a thread of its own, where the screen is the graphics card's:
    /// a large room or sleeve can take seconds of the processor, and the screen shows without it until it is done. A
    /// window's first frames would otherwise wait for its middling pictures, one after another.
    /// </summary>
    private const int LargeAreaInPixels = 1 << 16;

    private readonly Dictionary<Picture, List<Raster>> rasters = [];
    private readonly Dictionary<Picture, Aside> drawingAside = [];
    private long bytes;

    public long Frame { get; private set; }

    private float Budget => BudgetInScreens * BytesPerPixel * painter.PixelSize.X * painter.PixelSize.Y;

    /// <summary>The picture at about <paramref name="scale"/> pixels to each of its own units.</summary>
    public SKImage? Get(Picture picture, float scale)
    {
        var longestSide = Display.ReducedTextures ? 2560 : 4096;
        var limit = longestSide / MathF.Max(picture.Size.X, picture.Size.Y);
        scale = MathF.Min(scale, limit);
        if (!rasters.TryGetValue(picture, out var sizes))
        {
            rasters[picture] = sizes = [];
        }

        Raster? best = null;
        var isGrowing = false;
        foreach (var raster in sizes)
        {
            isGrowing |= raster.LastUsed == Frame - 1 && raster.Scale < scale && scale < raster.Scale * Headroom;
            if (scale <= raster.Scale * MaxStretch && raster.Scale <= scale * MaxSqueeze
                && !(best?.Scale < raster.Scale))
            {
                best = raster;
            }
        }

        // While a large picture is drawn aside at its new size, it is shown stretched from the nearest size it has.
        best ??= Add(picture, isGrowing ? MathF.Min(scale * Headroom, limit) : scale, sizes) ?? Nearest(sizes, scale);
        best?.LastUsed = Frame;
        return best?.Image;
    }

    /// <summary>
    /// Counts a new frame, and lets go of the pictures drawn aside that no longer show: a window that closed before its
    /// picture was ready would otherwise keep the pixels for good.
    /// </summary>
    public void BeginFrame()
    {
        Frame++;
        foreach (var (picture, aside) in drawingAside)
        {
            if (aside.AskedFor < Frame - 2 && aside.Pixels.IsCompleted)
            {
                drawingAside.Remove(picture);
                if (aside.Pixels.IsCompletedSuccessfully)
                {
                    aside.Pixels.Result?.Dispose();
                }

                if (rasters.GetValueOrDefault(picture) is not [_, ..])
                {
                    picture.Unload();
                }
            }
        }
    }

    /// <summary>Spares what the last frame showed, which this one may not have come to yet.</summary>
    public void TrimTo(float mostBytes)
    {
        var unused = rasters
            .SelectMany(entry => entry.Value, (entry, raster) => (picture: entry.Key, sizes: entry.Value, raster))
            .Where(entry => entry.raster.LastUsed < Frame - 1)
            .OrderBy(entry => entry.raster.LastUsed)
            .ToList();
        foreach (var (picture, sizes, raster) in unused.TakeWhile(_ => bytes > mostBytes))
        {
            sizes.Remove(raster);
            bytes -= raster.Bytes;
            raster.Image.Dispose();
            if (sizes.Count == 0)
            {
                picture.Unload();
            }
        }
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values.SelectMany(sizes => sizes))
        {
            raster.Image.Dispose();
        }

        foreach (var aside in drawingAside.Values)
        {
            aside.Pixels.ContinueWith(
                static done => done.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        }

        rasters.Clear();
        drawingAside.Clear();
    }

    private Raster? Add(Picture picture, float scale, List<Raster> sizes)
    {
        var card = painter.Surface.Context as GRContext;
        var size = Vector2.Max(Vector2.Round(picture.Size * scale), Vector2.One);
        SKImage? pixels;
        if (card is null || size.X * size.Y < LargeAreaInPixels)
        {
            pixels = Draw(picture, size);
        }
        else if (!drawingAside.TryGetValue(picture, out var aside))
        {
            drawingAside[picture] = new Aside(scale, Task.Run(() => Draw(picture, size))) { AskedFor = Frame };
            return null;
        }
        else if (!aside.Pixels.IsCompleted)
        {
            aside.AskedFor = Frame;
            return null;
        }
        else
        {
            // The size asked for may have changed meanwhile; the next frame asks again if it no longer suits.
            drawingAside.Remove(picture);
            (scale, pixels) = (aside.Scale, aside.Pixels.Result);
            size = pixels is null ? size : new Vector2(pixels.Width, pixels.Height);
        }

        if (pixels is null)
        {
            return null;
        }

        var image = pixels.MovedTo(card);
        var raster = new Raster(image, scale, (long)(size.X * size.Y) * BytesPerPixel) { LastUsed = Frame };
        sizes.Add(raster);
        bytes += raster.Bytes;
        if (bytes > Budget)
        {
            TrimTo(Budget);
        }

        return raster;
    }

    /// <summary>
    /// Written out rather than with a lambda: one that captured the scale would cost an object in every call, and this
    /// is called for every picture in every frame.
    /// </summary>
    private static Raster? Nearest(List<Raster> sizes, float scale)
    {
        Raster? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var raster in sizes)
        {
            var distance = MathF.Abs(MathF.Log(raster.Scale / scale));
            if (distance < nearestDistance)
            {
                (nearest, nearestDistance) = (raster, distance);
            }
        }

        return nearest;
    }

    /// <summary>The picture's pixels in the processor's memory; none if its source is faulty.</summary>
    private static SKImage? Draw(Picture picture, Vector2 size)
    {
        if (picture.Drawing is not { } drawing)
        {
            return null;
        }

        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888));
        surface.Canvas.Scale((size / picture.Size).ToSkia());
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }

    private sealed record Raster(SKImage Image, float Scale, long Bytes)
    {
        public long LastUsed { get; set; }
    }

    /// <summary>A picture being drawn on a thread of its own, at a scale, and the last frame that asked for it.</summary>
    private sealed record Aside(float Scale, Task<SKImage?> Pixels)
    {
        public long AskedFor { get; set; }
    }
}
