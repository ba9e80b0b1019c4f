/*
 * Plays the scenes between shifts up to a chosen moment: the papers, the press conference and the
 * psychological test. The press and test poses wait for answers or a window instead of a fixed
 * time, and click only once the answers are there. The three test poses build on one another, from
 * PsychoTestIntro through PsychoTestInkblot to PsychoTestEnd, so a change to an earlier one moves
 * the later ones too.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The morning papers, the press conference and the psychological test.</summary>
public static class EventSamples
{
    [Sample(Scene = "DayStart", Day = 11)]
    public static void Newspapers(TestGame game) => game.Run(6);

    [Sample(Scene = "DayStart", Day = 66)]
    public static void NewspapersInSeptember(TestGame game) => game.Run(6);

    [Sample(Scene = "DayStart", Day = 179)]
    public static void NewspapersInTheEvening(TestGame game) => game.Run(6);

    [Sample(Scene = "PressConference", Day = 1)]
    public static void PressQuestion(TestGame game) => game.AwaitAnswers();

    [Sample(Scene = "PressConference", Day = 19)]
    public static void PressAnswer(TestGame game)
    {
        // The index counts from zero, so this gives the second answer; the run afterwards lets the
        // reply play.
        game.Click(game.AwaitAnswers()[1]);
        game.Run(1.5f);
    }

    [Sample(Scene = "PressConference", Day = 47)]
    public static void PressQuestionAfterTheComa(TestGame game) => game.AwaitAnswers();

    [Sample(Scene = "PressConference", Day = 85)]
    public static void PressAnswerInSeptember(TestGame game)
    {
        game.Click(game.AwaitAnswers()[2]);
        game.Run(1.5f);
    }

    [Sample(Scene = "PressConference", Day = 160)]
    public static void PressQuestionInDecember(TestGame game) => game.AwaitAnswers();

    [Sample(Scene = "PsychoTest", Day = 7)]
    public static void PsychoTestIntro(TestGame game) => game.Await<PsychoTestInfoWindow>();

    [Sample(Scene = "PsychoTest", Day = 7)]
    public static void PsychoTestInkblot(TestGame game)
    {
        PsychoTestIntro(game);
        game.Click("PsychoTestBegin");
        game.AwaitAnswers();
        game.Run(Motion.Window);
    }

    [Sample(Scene = "PsychoTest", Day = 7)]
    public static void PsychoTestEnd(TestGame game)
    {
        PsychoTestInkblot(game);
        // One answer is given per item in the database. The first pass meets the question that
        // PsychoTestInkblot left open.
        foreach (var _ in PsychoTestDatabase.Instance.Items)
        {
            game.Click(game.AwaitAnswers()[0]);
        }

        game.Await<PsychoTestInfoWindow>();
    }
}
