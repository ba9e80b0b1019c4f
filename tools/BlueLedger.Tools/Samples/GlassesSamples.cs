/*
 * Plays the shopping day forward to one of its windows, with later poses going through the earlier
 * steps. AnswerOptician gives the result that TryOn needs, so the question is answered before a
 * pair is tried on, and buying comes last.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The shopping day: an errand, the optician's greeting and question, and the buy window.</summary>
public static class GlassesSamples
{
    [Sample(Scene = "DayStart", Day = 56)]
    public static void ShoppingErrand(TestGame game) => game.Await<ShoppingItemMessageWindow>();

    [Sample(Scene = "DayStart", Day = 56)]
    public static void ShoppingLastErrand(TestGame game)
    {
        // Each errand's window must be awaited and dismissed before the next can come; the closing
        // message follows only after the last of them.
        for (var item = 0; item < ShoppingDayScreen.Items; item++)
        {
            game.Await<ShoppingItemMessageWindow>();
            game.Click("ShoppingDayProceed");
        }

        game.Await<ShoppingMessageWindow>();
    }

    [Sample(Scene = "DayStart", Day = 56)]
    public static void GlassesGreeting(TestGame game) => game.AwaitGreeting();

    [Sample(Scene = "DayStart", Day = 56)]
    public static void GlassesQuestion(TestGame game)
    {
        game.AwaitGreeting();
        game.PressAnyButton();
        game.AwaitAnswers();
        game.Run(0.5f);
    }

    [Sample(Scene = "DayStart", Day = 56)]
    public static void GlassesOnDisplay(TestGame game) => game.AnswerOptician(1);

    [Sample(Scene = "DayStart", Day = 56)]
    public static void GlassesBuyWindow(TestGame game) => game.TryOn(game.AnswerOptician(0), 2);

    [Sample(Scene = "DayStart", Day = 56)]
    public static void GlassesBought(TestGame game)
    {
        // The inner call runs first: the optician is answered, and its result is what TryOn works
        // on.
        game.TryOn(game.AnswerOptician(2), 0);
        game.Click("GlassesBuy");
        game.Await<ShoppingItemMessageWindow>();
    }
}
