/*
 * Checks saving and loading of the game and its settings on real files in a scratch folder. Most
 * tests change GameManager's static state, call the Save helper, and then read the file or load it
 * back. Others write a file by hand, damaged or out of range, and look at what loading makes of
 * it. The helpers at the end build such files as UTF-16 XML.
 */
using System.Text;
using System.Xml.Linq;
using System.Xml.Schema;

namespace BlueLedger.Tests.Game.Core;

public sealed class SaveTests : IDisposable
{
    private readonly ScratchRun run = new();

    /// <summary>
    /// Ranges from unreadable to well formed but impossible: no bytes, no XML, a cut-off tag, a
    /// wrong root, a declared entity, days 0 and 181, a request day at the int maximum, an unknown
    /// candidate and a nil message. The settings loader gets the same bytes.
    /// </summary>
    public static TheoryData<byte[]> DamagedFiles =>
    [
        Array.Empty<byte>(),
        new byte[] { 0x89, 0x50, 0, 0xFF, 7 },
        Utf16("<GameSave><FinishedDays><GameState><Day>3</Da"),
        Utf16("<Shopping><Day>3</Day></Shopping>"),
        Utf16("""<!DOCTYPE GameSave [<!ENTITY v "1.0.0">]><GameSave><GameVersion>&v;</GameVersion></GameSave>"""),
        SavedDay(0),
        SavedDay(181),
        SavedDay(3, "<CityHall><LastRequestDay>2147483647</LastRequestDay></CityHall>"),
        SavedDay(3, "<Employees><Candidates><string>NOBODY</string></Candidates></Employees>"),
        SavedDay(3, $"<Backlog xmlns:x='{XmlSchema.InstanceNamespace}'><BacklogMessage x:nil='true'/></Backlog>"),
    ];

    /// <summary>
    /// Needs a loaded or started save, since GameSave is null after a failed load.
    /// </summary>
    private static IEnumerable<int> SavedDays => GameManager.GameSave!.FinishedDays.Select(saved => saved.Day);

    private string SaveFile => run.PathOf("user/Save.xml");

    private string SettingsFile => run.PathOf("user/Settings.xml");

    public void Dispose() => run.Dispose();

    [Fact]
    public void DaysAreSavedTrimmedAndPlayedOnFromUnderAGermanCulture()
    {
        // German writes decimals with a comma, so this shows whether the format depends on the
        // current culture.
        TextDatabase.ChangeCulture(SystemLanguage.German);
        GameManager.NewGame();
        for (var day = 1; day <= 16; day++)
        {
            GameManager.InitializeNewDay();
            // Marks day 12 alone as a forced checkpoint, so that a day which does not end a week
            // is kept.
            GameManager.State.IsForcedCheckPoint = day == 12;
            GameManager.State.CrimesSolved += day;
            Assert.Equal(StorageResults.Success, Save());

            // Kept days are written once and copied into later files, which must read as a whole write does.
            Assert.Equal(XmlFormat.Write(GameManager.GameSave!), File.ReadAllBytes(SaveFile));
        }

        var written = File.ReadAllBytes(SaveFile);
        GameManager.TryLoadingProgress();
        Assert.Equal(written, GameManager.GetSaveForBugReport());
        // Kept are the week ends 7 and 14, the forced checkpoint 12 and the newest day 16.
        Assert.Equal([7, 12, 14, 16], SavedDays);

        // Neither a day that was not kept nor 0, which asks for the newest, removes any saved day.
        GameManager.LoadGame(13);
        GameManager.LoadGame(0);
        Assert.Equal([7, 12, 14, 16], SavedDays);

        // Playing on from day 12 drops the later days 14 and 16. The 78 crimes are the sum of 1 to
        // 12, so nothing from the dropped days is left in the state.
        GameManager.LoadGame(12);
        GameManager.InitializeNewDay();
        Assert.Equal((13, 78), (GameManager.State.Day, GameManager.State.CrimesSolved));
        Assert.Equal([7, 12], SavedDays);
    }

