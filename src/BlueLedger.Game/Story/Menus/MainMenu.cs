/*
 * Reads the save, dresses the menu to suit it, and leads from each entry to a scene. OnStart runs
 * StartUp, which waits for the save, sets which entries are active, fits the list and only then
 * shows the first page. A storage service can run the same sequence again through Initialize,
 * after ShowLoadingMessage has closed the open windows and put up a message that StartUp closes.
 * The entries' methods share one pattern: a flag passed by reference blocks a second click. Only
 * the two flags for new games are released again, when the player declines or the data is read
 * anew.
 */
namespace BlueLedger.Game.Story.Menus;

/// <summary>The main menu: it reads the save, and starts every way into the game.</summary>
[Scene("MainMenu")]
public sealed partial class MainMenu : GameScene
{
    // Each lets its flow run once in a visit to the menu.
    private bool startingNewGame;
    private bool isContinuing;
    private bool startingNewSandbox;
    private bool continuingSandbox;
    private bool showingLeaderboards;
    private bool loadingCredits;
    private bool loadingComics;
    private bool exiting;

    /// <summary>
    /// True when the player went on after a failed read. A new game and a new run then ask first,
    /// with their own warning, even if no save can be loaded.
    /// </summary>
    private bool saveFileWasCorrupted;
    private bool initialized;

    /// <summary>The settings were found, and the reading of the save has begun.</summary>
    public static bool Initialized => Instance is { initialized: true };

    private static MainMenu? Instance => Runtime.Live<MainMenu>();

    private static GameSettings Settings => GameSettings.Current;

    /// <summary>For a storage service that has read the player's data again.</summary>
    public static void Initialize() => Instance?.Run(Instance.StartUp());

    /// <summary>For a storage service that is about to read the player's data again.</summary>
    public static void ShowLoadingMessage()
    {
        if (Instance is not { } menu)
        {
            return;
        }

        LoadGameWindow.Existing?.Close();
        ConfirmationWindow.Existing?.Close();
        // Closing the confirmation here leaves its question without an answer, so the flags it
        // would have released are cleared by hand. Otherwise both entries would stay dead after
        // the reload.
        menu.startingNewGame = menu.startingNewSandbox = false;
        if (!menu.MessageWindow.IsOpen)
        {
            menu.MessageWindow.Show(Localize("StorageLoadMessage"));
        }
    }

    public void NewGame()
    {
        // The flag is taken before the question is shown, so a second click can't ask twice.
        if (!IsFirst(ref startingNewGame))
        {
            return;
        }

        if (saveFileWasCorrupted || GameManager.CanLoadCampaign)
        {
            ConfirmationWindow.Instance.Show(
                Localize(saveFileWasCorrupted ? "NewGameOverCorruptSaveFile" : "NewGameConfirmation"), OnAnswer);
        }
        else
        {
            OnAnswer(true);
        }

        void OnAnswer(bool yes)
        {
            // A "no" releases the flag, so the entry can be chosen again; a "yes" keeps it set
            // while the scene loads.
            startingNewGame = yes;
            if (yes)
            {
                GameLevelManager.LoadLevel("DayStart", checkpoint: false, GameManager.NewGame);
            }
        }
    }

    /// <summary>A new run; like a new game, it asks before it writes over what the save holds.</summary>
    public void NewSandbox()
    {
        if (!IsFirst(ref startingNewSandbox))
        {
            return;
        }

        if (saveFileWasCorrupted || GameManager.CanLoadSandbox)
        {
            ConfirmationWindow.Instance.Show(
                Localize(saveFileWasCorrupted ? "NewGameOverCorruptSaveFile" : "NewSandboxConfirmation"), OnAnswer);
        }
        else
        {
            OnAnswer(true);
        }

        void OnAnswer(bool yes)
        {
            startingNewSandbox = yes;
            if (yes)
            {
                GameLevelManager.LoadLevel("SandboxStart", checkpoint: false, GameManager.NewSandbox);
            }
        }
    }

    /// <summary>
    /// This starts the same scene as a new campaign. The action passed along with it is what makes
    /// it the saved run.
    /// </summary>
    public void ContinueSandbox() => Once(
        ref continuingSandbox,
        () => GameLevelManager.LoadLevel("DayStart", checkpoint: false, GameManager.ContinueSandbox));

    public void ShowLeaderboards() =>
        Once(ref showingLeaderboards, () => GameLevelManager.LoadLevel("SandboxLeaderboards"));

    public void Continue() => Once(ref isContinuing, () => GameLevelManager.LoadDay(0));

    public void LoadCredits() => Once(ref loadingCredits, () => GameLevelManager.LoadLevel("Credits"));

    public void LoadComics() => Once(ref loadingComics, () => GameLevelManager.LoadLevel("Jackass"));

    public void ExitGame() => Once(ref exiting, () => ScreenFade.FadeOut(Display.Quit));

