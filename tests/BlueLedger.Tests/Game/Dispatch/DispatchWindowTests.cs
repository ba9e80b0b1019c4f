/*
 * Drives the dispatch windows as a player would, by clicks, drags and keys, and checks which cards
 * land in which slots, when sending is allowed and what the assignment ends up with. Most tests
 * start from QuietMap, where the calls are those rung by the test, open a window on one and then
 * read its slots, the idle strip and GameManager.State. Windows that are asked for while another
 * is open or closing have to wait their turn, so many steps run the game on before they look. The
 * cop selection tests start at the desk instead and need no map.
 */
namespace BlueLedger.Tests.Game.Dispatch;

public sealed class DispatchWindowTests
{
    private const string Robbery = "CRIME0038";
    private const string Mugging = "CRIME0020";
    private const string CallsForBackup = "CRIME0019";

    /// <summary>
    /// The strip is read again at each use, so the same index can mean another card once one has
    /// been taken. Tests that follow one card keep it in a variable first.
    /// </summary>
    private static List<ResourceCard> Idle => DispatchShortcuts.IdleOfficers;

    /// <summary>
    /// Single fails unless exactly one SWAT card is in the strip, so a test has to fetch it before
    /// the team is spent.
    /// </summary>
    private static ResourceCard SwatCard =>
        MapCardList.Instance!.Cards.Single(card => card.SlotType == ResourceTypes.Swat);

