/*
 * Stages the dealings with the church, Atticus and the mad doctor. The map samples wait for the
 * cards, get a job onto the map and then open or dispatch it, while the others change the shared
 * game state and open a window straight away. State is set before a window opens, and two samples
 * build on a simpler price list by calling its method after setting one thing more.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The cathedral's and the corporation's price lists, the secret account, and the anatomist's request.</summary>
public static class ChurchCorpSamples
{
    private static GameState State => GameManager.State;

    [Sample(Scene = "Map", Day = 51)]
    public static void ChurchFirstJob(TestGame game)
    {
        game.AwaitTheCards();
        // The job turns up only as the game runs, and First would throw on an empty map, so the
        // wait has to come before it.
        game.RunUntil(() => Jobs<ChurchMission>().Any());
        game.OpenCall(Jobs<ChurchMission>().First());
        game.PickOfficers(3);
    }

    [Sample(Scene = "Map", Day = 110)]
    public static void AtticusWelcome(TestGame game)
    {
        game.AwaitTheCards();
        game.RunUntil(() => Jobs<AtticusMission>().Any());
        game.Dispatch(Jobs<AtticusMission>().First(), officers: 2);
        game.Await<GenericMessageWithPortraitWindow>();
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 127)]
    public static void AtticusJob(TestGame game)
    {
        State.Atticus.IsAvailable = true;
        game.AwaitTheCards();
        // Rings in a chosen mission instead of waiting for one to turn up, so the sample shows the
        // same job each time.
        var job = game.Ring(new AtticusMission(AtticusDatabase.Instance["ATTICUS0005"]!, triggerMission: false));
        game.Run(2);
        game.OpenCall(job);
        game.PickOfficers(2);
    }

    [Sample(Day = 54)]
    public static void ChurchPriceList(TestGame game)
    {
        State.Church.IsAvailable = true;
        State.Jack.Earn(1200);
        ChurchServicesWindow.Instance.Open();
    }

    [Sample(Day = 54)]
    public static void ChurchPriceListForTheDead(TestGame game)
    {
        // Has to be set before the call below, which opens the price list.
        State.Church.BoughtBurialService = true;
        ChurchPriceList(game);
        game.Run(0.5f);
        game.Click("ChurchServicesDeadTab");
        game.Run(0.5f);
    }

    [Sample(Day = 114)]
    public static void AtticusPriceList(TestGame game)
    {
        State.Atticus.IsAvailable = true;
        State.Jack.Earn(3000);
        AtticusServicesWindow.Instance.Open();
    }

    [Sample(Day = 114)]
    public static void AtticusSecretAccount(TestGame game)
    {
        State.Atticus.SecretAccountAmount = 4500;
        AtticusPriceList(game);
        SecretAccountWindow.Instance.Open();
    }

    [Sample(Day = 135)]
    public static void MadDoctorRequest(TestGame game) => MadDoctorMessageWindow.Instance.Show(false, () => { });

    /// <summary>
    /// Reads the day's assignments afresh whenever it is enumerated, which is what lets RunUntil
    /// notice a job that arrives later. It needs a DayManager, so only the samples on the map use
    /// it.
    /// </summary>
    private static IEnumerable<T> Jobs<T>()
        where T : FactionMission => DayManager.Instance!.AssignmentsOnTheMap.OfType<T>();

    /// <summary>
    /// Puts the two parties in different states side by side: the church both available and
    /// eliminated, Atticus only available.
    /// </summary>
    [Sample(Day = 114)]
    public static void AffairsWithTheParties(TestGame game)
    {
        (State.Church.IsAvailable, State.Church.IsEliminated) = (true, true);
        State.Atticus.IsAvailable = true;
        AffairsWindow.Instance.Open();
    }
}
