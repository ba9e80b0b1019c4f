/*
 * Holds the variables of one scope and works out the expressions and conditions that use them. A
 * name not set here is sought in the outer scope, and so on outwards. Fill hands the inside of
 * each pair of braces to Evaluate, which picks a branch by Hold or runs the operations through
 * Apply. Values stay text between steps and are read as numbers or colours only where an operation
 * needs them.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace BlueLedger.Engine.Assets.Kits;

/// <summary>The named inks, numbers, words and switches in force at one place of a picture.</summary>
internal sealed partial class Variables(Variables? outer = null)
{
    private const float TintShare = 0.28f;

    /// <summary>Shadows lean to violet, as a second pass of ink would.</summary>
    private static readonly Color ShadeFilter = new(0.76f, 0.69f, 0.76f);
    private static readonly Color TintPaper = Color.Hex(0xFFF8E8);

    private readonly Dictionary<string, string> values = [];

    /// <summary>
    /// Only an unset name falls through to the outer scope; an empty value set here hides the outer
    /// one.
    /// </summary>
    public string? this[string name] => values.GetValueOrDefault(name) ?? outer?[name];

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static float[] Numbers(string text) => [.. Words(text).Select(Number)];

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static Color Shade(Color color) => color * ShadeFilter;

    public void Set(string name, string value) => values[name] = value;

    /// <summary>Replaces every {expression} in a text by its value.</summary>
    public string Fill(string text) =>
        text.Contains('{') ? Braces().Replace(text, match => Evaluate(match.Groups[1].Value)) : text;

    /// <summary>Whether all terms of a condition such as "night !winter view=side|back" hold.</summary>
    public bool Hold(string condition) => Words(condition).All(Holds);

    /// <summary>
    /// The colour that is written out, or held by a variable, or by the ink which that variable names.
    /// </summary>
    public Color? Ink(string text) =>
        Color.TryParse(text, out var color) ? color
        : this[text] is not { } value ? null
        : Color.TryParse(this[value] ?? value, out color) ? color
        : null;

    /// <summary>
    /// Matches innermost braces only. Fill makes a single pass, so braces that come in with a value
    /// are left as they are.
    /// </summary>
    [GeneratedRegex(@"\{([^{}]*)\}")]
    private static partial Regex Braces();

    /// <summary>
    /// The "!" is taken off first, so "!view=side" negates the whole comparison. A bare name holds
    /// if it is set to anything but the listed words, which are matched with regard to case.
    /// </summary>
    private bool Holds(string term) => term.Split('=') switch
    {
        _ when term.StartsWith('!') => !Holds(term[1..]),
        [var name, var choices] => choices.Split('|').Contains(this[name], StringComparer.OrdinalIgnoreCase),
        _ => this[term] is not (null or "" or "no" or "none" or "0"),
    };

    private string Evaluate(string expression)
    {
        // Both splits take the first mark, so choices can be chained after the colon: "a ? 1 : b ?
        // 2 : 3" leaves "b ? 2 : 3" for the next round.
        if (expression.Split('?', 2) is [var condition, var choices] && choices.Split(':', 2) is [var yes, var no])
        {
            return Evaluate(Hold(condition) ? yes : no);
        }

        ReadOnlySpan<string> words = Words(expression);
        var value = words.IsEmpty ? "" : Value(words[0]);
        for (var at = 1; at < words.Length;)
        {
            // Operations run strictly from left to right, without precedence: "2 + 3 * 4" gives 5,
            // then 20. Each one tells how many words it used up, itself included.
            var (result, length) = Apply(value, words[at..]);
            value = result;
            at += length;
        }

        return value;
    }

    /// <summary>
    /// The named operations must stand before the general sign case, which would match them too if
    /// a word follows. "sin" takes degrees. "pick" counts from zero and wraps round: 5 with
    /// "red,teal,grey" gives 5 % 3 = 2, so grey.
    /// </summary>
    private (string Result, int Length) Apply(string value, ReadOnlySpan<string> words) => words switch
    {
        ["shade", ..] => (Shade(ColorOf(value)).ToString(), 1),
        ["tint", ..] => (Color.Lerp(ColorOf(value), TintPaper, TintShare).ToString(), 1),
        ["mix", var other, var share, ..] =>
            (Color.Lerp(ColorOf(value), ColorOf(Value(other)), Number(Value(share))).ToString(), 3),
        ["sin", ..] => (Text(float.SinPi(Number(value) / 180)), 1),
        ["pick", var list, ..] when Value(list).Split(',') is var items =>
            (items[(int)Number(value) % items.Length], 2),
        [var sign, var operand, ..] => (Text(Calculate(Number(value), sign, Number(Value(operand)))), 2),
        _ => throw new FormatException($"\"{words[0]}\" is no operation."),
    };

    /// <summary>
    /// Each step's result is rounded to three decimals, so "1 / 3 * 3" gives 0.333, then 0.999.
    /// </summary>
    private static string Text(float number) => number.ToString("0.###", CultureInfo.InvariantCulture);

    private static float Calculate(float left, string sign, float right) => sign switch
    {
        "+" => left + right,
        "-" => left - right,
        "*" => left * right,
        "/" => left / right,
        _ => throw new FormatException($"\"{sign}\" is no operation."),
    };

    /// <summary>
    /// A word that names no variable stands for itself, which is how plain numbers and colours get
    /// through.
    /// </summary>
    private string Value(string word) => this[word] ?? word;

    private Color ColorOf(string text) => Ink(text) ?? throw new FormatException($"\"{text}\" is no colour.");
}
