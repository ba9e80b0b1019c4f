/*
 * Plays whole or nearly whole working days and checks that they reach their end with nothing lost.
 * PlayUntil lets an automatic player take turns until a condition holds, while Fumble makes
 * random, hasty gestures that pay no heed to windows opening or closing. Dice with fixed seeds
 * choose the moves. The other tests look at the edges of the day: scheduled notes, the corner
 * button that ends the shift, and the backlog of old messages.
 */
using BlueLedger.Game.Dispatch.Hud;
using BlueLedger.Tools.Autoplay;

namespace BlueLedger.Tests.Game.Dispatch;

public sealed class WorkingDayTests
{
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard, 6)]
    [InlineData(DeviceKind.Gamepad, 6)]
    [InlineData(DeviceKind.TouchScreen, 6)]
    [InlineData(DeviceKind.Gamepad, 5)]
    [InlineData(DeviceKind.MouseAndKeyboard, 24)]
    public void AWholeDayIsPlayedToItsEnd(DeviceKind device, int day)
    {
        using var game = TestGame.OnTheMap(day);
        game.Device = device;

        PlayToTheEnd(game);

        var state = GameManager.State;
        Assert.True(state.CrimesSolved > 0);
        Assert.Equal(day == Tuning.PaddyWagonGiveawayDay, state.PaddyWagon.IsActivated);
        Assert.All(state.Employees.CurrentShift, employee => Assert.Null(employee.Call));
    }

    /// <summary>
    /// The cards are remembered before the fumbling starts and must all be back in the strip at the
    /// end, whatever windows they passed through.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoOrderOfClicksAndDragsLosesACardOrTheEndOfTheDay(int seed)
    {
        using var game = TestGame.OnTheMap(day: 6, seed);
        game.AwaitTheCards();
        var officers = DispatchShortcuts.IdleOfficers;
        var dice = new Dice(seed);
        var player = new Player(game, PlayStyle.Careless, dice);
        for (var gesture = 0; gesture < 600 && !GameManager.State.ShiftFinished; gesture++)
        {
            Fumble(game, dice);
            // Fumbling reaches only the map and the dispatch windows. Any other window on top
            // would block it for good, so the player deals with that.
            if (WindowManager.TopMostWindow is not (null or DispatchWindow))
            {
                player.TakeTurn();
            }
        }

        PlayUntil(game, () => GameManager.State.ShiftFinished && !WindowManager.AnyWindowOpen);
        Assert.All(officers, card => Assert.Same(MapCardList.Instance!.List, card.Node.Parent));
        PlayToTheEnd(game);
    }

    [Fact]
    public void ScheduledNotesComeOneASecondAndHoldTheDayUntilTheyAreRead()
    {
        using var game = TestGame.OnTheMap(day: 2, prepare: _ => CallOffTheCrimes());
        var feed = MessageList.Instance!;
        var (events, isStale) = (new List<string>(), false);
        feed.OnNewMessag += note => events.Add(note.Title);
        // Expected course: Dropped is stale at its time and never shows. Stale is still valid
        // then, so it logs "due" and its title, but goes stale unread and must not log "never".
        // After hours comes last, with its title and then "read".
        feed.ScheduleNewMessage("After hours", "", () => events.Add("read"), null, time: 99);
        feed.ScheduleNewMessage("Dropped", "", null, () => events.Add("never"), time: 1, () => true);
        feed.ScheduleNewMessage(
            "Stale", "", () => events.Add("never"), () => events.Add("due"), time: 1, () => isStale);
        var button = game.Find<EndTheDayButton>();

        game.RunUntil(() => button.Button.IsInteractable, withinSeconds: 200);
        // From here on the shown note counts as stale, and the run gives the feed time to take it
        // away.
        isStale = true;
        game.Run(2);
        game.Click(button);
        game.Run(1);
        // The unread note holds the day, so pressing the button must not have set a change of
        // scene going.
        Assert.Null(Stage.Pending);

        // The place is kept from before the first click, so the second lands on the same spot even
        // if the note has moved or gone. The note must still be read just once.
        var place = game.Find<MessageListItem>().Node.ScreenPosition;
        game.ClickAt(place);
        game.ClickAt(place);
        game.RunUntil(() => feed.NumUnreadMessages == 0);
        game.Click(button);
        game.AwaitScene("ShiftEnd");
        Assert.Equal(["due", "Stale", "After hours", "read"], events);
    }

    // The corner's note grows by a line while a call is still under way after the shift, and shrinks once it is in.
    [Fact]
    public void AtTheShiftsEndTheNotesMakeRoomForTheCornerAndItAsksOnlyForCallsUnderWay()
    {
        using var game = TestGame.OnTheMap(day: 40, seed: 2);
        // Stops a quarter of an hour before the end, so that the call rung below is still under
        // way when the shift finishes.
        PlayUntil(game, () => GameManager.State.HoursPassed >= GameManager.State.DayLengthInHours - 0.25f);
        game.Settle();
        game.Crowd(calls: 0, notes: 5);
        game.Dispatch(game.Ring("CRIME0002"), officers: 1);
        var (corner, button) = (game.Find<AffairsButton>().Node.Parent!, game.Find<EndTheDayButton>().Button);
        var note = game.Find<CornerNote>().Node.FindBelow<Label>(includeInactive: true)!;
        // A function, not a value, because the notes move while the corner grows. Y is the lower
        // edge here, since screen heights count upwards.
        var lowest = () => MessageList.Instance!.ListRoot.Children[^1].ScreenRect.Y;

        game.RunUntil(() => GameManager.State.ShiftFinished);
        var grown = corner.ScreenRect.Top;
        game.Step(5);
        Assert.True(lowest() >= corner.ScreenRect.Top, $"The last note lies under the corner, at {lowest()} < {grown}.");

        game.RunUntil(() => !DayManager.Instance!.HasPendingCalls, withinSeconds: 120);
        game.Step(2);
        Assert.True(button.Interactable);
        // A hidden label may keep its old text, so the text counts only while its node is active.
        Assert.DoesNotContain(Localize("EndTheDayCallsNote"), note.Node.Active ? note.Text : "", StringComparison.Ordinal);
    }

    [Fact]
    public void TheBacklogShowsTheLatestDaysAndKeepsNothingTwice()
    {
        using var game = TestGame.AtTheDesk();
        var backlog = GameManager.State.Backlog;
        for (var day = 1; day <= 20; day++)
        {
            backlog.AddMessage(new BacklogMessage { Day = day, Title = "Memo " + day, Text = "Text " + day });
        }

        var tab = MapWindowManager.GetRoot(WindowsLayers.Map).Add(View.Make<BacklogTab>());
        // Switching the tab off and on makes it show its content a second time, which must not
        // double the entries.
        tab.Node.Active = false;
        tab.Node.Active = true;
        game.Click("Memo 20");
        game.Settle();

        // Newest first, from day 20 down to 7, which is 14 days. The older ones are left out of
        // the tab but stay in the backlog, as the count of 20 shows.
        Assert.Equal(Enumerable.Range(7, BacklogTab.MaxDays).Reverse(),
            tab.Node.FindAllBelow<BacklogDayItem>().Select(item => item.Day));
        Assert.Equal(BacklogTab.MaxDays, tab.Node.FindAllBelow<BacklogMessageItem>().Count);
        Assert.True(game.Sees("Text 20"));
        Assert.Equal(20, backlog.Count);
    }

    /// <summary>
    /// Moves all crimes to day 0, so none falls on the day played. It has to run in prepare, before
    /// the map is entered.
    /// </summary>
    private static void CallOffTheCrimes()
    {
        foreach (var crime in CrimeDatabase.Instance.Items)
        {
            crime.Day = 0;
        }
    }

    /// <summary>
    /// The day is over when the game has left the map for another scene.
    /// </summary>
    private static void PlayToTheEnd(TestGame game) => PlayUntil(game, () => Stage.SceneName != "Map");

    /// <summary>
    /// The condition is tested before each turn, so a finished day costs no move. The limit turns a
    /// day that hangs into a failure naming the window on top, where the loop would otherwise run
    /// forever.
    /// </summary>
    private static void PlayUntil(TestGame game, Func<bool> isDone)
    {
        const int MostTurns = 3000;
        var player = new Player(game, PlayStyle.Careful, new Dice(1));
        for (var turn = 0; !isDone(); turn++)
        {
            Assert.True(turn < MostTurns, $"The day is stuck at {WindowManager.TopMostWindow?.Node}.");
            player.TakeTurn();
            game.Run(0.25f);
        }
    }

    /// <summary>
    /// One hasty gesture on the cards, slots, calls and buttons, with no regard for what is opening or closing.
    /// </summary>
    private static void Fumble(TestGame game, Dice dice)
    {
        // Keeps the cards in the strip and the lists, and whatever can be selected inside a
        // dispatch window. The list must not be empty, or the picks below would have no node to
        // read.
        var targets = Sight.All<Selectable>().FindAll(control =>
            control.Node.Get<ListUIItem>() is ResourceCard or MapListItem ||
                control.Node.FindAbove<DispatchWindow>() is not null);
        var (from, to) =
            (targets.GetRandomItem(dice)!.Node.ScreenRect.Center, targets.GetRandomItem(dice)!.Node.ScreenRect.Center);
        // Roll 0 drags, roll 1 presses a key while the pointer is held down, and the rest click
        // the same spot twice after a short, random gap.
        switch (dice.Range(0, 6))
        {
            case 0:
                game.Drag(from, to);
                break;
            case 1:
                game.PointerDown(from);
                game.PointerMove(to);
                game.Press(dice.Range(0, 2) == 0 ? InputActions.Action1 : InputActions.Action2);
                game.Step(dice.Range(0, 30));
                game.PointerUp(to);
                break;
            default:
                game.ClickAt(from);
                game.Step(dice.Range(0, 8));
                game.ClickAt(from);
                break;
        }

        // A pause of random length, often too short for things to settle, so the next gesture can
        // fall in the middle of a movement.
        game.Step(dice.Range(0, 20));
    }
}
