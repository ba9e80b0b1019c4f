/*
 * Plays the climax from day 165 to the last day, 179: the choice of side, the calls that bring
 * notes, the plan screen and the outcome of the assault. The rule tests start at the desk, write
 * CurrentSlot straight into the units and ask CalculateResults for a verdict. The screen tests go
 * through OpenTheScreen, then drag, click or steer, and compare the units' slots with what the
 * squad and the markers show. State, Climax and Controller reach into the running game's globals,
 * so a TestGame has to be started before they are used.
 */
namespace BlueLedger.Tests.Game.Events;

public class ClimaxTests
{
    /// <summary>
    /// Read afresh on every use, because each test starts a game of its own and a kept reference
    /// would still point at the state before it.
    /// </summary>
    private static GameState State => GameManager.State;

    private static ClimaxEvent Climax => State.Climax;

    private static AssaultScreenInputManager Controller => AssaultScreen.Instance.Controller;

    /// <summary>Where the slaughter-house plan wants each of the Guard's twelve, in roster order.</summary>
    private static readonly AssaultSlots[] GuardDoneRight =
    [
        AssaultSlots.Slot1, AssaultSlots.Slot3, AssaultSlots.Slot3, AssaultSlots.Slot7, AssaultSlots.Slot9,
        AssaultSlots.Slot11, AssaultSlots.Slot3, AssaultSlots.Slot7, AssaultSlots.Slot9, AssaultSlots.Slot2,
        AssaultSlots.Slot5, AssaultSlots.SlotB,
    ];

    /// <summary>
    /// Twelve units start out right and the misplaced ones come off: 12 - 2 = 10 wins without the
    /// mafia job, 12 - 3 = 9 does not. With the job accepted eight are enough, so 12 - 4 = 8 wins
    /// and 12 - 5 = 7 loses.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(2, false, true)]
    [InlineData(3, false, false)]
    [InlineData(3, true, true)]
    [InlineData(4, true, true)]
    [InlineData(5, true, false)]
    public void TheAssaultCountsEachUnitOnceAndWantsTenOrEightWithKendrickAlive(
        int misplaced, bool workedForTheMafia, bool won)
    {
        using var game = TestGame.AtTheDesk(day: 170);
        // The side comes before the placing: it settles the plan and the squad, and GuardDoneRight
        // fits the slaughter-house squad that goes with Rogers.
        Climax.ChooseSides(supportRogers: true);
        State.Mafia.JackAcceptedToWorkForMafia = workedForTheMafia;
        Place(GuardDoneRight);

        // The first riflemen go to the front office, where nobody is wanted.
        foreach (var unit in Climax.Units.Where(static unit => unit.UnitType == AssaultUnits.Assault).Take(misplaced))
        {
            // A unit stands in one slot at a time, so this also takes the rifleman off the marker
            // that wanted him and costs exactly one point.
            unit.CurrentSlot = AssaultSlots.Slot4;
        }

        Climax.CalculateResults();
        Assert.Equal(won, Climax.Won);
    }

    [Fact]
    public void AMarkerCountsNoMoreOfAKindThanItsRowExpects()
    {
        using var game = TestGame.AtTheDesk(day: 170);
        Climax.ChooseSides(supportRogers: false);
        // Brings the number needed down from ten to eight, as the rows of the test above show.
        State.Mafia.JackAcceptedToWorkForMafia = true;

        // The three marksmen in the boat, where two swimmers are wanted: nothing; then two of them on the river steps.
        var snipers = Climax.Units.FindAll(static unit => unit.UnitType == AssaultUnits.Sniper);
        snipers.ForEach(static unit => unit.CurrentSlot = AssaultSlots.Slot10);
        var swimmers = Climax.Units.FindAll(static unit => unit.UnitType == AssaultUnits.WaterAssault);
        // The swimmers stay at Slot10 for the second count as well, while the marksmen are moved
        // off it below.
        swimmers.ForEach(static unit => unit.CurrentSlot = AssaultSlots.Slot10);
        Climax.CalculateResults();
        Assert.False(Climax.Won);

        var breachers = Climax.Units.FindAll(static unit => unit.UnitType == AssaultUnits.Breacher);
        var assault = Climax.Units.FindAll(static unit => unit.UnitType == AssaultUnits.Assault);
        (Climax.Units[0].CurrentSlot, snipers[0].CurrentSlot, snipers[1].CurrentSlot, snipers[2].CurrentSlot) =
            (AssaultSlots.Slot1, AssaultSlots.Slot2, AssaultSlots.Slot3, AssaultSlots.Slot4);
        (breachers[0].CurrentSlot, assault[0].CurrentSlot, assault[1].CurrentSlot) =
            (AssaultSlots.Slot6, AssaultSlots.Slot6, AssaultSlots.Slot6);

        // Three riflemen at the side door that wants a breacher and one of them: one counts. 1 + 3 + 3 + 2 + 1 = 10.
        (breachers[1].CurrentSlot, assault[2].CurrentSlot, assault[3].CurrentSlot) =
            (AssaultSlots.Slot12, AssaultSlots.Slot8, AssaultSlots.Slot8);
        // The verdict is worked out again from the slots as they now stand, so the loss recorded
        // above does not stick.
        Climax.CalculateResults();
        Assert.True(Climax.Won);
    }

