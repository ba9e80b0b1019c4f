namespace BlueLedger.Game.Core.Days;

/// <summary>Owns the game being played and the save, and leads the game from day to day.</summary>
public sealed class GameManager : Component
{
    private GameState? state;
    private GameSave? gameSave;
    private bool isPaused;
    private float timeScale;
    private bool showingTutorial;
    private bool loadingGame;
    private bool dayInitialized;
    private bool initializing;
    private bool dayStarted;

    /// <summary>The game being played. Asking for it when there is none sets one up.</summary>
    public static GameState State
    {
        get
        {
            if (Instance.state is { } state)
            {
                return state;
            }

            InitializeNewDay();
            return Instance.state!;
        }
    }

    /// <summary>Whether there is a game, without setting one up.</summary>
    public static bool HasState => Instance.state is not null;

    public static GameSave? GameSave { get => Instance.gameSave; set => Instance.gameSave = value; }

    /// <summary>Set while a window that stops time is open.</summary>
    public static bool IsPaused { get => Instance.isPaused; set => Instance.isPaused = value; }

    /// <summary>The speed of the working day. The interface keeps its own.</summary>
    public static float TimeScale { get => Instance.timeScale; set => Instance.timeScale = value; }

    public static bool ShowingTutorial { get => Instance.showingTutorial; set => Instance.showingTutorial = value; }

    /// <summary>A game is set up and not over.</summary>
    public static bool GameInitialized => Instance.dayInitialized;

    public static bool DayStarted => Instance.dayStarted;

    /// <summary>In his first working days nobody holds anything against the chief, or thanks him for it.</summary>
    public static bool LoyaltiesAreFrozen =>
        GameInitialized && State.Day > 1 && State.Day < Tuning.LoyaltyChangeStartingDay;

    public static bool CanLoadCampaign => GameSave?.LastDay is not null;

    public static bool CanLoadSandbox => GameSave?.Sandbox is not null;

    private static GameManager Instance => Runtime.Persistent<GameManager>();

    public static void NewGame()
    {
        Log.Info("New game");

        // The first save comes at the end of the first day, and its form is made ready in the meantime. Without a
        // window nobody waits on it, and on one core the work would only take turns with the game.
        if (Display.FramesShown > 0)
        {
            Task.Run(XmlFormat.Prepare<GameSave>);
        }

        GameSave ??= new GameSave();
        GameSave.FinishedDays.Clear();
        Instance.state = new GameState();
    }

    /// <summary>Goes back to the end of a saved day and forgets the days after it. Day 0 is the newest.</summary>
    public static void LoadGame(int day)
    {
        if (!Instance.loadingGame && (day == 0 ? GameSave?.LastDay : GameSave?[day]) is { } saved)
        {
            var copy = saved.GetDeepCopy();
            GameSave!.ForgetDaysAfter(saved.Day);
            Resume(copy);
        }
    }

    public static void NewSandbox()
    {
        Log.Info("New sandbox");
        GameSave ??= new GameSave();
        Instance.state = new GameState();
        State.MakeSandbox();
        GameSave.Sandbox = State;
    }

    public static void ContinueSandbox()
    {
        if (!Instance.loadingGame && GameSave?.Sandbox is { } sandbox)
        {
            Resume(sandbox);
        }
    }

    public static void EndSandboxGame() => Instance.state = null;

    /// <summary>A sandbox run loses its place in the save but stays readable, for the results.</summary>
    public static void GameOver()
    {
        Instance.dayInitialized = false;
        if (Instance.state is { IsSandbox: true })
        {
            GameSave?.Sandbox = null;
        }
        else
        {
            Instance.state = null;
        }

        Instance.dayStarted = false;
    }

    public static void InitializeNewDay()
    {
        // Setting a game up may read State before there is one, which would otherwise set up another.
        if (Instance.initializing)
        {
            return;
        }

        Instance.initializing = true;
        try
        {
            StartTheGameIfNeeded();
            State.InitializeNewDay();
            Instance.dayInitialized = true;
            Instance.dayStarted = false;
        }
        finally
        {
            Instance.initializing = false;
        }
    }

    public static void StartTheDay()
    {
        Instance.dayStarted = true;
        IsPaused = false;
        TimeScale = 1;

        // The campaign's last working day is scripted; the sandbox has no last day.
        if (State.IsSandbox || State.Day < Tuning.NumDays - 1)
        {
            State.StartTheDay();
        }

        MyAnalytics.CustomEvent($"Day{State.Day:000}");
    }

    /// <summary>Only the first call after the start of a day counts, so every way out of a day may call it.</summary>
    public static void EndTheDay()
    {
        if (Instance.dayStarted)
        {
            Instance.dayStarted = false;
            State.EndTheDay();
        }
    }

    public static void SaveGame(bool isRetry, Action<StorageResults> callback)
    {
        var state = State;
        GameSave ??= new GameSave();
        try
        {
            if (!state.IsSandbox)
            {
                GameSave.AddFinishedDay(state.GetDeepCopy());
            }
        }
        catch (Exception exception)
        {
            Log.Error("Error trying to save the game:" + exception);
            callback(StorageResults.OtherError);
            return;
        }

        GameSave.Save(isRetry, callback);
    }

    /// <summary>Replaces the save in memory by the file's, or by none when that cannot be read.</summary>
    public static void TryLoadingProgress(Action<StorageResults>? callback = null) =>
        GameSave.Load((save, result) =>
        {
            GameSave = save;
            callback?.Invoke(result);
        });

    public static byte[] GetSaveForBugReport() => (GameSave ?? new GameSave()).GetBytes();

    /// <summary>The only place where the clock of the working day advances.</summary>
    protected override void Update()
    {
        if (dayStarted && !isPaused)
        {
            state?.Update(Time.Delta * timeScale);
        }
    }

    private static void Resume(GameState state)
    {
        Instance.loadingGame = true;
        try
        {
            Instance.state = state;
            state.OnDeserialization();
            Instance.dayInitialized = true;
        }
        finally
        {
            Instance.loadingGame = false;
        }
    }

    /// <summary>For a scene that needs a game and was opened without one.</summary>
    private static void StartTheGameIfNeeded()
    {
        if (HasState)
        {
            return;
        }

        Log.Warning("ONLY FOR DBUG: Forcefully Starting/loading the game. This should not happen in normal gameplay.");
        TryLoadingProgress();
        Action start = BuildInfo.Instance.SandboxModeDebugging
            ? CanLoadSandbox ? ContinueSandbox : NewSandbox
            : CanLoadCampaign ? () => LoadGame(0) : NewGame;
        start();
    }
}
