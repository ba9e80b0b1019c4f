using SkiaSharp;
using Svg.Skia;

namespace BlueLedger.Engine.Graphics;

/// <summary>A vector picture. Holding one costs nothing: it is composed and parsed when it is first drawn.</summary>
public sealed class Picture
{
    private readonly Lazy<Vector2> size;
    private readonly Func<string> compose;
    private Lazy<SKPicture?> drawing;

    internal Picture(string path, Func<Vector2> measure, Func<string> compose)
    {
        Path = path;
        size = new(measure);
        this.compose = compose;
        drawing = new(Parse);
    }

    public string Path { get; }

    /// <summary>A picture made of a PNG file's bytes, at the size of its pixels. None when the bytes are no PNG.</summary>
    public static Picture? FromPng(string path, byte[] png)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(png));
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png })
        {
            return null;
        }

        var size = new Vector2(codec.Info.Width, codec.Info.Height);
        var svg = $"<svg xmlns='http://www.w3.org/2000/svg' width='{size.X}' height='{size.Y}' viewBox='0 0 {size.X} {size.Y}'>"
            + $"<image width='{size.X}' height='{size.Y}' href='data:image/png;base64,{Convert.ToBase64String(png)}'/></svg>";
        return new Picture(path, () => size, () => svg);
    }

    public Vector2 Size => size.Value;

    /// <summary>The drawing, from (0, 0) at its top left to <see cref="Size"/>; null if its source is faulty.</summary>
    internal SKPicture? Drawing => drawing.Value;

    /// <summary>Does the slow work of the first drawing now, on this thread. False if the source is faulty.</summary>
    public bool Prepare() => Drawing is not null;

    /// <summary>Lets go of the drawing. If the picture is shown again, it is made again.</summary>
    public void Unload() => drawing = new(Parse);

    /// <summary>The picture as rows of red, green, blue and straight alpha bytes, from the top down.</summary>
    public byte[] ToRgba(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        if (Drawing is { } drawing)
        {
            canvas.DrawPicture(drawing);
        }

        return bitmap.Bytes;
    }

    public override string ToString() => Path;

    private SKPicture? Parse()
    {
        try
        {
            // Disposing of the document would take its drawing along, so it is left to the collector.
            return SKSvg.CreateFromSvg(compose()).Picture;
        }
        catch (Exception fault) when (fault is FormatException or System.Xml.XmlException)
        {
            Log.Error($"Picture {Path}: {fault.Message}");
            return null;
        }
    }
}
