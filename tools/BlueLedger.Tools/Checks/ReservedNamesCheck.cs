using System.Text.RegularExpressions;

namespace BlueLedger.Tools.Checks;

/// <summary>
/// The names of the cast belong to the cast. A place, a passer-by in a call, a thing found at one or an officer on the
/// force that shares a name, or nearly shares a surname, makes the player look for a connection that is not there.
/// </summary>
public sealed partial class ReservedNamesCheck : ContentCheck
{
    /// <summary>The cast's names. Surnames also catch a name one letter off, and the misses listed after them.</summary>
    private static readonly (string Name, bool IsSurname, string[] NearMisses)[] Reserved =
    [
        ("Jack", false, []), ("Dorran", true, []), ("Nora", false, []), ("Odom", true, []),
        ("Ruth", false, []), ("Kendrick", true, []), ("Walt", false, []), ("Hanlon", true, ["Halloran"]),
        ("Marty", false, []), ("Quill", true, []), ("Dale", false, []), ("Rogers", true, []),
        ("Warren", false, []), ("Chaffee", true, []), ("Emmett", false, []), ("Sands", true, []),
        ("Lyle", false, []), ("Luis", false, []), ("Vargas", true, []), ("Marchetti", true, []),
        ("Gail", false, []), ("Ferris", true, []), ("Pruitt", true, []), ("Prudence", false, []),
        ("Vane", true, []), ("Krell", true, []), ("Lindauer", true, []), ("Atticus", true, []),
        ("Riverlight", true, []),
    ];

    protected override void Run()
    {
        foreach (var location in Rows(LocationDatabase.Instance))
        {
            Scan(location.Id + "_NAME");
        }

        foreach (var crime in Rows(CrimeDatabase.Instance))
        {
            Scan(crime.Id + "_DESC", crime.Id + "_REPORT");
        }

        foreach (var quest in Rows(TextQuestDatabase.Instance))
        {
            Scan(quest.Id + "_DESC", quest.Id + "_RIGHT", quest.Id + "_NEUTRAL", quest.Id + "_WRONG");
        }

        foreach (var loot in Rows(LootDatabase.Instance))
        {
            Scan(loot.Id + "_NAME");
        }

        foreach (var employee in Rows(EmployeeDatabase.Instance))
        {
            Scan(employee.Id + "_NAME", employee.Id + "_SURNAME");
        }
    }

    /// <summary>The reserved name that a word takes, if any: itself, a plural or possessive, or a near miss.</summary>
    private static string? Clash(string word)
    {
        var stem = Possessive().Replace(word, "");
        foreach (var (name, isSurname, nearMisses) in Reserved)
        {
            if (word == name || stem == name || (stem.EndsWith('s') && stem[..^1] == name))
            {
                return name;
            }

            if (isSurname && (nearMisses.Contains(stem) || IsOneLetterOff(stem, name) || IsOneLetterOff(
                stem.TrimEnd('s'), name)))
            {
                return name;
            }
        }

        return null;
    }

    private void Scan(params string[] textIds)
    {
        foreach (var text in textIds.Select(TextDatabase.FindText).OfType<string>())
        {
            foreach (var word in Word().Matches(text).Select(match => match.Value))
            {
                if (Clash(word) is { } name)
                {
                    Problem($"'{word}' takes the cast's name {name}");
                }
            }
        }
    }

    /// <summary>Whether two names of six letters or more differ by one letter changed, added or dropped.</summary>
    private static bool IsOneLetterOff(string word, string name)
    {
        if (name.Length < 6 || word == name || Math.Abs(word.Length - name.Length) > 1)
        {
            return false;
        }

        var (shorter, longer) = word.Length <= name.Length ? (word, name) : (name, word);
        var start = 0;
        while (start < shorter.Length && shorter[start] == longer[start])
        {
            start++;
        }

        var (rest1, rest2) = shorter.Length == longer.Length
            ? (shorter[Math.Min(start + 1, shorter.Length)..], longer[Math.Min(start + 1, longer.Length)..])
            : (shorter[start..], longer[(start + 1)..]);
        return rest1 == rest2;
    }

    [GeneratedRegex("[A-Z][a-z]+(?:'s)?")]
    private static partial Regex Word();

    [GeneratedRegex("'s$")]
    private static partial Regex Possessive();
}
