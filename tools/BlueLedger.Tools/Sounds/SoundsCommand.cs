/*
 * Runs one of three jobs from the command line: weighing soundfonts, measuring the shipped files,
 * or rendering them. Run opens a Studio and picks the sounds that the names match, and TryWrite
 * renders and encodes each, several at once. When measuring or rendering, the exit code is 0 only
 * if nothing failed, and a name that matches no sound counts as a failure.
 */
using System.CommandLine;
using BlueLedger.Engine.Assets;

namespace BlueLedger.Tools.Sounds;

/// <summary>Renders the scores and recipes of content/Scores to the Ogg files of content/Sounds.</summary>
public sealed class SoundsCommand : Command
{
    public SoundsCommand()
        : base("sounds", "Render music and effects from their scores and recipes.")
    {
        var names = new Argument<string[]>("names")
        {
            Description = "Sounds or folders, such as Salary or Ui. Without any, everything is rendered.",
        };
        var measure = new Option<bool>("--measure")
        {
            Description = "Render nothing: measure the shipped files as the game decodes them, and fail on a fault.",
        };
        var banks = new Option<bool>("--banks")
        {
            Description = "Render nothing: weigh the soundfonts for the band's instruments, or for those named.",
        };
        Arguments.Add(names);
        Options.Add(measure);
        Options.Add(banks);
        SetAction(result => Run(result.GetValue(names) ?? [], result.GetValue(measure), result.GetValue(banks)));
    }

    private static int Run(string[] names, bool measure, bool banks)
    {
        // Measuring goes ahead without the outside programs; otherwise the command stops before a
        // Studio is opened.
        if (!measure && !Programs.EnsureInstalled())
        {
            return 1;
        }

        using var studio = new Studio(Path.Combine(ContentFiles.ShippedFolder, "Scores"));
        // Stands before the name check because names mean instruments here, not sounds. Given both
        // options, --banks wins.
        if (banks)
        {
            return Banks.Run(studio.Folder, studio.ScratchFolder, names);
        }

        var unknown = names.Where(name => !studio.Names.Any(sound => Matches(sound, name))).ToList();
        unknown.ForEach(name => Console.WriteLine($"{name}: no such score or recipe"));

        var wanted = studio.Names.Where(sound => names.Length == 0 || names.Any(name => Matches(sound, name))).ToList();
        if (measure)
        {
            return Soundcheck.Run(studio, wanted) + unknown.Count == 0 ? 0 : 1;
        }

        // The parallel renders share one Studio, whose Lazy entries render a common ingredient
        // once.
        var problems = unknown.Count + wanted.AsParallel().Count(sound => !TryWrite(studio, sound));
        Console.WriteLine($"{wanted.Count} sounds, {problems} problems");
        return problems == 0 ? 0 : 1;
    }

    /// <summary>
    /// The added slash matches whole path parts only: "Ui" picks "Ui/Click" but not "UiClick".
    /// </summary>
    private static bool Matches(string sound, string name) =>
        $"{sound}/".StartsWith($"{name.TrimEnd('/')}/", StringComparison.OrdinalIgnoreCase);

    private static bool TryWrite(Studio studio, string name)
    {
        try
        {
            var wave = studio.Render(name);
            // Grouped as Soundcheck groups it, so Prompt gets the same limit that an effect's
            // start is measured against.
            if (Soundcheck.GroupOf(studio.RecipeOf(name), wave.Seconds) == Soundcheck.Group.Effect)
            {
                wave = wave.Prompt(Soundcheck.LatestEffect, Measurement.StartDepth);
            }

            Programs.Encode(wave, Path.Combine(ContentFiles.ShippedFolder, "Sounds", $"{name}.ogg"));
            Console.WriteLine($"{name,-32}{wave.Seconds,7:F2} s{wave.Loudness,7:F1} dB, peak{wave.Peak,6:F1} dB");
            return true;
        }
        catch (Exception exception) when (exception is InvalidDataException or FormatException)
        {
            // Bad data costs only this sound; any other exception ends the whole run.
            Console.WriteLine($"{name}: {exception.Message}");
            return false;
        }
    }
}
