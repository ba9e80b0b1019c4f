using System.Text;
using System.Text.RegularExpressions;

namespace BlueLedger.Tools.Faults;

/// <summary>The ways in which a stored file goes bad.</summary>
public static partial class Damage
{
    private static readonly string[] WildNumbers = ["-1", "0", "-2147483648", "2147483647", "99999", "181", "NaN", "1e30"];

    /// <summary>A file with one random kind of damage, and a description of it.</summary>
    public static (byte[] Bytes, string What) Inflict(byte[] file, Dice luck) => luck.Range(0, 8) switch
    {
        0 => CutOff(file, luck.Range(0, file.Length)),
        1 => ChangeByte(file, luck.Range(0, file.Length), (byte)luck.Range(0, 256)),
        2 or 3 or 4 => Rewrite(file, Number(), WildNumbers[luck.Range(0, WildNumbers.Length)], luck),
        _ => Rewrite(file, Word(), luck.Range(0, 3) == 0 ? "" : "NOBODY0000", luck),
    };

    private static (byte[], string) CutOff(byte[] file, int length) => (file[..length], $"cut off at {length}");

    private static (byte[], string) ChangeByte(byte[] file, int at, byte value) =>
        ([.. file[..at], value, .. file[(at + 1)..]], $"byte {at} set to {value}");

    // Every kind of element is hit equally often, and mostly in the newest day, which is the one that is played.
    private static (byte[], string) Rewrite(byte[] file, Regex values, string value, Dice luck)
    {
        var text = Encoding.Unicode.GetString(file);
        var kinds = values.Matches(text, Math.Max(text.LastIndexOf("<GameState>", StringComparison.Ordinal), 0))
            .GroupBy(match => match.Groups["name"].Value, match => match.Groups["value"]).ToList();
        var kind = kinds[luck.Range(0, kinds.Count)];
        var old = kind.ElementAt(luck.Range(0, kind.Count()));
        return (Encoding.Unicode.GetBytes(text.Remove(old.Index, old.Length).Insert(old.Index, value)),
            $"{kind.Key} \"{old.Value[..Math.Min(old.Length, 24)]}\" set to \"{value}\"");
    }

    [GeneratedRegex(@"<(?<name>\w+)>(?<value>-?[\d.]+)<")]
    private static partial Regex Number();

    [GeneratedRegex(@"<(?<name>\w+)>(?!true|false)(?<value>[A-Za-z][^<]*)<")]
    private static partial Regex Word();
}
