using System.Reflection;
using System.Text.RegularExpressions;
using BlueLedger.Engine.Audio;

namespace BlueLedger.Tools.Checking;

/// <summary>Finds the texts, pictures and sounds that the game's code names, so that nobody has to list them.</summary>
internal sealed partial class SourceScan(Findings findings, TextInventory texts)
{
    private const string Quoted = """ "(?:[^"\\\n]|\\.)*" | '(?:[^'\\\n]|\\.)' """;

    /// <summary>Paths that are not those of pictures or sounds.</summary>
    private static readonly string[] OtherRoots = ["Assets/", "Data/", "Prefabs/"];

    /// <summary>For each method that takes text ids: in which places, and whether values may follow.</summary>
    private static readonly ILookup<string, (int Place, bool TakesValues)> TextParameters = FindTextParameters();

    [GeneratedRegex(@"^ *//.*", RegexOptions.Multiline)]
    private static partial Regex CommentLine { get; }

    /// <summary>A plain literal, or the start of one that goes on with a hole or a plus.</summary>
    [GeneratedRegex(""" "(?<text>\w[\w /-]*) (?: (?<stem>\{|"\s*\+) | " ) """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Literal { get; }

    [GeneratedRegex(@"^[A-Z]\w+(/[\w -]+)+$")]
    private static partial Regex AssetPath { get; }

    /// <summary>A call with its arguments, which are only looked at, so that calls inside them are found too.</summary>
    [GeneratedRegex(
        $$"""
        \b(?<method>[A-Z]\w*) \(
        (?= (?: (?<argument> (?> {{Quoted}} | (?<depth>[(\[{]) | (?<-depth>[)\]}]) | (?(depth)[^)\]}]|[^,)\]}]) )+ )
                (?(depth)(?!)) (?: , | (?=\)) ) )+ \) )
        """,
        RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture)]
    private static partial Regex Call { get; }

    /// <summary>An id that is the whole argument, or a whole branch of a condition.</summary>
    [GeneratedRegex(""" (?<=^\s*|[?:]\s+) "(?<id>\w+)" (?=\s*$|\s+:) """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex WholeId { get; }

    public void Run(string folder)
    {
        foreach (var file in Directory.GetFiles(folder, "*.cs", SearchOption.AllDirectories).Order())
        {
            var code = CommentLine.Replace(File.ReadAllText(file), "");
            foreach (var match in Literal.Matches(code).Concat(Call.Matches(code)))
            {
                var line = code.AsSpan(0, match.Index).Count('\n') + 1;
                findings.Subject = $"{Path.GetRelativePath(folder, file)}({line})";
                Action<Match> check = match.Groups["method"].Success ? CheckCall : CheckLiteral;
                check(match);
            }
        }
    }

    /// <summary>Calls are known by name only, so all methods of a name must agree that a place is a text id.</summary>
    private static ILookup<string, (int, bool)> FindTextParameters()
    {
        const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static
            | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        return typeof(BaseData).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(All))
            .SelectMany(method => method.GetParameters(), (method, parameter) => (method, parameter))
            .Where(entry => entry.parameter.ParameterType == typeof(string))
            .GroupBy(entry => (entry.method.Name, Place: entry.parameter.Position - ReceiversOf(entry.method)))
            .Where(place => place.All(entry => IsTextId(entry.parameter)))
            .ToLookup(
                place => place.Key.Name,
                place => (place.Key.Place, place.Any(entry => TakesValues(entry.method))));
    }

    private static bool IsTextId(ParameterInfo parameter) =>
        parameter.Name?.EndsWith("textId", StringComparison.OrdinalIgnoreCase) == true;

    private static int ReceiversOf(MethodInfo method) =>
        method.IsDefined(typeof(System.Runtime.CompilerServices.ExtensionAttribute)) ? 1 : 0;

    private static bool TakesValues(MethodInfo method) =>
        method.GetParameters()[^1].ParameterType is var last
        && (last == typeof(object[]) || last == typeof(ReadOnlySpan<object>));

    private static bool IsAsset(string path) =>
        Pictures.Exists(path)
        || Pictures.Library.PartNames.Contains(path, StringComparer.OrdinalIgnoreCase)
        || AudioClip.Find(path) is not null
        || ContentFiles.Current.Under(path).Any()
        || Pictures.Library.All.Any(picture => picture.Path.StartsWith(path + "/", StringComparison.OrdinalIgnoreCase));

    private void CheckLiteral(Match literal)
    {
        const int ShortestFamilyName = 5;
        var text = literal.Groups["text"].Value;
        if (literal.Groups["stem"].Success)
        {
            if (text.Length >= ShortestFamilyName)
            {
                texts.MarkFamilyUsed(text);
            }

            return;
        }

        texts.MarkUsed(text);
        if (AssetPath.IsMatch(text) && !OtherRoots.Any(text.StartsWith) && !IsAsset(text))
        {
            findings.Add($"missing {(text.StartsWith("Sounds/") ? "sound" : "picture")} {text}");
        }
    }

    private void CheckCall(Match call)
    {
        var arguments = call.Groups["argument"].Captures;
        foreach (var (place, takesValues) in TextParameters[call.Groups["method"].Value])
        {
            foreach (var id in WholeId.Matches(arguments.ElementAtOrDefault(place)?.Value ?? "").AsEnumerable())
            {
                texts.Require(id.Groups["id"].Value, takesValues ? arguments.Count - place - 1 : 0, markers: null);
                if (call.Groups["method"].Value == nameof(TextDatabase.Wordings))
                {
                    texts.MarkFamilyUsed(id.Groups["id"].Value);
                }
            }
        }
    }
}
