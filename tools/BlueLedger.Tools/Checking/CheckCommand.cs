/*
 * Runs one Inspection over the game's sources and content, prints each problem and their count,
 * and returns an exit code.
 */
using System.CommandLine;
using BlueLedger.Tools.Checks;

namespace BlueLedger.Tools.Checking;

/// <summary>Loads all content and lists what is wrong with it.</summary>
public sealed class CheckCommand : Command
{
    private readonly Option<bool> draw = new("--draw") { Description = "Also compose every picture, which is slow." };

    public CheckCommand()
        : base("check", "Check the tables, texts, pictures and sounds against each other and against the code.")
    {
        Options.Add(draw);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        using var runtime = new Runtime();
        var sources = Path.Combine(ContentFiles.Current.Folder, "..", "src", "BlueLedger.Game");
        var inspection = new Inspection();
        inspection.CheckSources(sources);
        inspection.Run(Discovery.All<ContentCheck>());
        if (given.GetValue(draw))
        {
            inspection.DrawPictures();
        }

        // Comes last, since it reports as unused whatever text the scan and the checks before it
        // have not marked.
        var problems = inspection.Finish();
        problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{problems.Count} problems");
        // 0 for none, 1 for any number: a raw count of 256 would wrap to 0 where exit codes keep
        // eight bits.
        return Math.Sign(problems.Count);
    }
}
