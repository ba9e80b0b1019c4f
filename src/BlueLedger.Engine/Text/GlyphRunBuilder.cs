using System.Runtime.InteropServices;
using BlueLedger.Engine.Graphics;
using SkiaSharp;

namespace BlueLedger.Engine.Text;

/// <summary>
/// Collects placed glyphs of one font into something that Skia can draw. One serves all of a painter's texts.
/// </summary>
internal sealed class GlyphRunBuilder : IDisposable
{
    private readonly SKTextBlobBuilder builder = new();
    private readonly SKFont sized = new() { Subpixel = true, Hinting = SKFontHinting.None };
    private readonly List<ushort> ids = [];
    private readonly List<SKPoint> places = [];

    public void Add(ushort id, Vector2 place)
    {
        ids.Add(id);
        places.Add(place.ToSkia());
    }

    public SKTextBlob Finish(Font font, float size)
    {
        (sized.Typeface, sized.Size) = (font.Typeface, size);
        builder.AddPositionedRun(CollectionsMarshal.AsSpan(ids), sized, CollectionsMarshal.AsSpan(places));
        ids.Clear();
        places.Clear();
        return builder.Build()!;
    }

    public void Dispose()
    {
        builder.Dispose();
        sized.Dispose();
    }
}
