/*
 * Follows a court order through its stages, from message to pin, dispatch, and then the totem shop
 * or the scene, with each sample calling the one before it and going a step further. Such a call
 * is a plain method call, so only the outermost sample's scene and day count, and an earlier stage
 * must work on the later days too. The hearings skip this chain and build their own order.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>A court order from its message to its hearing.</summary>
public static class CourtOrderSamples
{
    private static SpecialEventManager CourtOrders => GameManager.State.SpecialEvents;

    [Sample(Scene = "Map", Day = 23)]
    public static void CourtOrderMessage(TestGame game)
    {
        game.Await<GenericMessageWindow>();
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 23)]
    public static void CourtOrderPin(TestGame game)
    {
        CourtOrderMessage(game);
        game.Press(InputActions.Submit);
        // Submit answers the message, and the riot appears only as the game runs on, so the pin is
        // not there until this holds.
        game.RunUntil(() => CourtOrders.Riot is not null);
        game.Run(2);
    }

    [Sample(Scene = "Map", Day = 39)]
    public static void CourtOrderDispatch(TestGame game)
    {
        CourtOrderPin(game);
        game.Await<RiotDispatchWindow>();
        game.PickOfficers(2);
    }

    [Sample(Scene = "Map", Day = 61)]
    public static void CourtOrderTotemShop(TestGame game)
    {
        // The money is given before the chain starts, so that it is in hand when the shop opens.
        GameManager.State.Jack.Money = 2000;
        CourtOrderDispatch(game);
        game.Click("DispatchSend");
        game.Await<TotemShopWindow>();
        game.Run(1);
    }

    [Sample(Scene = "Map", Day = 87)]
    public static void CourtOrderOnTheScene(TestGame game)
    {
        CourtOrderDispatch(game);
        game.Click("DispatchSend");
        // Closes the shop without buying, as it stands between the dispatch and the scene; the
        // text quest then gets up to 120 seconds to open.
        game.Await<TotemShopWindow>().Close();
        game.Await<RiotTextQuestWindow>(withinSeconds: 120);
    }

    [Sample(Scene = null, Day = 27)]
    public static void HearingKeyQuestion(TestGame game) => AtTheHearing(game, "EVENT0001", TotemTypes.BlameOfficer);

    [Sample(Scene = null, Day = 64)]
    public static void HearingAfterTheComa(TestGame game) => AtTheHearing(game, "EVENT0004", TotemTypes.BlameMafia);

    [Sample(Scene = null, Day = 116)]
    public static void HearingNewProsecutor(TestGame game) => AtTheHearing(game, "EVENT0007", TotemTypes.None);

    [Sample(Day = 45)]
    public static void HearingOfficerUnderInvestigation(TestGame game)
    {
        EmployeeUnderInvestigationWindow.Instance.Show(GameManager.State.Employees.CurrentShiftCops[0]);
        game.Await<EmployeeUnderInvestigationWindow>();
    }

    /// <summary>
    /// Puts a finished order before the court and stops at its last question. The order is
    /// initialized, given an officer and scheduled before the new day begins and the scene is
    /// entered, so that the hearing finds it complete.
    /// </summary>
    private static void AtTheHearing(TestGame game, string id, TotemTypes totem)
    {
        var order = new SpecialEvent { BoughtTotem = totem };
        order.Initialize(SpecialEventDatabase.Instance[id]!);
        order.SetOfficerToBlame(GameManager.State.Employees.CurrentShiftCops.Max()!);
        CourtOrders.ScheduledHearings.Add(order);
        GameManager.InitializeNewDay();
        game.Enter("Hearing");
        // Answers all questions but the last, always with the first choice: with four questions it
        // answers three and leaves the fourth on the screen.
        for (var i = 0; i < order.Questions.Count - 1; i++)
        {
            game.Click(game.AwaitAnswers()[0]);
            game.RunUntil(() => game.Sees("AnyButtonHint"));
            game.PressAnyButton();
        }

        game.AwaitAnswers();
        game.Run(1);
    }
}
