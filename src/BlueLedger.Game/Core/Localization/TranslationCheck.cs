/*
 * Logs where an item's translations disagree with its first text, and changes nothing in the
 * table. Run puts each item through the presence check, and only one that is filled in every
 * column goes on to the checks of pairs and markers. A column number must mean the same language
 * in an item's Texts and in the table's Languages, since Report names the language by it.
 */
namespace BlueLedger.Game.Core.Localization;

/// <summary>Compares each translation with the first language: presence, paired marks, tags and placeholders.</summary>
internal sealed class TranslationCheck(TextDatabase table)
{
    private static readonly string[] Tags = ["<b>", "</b>"];

    private static readonly string[] Placeholders =
    [
        "{0}", "{1}", "{2}", "{3}",
        "<RandomSurname>", "<RandomSurname1>", "<RandomSurname2>", "<RandomSurname3>", "<RandomAsianCop>",
    ];

    public void Run()
    {
        if (table.Languages.Length < 2)
        {
            return;
        }

        var defaultColumn = table.GetLanguageIndex(table.DefaultLanguage);
        foreach (var item in table.Items)
        {
            // Once presence agrees, the columns are all filled or all empty, so a single column
            // shows which; an all-empty item is passed over.
            if (CheckPresence(item) && item.Texts[defaultColumn] != "")
            {
                CheckPairs(item);
                CheckFormatting(item);
            }
        }
    }

    private bool CheckPresence(TextData item)
    {
        var hasOriginal = item.Texts[0] != "";
        // Finds the first column that is empty where the first text is not, or the reverse. "Hi",
        // "" gives column 1 as an error; "", "Hallo" gives column 1 as a warning.
        var column = Array.FindIndex(item.Texts, text => (text != "") != hasOriginal);
        if (column >= 0)
        {
            Report("Item doesn't have all translations", item, column, isError: hasOriginal);
        }

        return column < 0;
    }

    private void CheckPairs(TextData item)
    {
        // Each column is judged by itself, the first included, so one item can give several
        // findings.
        foreach (var (column, text) in item.Texts.Index())
        {
            if (int.IsOddInteger(text.NumOfChar('"')))
            {
                Report("Odd number of quatation marks", item, column, isError: false);
            }

            if (text.NumOfChar('(') != text.NumOfChar(')'))
            {
                Report("Odd number of parentheses", item, column, isError: false);
            }
        }
    }

    private void CheckFormatting(TextData item)
    {
        // In a story scene a colon parts the speaker from the line.
        CheckMarker(item, ":", isError: item.Id.Contains("SCENE") && item.Texts[0].Contains(':'));
        Array.ForEach(Tags, tag => CheckMarker(item, tag, isError: false));
        Array.ForEach(Placeholders, placeholder => CheckMarker(item, placeholder, isError: true));
    }

    private void CheckMarker(TextData item, string marker, bool isError)
    {
        // Column 0 always equals its own count, so a hit is a translation. Counts of 2, 2, 1
        // report column 2, and only the first mismatch is logged.
        var expected = item.Texts[0].NumOfString(marker);
        if (Array.FindIndex(item.Texts, text => text.NumOfString(marker) != expected) is >= 0 and var column)
        {
            Report($"The formatting text '{marker}' isn't matched", item, column, isError);
        }
    }

    private void Report(string finding, TextData item, int column, bool isError)
    {
        Action<string> log = isError ? Log.Error : Log.Warning;
        log($"{finding} in ID = {item.Id} Language = {table.Languages[column]}");
    }
}
