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

    private static readonly ConcurrentDictionary<ContentFiles, Lazy<PictureLibrary>> ByContent = new();

    private readonly Dictionary<string, Picture> pictures = new(StringComparer.OrdinalIgnoreCase);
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

    public Picture? Find(string path) => pictures.GetValueOrDefault(path);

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

    private Picture FromFile(string path, string file) =>
        new(path, () => Measure(file), () => Compose(XElement.Load(file), Measure(file)));

    private Picture FromRecipe(string path, Recipe recipe) =>
        new(path, () => SizeOf(recipe.Size), () => Compose(recipe.ToSvg(), SizeOf(recipe.Size)));

    private string Compose(XElement svg, Vector2 size) => new Composer(kit.Value).Compose(svg, size);

    private void Add(Picture picture)
    {
        if (!pictures.TryAdd(picture.Path, picture))
        {
            throw new FormatException($"There are two pictures called {picture.Path}.");
        }
    }
}
