/*
 * Collects the ids of the loaded text files, mapped to the file that first defines each, and a set
 * of the ids that checks have asked for. The constructor fills the map and reports duplicates;
 * Require and the two marking methods then fill the set. ReportUnused subtracts one from the
 * other, so it gives a true answer only after the last check has run.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace BlueLedger.Tools.Checking;

/// <summary>All texts with their files, and which of them something has asked for.</summary>
internal sealed partial class TextInventory
{
    private readonly Findings findings;
    private readonly Dictionary<string, string> files = [];
    private readonly HashSet<string> used = [];

    public TextInventory(Findings findings)
    {
        this.findings = findings;
        TextDatabase.Instance.VerifyTranslations();
        foreach (var file in DataAssetManager.LoadObjects(TextDatabase.Folder))
        {
            // TryAdd runs inside the filter: a new id is stored and dropped from the loop, and
            // only an id already present gets through, so files[id] still names the first file.
            foreach (var (id, _) in file.Json.Members.Where(entry => !files.TryAdd(entry.Key, file.Path)))
            {
                findings.Subject = $"{file.Path}: {id}";
                findings.Add($"duplicate id, first in {files[id]}");
            }
        }

        findings.Subject = "";
    }

    [GeneratedRegex("<Random\\w+>")]
    private static partial Regex Marker { get; }

    public void MarkUsed(string id) => used.Add(id);

    public void MarkFamilyUsed(string prefix) =>
        used.UnionWith(files.Keys.Where(id => id.StartsWith(prefix, StringComparison.Ordinal)));

    /// <summary>The text must exist and need no more values than its caller has. Null markers allow any.</summary>
    public void Require(string id, int values, string[]? markers)
    {
        // Marked before any test, so a faulty text is not reported as unused as well.
        MarkUsed(id);
        if (TextDatabase.FindText(id) is not { Length: > 0 } text)
        {
            findings.Add($"missing text {id}");
            return;
        }

        // The count is the highest index plus one: "{0} {2}" needs 3, so a caller with 2 values is
        // told of {2}.
        if (ValuesNeeded(text) is not { } needed)
        {
            findings.Add($"text {id} has a stray brace");
        }
        else if (needed > values)
        {
            findings.Add($"text {id} has the placeholder {{{needed - 1}}}, which is not filled");
        }

        foreach (var marker in markers is null ? [] : Marker.Matches(text).Select(match => match.Value).Except(markers))
        {
            findings.Add($"text {id} has the marker {marker}, which is not filled");
        }
    }

    public void ReportUnused()
    {
        foreach (var (id, file) in files.Where(text => !used.Contains(text.Key)))
        {
            findings.Subject = $"{file}: {id}";
            findings.Add("unused text");
        }
    }

    private static int? ValuesNeeded(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
