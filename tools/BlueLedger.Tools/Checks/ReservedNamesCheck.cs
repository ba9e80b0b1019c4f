using System.Text.RegularExpressions;

namespace BlueLedger.Tools.Checks;

/// <summary>
/// The names of the cast belong to the cast. A place, a passer-by in a call or a case, a thing found at one or an officer
/// on the force that shares a name makes the player look for a connection that is not there. A surname nearly shared is
/// never meant, so no text of the game may have one, not even the story's.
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

    /// <summary>The two men whose backers a case may be for, and may say so.</summary>
    private static readonly string[] Parties = ["Rogers", "Chaffee"];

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

        // The gangs' cases are about the families, whose people are the cast.
        var texts = TextDatabase.Instance.Items.Select(text => text.Id).ToList();
        foreach (var investigation in Rows(InvestigationDatabase.Instance).Where(investigation => investigation.GangId == ""))
        {
            Scan(Parties, [.. texts.Where(id => id.StartsWith(investigation.Id + "_", StringComparison.Ordinal))]);
        }

        foreach (var id in texts)
        {
            foreach (var word in Words(id))
            {
                if (NearMiss(word) is { } name)
                {
                    Problem($"text {id} has '{word}', one letter off the cast's name {name}");
                }
            }
        }
    }

    /// <summary>The reserved name that a word is: itself, a plural or a possessive.</summary>
    private static string? Clash(string word)
    {
        var stem = Possessive().Replace(word, "");
        return Reserved.Select(reserved => reserved.Name).FirstOrDefault(name =>
            word == name || stem == name || (stem.EndsWith('s') && stem[..^1] == name));
    }

    /// <summary>The surname that a word nearly takes: one letter off, or a listed near miss.</summary>
    private static string? NearMiss(string word)
    {
        var stem = Possessive().Replace(word, "");
        return Clash(word) is null
            ? Reserved.Where(reserved => reserved.IsSurname).FirstOrDefault(reserved =>
                reserved.NearMisses.Contains(stem) || IsOneLetterOff(stem, reserved.Name) ||
                IsOneLetterOff(stem.TrimEnd('s'), reserved.Name)).Name
            : null;
    }

    private void Scan(params string[] textIds) => Scan([], textIds);

    private void Scan(string[] allowed, string[] textIds)
    {
        foreach (var word in textIds.SelectMany(Words))
        {
            if (Clash(word) is { } name && !allowed.Contains(name))
            {
                Problem($"'{word}' takes the cast's name {name}");
            }
        }
    }

    private static IEnumerable<string> Words(string textId) =>
        Word().Matches(TextDatabase.FindText(textId) ?? "").Select(match => match.Value);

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
