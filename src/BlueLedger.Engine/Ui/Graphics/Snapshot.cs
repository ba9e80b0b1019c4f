using BlueLedger.Engine.Graphics;
using BlueLedger.Engine.Graphics.Models;
using SkiaSharp;

namespace BlueLedger.Engine.Ui.Graphics;

/// <summary>The screen as it looks at one moment, drawn in memory. It needs no window.</summary>
public sealed class Snapshot : IDisposable
{
    private const int JpegQuality = 85;

    private readonly SKImage image;

    private Snapshot(SKImage image) => this.image = image;

    public int Width => image.Width;

    public int Height => image.Height;

    /// <param name="baker">Without one, models are left out.</param>
    public static Snapshot Take(ModelBaker? baker = null)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        using var renderer = new Renderer(baker);
        using var lens = new LensPass();
        renderer.Render(surface);

        // Disposed before the last snapshot: of a surface that has not changed, Skia hands out the same image again.
        using (var sharp = surface.Snapshot())
        {
            lens.Apply(Lens.Current, surface.Canvas, new Vector2(Screen.Width, Screen.Height), _ => sharp);
        }

        return new Snapshot(surface.Snapshot());
    }

    /// <summary>A copy of what a surface shows, kept in memory.</summary>
    internal static Snapshot Of(SKSurface surface)
    {
        using var drawn = surface.Snapshot();
        return new Snapshot(drawn.ToRasterImage(ensurePixelData: true));
    }

    /// <summary>The colour of a pixel, counted from the lower left corner.</summary>
    public Color PixelAt(int x, int y)
    {
        using var pixels = image.PeekPixels();
        var color = pixels.GetPixelColorF(x, image.Height - 1 - y);
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    }

    public byte[] ToPng()
    {
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        return data!.ToArray();
    }

    public byte[] ToJpeg()
    {
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return data.ToArray();
    }

    public void SavePng(string file) => File.WriteAllBytes(file, ToPng());

    public void Dispose() => image.Dispose();
}
