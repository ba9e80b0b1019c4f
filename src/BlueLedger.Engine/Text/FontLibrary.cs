using System.Collections.Concurrent;
using SkiaSharp;

namespace BlueLedger.Engine.Text;

/// <summary>Finds the fonts installed on this machine, each once for the whole process.</summary>
internal static class FontLibrary
{
    private const float ProbeSize = 100;

    private static readonly Lock Gate = new();
    private static readonly ConcurrentDictionary<(string Family, string Style), Font?> ByName = new();
    private static readonly ConcurrentDictionary<int, Font?> ByCharacter = new();
    private static readonly ConcurrentDictionary<SKTypeface, Font> Loaded = new();

    /// <summary>The style in the first of the families that is installed, else the system's own face.</summary>
    public static Font Find(IEnumerable<string> families, string style) =>
        families.Select(family => Find(family, style)).FirstOrDefault(font => font is not null)
        ?? Load(SKTypeface.FromFamilyName(null, WeightOf(style)));

    public static Font? Find(string family, string style) =>
        ByName.GetOrAdd((family, style), static name => Match(name.Family, name.Style) is { } face ? Load(face) : null);

    /// <summary>Any font that has a character which the chosen one lacks.</summary>
    public static Font? Covering(int codePoint) =>
        ByCharacter.GetOrAdd(
            codePoint,
            static wanted => SKFontManager.Default.MatchCharacter(wanted) is { } face ? Load(face) : null);

    private static Font Load(SKTypeface typeface) => Loaded.GetOrAdd(typeface, static face => new Font(face));

    private static SKTypeface? Match(string family, string style)
    {
        lock (Gate)
        {
            var styles = SKFontManager.Default.GetFontStyles(family);
            var indices = Enumerable.Range(0, styles.Count).ToArray();
            if (indices.Length == 0)
            {
                return null;
            }

            if (indices.Length > 1 && indices.DistinctBy(styles.GetStyleName).Count() == 1)
            {
                return MatchByEye(indices.Select(styles.CreateTypeface), style);
            }

            var named = Array.FindIndex(indices, index => styles.GetStyleName(index) == style);
            return named >= 0 ? styles.CreateTypeface(named) : styles.CreateTypeface(WeightOf(style));
        }
    }

    // Debian's Courier Prime gives all four of its files one name and one weight. An exclamation mark tells them
    // apart: it is narrowest in the regular, then the bold, and the italics lean wider than either.
    private static SKTypeface MatchByEye(IEnumerable<SKTypeface> faces, string style) =>
        faces.OrderBy(InkWidth).ElementAt(WeightOf(style) == SKFontStyle.Bold ? 1 : 0);

    private static float InkWidth(SKTypeface face)
    {
        using var font = new SKFont(face, ProbeSize);
        font.MeasureText("!", out var bounds);
        return bounds.Width;
    }

    private static SKFontStyle WeightOf(string style) =>
        style is "Bold" or "Black" ? SKFontStyle.Bold : SKFontStyle.Normal;
}
