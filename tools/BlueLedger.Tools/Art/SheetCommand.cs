/*
 * Draws the pictures that match a list of wildcard patterns onto one PNG. The constructor hands
 * control to Run, which expands the patterns through Matching, prepares what they yield and passes
 * it to ContactSheet. The exit code is 0 only if something matched and all of it could be
 * prepared.
 */
using System.CommandLine;
using System.IO.Enumeration;
using BlueLedger.Engine.Assets;
using BlueLedger.Engine.Graphics;

namespace BlueLedger.Tools.Art;

/// <summary>Draws a contact sheet of pictures or kit parts.</summary>
public sealed class SheetCommand : Command
{
    private const string PartPrefix = "Kits/";

    private readonly Argument<string> patterns = new("patterns")
    {
        Description = "Pictures or parts, with wildcards, parted by ';': \"Portraits/*;Kits/Cast/* pose=walk\".",
    };

    private readonly Argument<string> output = new("output") { Description = "The PNG file to write." };
    private readonly Option<int?> columns = new("--columns") { Description = "Pictures to a row." };

    public SheetCommand()
        : base("sheet", "Draw a labelled contact sheet of pictures or kit parts.")
    {
        Arguments.Add(patterns);
        Arguments.Add(output);
        Options.Add(columns);
        SetAction(Run);
    }

    private static IEnumerable<Picture> Matching(string pattern)
    {
        var library = Pictures.Library;
        if (!pattern.StartsWith(PartPrefix, StringComparison.OrdinalIgnoreCase))
        {
            return library.All.Where(picture => FileSystemName.MatchesSimpleExpression(pattern, picture.Path));
        }

        var line = pattern[PartPrefix.Length..];
        var names = line.Split(' ')[0];
        return library.PartNames
            .Where(name => FileSystemName.MatchesSimpleExpression(names, name))
            .Select(name => library.Preview(name + line[names.Length..]));
    }

    private int Run(ParseResult given)
    {
        using var runtime = new Runtime();
        Log.Written += entry => Console.Error.WriteLine(entry.Message);
        // A picture that two patterns match is listed, and counted, twice.
        var pictures = given.GetRequiredValue(patterns).Split(';', StringSplitOptions.TrimEntries)
            .SelectMany(Matching).ToList();
        if (pictures.Count == 0)
        {
            Console.Error.WriteLine("No picture matches.");
            return 1;
        }

        // Faulty pictures are counted but stay in the list for the sheet.
        var faulty = pictures.Count(picture => !picture.Prepare());
        ContactSheet.Save(pictures, given.GetRequiredValue(output), given.GetValue(columns));
        Console.WriteLine($"{pictures.Count} pictures, {faulty} faulty");
        // Three faulty pictures give 1, none gives 0.
        return Math.Sign(faulty);
    }
}
