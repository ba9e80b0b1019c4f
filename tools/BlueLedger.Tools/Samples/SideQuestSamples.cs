/*
 * Rings side jobs on the map, sends officers and shows the reports, and also poses one personal
 * proposition. Report carries a job from call to report window, and SideQuestQuestion goes one
 * click further from there.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The side jobs, their reports, and the propositions made to the chief in person.</summary>
public static class SideQuestSamples
{
    [Sample(Scene = "Map")]
    public static void SideQuestDispatch(TestGame game)
    {
        game.AwaitTheCards();
        game.OpenCall(Ring(game, Tuning.PaddyWagonSideQuest));
        game.PickOfficers(1);
    }

    [Sample(Scene = "Map")]
    public static void SideQuestReport(TestGame game) => Report(game, "SIDE0007", officers: 2);

    [Sample(Scene = "Map")]
    public static void SideQuestReportPromotions(TestGame game) => Report(game, "SIDE0030", officers: 4);

    [Sample(Scene = "Map")]
    public static void SideQuestQuestion(TestGame game)
    {
        Report(game, "SIDE0024", officers: 1);
        game.Click("Proceed");
        game.Run(Motion.Window);
    }

    [Sample(Scene = "Map", Day = 75)]
    public static void PersonalMissionOffer(TestGame game)
    {
        game.AwaitTheCards();
        var mission = new InYourFaceMission();
        mission.Initialize(InYourFaceDatabase.Instance["INFACE003"]!);
        mission.Show(() => { });
        game.Await<ConfirmationWithImageWindow>();
    }

    /// <summary>
    /// The id must be in the database, because the lookup result is used without a null check.
    /// </summary>
    private static SideQuest Ring(TestGame game, string id) =>
        game.Ring(new SideQuest(SideQuestDatabase.Instance[id]!));

    /// <summary>
    /// Officers are hired up to six before the dispatch so that enough are at hand; the samples
    /// send one to four. The report is shown only after the call has finished, and eight seconds
    /// then let it play out.
    /// </summary>
    private static void Report(TestGame game, string id, int officers)
    {
        game.AwaitTheCards();
        game.HireOfficersUpTo(6);
        var quest = Ring(game, id);
        game.Dispatch(quest, officers);
        game.RunUntil(() => quest.IsCallFinished);
        SideQuestReportWindow.Instance.Show(quest);
        game.Run(8);
    }
}