    [Fact]
    public void TheFileIsUtf16XmlOfTheStoredMembersOnly()
    {
        // Gives HoursPassed a value other than zero, so its absence from the file is not just a
        // skipped default.
        GameManager.State.Update(10);
        Save();

        var bytes = File.ReadAllBytes(SaveFile);
        // Decoding with GetString keeps the byte order mark, which is why the expected text starts
        // with it.
        Assert.StartsWith("\uFEFF<?xml version=\"1.0\" encoding=\"utf-16\"?>", Encoding.Unicode.GetString(bytes));
        var root = XElement.Load(SaveFile);
        Assert.Equal(["GameVersion", "FinishedDays"], Names(root));
        Assert.Equal("1.1.0", root.Element("GameVersion")!.Value);
        var members = Names(root.Element("FinishedDays")!.Element("GameState")!);
        // The order of the members is fixed as well as their names; it is checked at both ends.
        Assert.Equal(["IsSandbox", "Day", "IsForcedCheckPoint", "Jack", "Employees"], members[..5]);
        Assert.Equal("BadGasoline", members[^1]);
        Assert.DoesNotContain("HoursPassed", members);
        // Unknown elements are skipped, and a member that the file lacks keeps its default. For
        // NumSWATUsed that is 1, not the 0 a new game begins with.
        Assert.Equal(1, XmlFormat.Read<GameState>(Utf16("<GameState><Unknown/></GameState>")).NumSWATUsed);

        static string[] Names(XElement parent) => [.. parent.Elements().Select(child => child.Name.LocalName)];
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndItsRetriesSaveTheDayOnce()
    {
        GameManager.State.Day = 6;
        Save();
        var before = File.ReadAllBytes(SaveFile);
        GameManager.InitializeNewDay();

        // A directory with the name of the temporary file blocks the write, so each try fails
        // before the real file is touched.
        var obstacle = Directory.CreateDirectory(SaveFile + ".tmp");
        Assert.Equal([StorageResults.OtherError, StorageResults.OtherError], [Save(), Save()]);
        Assert.Equal(before, File.ReadAllBytes(SaveFile));

        obstacle.Delete();
        Assert.Equal(StorageResults.Success, Save());
        // Day 7 is there once although three saves were tried, and day 6 has been trimmed as an
        // ordinary day.
        Assert.Equal([7], SavedDays);
    }

    [Fact]
    public void ASandboxRunIsSavedBesideTheCampaignUntilItIsOver()
    {
        GameManager.State.Day = 7;
        Save();
        GameManager.NewSandbox();
        GameManager.InitializeNewDay();
        Save();

        GameManager.TryLoadingProgress();
        GameManager.ContinueSandbox();
        // The run in play is the very object held by the save, not a copy, so later play changes
        // what the next save writes.
        Assert.Same(GameManager.GameSave!.Sandbox, GameManager.State);

        GameManager.GameOver();
        Save();
        GameManager.TryLoadingProgress();
        // Loading replaces the save but not the state in play: the finished sandbox is still the
        // current state, though it can no longer be loaded.
        Assert.Equal((true, false), (GameManager.State.IsSandbox, GameManager.CanLoadSandbox));
        Assert.Equal([7], SavedDays);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileGivesAnErrorOrDefaultsAndIsLeftAsItIs(byte[] damaged)
    {
        File.WriteAllBytes(SaveFile, damaged);
        File.WriteAllBytes(SettingsFile, damaged);
        StorageResults? result = null;

        GameManager.TryLoadingProgress(answer => result = answer);
        GameSettings.Load();

        // A refused save leaves GameSave null and reports the error; broken settings count as
        // loaded, with defaults.
        Assert.Equal((StorageResults.OtherError, null), (result, GameManager.GameSave));
        Assert.Equal((true, 1), (GameSettings.Loaded, GameSettings.Current.MusicVolume));
        Assert.All([SaveFile, SettingsFile], file => Assert.Equal(damaged, File.ReadAllBytes(file)));
    }

    [Fact]
    public void SettingsOutOfRangeAreTamedAndTheRestComeBackAsSaved()
    {
        // Volumes are clamped to 0 and 1, the unlisted Korean becomes English and a safe area of 0
        // becomes 0.9.
        File.WriteAllBytes(SettingsFile, Utf16("""
            <GameSettings>
              <SFXVolume>-0.2</SFXVolume><MusicVolume>1.5</MusicVolume><Language>Korean</Language>
              <SafeArea>0</SafeArea>
            </GameSettings>
            """));
        GameSettings.Load();
        Assert.True(GameSettings.Current is { SFXVolume: 0, MusicVolume: 1, Language: SystemLanguage.English });
        Assert.Equal(0.9f, GameSettings.Current.SafeArea);

        // Under German a quarter would print as 0,25; the file must still hold 0.25.
        TextDatabase.ChangeCulture(SystemLanguage.German);
        (GameSettings.Current.MusicVolume, GameSettings.Current.Tutorial.ShownGang) = (0.25f, true);
        GameSettings.Current.Save();
        GameSettings.Load();

        Assert.Contains("<MusicVolume>0.25<", File.ReadAllText(SettingsFile));
        Assert.True(GameSettings.Current is { MusicVolume: 0.25f, Tutorial: { ShownGang: true, IsEnabled: false } });
    }

    /// <summary>
    /// A part is read up to its first letter, so 44b is 44 and x is 0. A fourth part is ignored,
    /// and fewer than three parts or null give 0.0.
    /// </summary>
    [Theory]
    [InlineData("1.0.44b", "1.0.44")]
    [InlineData("1.x.50.7", "1.0.50")]
    [InlineData("1.0", "0.0")]
    [InlineData(null, "0.0")]
    public void AVersionIsReadLeniently(string? written, string read) =>
        Assert.Equal(Version.Parse(read), new GameSave { GameVersion = written }.Version);

    [Fact]
    public void AConsoleWaitsForItsStorageToRegister()
    {
        // On this platform no storage exists until one is registered, so the first load answers
        // NotInitialized at once. The callback then repeats the load, which finds an empty folder.
        Runtime.Platform = RuntimePlatform.PS4;
        var answers = new List<StorageResults>();
        GameManager.TryLoadingProgress(answers.Add);
        GameStorageManager.RegisterInitializationCallback(() => GameManager.TryLoadingProgress(answers.Add));

        GameStorageManager.RegisterStorage(new StandardStorageService(run.PathOf("console")));
        GameStorageManager.NotifyServiceInitialization();

        Assert.Equal([StorageResults.NotInitialized, StorageResults.FileNotFound], answers);
    }

    /// <summary>
    /// GetBytes writes no byte order mark of its own, so it is put in front as a character.
    /// </summary>
    private static byte[] Utf16(string xml) => Encoding.Unicode.GetBytes("\uFEFF" + xml);

    /// <summary>
    /// The smallest save with one finished day; extra members go in after the day.
    /// </summary>
    private static byte[] SavedDay(int day, string members = "") =>
        Utf16($"<GameSave><FinishedDays><GameState><Day>{day}</Day>{members}</GameState></FinishedDays></GameSave>");

    /// <summary>
    /// Returns null if no answer came before SaveGame returned, so comparing with Success also
    /// proves that the save answered at once.
    /// </summary>
    private static StorageResults? Save()
    {
        StorageResults? result = null;
        GameManager.SaveGame(isRetry: false, answer => result = answer);
        return result;
    }
}
