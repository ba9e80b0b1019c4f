namespace BlueLedger.Game.Core.Days;

/// <summary>Owns the game being played and the save, and leads the game from day to day.</summary>
public static class GameManager
{
    /// <summary>The game being played. Asking for it when there is none sets one up.</summary>
    public static GameState State
    {
        get
        {
            if (Run.State is { } state)
            {
                return state;
            }

            InitializeNewDay();
            return Run.State!;
        }
    }

    /// <summary>Whether there is a game, without setting one up.</summary>
    public static bool HasState => Run.State is not null;

    public static GameSave? GameSave { get => Run.GameSave; set => Run.GameSave = value; }

    /// <summary>Set while a window that stops time is open.</summary>
    public static bool IsPaused { get => Run.IsPaused; set => Run.IsPaused = value; }

    /// <summary>The speed of the working day. The interface keeps its own.</summary>
    public static float TimeScale { get => Run.TimeScale; set => Run.TimeScale = value; }

    public static bool ShowingTutorial { get => Run.ShowingTutorial; set => Run.ShowingTutorial = value; }

    /// <summary>A game is set up and not over.</summary>
    public static bool GameInitialized => Run.DayInitialized;

    public static bool DayStarted => Run.DayStarted;

    public static bool CanLoadCampaign => GameSave?.LastDay is not null;

    public static bool CanLoadSandbox => GameSave?.Sandbox is not null;

    private static Data Run => Runtime.Shared<Data>();

    public static void NewGame()
    {
        Log.Info("New game");
        GameSave ??= new GameSave();
        GameSave.FinishedDays.Clear();
        Run.State = new GameState();
    }

    /// <summary>Goes back to the end of a saved day and forgets the days after it. Day 0 is the newest.</summary>
    public static void LoadGame(int day)
    {
        if (!Run.LoadingGame && (day == 0 ? GameSave?.LastDay : GameSave?[day]) is { } saved)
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
        Run.State = new GameState();
        State.MakeSandbox();
        GameSave.Sandbox = State;
    }

    public static void ContinueSandbox()
    {
        if (!Run.LoadingGame && GameSave?.Sandbox is { } sandbox)
        {
            Resume(sandbox);
        }
    }

    public static void EndSandboxGame() => Run.State = null;

    /// <summary>A sandbox run loses its place in the save but stays readable, for the results.</summary>
    public static void GameOver()
    {
        Run.DayInitialized = false;
        if (Run.State is { IsSandbox: true })
        {
            GameSave?.Sandbox = null;
        }
        else
        {
            Run.State = null;
        }

        Run.DayStarted = false;
    }

    public static void InitializeNewDay()
    {
        if (Run.Initializing)
        {
            return;
        }

        Run.Initializing = true;
        try
        {
            StartTheGameIfNeeded();
            State.InitializeNewDay();
            Run.DayInitialized = true;
            Run.DayStarted = false;
        }
        finally
        {
            Run.Initializing = false;
        }
    }

    public static void StartTheDay()
    {
        Run.DayStarted = true;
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
        if (Run.DayStarted)
        {
            Run.DayStarted = false;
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

    private static void Resume(GameState state)
    {
        Run.LoadingGame = true;
        try
        {
            Run.State = state;
            state.OnDeserialization();
            Run.DayInitialized = true;
        }
        finally
        {
            Run.LoadingGame = false;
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

    private sealed class Data
    {
        public GameState? State;
        public GameSave? GameSave;
        public bool IsPaused;
        public float TimeScale;
        public bool ShowingTutorial;
        public bool LoadingGame;
        public bool DayInitialized;
        public bool Initializing;
        public bool DayStarted;
    }
}
