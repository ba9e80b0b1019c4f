using System.Xml.Linq;
using BlueLedger.Engine.Text;
using SkiaSharp;

namespace BlueLedger.Engine.Assets.Kits;

/// <summary>Turns a picture's text into outlines in the game's own faces, made to fit its board.</summary>
internal static class Lettering
{
    /// <summary>Outlines are taken at this size and scaled, since small sizes come out coarse.</summary>
    private const float MasterSize = 100;

    /// <summary>A long text is condensed this far before it is made smaller.</summary>
    private const float Narrowest = 0.8f;

    private static readonly string[] Settings =
        ["x", "y", "fit", "font-size", "font-family", "font-weight", "letter-spacing", "text-anchor"];

    /// <summary>The path that draws a text element. In a mirrored part it is mirrored back, to stay readable.</summary>
    public static XElement Outline(XElement text, string words, bool mirrored)
    {
        var face = Face((string?)text.Attribute("font-family"))
            .FontFor((string?)text.Attribute("font-weight") == "bold");
        using var font = new SKFont(face.Typeface, MasterSize) { LinearMetrics = true };
        var scale = ((float?)text.Attribute("font-size") ?? 16) / MasterSize;
        var spacing = ((float?)text.Attribute("letter-spacing") ?? 0) / scale;
        var places = font.GetGlyphPositions(words)
            .Select((at, index) => at + new SKPoint(index * spacing, 0)).ToArray();
        var natural = (font.MeasureText(words) + ((places.Length - 1) * spacing)) * scale;

        var squeeze = Math.Min(1, ((float?)text.Attribute("fit") ?? float.MaxValue) / Math.Max(natural, 1));
        var shrink = Math.Min(1, squeeze / Narrowest);
        var width = natural * squeeze;
        var left = ((float?)text.Attribute("x") ?? 0)
            - (width * (string?)text.Attribute("text-anchor") switch { "middle" => 0.5f, "end" => 1, _ => 0 });
        var baseline = ((float?)text.Attribute("y") ?? 0) - (face.CapHeight * MasterSize * scale * (1 - shrink) / 2);

        using var outline = font.GetTextPath(words, places);
        var place = SKMatrix.CreateScaleTranslation(
            scale * (mirrored ? -squeeze : squeeze), scale * shrink, mirrored ? left + width : left, baseline);
        using var placed = new SKPath();
        outline.Transform(place, placed);
        return new XElement(
            text.Name.Namespace + "path",
            text.Attributes().Where(attribute => !Settings.Contains(attribute.Name.LocalName)),
            new XAttribute("d", placed.ToSvgPathData()));
    }

    private static Typeface Face(string? role) => role switch
    {
        "interface" => Typeface.Sans,
        "typed" => Typeface.Mono,
        "newspaper" => Typeface.Slab,
        _ => Typeface.Condensed,
    };
}
