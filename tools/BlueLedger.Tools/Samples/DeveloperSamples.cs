namespace BlueLedger.Tools.Samples;

/// <summary>What a beta or a developer build shows over the game.</summary>
public static class DeveloperSamples
{
    [Sample(Scene = "Map", Day = 12)]
    public static void DebugOverlayPanel(TestGame game)
    {
        OpenOverlay(game);
        CrimeDispatchWindow.Instance.Show(game.Ring("CRIME0002"));
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 12)]
    public static void BugReport(TestGame game)
    {
        BuildInfo.Instance.ShowBetaOverlay = true;
        DeveloperTools.Initialize();
        game.AwaitTheCards();
        game.Press(Key.F12);
        game.Await<BugReportWindow>();
        game.Type("tester@example.com");
    }

    [Sample(Scene = null, Day = 0)]
    public static void BetaMainMenu(TestGame game)
    {
        BuildInfo.Instance.ShowBetaOverlay = true;
        DeveloperTools.Initialize();
        game.OpenMainMenu();
        game.Run(0.5f);
    }

    /// <summary>Opens the developers' panel as the pointer does, at the right edge of the screen.</summary>
    public static void OpenOverlay(TestGame game)
    {
        BuildInfo.Instance.DebugOverlayEnabled = true;
        DeveloperTools.Initialize();
        game.Run(1);
        game.PointerMove(new Vector2(Screen.Size.X - 2, Screen.Size.Y / 2));
        game.RunUntil(() => DebugOverlay.IsVisible);
        game.Run(0.5f);
    }
}
