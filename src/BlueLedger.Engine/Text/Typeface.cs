/*
 * Describes a typeface as a family list with a regular and a bold style name, and puts off finding
 * either font until FontFor first reads that weight's Lazy value.
 */
namespace BlueLedger.Engine.Text;

/// <summary>An installed face by family and style name, with the families that stand in where it is missing.</summary>
public sealed class Typeface
{
    private readonly Lazy<Font> regular;
    private readonly Lazy<Font> bold;

    public Typeface(string family, string style = "Regular", string boldStyle = "Bold", string[]? fallbacks = null)
    {
        // The wanted family goes first: Condensed hands over Bebas Neue, then Impact.
        string[] families = [family, .. fallbacks ?? []];
        regular = new Lazy<Font>(() => FontLibrary.Find(families, style));
        bold = new Lazy<Font>(() => FontLibrary.Find(families, boldStyle));
    }

    public static Typeface Sans { get; } = new("Roboto", fallbacks: ["Segoe UI", "Helvetica", "Arial"]);

    /// <summary>
    /// Its regular style is already "Bold", so both weights ask for the same style.
    /// </summary>
    public static Typeface Condensed { get; } = new("Bebas Neue", "Bold", fallbacks: ["Impact"]);

    public static Typeface Mono { get; } = new("Courier Prime", fallbacks: ["Courier New"]);

    public static Typeface Slab { get; } = new("Roboto Slab", fallbacks: ["Georgia"]);

    internal Font FontFor(bool isBold) => (isBold ? bold : regular).Value;
}
