/*
 * Poses the splash, the main menu, the pause, the morning and the drives to work. The main menu
 * poses that start without a scene open the menu themselves, after saving a campaign if they need
 * one, because the menu depends on what is saved. Several poses continue from another, such as
 * MainMenuCalendar from MainMenuPage and PauseLeaving from Pause. The drives differ only in day,
 * variant and running time, and share Drive.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The splash, the menus and the morning.</summary>
public static class MenuSamples
{
    [Sample(Scene = "Startup", Day = 0)]
    public static void Splash(TestGame game) => game.Run(2);

    [Sample(Scene = null, Day = 0)]
    public static void MainMenuPage(TestGame game)
    {
        // Saved before the menu opens, so that the menu finds a campaign there.
        game.SaveCampaign(lastDay: 23);
        game.OpenMainMenu();
        game.PickUpGamepad();
        game.Run(0.5f);
    }

    /// <summary>The quay after the second blackout, when continuing would bring the chief back bald.</summary>
    [Sample(Scene = null, Day = 0)]
    public static void MainMenuLate(TestGame game)
    {
        game.SaveCampaign(lastDay: 110);
        game.OpenMainMenu();
        game.Run(0.5f);
    }

    /// <summary>After the ending every entry shows, and the list must still end above the foot of the screen.</summary>
    [Sample(Scene = null, Day = 0)]
    public static void MainMenuAfterEnding(TestGame game)
    {
        game.SaveCampaign(lastDay: 110);
        game.OpenMainMenu();
        GameSettings.Current.CreditsEnabled = true;
        // The menu was opened before the credits were enabled, so it is entered again to be built
        // with the new setting.
        game.Enter("MainMenu");
        game.Run(0.5f);
    }

    [Sample(Scene = null, Day = 0)]
    public static void MainMenuOptions(TestGame game)
    {
        game.OpenMainMenu();
        game.PickUpGamepad();
        game.Click("MenuOptions");
        game.Run(0.5f);
    }

    [Sample(Scene = null, Day = 0)]
    public static void MainMenuCalendar(TestGame game)
    {
        // Starts from the page with a saved campaign, which gives the calendar days to load.
        MainMenuPage(game);
        game.Click("MenuLoad");
    }

    [Sample(Scene = null, Day = 0)]
    public static void MainMenuMessage(TestGame game)
    {
        game.OpenMainMenu();
        MainMenu.ShowLoadingMessage();
    }

    [Sample(Scene = "MainMenu")]
    public static void MainMenuPerformanceTest(TestGame game) => game.Await<PerformanceTestWindow>();

    [Sample(Scene = "Map")]
    public static void Pause(TestGame game)
    {
        // The pause menu is set up first, so that the menu key pressed below has something to
        // open.
        PauseMenuActivator.InitializePauseMenu();
        game.Run(3);
        game.Press(InputActions.Menu);
    }

    [Sample(Scene = "Map")]
    public static void PauseLeaving(TestGame game)
    {
        Pause(game);
        game.Run(1);
        game.Click("PauseMainMenu");
    }

    [Sample(Scene = "DayStart", Day = 23)]
    public static void MorningCounter(TestGame game) => game.Run(1);

    [Sample(Scene = "DayStart", Day = 39)]
    public static void RatingsFolded(TestGame game) => game.Run(6);

    [Sample(Scene = "DayStart", Day = 39)]
    public static void RatingsOpen(TestGame game)
    {
        // Raised to the rating's threshold before the morning is played, so the visor's button is
        // there to be found and clicked.
        GameManager.State.CityHall.Loyalty = Tuning.VizorCityHallRating2;
        RatingsFolded(game);
        game.Click(game.Find<VizorButton>());
        game.Run(1);
    }

    [Sample(Day = 2)]
    public static void DriveSummer(TestGame game) => Drive(game, Drives.Summer, seconds: 1.6f);

    [Sample(Day = 40)]
    public static void DriveRain(TestGame game) => Drive(game, Drives.Rain, seconds: 4.8f);

    [Sample(Day = 160)]
    public static void DriveWinter(TestGame game) => Drive(game, Drives.Winter, seconds: 6);

    [Sample(Day = 170)]
    public static void DriveLights(TestGame game) => Drive(game, Drives.Winter, seconds: 4.8f);

    [Sample(Day = 107)]
    public static void DriveNight(TestGame game) => Drive(game, Drives.Night, seconds: 8);

    [Sample]
    public static void TutorialStart(TestGame game) => TutorialStartWindow.Instance.Show(null);

    /// <summary>
    /// Starts the animation and stops after the given seconds, which choose the moment seen. The
    /// winter variant serves two poses this way, at 6 seconds on day 160 and at 4.8 on day 170.
    /// </summary>
    private static void Drive(TestGame game, Drives variant, float seconds)
    {
        MapWindowManager.GetRoot(WindowsLayers.Default).Add(View.Make(new StartCarAnimation(variant))).Play(null);
        game.Run(seconds);
    }
}
