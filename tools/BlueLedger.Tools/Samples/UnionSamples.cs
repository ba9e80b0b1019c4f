/*
 * Brings up the union's jobs, price list, offers and summons. Samples on the open map wait for a
 * job or ring one, while those with a null scene set the union's state first and then enter the
 * map, so that the day starts from it.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The union's jobs on the map, its hall's price list, and its complaints.</summary>
public static class UnionSamples
{
    private static LabourUnion Union => GameManager.State.LabourUnion;

    [Sample(Scene = "Map", Day = 38)]
    public static void UnionFirstJob(TestGame game)
    {
        game.AwaitTheCards();
        // Waits for a job to arrive, because First fails on an empty sequence.
        game.RunUntil(() => UnionJobs().Any());
        game.OpenCall(UnionJobs().First());
        game.PickOfficers(2);
    }

    [Sample(Scene = "Map", Day = 38)]
    public static void UnionWelcome(TestGame game)
    {
        game.AwaitTheCards();
        game.RunUntil(() => UnionJobs().Any());
        game.Dispatch(UnionJobs().First(), officers: 2);
        game.Await<GenericMessageWithPortraitWindow>();
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 64)]
    public static void UnionJob(TestGame game)
    {
        Union.IsAvailable = true;
        game.AwaitTheCards();
        var job = game.Ring(new LabourUnionMission(LabourUnionDatabase.Instance["UNION0007"]!, triggerMission: false));
        game.Run(2);
        game.OpenCall(job);
        game.PickOfficers(3);
    }

    [Sample(Day = 52)]
    public static void UnionPriceList(TestGame game)
    {
        Union.IsAvailable = true;
        // Earned before the purchase, so there is money to pay for the service.
        GameManager.State.Jack.Earn(7000);
        Union.BuyService(LabourUnionServices.PoliticalViews);
        LabourUnionServicesWindow.Instance.Open();
    }

    [Sample(Scene = null, Day = 46)]
    public static void UnionBlockOffer(TestGame game)
    {
        Union.IsAvailable = true;
        Union.ReportIllegalActivity();
        // Loyalty is put exactly at the first complaint threshold before the map is entered, which
        // brings on the offer awaited below.
        GameManager.State.Employees.TeamLoyalty = Tuning.TLThresholdForComplaint1;
        game.Enter("Map");
        game.Await<ConfirmationWithImageWindow>();
        game.Run(1);
    }

    /// <summary>
    /// Day 46 lies between the complaint on day 44 and the interrogation on day 48, so the summons
    /// is still pending.
    /// </summary>
    [Sample(Scene = null, Day = 46)]
    public static void UnionSummons(TestGame game)
    {
        (Union.FiledAComplaint, Union.ComplaintStep, Union.ComplaintDay, Union.InterrogationDay) = (true, 1, 44, 48);
        var roster = GameManager.State.Employees;
        // Max picks by the employees' own ordering and gives null for an empty roster, so somebody
        // must be employed.
        roster.Snitch.HireAsSnitch(roster.Employees.Max()!);
        game.Enter("Map");
        game.AwaitTheCards();
        game.Click(Sight.All<MessageListItem>().Find(static note => note.Message == Localize("ProsecutorOffice"))!);
        game.Await<GenericMessageWindow>();
        game.Run(1);
    }

    /// <summary>
    /// Queries the map anew on each call, so it can be polled while waiting.
    /// </summary>
    private static IEnumerable<LabourUnionMission> UnionJobs() =>
        DayManager.Instance!.AssignmentsOnTheMap.OfType<LabourUnionMission>();
}
