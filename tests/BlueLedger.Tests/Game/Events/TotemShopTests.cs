/*
 * Covers the shop that sells evidence during a special event: which of its two offers can be
 * bought, and what a purchase changes. Open puts the event in place, names an officer to blame and
 * shows the window; the tests then read the buttons or click through the confirmation.
 */
namespace BlueLedger.Tests.Game.Events;

public sealed class TotemShopTests
{
    private static GameState State => GameManager.State;

    private static List<TotemButton> Buttons => Sight.All<TotemButton>();

    /// <summary>
    /// The officer's evidence opens at exactly 1500 and is closed at 1499. The mafia's is still
    /// closed at 1500 and open at 2500. With 9000 in hand, only the elimination can be what closes
    /// it.
    /// </summary>
    [Theory]
    [InlineData("EVENT0001", 1500, false, true, false)]
    [InlineData("EVENT0001", 2500, false, true, true)]
    [InlineData("EVENT0001", 1499, false, false, false)]
    [InlineData("EVENT0001", 9000, true, true, false)]
    [InlineData("EVENT0004", 9000, true, true, false)]
    public void EvidenceIsForSaleToWhoeverCanPayWhileThereIsSomebodyToBlame(
        string id, int money, bool eliminated, bool officerOnSale, bool mafiaOnSale)
    {
        using var game = TestGame.AtTheDesk(day: 23);
        State.Jack.Money = money;
        State.Mafia.IsEliminated = eliminated;
        Open(game, id);

        // Order matters here: the officer's button comes first, the mafia's second.
        Assert.Equal([officerOnSale, mafiaOnSale], Buttons.Select(static button => button.IsInteractable));
        Assert.Equal(id == Tuning.LGBTEventId, game.Sees(Localize("SpecialEventTotemTitle", Localize("Church"))));
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void BuyingEvidenceAgainstTheCathedralShutsTheShopAndEmptiesThePews(DeviceKind device)
    {
        using var game = TestGame.AtTheDesk(day: 61);
        game.Device = device;
        State.Jack.Money = 3000;
        var shop = Open(game, "EVENT0004");

        game.Click(Localize("SpecialEventTotemTitle", Localize("Church")));
        Assert.True(game.Sees(Localize("SpecialEventTotemConfirmMessage", "$2,500")));
        // An open confirmation locks the offers, and answering No must free them again.
        Assert.False(Buttons[0].IsInteractable);
        game.Click("No");
        game.Run(0.5f);
        Assert.True(Buttons.TrueForAll(static button => button.IsInteractable));

        game.Click(Localize("SpecialEventTotemTitle", Localize("Church")));
        game.Click("Yes");
        game.Step();
        Assert.True(Buttons.TrueForAll(static button => !button.IsInteractable));
        // 3000 - 2500 leaves 500. Evidence against the church is still recorded as BlameMafia; the
        // separate flag on Employees tells the two apart.
        Assert.Equal((500, TotemTypes.BlameMafia), (State.Jack.Money, State.SpecialEvents.TodayEvent!.BoughtTotem));
        Assert.True(State.Employees.BoughtTotemAgainstChurch);
        game.RunUntil(() => !shop.IsOpen, withinSeconds: 2);
    }

    /// <summary>
    /// The event has to be added before TodayEvent is read, and the officer set before the window
    /// is shown.
    /// </summary>
    private static TotemShopWindow Open(TestGame game, string id)
    {
        State.SpecialEvents.AddEvent(SpecialEventDatabase.Instance[id]!, hearingDayOverride: 0);
        State.SpecialEvents.TodayEvent!.SetOfficerToBlame(State.Employees.CurrentShiftCops[0]);
        TotemShopWindow.Instance.Show(State.SpecialEvents.TodayEvent);
        return game.Await<TotemShopWindow>();
    }
}