    [Fact]
    public void AChiefWhoNeverChoseGoesInWithTheMayorAndTheFirstCallBringsTheSidesWord()
    {
        // No side is chosen here, which is the point of the test. The two flags are set before the
        // map opens; the wait below stops at whichever GenericMessageWindow opens first, so
        // another message getting in ahead would fail the test.
        using var game = TestGame.OnTheMap(day: 165, prepare: static state =>
            (state.MadDoctor.ShownFirstMessage, state.MadDoctor.AskedForBodies) = (true, true));
        game.AwaitTheCards();
        // Without a choice the plan falls to the slaughter-house, the mayor's side, with its full
        // squad of twelve, vehicle included.
        Assert.Equal((AssaultPlans.SlaughterHouse, 12), (Climax.AssaultPlan, Climax.Units.Count));
        Assert.True(Climax.Units.Exists(static unit => unit.IsVehicle));

        // Taken from the database rather than written out, so that the time and the id checked
        // below follow the data when it is edited.
        var first = ClimaxDatabase.Instance.GetItemsForDay(1, AssaultPlans.SlaughterHouse)[0];
        game.RunUntil(() => GenericMessageWindow.Instance.IsOpen, withinSeconds: 200);
        Assert.True(game.Sees("ClimaxTutorialText1Mayor"));
        // Time is an hour on the clock while HoursPassed counts from the start of the day, hence
        // the subtraction. The extra 0.1 demands that the message comes a little after the hour,
        // not on it.
        Assert.True(State.HoursPassed >= first.Time - State.DayStartHour + 0.1f);
        game.Click("Proceed");
        game.RunUntil(() => !WindowManager.AnyWindowOpen);

        var call = DayManager.Instance!.AssignmentsOnTheMap.OfType<ClimaxAssignment>().Single();
        // The call shows no countdown and is not marked critical, unlike a call that can run out.
        Assert.Equal(("", false), (call.RemainingTimeText, call.IsCritical));
        game.PickDetectives(call, 1);
        game.Click("Send");
        game.RunUntil(() => call.IsCallFinished, withinSeconds: 200);
        // Finishing the call is what brings the note: there is exactly one, and it belongs to the
        // database item whose hour had come.
        Assert.Equal(first.Id, Assert.Single(Climax.Notes).Id);
    }

