namespace BlueLedger.Game.Core.Flow;

/// <summary>Every change of scene: fade to black, save if it is a checkpoint, and let the next scene in.</summary>
public static class GameLevelManager
{
    /// <summary>The platforms count a campaign as this long, whatever length the tuning gives it.</summary>
    private const float DaysOfFullProgress = 180;

    /// <summary>
    /// The callback runs in the dark, just before the scene arrives. While one change is under way another is ignored.
    /// </summary>
    public static void LoadLevel(string levelName, bool checkpoint = false, Action? beforeLoadCallback = null)
    {
        Runtime.Shared<Arrivals>();
        if (!Stage.HasScene(levelName))
        {
            Log.Error("There is no scene called " + levelName);
            levelName = "MainMenu";
        }

        if (Stage.Hold(levelName) is { } load)
        {
            CoroutineScheduler.RunCoroutine(ChangeScene(load, checkpoint, beforeLoadCallback));
        }
    }

    /// <summary>Plays on from the end of a saved day. Day 0 is the newest; a negative day starts a new game.</summary>
    public static void LoadDay(int day)
    {
        if (day == 0 && GameManager.GameSave?.LastDay is { } newest)
        {
            day = newest.Day;
        }

        LoadLevel(SceneAfter(day), checkpoint: false, day < 0 ? GameManager.NewGame : () => GameManager.LoadGame(day));
    }

    /// <summary>The callback runs once the game is saved, or the player has chosen to go on without.</summary>
    public static void SaveGame(bool isRetry, Action callback)
    {
        ScreenFade.ShowSaveMessage();
        GameManager.SaveGame(isRetry, result =>
        {
            ScreenFade.HideSaveMessage();
            if (result == StorageResults.Success)
            {
                callback();
                return;
            }

            StorageFailure.OfSave(Runtime.Platform == RuntimePlatform.PS4, () => SaveGame(true, callback), callback);
        });
    }

    /// <summary>A day saved in the coma or the blackout goes on in Jack's dream.</summary>
    private static string SceneAfter(int day) =>
        day >= Tuning.SecondBlackoutStartDay && day < Tuning.SecondBlackoutEndDay - 1 ? "DrDorran"
        : day >= Tuning.ComaStartDay && day < Tuning.ComaEndDay - 1 ? "WildCorruptionist"
        : "DayStart";

    private static IEnumerable<Wait> ChangeScene(SceneLoad load, bool checkpoint, Action? beforeLoad)
    {
        var isDark = false;
        ScreenFade.FadeOut(() => isDark = true);
        while (!isDark)
        {
            // Saving the settings fades in, and must not call the change of scene off.
            ScreenFade.FadeOut();
            yield return Wait.Frame;
        }

        MusicRoom.Instance?.CloseAll();
        if (checkpoint)
        {
            yield return Wait.ForCallback(saved => SaveGame(isRetry: false, saved));
            if (GameManager.State is { IsSandbox: false, Day: var day })
            {
                AchievementsManager.SetGameProgress(day * 100 / DaysOfFullProgress);
            }
        }

        try
        {
            beforeLoad?.Invoke();
        }
        finally
        {
            load.LetIn();
        }

        CustomCursor.FadeIn();
    }

    /// <summary>Listens, from the first change of scene on, for scenes that have arrived.</summary>
    private sealed class Arrivals
    {
        public Arrivals() => Stage.SceneLoaded += OnSceneLoaded;

        private static void OnSceneLoaded(string name)
        {
            Log.Info("Scene loaded: " + name);
            if (name == "Map")
            {
                CrimeDispatchWindow.PreloadWindow();
                CrimeReportWindow.PreloadWindow();
            }
        }
    }
}
