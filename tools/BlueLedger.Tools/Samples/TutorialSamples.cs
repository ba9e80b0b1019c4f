/*
 * Turns the map's tutorial to a chosen page and stops there. The day picks which lesson comes up,
 * and Learn does the clicking.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The lessons of the map.</summary>
public static class TutorialSamples
{
    [Sample(Scene = "Map", Day = 2)]
    public static void LessonPhones(TestGame game) => Learn(game, pages: 0);

    [Sample(Scene = "Map", Day = 2)]
    public static void LessonShift(TestGame game) => Learn(game, pages: 1);

    [Sample(Scene = "Map", Day = 2)]
    public static void LessonSending(TestGame game) => Learn(game, pages: 2);

    [Sample(Scene = "Map", Day = 2)]
    public static void LessonFirstCall(TestGame game) => Learn(game, pages: 3);

    [Sample(Scene = "Map", Day = 3)]
    public static void LessonAffairs(TestGame game) => Learn(game, pages: 1);

    [Sample(Scene = "Map", Day = 3)]
    public static void TutorialPage(TestGame game) =>
        GenericTutorialSingletonWindow.Instance.Saying("HiringTutorial", 2).Show(null);

    /// <summary>
    /// The page count is the number of "Proceed" clicks: 0 stays on the opening page and 3 reaches
    /// the fourth. Tutorials are switched on before the wait, which depends on the lesson window
    /// appearing.
    /// </summary>
    private static void Learn(TestGame game, int pages)
    {
        GameSettings.Current.Tutorial.IsEnabled = true;
        game.Await<GenericTutorialWindow>();
        for (var page = 0; page < pages; page++)
        {
            game.Click("Proceed");
        }

        game.Run(1.2f);
    }
}
