using System.Globalization;
using System.Text;

namespace BlueLedger.Game.Core.Localization;

/// <summary>Every text that the player reads, by id, and the current language.</summary>
public sealed class TextDatabase : BaseDatabase<TextDatabase, TextData>
{
    /// <summary>The content folder of the text files.</summary>
    public const string Folder = "Text";

    private const string LetterFolder = "Assets/Content/Fonts";

    private int currentLangugeIndex;

    public event Action? LanguageApplied;

    /// <summary>The languages in column order. The first stands in for every missing translation.</summary>
    public SystemLanguage[] Languages { get; set; } = [SystemLanguage.English];

    public SystemLanguage DefaultLanguage { get; private set; } = SystemLanguage.English;

    public SystemLanguage CurrentLanguage => Languages[currentLangugeIndex];

    public bool IsEastAsianLanguage => CurrentLanguage.IsEastAsian;

    /// <summary>The text in the current language; empty, and noted as missing, when there is no such id.</summary>
    public static string GetLocalizedText(string? textId)
    {
        var text = FindText(textId);
        if (text is null && !string.IsNullOrEmpty(textId))
        {
            Log.Missing("text", textId);
        }

        return text ?? "";
    }

    /// <summary>For a text that may well not exist: null then, and nothing is noted.</summary>
    public static string? FindText(string? id)
    {
        var table = Instance;
        return id is not null && table.TryGetValue(id, out var text) ? text.In(table.currentLangugeIndex) : null;
    }

    public static bool HasText(string? id) => !string.IsNullOrEmpty(FindText(id));

    /// <summary>
    /// The ways of saying one thing that comes up again and again: the text of the id, then those of the id with 2,
    /// 3 and so on after it, as far as they go.
    /// </summary>
    public static List<string> Wordings(string textId) =>
        [.. Enumerable.InfiniteSequence(1, 1).Select(n => n == 1 ? textId : $"{textId}{n}").TakeWhile(HasText)
            .Select(GetLocalizedText)];

    /// <summary>The wordings of a text, each with its placeholders filled.</summary>
    public static List<string> Wordings(string textId, params object[] values) =>
        Wordings(textId).ConvertAll(wording => string.Format(CultureInfo.CurrentCulture, wording, values));

    /// <summary>The name of a language in that language.</summary>
    public static string GetLocalizedLanguageName(SystemLanguage language) =>
        Instance.TryGetValue("LocalizedLanguageName", out var name) ? name.In(Instance.GetLanguageIndex(language)) : "";

    public static void ChangeCulture(SystemLanguage language) => CultureInfo.CurrentCulture = language.Culture;

    public int GetLanguageIndex(SystemLanguage language) => Math.Max(Array.IndexOf(Languages, language), 0);

    /// <summary>The language itself when there are texts in it, else the first.</summary>
    public SystemLanguage GetPossibleLanguage(SystemLanguage language)
    {
        var isChinese = language is SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional;
        return Languages[GetLanguageIndex(isChinese ? SystemLanguage.Chinese : language)];
    }

    public void ApplyLanguageChange(SystemLanguage language)
    {
        currentLangugeIndex = GetLanguageIndex(language);
        ChangeCulture(language);
        LanguageApplied?.Invoke();
    }

    /// <summary>Logs where the translations disagree with the first language.</summary>
    public void VerifyTranslations() => new TranslationCheck(this).Run();

    /// <summary>Writes the characters that fonts must have: a list for each Asian script, one for the rest.</summary>
    public void ExportLetters(string folder = LetterFolder)
    {
        Directory.CreateDirectory(folder);
        var scripts = Languages.Index().GroupBy(
            column => column.Item.IsEastAsian ? column.Item.ToString() : "AllLanguages",
            column => column.Index);
        foreach (var columns in scripts)
        {
            var letters = Items.SelectMany(text => columns.SelectMany(column => text.Texts[column].EnumerateRunes()));
            var file = Path.Combine(folder, columns.Key + ".txt");
            File.WriteAllText(file, string.Concat(letters.Distinct()), Encoding.UTF8);
        }
    }

    protected override void DoPostProcess() => ExportLetters();

    /// <summary>Unlike an import, reading the stored texts writes no lists of letters.</summary>
    protected override void ReadAsset()
    {
        var stored = DataAssetManager.LoadOrCreateDataAsset<StoredLanguages>(AssetName);
        (Languages, DefaultLanguage) = (stored.Languages, stored.DefaultLanguage);
        Items =
        [
            .. DataAssetManager.LoadObjects(Folder)
                .SelectMany(file => file.Json.Members)
                .Select(entry => TextData.FromEntry(entry.Key, entry.Value)),
        ];
    }

    private sealed class StoredLanguages
    {
        public SystemLanguage[] Languages { get; init; } = [SystemLanguage.English];

        public SystemLanguage DefaultLanguage { get; init; } = SystemLanguage.English;
    }
}