    /// <summary>
    /// Follows cards through slots of the wrong kind, taken slots, a button and the strip. An
    /// officer in slot 1 with SWAT beside him is not enough to send; the button wakes when he moves
    /// to slot 0.
    /// </summary>
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.TouchScreen)]
    public void CardsGoWhereTheyFitAndComeBackFromEverywhereElse(DeviceKind device)
    {
        using var game = QuietMap();
        game.Device = device;
        var window = game.OpenCall(game.Ring(Robbery));
        var (first, second, swat) = (Idle[0], Idle[1], SwatCard);

        Drag(game, swat, window.Slots[0]);
        Assert.Null(window.Slots[0].Card);
        Drag(game, swat, window.SwatSlot!);
        Drag(game, first, window.Slots[1]);
        Assert.False(window.SendButton.IsInteractable);

        // The slot is taken, so the newcomer pushes the first card out, and it returns to its old
        // place at the head of the strip.
        Drag(game, second, window.Slots[1]);
        Assert.Same(first, Idle[0]);
        // A button is no place for a card, so the card has to be back in slot 1 after the drop.
        Drag(game, second, window.SendButton);
        Assert.Same(second, window.Slots[1].Card);
        Drag(game, second, window.Slots[0]);
        Assert.True(window.SendButton.IsInteractable);

        Drag(game, swat, MapCardList.Instance!);
        game.Click(second);
        Assert.All(window.Slots, slot => Assert.Null(slot.Card));
        Assert.Same(second, Idle[1]);
    }

    /// <summary>
    /// Both cards are fetched before they are sent, so that the same objects can be tried again
    /// while their units are away. The SWAT card is destroyed some time after sending, hence the
    /// wait at the end.
    /// </summary>
    [Fact]
    public void BusyUnitsCannotBeSentAndASpentSwatTeamLeavesTheStrip()
    {
        using var game = QuietMap();
        var (officer, swat) = (Idle[0], SwatCard);
        game.OpenCall(game.Ring(Robbery));
        game.Click(swat);
        game.Run(0.5f);
        game.PickOfficers(4);
        game.Click("DispatchSend");
        game.Settle();

        var window = game.OpenCall(game.Ring(Mugging));
        Assert.False(officer.IsInteractable || swat.IsInteractable);
        Drag(game, officer, window.Slots[0]);
        Assert.Null(window.Slots[0].Card);

        game.Click("Close");
        game.RunUntil(() => swat.IsDestroyed);
    }

    /// <summary>
    /// Send starts the closing, and the calls after it arrive while that is still going on. The
    /// second Send must not spend SWAT again, nor may it or Close touch the mugging that waits. The
    /// robbery, already answered, gets no second showing.
    /// </summary>
    [Fact]
    public void TheFirstChoiceStandsAndTheNextShowingWaitsForEmptySlots()
    {
        using var game = QuietMap();
        var (robbery, mugging) = (game.Ring(Robbery), game.Ring(Mugging));
        var window = game.OpenCall(robbery);
        game.Click(SwatCard);
        game.PickOfficers(1);

        window.Send();
        window.Show(robbery);
        window.Show(mugging);
        window.Send();
        window.Close();
        game.Await<CrimeDispatchWindow>();

        Assert.Equal(1, GameManager.State.NumSWATUsed);
        Assert.Same(mugging, window.Assignment);
        Assert.All(window.Slots, slot => Assert.Null(slot.Card));
    }

    [Fact]
    public void ACardHeldWhileItsWindowClosesReturnsToTheStrip()
    {
        using var game = QuietMap();
        var (card, officers) = (Idle[0], Idle.Count);
        game.OpenCall(game.Ring(Mugging));
        game.PickOfficers(1);

        // The pointer is still down when Cancel closes the window, and it is released only after
        // everything has settled. The card must neither vanish with the window nor stay hanging
        // from the pointer, so the strip has to count as many officers as before the pick.
        game.PointerDown(card.Node.ScreenPosition);
        game.PointerMove(Screen.Size / 2);
        game.Press(InputActions.Cancel);
        game.Settle();
        game.PointerUp(Screen.Size / 2);

        Assert.Equal(officers, Idle.Count);
        Assert.True(card.Node.IsActiveInHierarchy);
    }

    /// <summary>
    /// Two officers are on site and a third is picked before the answer. Sending makes 3, refusing
    /// leaves the picked one behind and keeps 2, and retreating brings the count to 0.
    /// </summary>
    [Theory]
    [InlineData("DispatchSend", 3, DeviceKind.Gamepad)]
    [InlineData("ReinforcementRefuse", 2, DeviceKind.TouchScreen)]
    [InlineData("ReinforcementRetreat", 0, DeviceKind.Gamepad)]
    public void ACallForBackupEndsOnlyByAChoice(string choice, int copsAtTheEnd, DeviceKind device)
    {
        using var game = QuietMap();
        game.Device = device;
        var crime = game.Ring(CallsForBackup);
        game.Dispatch(crime, officers: 2);
        var window = game.Await<ReinforcementsDispatchWindow>();
        // Cancel must not count as an answer: the window has to stay open for the pick and the
        // choice that follow.
        game.Press(InputActions.Cancel);
        game.PickOfficers(1);

        game.Click(choice);
        // These come after the choice has been made and must change nothing; otherwise the count
        // of officers would differ or the crime would be settled twice.
        window.Retreat();
        window.Refuse();
        game.RunUntil(() => crime.IsCallFinished);

        Assert.Equal(copsAtTheEnd, crime.Cops.Count);
        Assert.Equal(1, GameManager.State.CrimesSolved + GameManager.State.CrimesFailed);
    }

    [Fact]
    public void RequestsThatComeTogetherAreShownInTurn()
    {
        using var game = QuietMap();
        Crime[] crimes = [game.Ring(CallsForBackup), game.Ring(CallsForBackup)];
        // Idle[0] is a different officer on the next line, because sending this one takes him out
        // of the idle strip.
        crimes[0].SendOfficers([Idle[0].Resource!]);
        crimes[1].SendOfficers([Idle[0].Resource!]);
        game.Await<ReinforcementsDispatchWindow>();
        var order = new SendCopAssignment(SendCopAssignmentDatabase.Instance["SENDCOP0003"]!);
        SendCopDispatchWindow.Instance.Show(order);

        // One refusal for each crime. The window for the order was asked for while the first
        // request was showing, so it can come up only after both are answered.
        game.Click("ReinforcementRefuse");
        game.Click("ReinforcementRefuse");
        var window = game.Await<SendCopDispatchWindow>();
        // This order needs two officers, so one leaves the button dead.
        game.PickOfficers(1);
        Assert.False(window.SendButton.IsInteractable);
        game.PickOfficers(1);
        game.Click("DispatchSend");

        Assert.All(crimes, crime => Assert.True(crime.IsCallFinished));
        Assert.Equal(2, order.AllocatedResources.Count);
    }

    /// <summary>
    /// One officer for two places and two for six are refused, with different messages, while two
    /// for five or one for one go. Loyalty equal to the limit still refuses; one point above it and
    /// they obey.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, "SmartAssMessage1")]
    [InlineData(0, 6, 2, "SmartAssMessage2")]
    [InlineData(0, 5, 2, null)]
    [InlineData(0, 1, 1, null)]
    [InlineData(1, 2, 1, null)]
    public void DisloyalOfficersRefuseToGoInTooSmallAGroup(
        int loyaltyAboveLimit, int maxCops, int sent, string? refusal)
    {
        using var game = QuietMap();
        (Tuning.SmartAssStartingDay, Tuning.SmartAssMaxTL) =
            (GameManager.State.Day, GameManager.State.Employees.TeamLoyalty - loyaltyAboveLimit);
        // The record is changed before the call is rung from it.
        CrimeDatabase.Instance[Mugging]!.MaxCops = maxCops;
        var crime = game.Ring(Mugging);

        game.Dispatch(crime, sent);

        Assert.Equal(refusal is null, crime.OfficersSent);
        Assert.True(refusal is null || game.Sees(refusal));
    }

    [Fact]
    public void TheWagonIsTaughtOnceAndOnlyByACallThatHasRoomForIt()
    {
        using var game = QuietMap();
        Tuning.PaddyWagonIntroductionDay = GameManager.State.Day;
        GameSettings.Current.Tutorial.IsEnabled = true;
        game.PickUpGamepad();
        game.OpenCall(game.Ring(Mugging));
        game.Click("Close");
        game.Settle();

        var brawl = game.Ring("CRIME0039");
        // The tutorial comes up ahead of the dispatch window, so the test shows the call itself
        // and waits for the two windows in that order. The mugging before it opened with no such
        // lesson, although the day was already right.
        CrimeDispatchWindow.Instance.Show(brawl);
        game.Await<GenericTutorialWindow>();
        game.Click("Proceed");
        game.Await<CrimeDispatchWindow>();
        game.PickOfficers(1);
        game.Click("Close");
        game.Settle();

        // The same call is opened once more; a second lesson would stand in the way of sending.
        game.Dispatch(brawl, officers: 1);
        Assert.True(brawl.OfficersSent);
    }

    [Fact]
    public void DetectivesAreSentAfterTheirStripHasGoneAndLeaveNoCardsBehind()
    {
        using var game = QuietMap();
        var crime = game.Ring(Mugging);
        DetectivesWindow.Instance.Show(crime);
        game.Run(1);
        var card = DetectiveCardList.Current!.Cards[0];
        game.Click(card);
        game.Run(0.5f);

        game.Click("DispatchSend");
        // Clicks where the card stood while the window is already closing. The detective has been
        // sent by then, so the click must neither take him back nor leave a card behind.
        game.ClickAt(card.Node.ScreenPosition);
        game.RunUntil(() => !WindowManager.AnyWindowOpen);

        Assert.Equal([card.Resource!], crime.AllocatedResources);
        Assert.Empty(DetectivesWindow.Instance.Node.FindAllBelow<ResourceCard>(includeInactive: true));
    }

    /// <summary>
    /// Two selections are asked for at once; the second opens when the first has been accepted.
    /// Closing it must still call back, with an empty list, so that the asker is not left waiting.
    /// </summary>
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void CopSelectionHandsBackThoseAcceptedAndNobodyWhenClosed(DeviceKind device)
    {
        using var game = TestGame.AtTheDesk();
        game.Device = device;
        List<Resource?[]> results = [];
        var window = CopSelectionWindow.Instance;
        // The callback copies what it is given, so later changes to the slots cannot alter the
        // recorded result.
        window.Show("", "", 2, currentShift: true, cop => !cop.IsDetective, chosen => results.Add([.. chosen]));
        window.Show("", "", 1, currentShift: false, null, chosen => results.Add([.. chosen]));
        game.Settle();
        var cards = window.Node.FindAllBelow<ResourceCard>();
        Assert.All(cards, card => Assert.Equal(card.SlotType == ResourceTypes.Officer, card.IsInteractable));

        // Cards 0 and 1 fill the two slots, card 2 finds no room, the second click on card 0 frees
        // slot 0 and card 3 takes it. The result is therefore 3 and then 1, in the order of the
        // slots.
        foreach (var index in (int[])[0, 1, 2, 0, 3])
        {
            game.Click(cards[index]);
            game.Run(0.5f);
        }

        game.Click("CopSelectionAccept");
        game.Settle();
        Assert.False(window.AcceptButton.IsInteractable);
        game.Click(window.Node.FindBelow<ResourceCard>()!);
        game.Click("Close");
        game.Settle();

        Assert.Equal([[cards[3].Resource, cards[1].Resource], []], results);
    }

    [Fact]
    public void AFingerDrawnAlongAFullStripScrollsItAndOneDrawnOutOfItTakesTheCard()
    {
        using var game = TestGame.AtTheDesk();
        game.Device = DeviceKind.TouchScreen;
        // Enough officers to make the strip overflow; without that there would be nothing to
        // scroll.
        game.HireOfficersUpTo(30);
        var window = CopSelectionWindow.Instance;
        window.Show("", "", 1, currentShift: true, null, _ => { });
        game.Settle();
        var strip = window.Node.FindAllBelow<ScrollView>().Single(view => view.Node.IsActiveInHierarchy);
        var card = strip.Node.FindAllBelow<ResourceCard>()[1];
        Assert.True(strip.Overflow > 0);

        var from = card.Node.ScreenRect.Center;
        game.Drag(from, from - new Vector2(strip.Node.Size.X / 3, 0));
        game.Settle();
        Assert.True(strip.Offset > 0);
        Assert.All(window.Slots, static slot => Assert.Null(slot.Card));

        // The card is looked up again by its officer, since scrolling has moved the strip.
        game.Drag(game.Find<ResourceCard>(one => one.Resource == card.Resource), window.Slots[0]);
        game.Settle();
        Assert.Equal(card.Resource, window.Slots[0].Card?.Resource);
    }

    /// <summary>The map with its cards dealt, and a clock so slow that none of the day's own calls rings.</summary>
    private static TestGame QuietMap()
    {
        // A day of a million seconds hardly moves during a test. The length is set in prepare,
        // before the map is entered, and the caller has to dispose of the game.
        var game = TestGame.OnTheMap(day: 12, prepare: _ => Tuning.FullDayActualLengthInSeconds = 1e6f);
        game.AwaitTheCards();
        return game;
    }

    /// <summary>
    /// Reads both positions at the moment of the drag, then runs 0.7 seconds so that the card can
    /// come to rest before the test looks at it or moves it again.
    /// </summary>
    private static void Drag(TestGame game, ResourceCard card, IElement target)
    {
        game.Drag(card.Node.ScreenPosition, target.Node.ScreenRect.Center);
        game.Run(0.7f);
    }

    /// <summary>
    /// The smallest window that takes detectives: one slot, and a strip of its own that is dealt on
    /// opening.
    /// </summary>
    private sealed class DetectivesWindow : DispatchWindowSingletone<DetectivesWindow>
    {
        private readonly DetectiveCardList detectives = Make<DetectiveCardList>();

        protected override bool UsesDetectiveCardList => true;

        protected override Node Build() =>
            Stack(Dossier(Heading(), Form([Make(new ResourceSlot { SlotType = ResourceTypes.Detective })], Caption())),
                detectives);

        protected override void OnOpen() => detectives.Show();
    }
}
