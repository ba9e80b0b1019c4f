namespace BlueLedger.Game.Core;

/// <summary>Where the game begins, in a window or without one.</summary>
public static class GameProgram
{
    public static void Start()
    {
        Initialize();
        Stage.Load("Startup");
    }

    /// <summary>
    /// Does the slow first-time work on other threads while the window opens. What they read and draw is kept for the
    /// whole process, so the real run finds it done.
    /// </summary>
    public static void WarmUp()
    {
        Action[] jobs =
        [
            () => Array.ForEach(SplashScene.Artwork, path => Pictures.Load(path)?.Prepare()),
            () => XmlFormat.Read<GameSettings>(XmlFormat.Write(new GameSettings())),
            () =>
            {
                Start();
                Runtime.Current.Step();
                _ = Stage.Scene.ScreenRect;
            },
        ];
        foreach (var job in jobs)
        {
            Task.Run(() =>
            {
                using var rehearsal = new Runtime();
                job();
            });
        }
    }

    /// <summary>Makes the scenes known, and what every scene relies on.</summary>
    public static void Initialize()
    {
        Stage.RegisterScenes(typeof(GameProgram).Assembly);
        ScreenFade.Initialize();
    }
}
