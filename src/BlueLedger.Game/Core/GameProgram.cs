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
    /// <param name="inBackground">Runs work on a thread of its own, one that gives way to the game's.</param>
    public static void WarmUp(Action<Action> inBackground)
    {
        Action[] jobs =
        [
            () => Array.ForEach(SplashScene.Artwork, path => Pictures.Load(path)?.Prepare()),
            () => XmlFormat.Read<GameSettings>(XmlFormat.Write(new GameSettings())),

            // The save's form takes seconds to make the first time, and the menu may go on from the save at once.
            () => XmlFormat.Read<GameSave>(XmlFormat.Write(new GameSave())),
            () =>
            {
                Start();
                Runtime.Current.Step();
                _ = Stage.Scene.ScreenRect;
            },
        ];
        foreach (var job in jobs)
        {
            inBackground(() =>
            {
                try
                {
                    using var rehearsal = new Runtime();
                    job();
                }
                catch (Exception)
                {
                    // The real run comes to the same fault, and reports it.
                }
            });
        }
    }

    /// <summary>Makes the scenes known, and what every scene relies on.</summary>
    public static void Initialize()
    {
        Stage.RegisterScenes(typeof(GameProgram).Assembly);
        ScreenFade.Initialize();
        ChiefLook.Follow();
    }
}
