namespace BlueLedger.Game.Core;

/// <summary>Where the game begins, in a window or without one.</summary>
public static class GameProgram
{
    public static void Start()
    {
        Initialize();
        Stage.Load("Startup");
    }

    /// <summary>Makes the scenes known, and what every scene relies on.</summary>
    public static void Initialize()
    {
        Stage.RegisterScenes(typeof(GameProgram).Assembly);
        ScreenFade.Initialize();
    }
}
