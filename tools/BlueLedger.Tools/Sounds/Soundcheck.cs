using static System.FormattableString;

namespace BlueLedger.Tools.Sounds;

/// <summary>Measures the shipped sounds and holds each to the limits of its group: music, ambience, effects.</summary>
public static class Soundcheck
{
    /// <summary>What music at a recipe's level 0 measures, in LUFS.</summary>
    public const float MusicLoudness = -17;

    /// <summary>Twice as sharp as anything within 25 ms around it and the bend is heard as a click.</summary>
    public const float Click = 4;

    /// <summary>Above this, in dB of true peak, the lossy file may clip on the way to the speaker.</summary>
    public const float HighestTruePeak = -1;

    /// <summary>A sound of a second or more that dies away in less than this, in seconds, has been cut off.</summary>
    public const float ShortestRelease = 0.015f;

    private const string Heading =
        "sound                              kind  level   seconds   LUFS  LRA    LU  dBTP  edge  start  release  reach";

    /// <summary>Beds and loops are ambience; long pieces at the level of music are music; all else answers an action.
    /// </summary>
    public enum Group
    {
        Music,
        Ambience,
        Effect,
    }

    /// <summary>How soon an effect must start, in seconds.</summary>
    public const float LatestEffect = 0.02f;

    /// <summary>
    /// Prints a line for each sound, then its faults, then every two long sounds that share their audio, and returns
    /// how many sounds and pairs are at fault.
    /// </summary>
    internal static int Run(Studio studio, IReadOnlyList<string> names)
    {
        Console.WriteLine(Heading);
        var results = names.AsParallel().AsOrdered().WithDegreeOfParallelism(4).Select(name =>
        {
            var recipe = studio.RecipeOf(name);
            var (loops, level) = (recipe?.Loops ?? false, recipe?.Level ?? 0);
            var (samples, channels, rate) =
                Measurement.Decode(Path.Combine(ContentFiles.ShippedFolder, "Sounds", $"{name}.ogg"));
            var measured = Measurement.Of(samples, channels, rate, loops);
            var group = GroupOf(recipe, measured.Seconds);
            var print = group == Group.Effect ? null : Likeness.Print(samples, channels, rate);
            return (Name: name, Print: print, Line: Line(name, loops, level, measured),
                Faults: Faults(measured, group, loops, level));
        }).ToList();

        var faulty = 0;
        foreach (var (_, _, line, faults) in results)
        {
            Console.WriteLine(faults.Count == 0 ? line : $"{line}  {string.Join(", ", faults)}");
            faulty += faults.Count == 0 ? 0 : 1;
        }

        Console.WriteLine($"{names.Count} sounds measured, {faulty} at fault");
        var spans = results.Where(result => result.Print is not null).ToList();
        var alike = Likeness.Pairs([.. spans.Select(result => result.Print!)]);
        foreach (var (first, second, share, lag) in alike.OrderByDescending(pair => pair.Share))
        {
            Console.WriteLine(Invariant($"{spans[first].Name} and {spans[second].Name} are alike: ")
                + Invariant($"{share:P0} of the shorter, {lag:+0.0;-0.0;0.0} s"));
        }

        Console.WriteLine($"{spans.Count} scenes, records and beds compared, {alike.Count} pairs alike");
        return faulty + alike.Count;
    }

    /// <summary>The faults of one sound, by the limits of its group.</summary>
    public static List<string> Faults(Measurement measured, Group group, bool loops, float level)
    {
        var (range, latest) = group switch
        {
            Group.Music => (2f, 1f),
            Group.Ambience => (4f, float.PositiveInfinity),
            _ => (6f, LatestEffect),
        };
        var off = measured.Loudness - (MusicLoudness + level);
        List<string> faults = [];
        if (Math.Abs(off) > range)
        {
            faults.Add(Invariant($"loudness {off:+0.0;-0.0;0.0} LU from its {group.ToString().ToLowerInvariant()}"));
        }

        if (measured.TruePeak > HighestTruePeak)
        {
            faults.Add("clips");
        }

        if (measured.Edge > Click)
        {
            faults.Add(loops ? "ticks at the wrap" : "clicks");
        }

        if (measured.StartDelay > latest)
        {
            faults.Add("starts late");
        }

        if (!loops && measured.Seconds >= 1 && measured.Release < ShortestRelease)
        {
            faults.Add("cut off");
        }

        return faults;
    }

    /// <summary>The group of a sound by its recipe, if it has one, and its length.</summary>
    internal static Group GroupOf(Recipe? recipe, float seconds) =>
        recipe?.Level is null or 0 && seconds > 30 ? Group.Music
        : recipe is { Loops: true } or { IsCut: true } ? Group.Ambience
        : Group.Effect;

    private static string Line(string name, bool loops, float level, Measurement m) =>
        Invariant($"{name,-34}{(loops ? "loop" : "once"),5}{level,6:F0}{m.Seconds,10:F2}")
        + Invariant($"{m.Loudness,7:F1}{m.Range,5:F1}")
        + Invariant($"{m.Loudness - MusicLoudness - level,6:+0.0;-0.0;0.0}{m.TruePeak,6:F1}{m.Edge,6:F1}")
        + Invariant($"{m.StartDelay * 1000,5:F0}ms{m.Release * 1000,7:F0}ms{m.Reach / 1000,5:F1}k");
}
