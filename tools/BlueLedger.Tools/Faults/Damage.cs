using System.Text;
using System.Xml.Linq;

namespace BlueLedger.Tools.Faults;

/// <summary>A file after a failing disk or a curious player has been at it, and what was done to it.</summary>
public sealed record Damage(byte[] Bytes, string What)
{
    private static readonly string[] WildNumbers =
        ["-1", "0", "7", "99", "-500", "100000", "2147483647", "-2147483648", "1e30", "NaN"];

    // Nearly every cut or changed byte is caught by the XML reader, so the kinds that get past it come up more often.
    private static readonly Func<byte[], Dice, Damage>[] Kinds =
        [CutOff, ChangeBytes, ChangeDigit, WildNumber, WildNumber, WildNumber, UnknownId, FlipFlag, Reshape];

    public static Damage To(byte[] file, Dice dice) => Pick(Kinds, dice)(file, dice);

    private static Damage CutOff(byte[] file, Dice dice)
    {
        var length = dice.Range(0, file.Length);
        return new(file[..length], $"cut off after {length} bytes");
    }

    private static Damage ChangeBytes(byte[] file, Dice dice)
    {
        byte[] changed = [.. file];
        var places = Enumerable.Range(0, dice.Range(1, 4)).Select(_ => dice.Range(0, file.Length)).ToList();
        places.ForEach(place => changed[place] ^= (byte)dice.Range(1, 256));
        return new(changed, "bytes changed at " + string.Join(", ", places));
    }

    private static Damage ChangeDigit(byte[] file, Dice dice) =>
        Rewrite(file, dice, value => value.Any(char.IsAsciiDigit), value =>
        {
            var (place, _) = Pick([.. value.Index().Where(letter => char.IsAsciiDigit(letter.Item))], dice);
            return value[..place] + dice.Range(0, 10) + value[(place + 1)..];
        });

    private static Damage WildNumber(byte[] file, Dice dice) =>
        Rewrite(file, dice, value => value is [.., >= '0' and <= '9'] and [<= '9', ..], _ => Pick(WildNumbers, dice));

    private static Damage UnknownId(byte[] file, Dice dice) =>
        Rewrite(file, dice, value => value is [>= 'A' and <= 'Z', ..], value => Pick([value + "X", ""], dice));

    private static Damage FlipFlag(byte[] file, Dice dice) =>
        Rewrite(file, dice, value => value is "true" or "false", value => value == "true" ? "false" : "true");

    private static Damage Reshape(byte[] file, Dice dice) =>
        Edit(file, dice, _ => true, element =>
        {
            var nil = XName.Get("nil", "http://www.w3.org/2001/XMLSchema-instance");
            var (what, change) = Pick<(string, Action)>(
                [
                    ("removed", element.Remove),
                    ("doubled", () => element.AddAfterSelf(element)),
                    ("made nil", () => element.ReplaceAll(new XAttribute(nil, true))),
                ],
                dice);
            change();
            return what;
        });

    private static Damage Rewrite(byte[] file, Dice dice, Func<string, bool> suits, Func<string, string> change) =>
        Edit(
            file,
            dice,
            element => !element.HasElements && suits(element.Value),
            element => $"\"{element.Value}\" became \"{element.Value = change(element.Value)}\"");

    /// <summary>
    /// Changes an element of the day that will be played. Every kind of element is as likely as any other, however
    /// many officers have one.
    /// </summary>
    private static Damage Edit(byte[] file, Dice dice, Func<XElement, bool> suits, Func<XElement, string> change)
    {
        var root = XElement.Load(new MemoryStream(file));
        var played = root.Descendants(nameof(GameState)).LastOrDefault() ?? root;
        var kind = Pick([.. played.Descendants().Where(suits).GroupBy(PathOf)], dice);
        var what = $"{kind.Key} {change(Pick([.. kind], dice))}";
        return new(Encoding.Unicode.GetBytes("\uFEFF" + root), what);

        string PathOf(XElement element) => element == played ? "" : $"{PathOf(element.Parent!)}/{element.Name}";
    }

    private static T Pick<T>(T[] choices, Dice dice) => choices[dice.Range(0, choices.Length)];
}