    protected override void OnCreate()
    {
        Runtime.Publish(this);
        MapWindowManager.AddWindow(PerformanceTestWindow, WindowsLayers.Top);
        MapWindowManager.AddWindow(MessageWindow, WindowsLayers.Top);
        groupManager.HideAllGroups();
    }

    protected override void OnStart() => Initialize();

    /// <summary>
    /// The assignment inside the condition sets the flag and yields true, so the first call returns
    /// true and later ones false until the flag is cleared.
    /// </summary>
    private static bool IsFirst(ref bool guard) => !guard && (guard = true);

    private static void Once(ref bool guard, Action flow)
    {
        if (IsFirst(ref guard))
        {
            flow();
        }
    }

    /// <summary>
    /// May run more than once in a visit, so it hides the pages first and sets each entry's state
    /// afresh instead of relying on the last run.
    /// </summary>
    private IEnumerable<Wait> StartUp()
    {
        groupManager.HideAllGroups();
        // Without settings the menu stays hidden and Initialized is left as it was, because the
        // later steps read the settings throughout.
        if (!GameSettings.Loaded)
        {
            Log.Error("Settings is not initialized yet");
            yield break;
        }

        initialized = true;
        // Nothing below may run before the save is read: the waterfront, the entries and the music
        // depend on it.
        yield return Wait.ForCallback(LoadProgress);
        Waterfront.Redress();
        MessageWindow.Close();
        ScreenFade.FadeIn();
        Settings.ApplyAudioOptions();
        Settings.ApplyOtherOptions();

        CreditsButton.Node.Active = Settings.CreditsEnabled;
        ContinueButton.Node.Active = LoadButton.Node.Active = GameManager.CanLoadCampaign;
        UnlockSandbox();
        // The test holds up the rest of the start-up until it calls back, so the pages and the
        // music come after it.
        if (Runtime.Platform.IsDesktop && !Settings.DonePerformaceTest)
        {
            yield return Wait.ForCallback(PerformanceTestWindow.Show);
        }

        // The addition binds before the fallback: a last saved day of 9 gives 10, the day to be
        // continued, and a missing save or last day gives 0.
        MusicSource.Clip = AudioClip.Load(MusicFor(GameManager.GameSave?.LastDay?.Day + 1 ?? 0));
        UnlockComics();
        // Has to follow the last change to an entry's active state, which UnlockComics makes.
        FitEntries();
        groupManager.ShowInitialGroup();
        MusicSource.Play();

        // Once the test of speed has set the effects, which decide the city's shadows.
        MapScene.BakeSeasonsAhead();
    }

    private void LoadProgress(Action done)
    {
        // Cleared on each attempt, so a retry that succeeds leaves no warning from the failed one.
        saveFileWasCorrupted = false;
        // A missing file counts as success, since it only means that there is nothing to continue.
        // Any other failure offers two ways on: a retry calls this method again with the same
        // callback, and going on marks the save as corrupted. StartUp stays suspended until one
        // path calls done.
        GameManager.TryLoadingProgress(result =>
        {
            if (result is StorageResults.Success or StorageResults.FileNotFound)
            {
                done();
                return;
            }

            StorageFailure.OfLoad(result, retry: () => LoadProgress(done), goOn: () =>
            {
                saveFileWasCorrupted = true;
                done();
            });
        });
    }

    /// <summary>
    /// Checks the later boundary first, since a day past the second blackout is normally past the
    /// coma too. A boundary day itself already has the new music.
    /// </summary>
    private static string MusicFor(int day) =>
        day >= Tuning.SecondBlackoutEndDay ? Act3Music : day >= Tuning.ComaEndDay ? Act2Music : Act1Music;

    /// <summary>The endless run opens once the story has been seen to its end, or a run is already saved.</summary>
    private void UnlockSandbox()
    {
        var build = BuildInfo.Instance;
        // The unlock is stored in the settings, so the entry remains open even if the saved run
        // that opened it is gone. Save is called only when the value changes.
        if (build.SandboxMode && !Settings.SandboxEnabled
            && (Settings.CreditsEnabled || GameManager.CanLoadSandbox || build.SandboxModeDebugging))
        {
            Settings.SandboxEnabled = true;
            Settings.Save();
        }

        // The build's switch overrides a stored unlock: with the mode off the entry is hidden
        // whatever the settings say. Continuing a run depends on the save alone.
        SandboxButton.Node.Active = build.SandboxMode && (build.SandboxModeDebugging || Settings.SandboxEnabled);
        SandboxContinueButton.Node.Active = GameManager.CanLoadSandbox;
        LeaderboardsButton.Node.Active = LeaderboardsManager.IsSupported;
    }

    private void UnlockComics()
    {
        // Credits that are enabled open the comics as well, and the pattern keeps the settings
        // from being written again on later visits.
        if (Settings is { CreditsEnabled: true, ComicsEnabled: false })
        {
            Settings.ComicsEnabled = true;
            Settings.Save();
        }

        ComicsButton.Node.Active = Settings.ComicsEnabled;
    }
}
