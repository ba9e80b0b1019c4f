namespace BlueLedger.Game.Core.Localization;

/// <summary>One text in every language of the table.</summary>
public sealed class TextData : BaseData
{
    /// <summary>In the order of <see cref="TextDatabase.Languages"/>; empty where there is no translation.</summary>
    public string[] Texts = [];

    /// <summary>An entry of a text file: a text in the first language, or an object of texts by language.</summary>
    public static TextData FromEntry(string id, JsonData entry)
    {
        var text = new TextData { Id = id };
        text.LoadFromJson(entry);
        return text;
    }

    /// <summary>The text of a column, or the first language's when it has none.</summary>
    public string In(int languageIndex) =>
        languageIndex < Texts.Length && Texts[languageIndex] != "" ? Texts[languageIndex] : Texts.FirstOrDefault("");

    protected override void LoadFromJson(JsonData row)
    {
        var languages = TextDatabase.Instance.Languages;
        Texts = new string[languages.Length];
        for (var i = 0; i < languages.Length; i++)
        {
            Texts[i] = CleanupText(row.IsObject ? row.Text(languages[i].ToString()) : i == 0 ? (string)row : "");
        }
    }
}
