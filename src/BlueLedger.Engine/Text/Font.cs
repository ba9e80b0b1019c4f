using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace BlueLedger.Engine.Text;

/// <summary>
/// One loaded font file. It never changes, so all threads share it. Its measures are shares of the size.
/// </summary>
internal sealed class Font
{
    private const int ShapingSize = 1024;
    private const float UsualCapHeight = 0.7f;

    // Ligatures would break the typewriter's rhythm and hide the caret's place between two letters.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    // Each thread that shapes keeps one buffer: a text that changes every second needs no new one.
    [ThreadStatic]
    private static Buffer? buffer;

    private readonly HarfBuzzSharp.Font shaper;

    public Font(SKTypeface typeface)
    {
        Typeface = typeface;
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(ShapingSize, ShapingSize);
        shaper.SetFunctionsOpenType();
        CapHeight = shaper.TryGetNominalGlyph('H', out var glyph) && shaper.TryGetGlyphExtents(glyph, out var extents)
            ? (float)extents.YBearing / ShapingSize
            : UsualCapHeight;
    }

    public SKTypeface Typeface { get; }

    public float CapHeight { get; }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Appends the glyphs of a stretch of <paramref name="text"/>.</summary>
    public void Shape(string text, int start, int length, Color? color, List<Glyph> glyphs)
    {
        buffer ??= new Buffer();
        buffer.ClearContents();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, Features);
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(places[i].XOffset, places[i].YOffset) / ShapingSize;
            var advance = (float)places[i].XAdvance / ShapingSize;
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset, color));
        }
    }
}

/// <summary>A shaped letter and the index of the character that it stands for.</summary>
internal readonly record struct Glyph(Font Font, ushort Id, int Character, float Advance, Vector2 Offset, Color? Color);
