/*
 * Turns JSON recipe files into finished recipes with their picture paths. Read first gathers the
 * entries of all files in one dictionary, through ReadFile and ReadEntry; then Yield has Resolve
 * merge each recipe with what it extends, and splits the result into its variants. Resolve and
 * Yield call each other by way of Variant, and the list of heirs passed along stops a circle.
 */
using System.Text.Json;

namespace BlueLedger.Engine.Assets.Kits;

/// <summary>Reads the recipe files of a folder and spells out what each recipe inherits and yields.</summary>
internal static class RecipeBook
{
    /// <summary>Marks a recipe that is only there to be extended.</summary>
    private const char BasisMark = '@';

    private static readonly Dictionary<string, string> NoVariants = new() { ["{folder}{name}"] = "" };

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    public static IEnumerable<(string Path, Recipe Recipe)> Read(ContentFiles content, string folder)
    {
        // All files are read before anything is resolved, so a recipe can extend one from another
        // file. A name used twice throws here.
        var written = content.Under(folder, ".json")
            .SelectMany(file => ReadFile(file, content.ReadText(file)!))
            .ToDictionary(StringComparer.OrdinalIgnoreCase);

        // This query is lazy: a circle or an unknown basis throws only when the caller enumerates
        // it.
        return written.Keys.Where(path => path[0] != BasisMark).SelectMany(path => Yield(path, []));

        IEnumerable<(string Path, Recipe Recipe)> Yield(string path, string[] heirs) =>
            from recipe in new[] { Resolve(path, heirs) }
            let name = path.LastIndexOf('/') + 1
            from variant in recipe.Variants is { Count: > 0 } variants ? variants : NoVariants
            select (variant.Key.Replace("{folder}", path[..name]).Replace("{name}", path[name..]),
                recipe with { Set = $"{recipe.Set} {variant.Value}", Variants = null });

        // A recipe may extend one variant of another, whose name continues that of its recipe.
        Recipe? Variant(string path, string[] heirs) =>
            written.Keys.Where(path.StartsWith).SelectMany(basis => Yield(basis, heirs))
                .FirstOrDefault(picture => picture.Path == path).Recipe;

        // The path is a key of the dictionary whenever heirs is empty, so heirs[^1] is there to
        // name the recipe that asked for a missing one.
        Recipe Resolve(string path, string[] heirs) =>
            heirs.Contains(path) ? throw new FormatException($"The recipe {path} extends itself.")
            : !written.TryGetValue(path, out var recipe)
                ? Variant(path, heirs) ?? throw new FormatException($"{heirs[^1]}: no recipe {path}.")
            : recipe.Extends is { } basis ? recipe.On(Resolve(basis, [.. heirs, path]))
            : recipe;
    }

    private static List<(string Path, Recipe Recipe)> ReadFile(string file, string json)
    {
        try
        {
            // The list is filled inside the try, so that a fault in a single entry is also
            // reported with its file.
            return [.. JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json, Format)!
                .Select(entry => (entry.Key, ReadEntry(entry.Value)))];
        }
        catch (JsonException fault)
        {
            throw new FormatException($"{file}: {fault.Message}", fault);
        }
    }

    /// <summary>
    /// An entry is a heading alone, an array of a heading and parts, or a whole recipe object. An
    /// empty array falls to the last case and fails there.
    /// </summary>
    private static Recipe ReadEntry(JsonElement entry) => entry.ValueKind switch
    {
        JsonValueKind.String => FromHeading(entry.GetString()!),
        JsonValueKind.Array when entry.Deserialize<string[]>(Format) is [var heading, .. var parts] =>
            FromHeading(heading) with { Parts = parts },
        _ => entry.Deserialize<Recipe>(Format)!,
    };

    /// <summary>
    /// "Street/Shop wall=teal" extends Street/Shop and sets wall=teal.
    /// </summary>
    private static Recipe FromHeading(string heading)
    {
        var words = heading.Split(' ', 2);
        return new Recipe { Extends = words[0], Set = words.ElementAtOrDefault(1) ?? "" };
    }
}
