/*
 * Turns a tune's text with named phrases into plain ABC, together with the two settings read from
 * its % lines. Parse gathers the phrases of band and tune, drops everything before the first X:
 * line, and has Expand write out each use, phrases within phrases included. Studio then plays the
 * result.
 */
using System.Text.RegularExpressions;

namespace BlueLedger.Tools.Sounds;

/// <summary>An ABC tune with its phrases written out: "$name = text" names a phrase and "$name" plays it.</summary>
internal sealed partial record Score(string Abc, float Swing, bool IsSampled = false)
{
    /// <summary>Reads a tune. The phrases of <paramref name="band"/> are known to every tune.</summary>
    public static Score Parse(string text, string band)
    {
        // An indented line continues the one above.
        var source = Continuation().Replace($"{band}\n{text}", "$1");
        var phrases = new Dictionary<string, string>();
        foreach (Match definition in Definition().Matches(source))
        {
            // The band's text comes first, so a tune's own phrase replaces one of the same name
            // from the band.
            phrases[definition.Groups["name"].Value] = definition.Groups["text"].Value;
        }

        var tune = source[source.IndexOf("\nX:", StringComparison.Ordinal)..];
        // Removed definitions leave empty lines, which must go because a blank line ends a tune in
        // ABC.
        var lines = Expand(Definition().Replace(tune, ""), phrases).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var swing = SwingLine().Match(tune) is { Success: true } line
            ? Recipe.Number(line.Groups[1].Value)
            : Performance.Straight;
        return new Score($"{string.Join('\n', lines)}\n", swing, SampledLine().IsMatch(tune));
    }

    private static string Expand(string text, Dictionary<string, string> phrases) =>
        Use().Replace(text, use =>
        {
            var phrase = phrases.GetValueOrDefault(use.Groups["name"].Value)
                ?? throw new InvalidDataException($"no phrase {use.Value}");
            var times = use.Groups["times"].Success ? int.Parse(use.Groups["times"].Value) : 1;
            // With "$a = x ; y", the use "$a*2" gives x, y, x, y on four lines. A phrase must not
            // lead back to itself.
            return string.Concat(Enumerable.Repeat($"{Expand(phrase, phrases).Replace(" ; ", "\n")}\n", times));
        });

    /// <summary>
    /// Two or more spaces mark a continuation; a line with a single space stays separate.
    /// </summary>
    [GeneratedRegex(@"\n( ) +")]
    private static partial Regex Continuation();

    [GeneratedRegex(@"^\$(?<name>\w+) += (?<text>.*)$", RegexOptions.Multiline)]
    private static partial Regex Definition();

    [GeneratedRegex(@"\$(?<name>\w+)(\*(?<times>\d+))? *")]
    private static partial Regex Use();

    [GeneratedRegex(@"^% swing ([\d.]+)", RegexOptions.Multiline)]
    private static partial Regex SwingLine();

    [GeneratedRegex(@"^% sampled\b", RegexOptions.Multiline)]
    private static partial Regex SampledLine();
}
