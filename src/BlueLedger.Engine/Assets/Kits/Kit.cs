/*
 * Looks up kit parts by name and keeps each sheet in memory once it has been read. Part and
 * FramedParts both go through Sheet, which calls Read for a sheet not yet kept. A caller of Part
 * gets the very element that the cache holds, so changing it would change it for all later
 * callers.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;

namespace BlueLedger.Engine.Assets.Kits;

/// <summary>The parts that pictures are made of. "Street/Lamp" is the symbol Lamp of Kits/Street.svg.</summary>
internal sealed class Kit(ContentFiles content)
{
    public const string Folder = "Pictures/Kits";

    private const string Extension = ".svg";

    private readonly ConcurrentDictionary<string, Dictionary<string, XElement>> sheets = new();

    public IEnumerable<string> FramedParts =>
        from file in content.Under(Folder, Extension)
        let sheet = file[(Folder.Length + 1)..^Extension.Length]
        from part in Sheet(sheet)
        where FrameOrNone(part.Value) is not null
        select $"{sheet}/{part.Key}";

    /// <summary>The box that a part is shown in when it is shown alone. It never clips or scales the part.</summary>
    public static string FrameOf(XElement part) =>
        FrameOrNone(part) ?? throw new FormatException($"The part {part.Attribute("id")?.Value} has no viewBox.");

    public XElement Part(string name)
    {
        // The last slash parts sheet from symbol, so a sheet can lie in a subfolder:
        // "Town/Street/Lamp" is Lamp of Town/Street.svg.
        var slash = name.LastIndexOf('/');
        return (slash < 0 ? null : Sheet(name[..slash]).GetValueOrDefault(name[(slash + 1)..]))
            ?? throw new FormatException($"There is no part {name}.");
    }

    /// <summary>
    /// The part's own viewBox wins over that of the element around it, the root of its sheet.
    /// </summary>
    private static string? FrameOrNone(XElement part) =>
        (string?)(part.Attribute("viewBox") ?? part.Parent?.Attribute("viewBox"));

    private Dictionary<string, XElement> Sheet(string name) => sheets.GetOrAdd(name, Read);

    private Dictionary<string, XElement> Read(string sheet)
    {
        var parts = new Dictionary<string, XElement>(StringComparer.OrdinalIgnoreCase);
        // A missing file gives an empty sheet, which is kept too; Part then reports the part as
        // missing.
        var file = content.Find($"{Folder}/{sheet}{Extension}");
        foreach (var part in file is null ? [] : XElement.Load(file).Elements())
        {
            // Ids are compared without regard to case, so "Lamp" and "lamp" clash.
            if (part.Attribute("id") is not { } id || !parts.TryAdd(id.Value, part))
            {
                throw new FormatException($"Each part of {sheet} needs an id of its own: {part.Attribute("id")}");
            }
        }

        return parts;
    }
}
