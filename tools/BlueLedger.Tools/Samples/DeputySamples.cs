/*
 * Shows the deputy's button, lessons, price list and questions, and the academy's reports on an
 * officer. The map samples wait for the cards before they put anything over them, and the desk
 * samples adjust the chief's money first and then open the price list. The academy's reports are
 * given their before and after values directly, so no real course has to be played.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The deputy's desk, the academy's letters, his questions and the consulting detective's note.</summary>
public static class DeputySamples
{
    [Sample(Scene = "Map", Day = 12)]
    public static void DeputyButton(TestGame game) => game.AwaitTheCards();

    [Sample(Scene = "Map", Day = 8)]
    public static void DeputyLesson(TestGame game)
    {
        game.AwaitTheCards();
        GenericTutorialSingletonWindow.Instance.Saying("DeputyServicesTutorial", 1).Show(null);
    }

    [Sample(Scene = "Map", Day = 8)]
    public static void DeputyLessonButton(TestGame game)
    {
        game.AwaitTheCards();
        GameTutorialManager.Instance!.DeputyButtonOverlay.Show();
        game.Run(1.2f);
    }

    [Sample(Day = 12)]
    public static void DeputyPriceList(TestGame game)
    {
        GameManager.State.Jack.Earn(5000);
        DeputyServicesWindow.Instance.Open();
    }

    [Sample(Day = 12)]
    public static void DeputyPriceListShort(TestGame game)
    {
        // Spends all but 150, so the list is seen by a chief who can afford little, whatever he
        // started with.
        GameManager.State.Jack.Spend(GameManager.State.Jack.Money - 150);
        DeputyServicesWindow.Instance.Open();
    }

    [Sample(Day = 12)]
    public static void DeputyBarbecueGuests(TestGame game)
    {
        // Reuses the full price list for its 5000 as well as its window, so that money is at hand
        // when the barbecue is chosen and confirmed.
        DeputyPriceList(game);
        game.Click("BarbecueTitle");
        game.Click("Yes");
        game.Run(1);
    }

    [Sample(Day = 12)]
    public static void AcademyPassed(TestGame game)
    {
        var cop = GameManager.State.Employees.CurrentShiftCops[0];
        // Copied before Promote changes the officer, or the report would show the same figures as
        // before and after.
        var (badges, professionalism) = (cop.Badges, cop.Professionalism);
        cop.Promote();
        PoliceAcademyReportWindow.Instance.Show(cop, true, badges, cop.Badges, professionalism, cop.Professionalism);
        game.Run(3);
    }

    [Sample(Day = 12)]
    public static void AcademyFailed(TestGame game)
    {
        var cop = GameManager.State.Employees.CurrentShiftCops[1];
        // Nothing was gained, so each figure is passed twice, as both the old and the new.
        PoliceAcademyReportWindow.Instance.Show(cop, false, cop.Badges, cop.Badges, cop.Professionalism, cop.Professionalism);
        game.Run(1);
    }

    [Sample(Day = 12)]
    public static void DeputyQuestion(TestGame game) =>
        DeputyTutorialStartWindow.Instance.Show(Localize("DeputyServicesTutorial1"), _ => { });

    [Sample(Scene = "Map", Day = 4)]
    public static void ConsultantNote(TestGame game)
    {
        // Set before the investigation screen is staged, so that the detective is already hired
        // when it opens.
        GameManager.State.Deputy.HiredConsultingDetective = true;
        InvestigationSamples.InvestigationScreenBusy(game);
    }
}