    [Fact]
    public void TheSandboxHasNoClimax()
    {
        using var game = TestGame.AtTheDesk(day: 170);
        // Set after the game has started on day 170, a day on which the tests above have a squad
        // to place. The flag alone has to turn off the day checks and keep StartTheDay from
        // filling the squad.
        State.IsSandbox = true;
        Assert.False(Climax.IsInClimaxDays || Climax.IsFirstDay || Climax.IsFinalDay);
        Climax.StartTheDay();
        Assert.Empty(Climax.Units);
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.TouchScreen)]
    public void UnitsAreDraggedOntoMarkersAndBackAndTheClearingEmptiesThePlan(DeviceKind device)
    {
        using var game = OpenTheScreen(supportRogers: true);
        game.Device = device;
        var squad = Controller.ActiveSquad;
        var board = Controller.ActivePlan;
        // The squad holds one item per kind of unit, and its Count is the number still waiting to
        // be placed. A drag from it therefore moves some unit of that kind, not a particular one.
        var carrier = squad.Items[AssaultUnits.ArmoredVehicle];

        // The carrier is not wanted among the men on foot, and stops at its gate.
        game.Drag(carrier, board.Markers[AssaultSlots.Slot1]!);
        game.Settle();
        // The vehicle is the last unit of the roster. A refused drop leaves its slot at None, so
        // nothing has to be undone before the next drag.
        Assert.Equal(AssaultSlots.None, Climax.Units[^1].CurrentSlot);
        game.Drag(carrier, board.Markers[AssaultSlots.SlotB]!);
        game.Settle();
        Assert.Equal((AssaultSlots.SlotB, 0), (Climax.Units[^1].CurrentSlot, carrier.Count));

        // A rifleman from the plan to another marker, then back to the squad.
        var riflemen = squad.Items[AssaultUnits.Assault];
        game.Drag(riflemen, board.Markers[AssaultSlots.Slot3]!);
        game.Settle();
        // On the plan a unit has an item of its own, so the same man can be followed to the next
        // marker and back.
        var placed = board.Markers[AssaultSlots.Slot3]!.Units[0];
        game.Drag(placed, board.Markers[AssaultSlots.Slot7]!);
        game.Settle();
        Assert.Equal(AssaultSlots.Slot7, placed.Unit.CurrentSlot);
        game.Drag(placed, riflemen);
        game.Settle();
        // Dropping him on his kind's item in the squad frees his slot and brings the count back to
        // all five riflemen.
        Assert.Equal((AssaultSlots.None, 5), (placed.Unit.CurrentSlot, riflemen.Count));

        // The carrier still stands at SlotB, so there is something to clear. The assault stays
        // closed, since this is day 170 and eleven units are still without a place.
        Assert.True(Controller.ClearAllButton.Interactable);
        Assert.False(Controller.AssaultButton.Interactable);
        game.Click("AssaultClearAll");
        game.Settle();
        Assert.All(Climax.Units, static unit => Assert.Equal(AssaultSlots.None, unit.CurrentSlot));
        Assert.False(Controller.ClearAllButton.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryUnitDraggedWhereTheDossierSaysWinsTheNight(bool supportRogers)
    {
        using var game = OpenTheScreen(supportRogers, tonight: true);
        var (squad, board) = (Controller.ActiveSquad, Controller.ActivePlan);
        // The dossier itself is the script. Expected names one kind for each unit wanted, so a
        // marker that wants two of a kind lists it twice and gets two drags.
        foreach (var row in ClimaxAssaultDatabase.Instance.GetItemsForPlan(Climax.AssaultPlan))
        {
            foreach (var kind in row.Expected)
            {
                game.Drag(squad.Items[kind], board.Markers[row.Slot]!);
                game.Settle();
            }
        }

        // Checks that the rows together use up the whole squad; a row missing from the data would
        // leave somebody at None.
        Assert.All(Climax.Units, static unit => Assert.NotEqual(AssaultSlots.None, unit.CurrentSlot));
        game.Click("AssaultGo");
        game.Click("Yes");
        // What opens after the win depends on the side, so either window ends the wait and the
        // verdict is read afterwards.
        game.RunUntil(() => ClimaxLetterWindow.Instance.IsOpen || GenericMessageWindow.Instance.IsOpen, withinSeconds: 20);
        Assert.True(Climax.Won);
    }

    [Fact]
    public void APadCarriesAUnitToAMarkerAndACancelGivesUpTheOfferedPlace()
    {
        using var game = OpenTheScreen(supportRogers: false);
        game.PickUpGamepad();
        var board = Controller.ActivePlan;
        var steps = board.Markers[AssaultSlots.Slot10]!;
        // Written straight into the state, so Prepare has to run before the marker shows the
        // swimmer. His place is the one that must outlast the cancel.
        Climax.Units[7].CurrentSlot = AssaultSlots.Slot10;
        Controller.Prepare();
        var leader = Controller.ActiveSquad.Items[AssaultUnits.TeamLead];
        leader.PickUp();
        game.Step();
        Steer(game, board, steps.Node.ScreenPosition);
        Assert.True(board.IsDragging);
        // One place for the swimmer who stands there and one offered to the leader while he
        // hovers: 1 + 1 = 2.
        Assert.Equal(2, ShownPlaces(steps));

        // The swimmer's place stays; the one offered to the leader goes with the cancel.
        game.Press(InputActions.Cancel);
        game.Settle();
        Assert.False(board.IsDragging);
        // The leader is back in the squad with a count of one, so he can be picked up again below.
        Assert.Equal((1, 1), (ShownPlaces(steps), leader.Count));

        leader.PickUp();
        game.Step();
        Steer(game, board, board.Markers[AssaultSlots.Slot1]!.Node.ScreenPosition);
        game.Press(InputActions.Submit);
        game.Settle();
        // The team leader is the first unit of the roster. Submit puts him down where Cancel took
        // him back.
        Assert.Equal(AssaultSlots.Slot1, Climax.Units[0].CurrentSlot);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(14)]
    public void EachPageOfTheDossierIsDrawnWhereItIsClicked(int pages)
    {
        using var game = OpenTheScreen(supportRogers: true, pages: pages);
        var entries = AssaultScreen.Instance.NoteList.Entries;
        Assert.Equal(pages, entries.Count);
        foreach (var entry in entries)
        {
            var (hit, drawn) = (entry.Node.ScreenRect, entry.Node.FindBelow<Shape>()!.Node.ScreenRect);
            // Y is the lower edge and Top the upper one, and only the height is compared. An entry
            // clicked between 100 and 140 may be drawn from 99.5 to 140.5; anything beyond would
            // overlap a neighbour's clicks.
            Assert.True(
                drawn.Y >= hit.Y - 0.5f && drawn.Top <= hit.Top + 0.5f,
                $"{entry.Title} is drawn at {drawn.Y}-{drawn.Top} and clicked at {hit.Y}-{hit.Top}");
        }
    }

    [Theory]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Keyboard)]
    public void ThePadAndTheKeysTakeAUnitFromTheSquadAndPutItDownOnAMarker(DeviceKind device)
    {
        using var game = OpenTheScreen(supportRogers: true);
        game.Device = device;
        var (squad, board) = (Controller.ActiveSquad, Controller.ActivePlan);
        game.PlaceUnit(squad.Items[AssaultUnits.Sniper], board.Markers[AssaultSlots.Slot5]!);
        game.PlaceUnit(squad.Items[AssaultUnits.ArmoredVehicle], board.Markers[AssaultSlots.SlotC]!);
        game.Settle();

        // The button that puts a unit down must not leave it in hand, nor open the unit's
        // description instead.
        Assert.False(board.IsDragging || AssaultUnitDescriptionWindow.Existing is { IsOpen: true });
        Assert.Equal(AssaultSlots.Slot5, Climax.Units[9].CurrentSlot);
        Assert.Equal(AssaultSlots.SlotC, Climax.Units[^1].CurrentSlot);
        // Two snipers less one leaves one; the single carrier leaves none.
        Assert.Equal((1, 0), (squad.Items[AssaultUnits.Sniper].Count, squad.Items[AssaultUnits.ArmoredVehicle].Count));
    }

    // The stick's dead zone swallows a small lean, so a cursor eased in on both axes once stopped short of the
    // marker and took half a minute to give up.
    [Theory]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Keyboard)]
    public void ThePadAndTheKeysReachEveryMarkerInAFewSeconds(DeviceKind device)
    {
        using var game = OpenTheScreen(supportRogers: true);
        game.Device = device;
        var (squad, board) = (Controller.ActiveSquad, Controller.ActivePlan);
        // Walks a copy of the list, so placing and clearing units inside the loop cannot disturb
        // it.
        foreach (var marker in board.Markers.Markers.ToList())
        {
            // Vehicles and men on foot have markers of their own, so the kind has to match the
            // marker or the drop would be refused.
            var from = squad.Items.Values.First(item =>
                item.CanDrag && (item.UnitType == AssaultUnits.ArmoredVehicle) == marker.IsVehicleMarker);
            var began = Time.Frame;
            game.PlaceUnit(from, marker);
            // Measured in game steps, not by the clock on the wall, so a slow machine does not
            // fail the test. At 60 steps a second, 150 frames would be 2.5 s. The cast keeps the
            // division from dropping the fraction.
            var seconds = (float)(Time.Frame - began) / Time.StepsPerSecond;
            Assert.True(seconds < 5, $"The {from.UnitType} took {seconds:0.0} s to reach {marker.SlotType}.");
            // Gives the next marker a full squad again. There is one carrier but several gates, so
            // without this the second gate would find no vehicle left to send.
            Controller.ClearAll();
            game.Settle();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALostAssaultPlaysTheSniperAndOnlyARetryReturnsToThePlan(bool retry)
    {
        using var game = OpenTheScreen(supportRogers: true, tonight: true);
        // Everybody where nobody is wanted: the front office, the river bank, the tannery yard and the like.
        Place(
        [
            AssaultSlots.Slot6, AssaultSlots.Slot4, AssaultSlots.Slot4, AssaultSlots.Slot4, AssaultSlots.Slot8,
            AssaultSlots.Slot8, AssaultSlots.Slot10, AssaultSlots.Slot10, AssaultSlots.Slot12, AssaultSlots.Slot1,
            AssaultSlots.Slot11, AssaultSlots.SlotA,
        ]);
        // Place went round the screen, which has to be rebuilt from the slots before its buttons
        // can be judged.
        Controller.Prepare();
        // A bad plan may still be launched: on the night itself it is enough that everybody has a
        // place. The way out is gone too, so the chief cannot leave without deciding.
        Assert.True(Controller.AssaultButton.Node.Active && Controller.AssaultButton.Interactable);
        Assert.False(Controller.CloseButton.Node.Active);

        game.Click("AssaultGo");
        game.Click("No");
        game.Settle();
        // Answering No must leave the plan open, so that the same button can be pressed again.
        Assert.False(Controller.StartedAssault);
        game.Click("AssaultGo");
        game.Click("Yes");
        game.RunUntil(() => StoryScenePlayer.IsPlaying, withinSeconds: 10);
        game.RunUntil(() => AssaultFailedWindow.Instance.CompletelyOpen, withinSeconds: 120);
        Assert.False(Climax.Won);

        game.Click(retry ? "AssaultFailedRetry" : "AssaultFailedQuit");
        if (retry)
        {
            game.RunUntil(() => !AssaultFailedWindow.Instance.IsOpen && !Controller.StartedAssault);
            // The retry keeps the plan as it was, so the player corrects it instead of starting
            // from an empty board.
            Assert.Equal(AssaultSlots.Slot6, Climax.Units[0].CurrentSlot);
            Assert.True(Controller.Background.Active);
        }
        else
        {
            game.AwaitScene("MainMenu");
            // Quitting drops the whole game, so State and Climax must not be read from here on.
            Assert.False(GameManager.HasState);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTargetsPictureLiesOverThePlanWithoutCoveringItAndClosesByItsButton(bool supportRogers)
    {
        using var game = OpenTheScreen(supportRogers);
        var snapshot = AssaultScreen.Instance.Node.FindAllBelow<AssaultPictureButton>().Single();
        game.Click(snapshot);
        var window = game.Await<BaseWindow>();
        // The card is recognised by its colour, as the first shape of that ink below the window.
        // Its height has to stay under three quarters of the screen and its centre near the
        // middle: on a screen 1920 wide, between 864 and 1056.
        var card = window.Node.FindAllBelow<Shape>().First(shape => shape.Color == Inks.Card).Node.ScreenRect;
        Assert.True(card.Height < Screen.Size.Y * 0.75f, $"The picture's card is {card.Height} high");
        Assert.InRange(card.Center.X, Screen.Size.X * 0.45f, Screen.Size.X * 0.55f);

        game.Click("Close");
        game.Settle();
        Assert.False(window.IsOpen);
        // Closing the picture must hand the top place back to the assault screen, not close both.
        Assert.Same(AssaultScreen.Instance, WindowManager.TopMostWindow);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 100000)]
    public void TheLastDayEndsWithItsMusicAndChaffeePaysOnce(bool supportRogers, int reward)
    {
        using var game = TestGame.InScene("MapLastDay", day: 179, prepare: state =>
            state.Climax.ChooseSides(supportRogers));
        var music = LastDayManager.Instance!.MusicSource;
        Assert.InRange(music.Clip!.Length, 120, 180);
        // The clock is stretched so that the day lasts exactly as long as the music: a day of 300
        // s with a clip of 150 s would run at a scale of 2.
        Assert.Equal(State.ActualDayLengthInSeconds / music.Clip.Length, GameManager.TimeScale, 3);
        // Taken before the day plays, so the sum at the end shows the reward paid a single time.
        var money = State.Jack.Money;

        game.Run(20);
        Assert.InRange(LastDayManager.Instance.Assignments.Count, 1, 5);
        GameManager.IsPaused = true;
        game.Run(2);
        // Pausing the game holds the day but not the music.
        Assert.True(LastDayManager.Instance.MusicIsPlaying);
        GameManager.IsPaused = false;

        // The end of the clip is what ends the day, so jumping to its last half second saves
        // playing it through.
        music.Position = music.Clip.Length - 0.5f;
        game.RunUntil(() => GenericMessageWindow.Instance.IsOpen, withinSeconds: 10);
        Assert.True(game.Sees(supportRogers ? "FinalMessageRogers" : "FinalMessageChaffee"));
        game.Click("Close");
        // Chaffee's side alone gets the money window, and the day does not go on until the money
        // is taken.
        if (!supportRogers)
        {
            game.Await<MoneyRecievedWindow>();
            game.Click("TakeMoney");
        }

        game.RunUntil(() => !WindowManager.AnyWindowOpen);
        Assert.Equal(money + reward, State.Jack.Money);
        game.AwaitScene("DayStart");
    }

    /// <summary>
    /// Opens the plan screen for a chosen side, on day 178 once the day has run out, or on day 170
    /// for planning ahead. The caller owns the game and has to dispose it.
    /// </summary>
    private static TestGame OpenTheScreen(bool supportRogers, bool tonight = false, int pages = 0)
    {
        var game = TestGame.OnTheMap(day: tonight ? 178 : 170, prepare: static state =>
            (state.MadDoctor.ShownFirstMessage, state.MadDoctor.AskedForBodies) = (true, true));
        game.AwaitTheCards();
        Climax.ChooseSides(supportRogers);
        foreach (var record in ClimaxDatabase.Instance.Items.Take(pages))
        {
            // Notes have to be unlocked before the screen opens, as its list is read right after
            // that. With pages at 0 the loop does nothing.
            Climax.UnlockNote(record.Id);
        }

        // Marks the screen's tutorial as seen, so that it does not lie over the plan and catch the
        // clicks.
        GameSettings.Current.Tutorial.AssaultScreenShown = true;
        if (tonight)
        {
            // Passes a whole day in one update, which brings on the night of the assault and a
            // tutorial window that has to be closed before the button can be reached.
            State.Update(State.ActualDayLengthInSeconds);
            game.Settle();
            GenericTutorialSingletonWindow.Instance.Close();
        }

        game.Click("AssaultButton");
        game.RunUntil(() => AssaultScreen.Existing is { CompletelyOpen: true });
        game.Settle();
        if (tonight)
        {
            // On the night a message lies over the screen and has to be sent away first.
            game.Click("Proceed");
            game.Settle();
        }

        return game;
    }

    /// <summary>
    /// Puts units and slots together in roster order and stops at the shorter list, leaving units
    /// beyond it where they are. It touches the state alone; an open screen needs
    /// Controller.Prepare afterwards.
    /// </summary>
    private static void Place(AssaultSlots[] slots)
    {
        foreach (var (unit, slot) in Climax.Units.Zip(slots))
        {
            unit.CurrentSlot = slot;
        }
    }

    private static int ShownPlaces(AssaultMarker marker) => marker.PlacesShown;

    /// <summary>
    /// Leans the stick until the cursor is within 10 of the goal, or gives up after 600 rounds
    /// without failing, so it is the caller's asserts that notice.
    /// </summary>
    private static void Steer(TestGame game, AssaultPlanUI board, Vector2 goal)
    {
        // Which way the stick's y goes is the pad's business; the unit's height tells.
        var before = board.CursorPosition.Y;
        game.Lean(GamepadAxis.LeftY, 1, 0.1f);
        var up = board.CursorPosition.Y > before ? 1 : -1;
        for (var i = 0; i < 600 && Vector2.Distance(board.CursorPosition, goal) > 10; i++)
        {
            var away = goal - board.CursorPosition;
            // Full lean from 60 away and less as it nears: 30 away gives half. Each round leans x
            // and then y for a sixtieth of a second.
            game.Lean(GamepadAxis.LeftX, Math.Clamp(away.X / 60, -1, 1), 1 / 60f);
            game.Lean(GamepadAxis.LeftY, up * Math.Clamp(away.Y / 60, -1, 1), 1 / 60f);
        }

        // Lets the cursor come to rest, so the marker below it has noticed the unit before a
        // button is pressed.
        game.Run(0.5f);
    }
}
