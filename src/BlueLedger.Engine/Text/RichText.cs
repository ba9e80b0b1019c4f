/*
 * Turns tagged text into plain characters and a list of spans that cover them in order, without
 * gaps. Parse lets PairedTags pick the tags that have a partner, then copies the text between
 * them, with a list of open tags deciding each span's look. Kinds are matched independently, so a
 * bold stretch and a coloured one may overlap.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace BlueLedger.Engine.Text;

/// <summary>
/// A text with its tags read: &lt;b&gt;, &lt;color=#RRGGBB&gt; (or just &lt;#RRGGBB&gt;) and
/// &lt;font="Family-Style"&gt;. A tag that is unknown or never closed is ordinary text.
/// </summary>
public sealed partial record RichText(string Plain, IReadOnlyList<TextSpan> Spans)
{
    public static RichText Untagged(string text) => new(text, [new TextSpan(0, text.Length)]);

    public static RichText Parse(string text)
    {
        if (!text.Contains('<'))
        {
            return Untagged(text);
        }

        var plain = new StringBuilder();
        var spans = new List<TextSpan>();
        var open = new List<Match>();
        var position = 0;
        foreach (var tag in PairedTags(text))
        {
            // The span before a tag must be written before the tag changes the open list, or it
            // would take the wrong look.
            AddSpan(tag.Index);
            position += tag.Length;
            if (Closes(tag))
            {
                // An index is always found, because PairedTags yields a closing tag only along
                // with an earlier opening one.
                open.RemoveAt(open.FindLastIndex(other => KindOf(other) == KindOf(tag)));
            }
            else
            {
                open.Add(tag);
            }
        }

        AddSpan(text.Length);
        return new RichText(plain.ToString(), spans);

        string? Innermost(string kind) => open.FindLast(tag => KindOf(tag) == kind)?.Groups["value"].Value;

        // "a<b>b</b>" gives spans (0, 1), (1, 1, bold) and (2, 0); empty spans are kept.
        void AddSpan(int end)
        {
            Color? color = Innermost("color") is { } code ? Color.Parse(code) : null;
            spans.Add(new TextSpan(plain.Length, end - position, Innermost("b") is not null, color, Innermost("font")));
            plain.Append(text, position, end - position);
            position = end;
        }
    }

    private static IEnumerable<Match> PairedTags(string text)
    {
        var open = new List<Match>();
        var paired = new List<Match>();
        foreach (Match tag in Tag().Matches(text))
        {
            if (!Closes(tag))
            {
                open.Add(tag);
            }
            else if (open.FindLast(other => KindOf(other) == KindOf(tag)) is { } opening)
            {
                open.Remove(opening);
                paired.AddRange(opening, tag);
            }
        }

        // Pairs are collected as they close, so nested ones come inner first; Parse needs text
        // order.
        return paired.OrderBy(tag => tag.Index);
    }

    private static bool Closes(Match tag) => tag.ValueSpan[1] == '/';

    /// <summary>
    /// An opening colour tag sets no kind group, as its "color=" may be missing.
    /// </summary>
    private static string KindOf(Match tag) => tag.Groups["kind"] is { Success: true } kind ? kind.Value : "color";

    [GeneratedRegex("""
        </(?<kind>b|color|font)>
        | <(?<kind>b)>
        | <(color=)?"?(?<value>\#[0-9A-Fa-f]{6}([0-9A-Fa-f]{2})?)"?>
        | <(?<kind>font)="(?<value>[^"<>]+)">
        """, RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture)]
    private static partial Regex Tag();
}

/// <summary>A stretch of a rich text's plain characters and what its tags ask for.</summary>
public readonly record struct TextSpan(
    int Start, int Length, bool Bold = false, Color? Color = null, string? Font = null);
