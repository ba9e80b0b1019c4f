using System.Globalization;
using System.Text.RegularExpressions;

namespace BlueLedger.Tools.Sounds;

/// <summary>How one sound is mixed: "Name, option = layer + layer > effects". docs/content.md has the words.</summary>
internal sealed partial class Recipe
{
    public const float StandardLoudness = -20;

    private const float CutFadeSeconds = 3;

    private readonly string[] options;
    private readonly string body;

    private Recipe(string head, string body)
    {
        var parts = head.Split(',', StringSplitOptions.TrimEntries);
        (Name, options, this.body) = (parts[0], parts[1..], body);
    }

    public string Name { get; }

    /// <summary>Whether the sound wraps round seamlessly, as the game's beds and rooms do.</summary>
    public bool Loops => Option("loop") is not null;

    /// <summary>Whether the sound is cut to a length of its own, as a bed for a scene or a moment.</summary>
    public bool IsCut => Option("cut") is not null;

    /// <summary>Decibels from the loudness of music.</summary>
    public float Level => Option("level") ?? 0;

    /// <summary>The recipes of a file. An indented line continues the one above, and "#" begins a remark.</summary>
    public static IEnumerable<Recipe> ParseAll(string text) =>
        Line().Matches(text).Select(line => new Recipe(line.Groups["head"].Value, line.Groups["body"].Value));

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public Wave Render(Studio studio)
    {
        // Seeded by the name, so that a sound stays the same whatever else is added.
        var dice = new Dice(Name.Aggregate(0, (hash, letter) => (hash * 31) + letter));
        var stages = Regex.Split(body, @"\s>\s");
        var layers = Regex.Split(stages[0], @"\s\+\s").SelectMany(layer => Layer.Place(Words(layer), studio, dice));
        var wave = Programs.Filter(Wave.Mix([.. layers]), [.. stages.Skip(1).SelectMany(Words)]);

        wave = Option("loop") is { } loop ? wave.Looped(loop)
            : Option("cut") is { } cut ? wave.Cut(cut, CutFadeSeconds)
            : wave.Trimmed();
        wave = wave.WithLoudness(StandardLoudness + (Option("level") ?? 0));
        wave.IsLean = options.Contains("mono");
        wave.IsClear = options.Contains("clear");
        wave.IsLoop = Loops;
        return wave;
    }

    private static string[] Words(string text) => [.. Word().Matches(text).Select(word => word.Value)];

    [GeneratedRegex(@"^(?<head>\w[^=\n]*) = (?<body>.*(\n +\S.*)*)", RegexOptions.Multiline)]
    private static partial Regex Line();

    [GeneratedRegex("""\[[^\]]*\]|"[^"]*"|\S+""")]
    private static partial Regex Word();

    private float? Option(string name) =>
        options.Select(Words).FirstOrDefault(option => option[0] == name) is [_, var value] ? Number(value) : null;
}
