namespace BlueLedger.Tools.Sounds;

/// <summary>All scores and recipes by name. Each is rendered once, when it or another sound first needs it.</summary>
internal sealed class Studio : IDisposable
{
    /// <summary>Sounds under these folders are only ingredients of others, and are not shipped.</summary>
    private static readonly string[] Ingredients = ["Kit/", "Beds/", "Tunes/"];

    private readonly Dictionary<string, Lazy<Wave>> sounds = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Recipe> recipes = new(StringComparer.OrdinalIgnoreCase);
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("BlueLedgerSounds");

    public Studio(string folder)
    {
        Folder = folder;
        var band = File.ReadAllText(Path.Combine(folder, "Band.abh"));
        foreach (var file in Directory.GetFiles(folder, "*.abc", SearchOption.AllDirectories))
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(folder, file), null);
            sounds.Add(name, new(() => Play(Score.Parse(File.ReadAllText(file), band))));
        }

        var recipeFiles = Directory.GetFiles(folder, "*.recipes");
        foreach (var recipe in recipeFiles.Select(File.ReadAllText).SelectMany(Recipe.ParseAll))
        {
            sounds.Add(recipe.Name, new(() => recipe.Render(this)));
            recipes.Add(recipe.Name, recipe);
        }
    }

    public string Folder { get; }

    /// <summary>Where the outside programs leave their files until the studio closes.</summary>
    public string ScratchFolder => scratch.FullName;

    /// <summary>The sounds that ship, in alphabetical order.</summary>
    public IEnumerable<string> Names =>
        sounds.Keys.Where(name => !Ingredients.Any(name.StartsWith)).Order(StringComparer.Ordinal);

    /// <summary>The recipe of a sound, or null for a score played as it stands.</summary>
    public Recipe? RecipeOf(string name) => recipes.GetValueOrDefault(name);

    public Wave Render(string name) =>
        sounds.GetValueOrDefault(name)?.Value ?? throw new InvalidDataException($"no score or recipe '{name}'");

    public Wave Play(Score score)
    {
        var wave = Programs.Play(score, scratch.FullName).Trimmed().WithLoudness(Recipe.StandardLoudness);
        wave.IsFull = score.IsSampled;
        return wave;
    }

    public void Dispose() => scratch.Delete(recursive: true);
}
