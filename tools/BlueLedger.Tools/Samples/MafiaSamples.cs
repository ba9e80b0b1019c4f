/*
 * Poses the mafia's services, its calls on the map and the screens of its wars. Money, purchases
 * and points are put into GameManager.State before a window or scene opens to show them. The map
 * poses pass a war call or a trap to Open, which rings and opens it, while the war tables go
 * through Count.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The family's price list, its traps, and its wars.</summary>
public static class MafiaSamples
{
    private static MafiaWars Wars => GameManager.State.Mafia.Wars;

    [Sample(Day = 9)]
    public static void MafiaPriceList(TestGame game)
    {
        // Earned before the window opens; MafiaTrapBought also relies on this money for its
        // purchase.
        GameManager.State.Jack.Earn(5000);
        MafiaServicesWindow.Instance.Open();
    }

    [Sample(Day = 9)]
    public static void MafiaTrapBought(TestGame game)
    {
        MafiaPriceList(game);
        game.Click("MafiaCrimeTrapTitle");
        game.Click("Yes");
        game.Run(1);
    }

    [Sample(Day = 9)]
    public static void MafiaPriceListSpent(TestGame game)
    {
        GameManager.State.Jack.Earn(500);
        // Bought through the state and not by clicks, so the list opens with the trap already paid
        // for.
        GameManager.State.Mafia.BuyService(MafiaServices.CrimeTrap);
        MafiaServicesWindow.Instance.Open();
    }

    [Sample(Scene = "Map", Day = 9)]
    public static void MafiaRequest(TestGame game)
    {
        // The request turns up while the shift runs, so the pose waits for an assignment before it
        // clicks the message.
        game.RunUntil(() => GameManager.State.Mafia.Assignments.Count > 0);
        game.Run(1);
        game.Click("MafiaAssignmentMessageTitle");
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 14)]
    public static void MafiaCalls(TestGame game)
    {
        game.AwaitTheCards();
        game.Ring(WarCall("WAR0005"));
        game.Ring(WarCall("WAR0007"));
        game.Ring(new InvestigationTrap(10));
        game.Run(4);
    }

    [Sample(Scene = "Map", Day = 14)]
    public static void MafiaWarCall(TestGame game)
    {
        Open(game, WarCall("WAR0008"));
        game.PickOfficers(1);
    }

    [Sample(Scene = "Map", Day = 9)]
    public static void MafiaCrimeTrap(TestGame game) => Open(game, new CrimeTrap(10));

    [Sample(Scene = "Map", Day = 9)]
    public static void MafiaInvestigationTrap(TestGame game) => Open(game, new InvestigationTrap(10));

    [Sample(Scene = "Map", Day = 9)]
    public static void MafiaTrapReport(TestGame game)
    {
        game.AwaitTheCards();
        var trap = game.Ring(new CrimeTrap(10));
        game.Dispatch(trap, officers: 3);
        // The report is shown by hand, and only after the call has finished, so that there is an
        // outcome to tell.
        game.RunUntil(() => trap.IsCallFinished);
        CrimeReportWindow.Instance.ShowTrap(trap);
        game.Run(3);
    }

    [Sample(Day = 13)]
    public static void MafiaWarsFirstNight(TestGame game) => Count(game, sands: 1, vargas: 2);

    [Sample(Day = 24)]
    public static void MafiaWarsTable(TestGame game) => Count(game, sands: 19, vargas: 14);

    [Sample(Day = 27)]
    public static void MafiaWarsWinner(TestGame game) => Count(game, sands: 16, vargas: 12);

    [Sample(Day = 12)]
    public static void MafiaWarsSelection(TestGame game) =>
        MapWindowManager.GetRoot(WindowsLayers.Default).Add(View.Make<MafiaWarsSelectionScreen>()).Show(null);

    /// <summary>
    /// The id must be in the database, as the result of the lookup is taken to be non-null.
    /// </summary>
    private static MafiaWarsAssignment WarCall(string id) => new(MafiaWarsDatabase.Instance[id]!);

    /// <summary>
    /// Takes any kind of assignment, so war calls and both traps share the same steps: wait for the
    /// cards, ring, open, and let the window come in.
    /// </summary>
    private static void Open(TestGame game, Assignment call)
    {
        game.AwaitTheCards();
        game.OpenCall(game.Ring(call));
        game.Run(1);
    }

    /// <summary>
    /// The points are set before the scene is entered, sands as the old mafia's and vargas as the
    /// new one's. MafiaWarsTable, for example, enters with 19 against 14.
    /// </summary>
    private static void Count(TestGame game, int sands, int vargas)
    {
        (Wars.OldMafiaPoints, Wars.NewMafiaPoints) = (sands, vargas);
        game.Enter("MafiaWars");
        game.Run(9);
    }
}
