using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;
using BlueLedger.Engine.Assets.Kits;
using BlueLedger.Engine.Graphics;

namespace BlueLedger.Engine.Assets;

/// <summary>Every picture of a content folder, hand-drawn or from a recipe. All runs and threads share it.</summary>
public sealed class PictureLibrary
{
    private const string Folder = "Pictures";

    /// <summary>Parts are followed no deeper than the composer would place them.</summary>
    private const int MaxNesting = 32;

    private static readonly ConcurrentDictionary<ContentFiles, Lazy<PictureLibrary>> ByContent = new();

    private readonly Dictionary<string, Picture> pictures = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, (Func<XElement> Source, Func<Vector2> Size)> sources =
        new(StringComparer.OrdinalIgnoreCase);

    private readonly ConcurrentDictionary<(string Path, string Part), bool> placements = new();
    private readonly ConcurrentDictionary<(string Name, string Part), bool> partPlacements = new();
    private readonly ConcurrentDictionary<(string Path, string Settings), Picture> dressed = new();
    private readonly Lazy<Kit> kit;

    private PictureLibrary(ContentFiles content)
    {
        kit = new(() => new Kit(content));
        foreach (var file in content.Under(Folder, ".svg").Except(content.Under(Kit.Folder)))
        {
            Add(FromFile(Path.ChangeExtension(file[(Folder.Length + 1)..], null), content.Find(file)!));
        }

        foreach (var (path, recipe) in RecipeBook.Read(content, Folder))
        {
            Add(FromRecipe(path, recipe));
        }
    }

    public IEnumerable<Picture> All => pictures.Values;

    /// <summary>The names of all kit parts that declare a frame, and so can be shown alone.</summary>
    public IEnumerable<string> PartNames => kit.Value.FramedParts;

    public static PictureLibrary Of(ContentFiles content) =>
        ByContent.GetOrAdd(content, static files => new(() => new PictureLibrary(files))).Value;

    public static PictureLibrary Reread(ContentFiles content)
    {
        var library = new PictureLibrary(content);
        ByContent[content] = new(() => library);
        return library;
    }

    public Picture? Find(string path) => pictures.GetValueOrDefault(path);

    /// <summary>Whether a picture places a kit part, or a part that places it, however deep.</summary>
    public bool Places(string path, string part) =>
        sources.TryGetValue(path, out var picture)
        && placements.GetOrAdd((path, part), _ => Mentions(picture.Source(), part, depth: 0));

    /// <summary>
    /// A picture drawn with further variables, such as "look=old", which win over its own. It is made once for each
    /// settings, and its path names them, so that it is drawn and cached apart from the picture as it stands.
    /// </summary>
    public Picture? Dressed(string path, string settings)
    {
        if (!sources.TryGetValue(path, out var picture))
        {
            return null;
        }

        return dressed.GetOrAdd((path, settings), key => new Picture(
            $"{key.Path} ({key.Settings})", picture.Size, () => Compose(Wearing(picture.Source(), key.Settings), picture.Size())));
    }

    /// <summary>A kit part alone in its frame, from a line such as "Cast/Jack pose=walk".</summary>
    public Picture Preview(string line)
    {
        var placement = RecipeLine.ToPlacement(line);
        var frame = Kit.FrameOf(kit.Value.Part((string)placement.Attribute("href")!));
        var svg = new XElement("svg", new XAttribute("viewBox", frame), placement);
        return new(line, () => SizeOf(frame), () => Compose(svg, SizeOf(frame)));
    }

    private static Vector2 SizeOf(string viewBox) => new(Variables.Numbers(viewBox).AsSpan(^2));

    private static Vector2 Measure(string file)
    {
        using var root = XmlReader.Create(file);
        root.MoveToContent();
        return SizeOf(root["viewBox"] ?? throw new FormatException(file + " has no viewBox."));
    }

    // A part named by a variable could be anything, and is not followed.
    private bool Mentions(XElement source, string part, int depth) =>
        source.Descendants().Select(use => (string?)use.Attribute("href")).OfType<string>().Distinct()
            .Any(name => name == part || (depth < MaxNesting && !name.Contains('{') && PartPlaces(name, part, depth)));

    private bool PartPlaces(string name, string part, int depth) =>
        partPlacements.GetOrAdd((name, part), _ => KitPart(name) is { } symbol && Mentions(symbol, part, depth + 1));

    private XElement? KitPart(string name)
    {
        try
        {
            return kit.Value.Part(name);
        }
        catch (FormatException)
        {
            return null;
        }
    }

    // The variables go round everything that the picture holds, as a recipe's own do.
    private static XElement Wearing(XElement svg, string settings)
    {
        var variables = RecipeLine.ToElement("set", settings);
        variables.Name = svg.Name.Namespace + "set";
        variables.Add(svg.Nodes());
        return new XElement(svg.Name, svg.Attributes(), variables);
    }

    private Picture FromFile(string path, string file)
    {
        sources[path] = (() => XElement.Load(file), () => Measure(file));
        return new(path, () => Measure(file), () => Compose(XElement.Load(file), Measure(file)));
    }

    private Picture FromRecipe(string path, Recipe recipe)
    {
        sources[path] = (recipe.ToSvg, () => SizeOf(recipe.Size));
        return new(path, () => SizeOf(recipe.Size), () => Compose(recipe.ToSvg(), SizeOf(recipe.Size)));
    }

    private string Compose(XElement svg, Vector2 size) => new Composer(kit.Value).Compose(svg, size);

    private void Add(Picture picture)
    {
        if (!pictures.TryAdd(picture.Path, picture))
        {
            throw new FormatException($"There are two pictures called {picture.Path}.");
        }
    }
}
