/*
 * Checks translation against a tiny text database of three languages that each test loads from its
 * own ScratchRun. The tests switch language through the shared TextDatabase instance and then look
 * at labels, formatted values, log entries or exported files.
 */
namespace BlueLedger.Tests.Game.Core;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// The gaps are deliberate: the German "Clue" lacks its {0}, and "Note" is a single string
    /// without translations. The odd quotes, dots, dashes and outer spaces of "Note" are there to
    /// be normalized.
    /// </summary>
    private readonly ScratchRun run = new(
        ("Data/TextDatabase.json", """{ "Languages": ["English", "German", "Chinese"] }"""),
        ("Text/Desk/Words.json", """
            {
              "Clue": { "English": "Clue {0}", "German": "Spur", "Chinese": "线索 {0}" },
              "Note": " “Wait…” -- Jack "
            }
            """));

    public void Dispose() => run.Dispose();

    [Fact]
    public void ALanguageChangesLabelsAndDatesButNotMoney()
    {
        var label = Stage.Scene.Add(new Node()).Attach(new Label());
        label.Node.Attach(new UITextLocalizer("Clue"));

        TextDatabase.Instance.ApplyLanguageChange(SystemLanguage.German);

        Assert.Equal("Spur", label.Text);
        // With no German text the single string is used, trimmed, with straight quotes, three
        // plain dots and a dash in place of the double hyphen.
        Assert.Equal("\"Wait...\" – Jack", Localize("Note"));
        Assert.Equal("1. Juli, Montag", GameUtilities.DateToStringLong(Tuning.StartingDate));
        Assert.Equal("$-1,200", TextFormatter.Money(-1200));
        // An unknown key gives an empty text and a log entry, not an exception.
        Assert.Equal("", Localize("Nothing"));
        Assert.Equal(["Missing text: Nothing"], run.Logged(LogLevel.Missing));
    }

    [Fact]
    public void AScreenHearsOnceOfEachChangeOfLanguage()
    {
        var heard = 0;
        Stage.Scene.Attach(new LanguageChangedEvent(() => heard++));
        // English is already in force, so applying it is no change and only the switch to German
        // is heard. The steps after each give a late or second call time to show up.
        foreach (var language in (SystemLanguage[])[SystemLanguage.English, SystemLanguage.German])
        {
            TextDatabase.Instance.ApplyLanguageChange(language);
            run.Step(2);
        }

        Assert.Equal(1, heard);
    }

    [Fact]
    public void OnlyAPossibleLanguageCanBeApplied()
    {
        var table = TextDatabase.Instance;
        // Traditional Chinese falls to the listed Chinese and an unlisted language to English.
        // ApplyLanguageChange makes no such substitution and throws, so callers need to map the
        // language first.
        Assert.Equal(SystemLanguage.Chinese, table.GetPossibleLanguage(SystemLanguage.ChineseTraditional));
        Assert.Equal(SystemLanguage.English, table.GetPossibleLanguage(SystemLanguage.Korean));
        Assert.Throws<ApplicationException>(() => table.ApplyLanguageChange(SystemLanguage.Korean));
    }

    [Fact]
    public void TheTranslatorsToolsFindGapsAndLetters()
    {
        TextDatabase.Instance.VerifyTranslations();
        TextDatabase.Instance.ExportLetters(run.PathOf("letters"));

        Assert.Equal(
            [
                "The formatting text '{0}' isn't matched in ID = Clue Language = German",
                "Item doesn't have all translations in ID = Note Language = German",
            ],
            run.Logged(LogLevel.Error));
        Assert.Equal("线索 {0}", File.ReadAllText(run.PathOf("letters/Chinese.txt")));
        // Despite its name, the file for all languages leaves the Chinese characters out.
        Assert.DoesNotContain("线", File.ReadAllText(run.PathOf("letters/AllLanguages.txt")));
    }
}
