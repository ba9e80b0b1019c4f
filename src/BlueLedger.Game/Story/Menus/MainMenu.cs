namespace BlueLedger.Game.Story.Menus;

/// <summary>The main menu: it reads the save, and starts every way into the game.</summary>
[Scene("MainMenu")]
public sealed partial class MainMenu : GameScene
{
    // Each lets its flow run once in a visit to the menu.
    private bool startingNewGame;
    private bool isContinuing;
    private bool loadingCredits;
    private bool loadingComics;
    private bool exiting;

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
        menu.startingNewGame = false;
        if (!menu.MessageWindow.IsOpen)
        {
            menu.MessageWindow.Show(Localize("StorageLoadMessage"));
        }
    }

    public void NewGame()
    {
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
            startingNewGame = yes;
            if (yes)
            {
                GameLevelManager.LoadLevel("DayStart", checkpoint: false, GameManager.NewGame);
            }
        }
    }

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

    private static bool IsFirst(ref bool guard) => !guard && (guard = true);

    private static void Once(ref bool guard, Action flow)
    {
        if (IsFirst(ref guard))
        {
            flow();
        }
    }

    private IEnumerable<Wait> StartUp()
    {
        groupManager.HideAllGroups();
        if (!GameSettings.Loaded)
        {
            Log.Error("Settings is not initialized yet");
            yield break;
        }

        initialized = true;
        yield return Wait.ForCallback(LoadProgress);
        Waterfront.Redress();
        MessageWindow.Close();
        ScreenFade.FadeIn();
        Settings.ApplyAudioOptions();
        Settings.ApplyOtherOptions();

        CreditsButton.Node.Active = Settings.CreditsEnabled;
        ContinueButton.Node.Active = LoadButton.Node.Active = GameManager.CanLoadCampaign;
        if (Runtime.Platform.IsDesktop && !Settings.DonePerformaceTest)
        {
            yield return Wait.ForCallback(PerformanceTestWindow.Show);
        }

        MusicSource.Clip = AudioClip.Load(MusicFor(GameManager.GameSave?.LastDay?.Day + 1 ?? 0));
        UnlockComics();
        groupManager.ShowInitialGroup();
        MusicSource.Play();
    }

    private void LoadProgress(Action done)
    {
        saveFileWasCorrupted = false;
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

    private static string MusicFor(int day) =>
        day >= Tuning.SecondBlackoutEndDay ? Act3Music : day >= Tuning.ComaEndDay ? Act2Music : Act1Music;

    private void UnlockComics()
    {
        if (Settings is { CreditsEnabled: true, ComicsEnabled: false })
        {
            Settings.ComicsEnabled = true;
            Settings.Save();
        }

        ComicsButton.Node.Active = Settings.ComicsEnabled;
    }
}
