/*
 * Plays poker night through the real screens, with simulated clicks and game time that runs until
 * a condition holds. Tests start either on the map, where the invitation has to arrive, or
 * directly at the table with the stake already set. Money has two places: State.Jack.Money is what
 * the chief owns, and Chief.Money is the chips before him, which are added to the former when he
 * goes home. Night.Game is missing for a while after the scene opens, so tests wait for it before
 * they touch the players.
 */
using BlueLedger.Tools.Autoplay;

namespace BlueLedger.Tests.Game.Pastimes;

/// <summary>Poker night as the chief plays it: the union's invitation, the stake, the table, and going home.</summary>
public sealed class PokerNightTests
{
    /// <summary>A Saturday once the union knows the chief.</summary>
    private const int Saturday = 48;

    /// <summary>
    /// Read anew at every use, so that it follows GameManager when a test loads a saved game.
    /// </summary>
    private static GameState State => GameManager.State;

    private static PokerGameManager Night => PokerGameManager.Instance!;

    private static PokerPlayerHuman Chief => Night.Game.HumanPlayer;

    private static PokerPlayerControls Controls => Night.PlayerControls;

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void TheSaturdayInvitationTakesTheStakeAndTheShiftEndGoesToTheTable(DeviceKind device)
    {
        using var game = OnTheMap(Saturday, money: 25000, device);
        var note = AwaitTheInvitation(game);
        game.Click(note);
        var window = game.Await<PokerInvitationWindow>();
        Assert.False(window.NotEnoughMoney.Active);
        // With 25000 the chief can afford the first two stakes but not the third, which is shown
        // and cannot be pressed.
        Assert.Equal(
            [("$10000", true), ("$20000", true), ("$30000", false)],
            new[] { window.LimitButton1, window.LimitButton2, window.LimitButton3 }
                .Select(static button => (button.Text, button.Interactable)));

        game.Click(window.YesButton);
        // The limit buttons cannot be used straight after the yes, so the click has to wait.
        game.RunUntil(() => Player.CanUse(window.LimitButton2));
        game.Click(window.LimitButton2);
        // The stake leaves his pocket at the click, before the window has closed: 25000 less 20000
        // is 5000.
        Assert.Equal((5000, 20000, true), (State.Jack.Money, State.LabourUnion.PokerLimit, State.LabourUnion.IsPokerNight));
        // The window stays up for at least half a second after the choice, then closes without
        // another click.
        game.Run(0.5f);
        Assert.True(window.IsOpen);
        game.RunUntil(() => !window.IsOpen, withinSeconds: 2);

        // The day is played out; its end takes the chief to the union hall, and his stake to the table.
        var player = new Player(game, PlayStyle.Careful, new Dice(1));
        // The condition does the work as well: each time it is asked, the automatic player makes
        // his next move, until the scene changes.
        game.RunUntil(() =>
        {
            player.PlayOn();
            return Stage.SceneName == "Poker";
        }, withinSeconds: 900);
        game.RunUntil(() => Night.Game is not null);
        // Seen as soon as the game exists, before an ante has been taken from the 20000.
        Assert.All(Night.Game.Players, static seat => Assert.Equal(20000, seat.Money));
    }

    [Fact]
    public void WithoutTheSmallestStakeTheChiefCanOnlySayNo()
    {
        using var game = OnTheMap(Saturday, money: 9000);
        game.Click(AwaitTheInvitation(game));
        var window = game.Await<PokerInvitationWindow>();
        Assert.True(window.NotEnoughMoney.Active && game.Sees("PokerNotEnoughMoney"));
        Assert.False(window.YesButton.Interactable);
        game.Click(window.NoButton);
        game.RunUntil(() => !window.IsOpen);
        Assert.Equal((9000, false), (State.Jack.Money, State.LabourUnion.IsPokerNight));
        // There are three limits, so a fourth is refused with an exception and not ignored.
        Assert.Throws<InvalidOperationException>(() => window.OnLimit(4));
    }

    [Fact]
    public void NoInvitationComesOnAnotherDayOrBeforeTheUnionKnowsTheChief()
    {
        // Each case lacks just one of the two conditions: the right day or the union's
        // acquaintance.
        foreach (var (day, knows) in new[] { (Saturday - 1, true), (Saturday, false) })
        {
            using var game = TestGame.OnTheMap(day, prepare: state => state.LabourUnion.IsAvailable = knows);
            game.RunUntil(() => State.ShiftFinished, withinSeconds: 300);
            // Three more seconds after the shift give a late note the time to appear.
            game.Run(3);
            Assert.DoesNotContain(
                MessageList.Instance!.ListRoot.FindAllBelow<MessageListItem>(),
                static note => note.Node.FindAllBelow<Label>().Any(static label => label.Text == Localize("PokerMessageTitle")));
        }
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void TheChiefWhoLeavesTakesHisChipsHomeOnceAndTheMoneyIsSaved(DeviceKind device)
    {
        using var game = AtTheTable(stake: 20000, money: 5000, device);
        AwaitHisTurn(game);
        game.Click(Controls.QuitButton);
        game.Await<ConfirmationWindow>();
        Assert.True(game.Sees("PokerQuitMessage"));
        game.Click("Yes");

        // The ante is in the pot and stays there; pressing again while the screen fades pays nothing twice.
        game.RunUntil(() => Night.HasQuit);
        // He owns 5000 and has 19900 chips left after an ante of 100, which makes 24900. A second
        // payment would make it 44800.
        Night.Quit();
        Assert.Equal(5000 + 19900, State.Jack.Money);
        game.AwaitScene("DayStart");
        Assert.True(State.IsForcedCheckPoint || GameManager.GameSave?.LastDay?.Day == Saturday);

        // Loading the day again replaces the state in memory, so the 24900 below must come from
        // the save.
        GameManager.TryLoadingProgress();
        GameManager.LoadGame(Saturday);
        Assert.Equal(24900, GameManager.State.Jack.Money);
    }

    [Fact]
    public void FacingMoreThanHisChipsTheChiefCanOnlyGoAllInOrFold()
    {
        using var game = AtTheTable(stake: 20000, money: 0);
        // A pot of 400 means that the four antes of 100 are in. Chips and bet are changed only
        // now, since a later ante would alter them: with 100 already paid he owes 500 and holds
        // 300.
        game.RunUntil(() => Night.Game is { Pot.Amount: 400 });
        (Chief.Money, Night.Game.CurrentBet) = (300, 600);
        AwaitHisTurn(game);

        // The check button disappears altogether, while the bet button stays in view and is only
        // disabled.
        Assert.False(Controls.CheckButton.Node.Active);
        Assert.True(Controls.CallButton.Interactable);
        Assert.Equal($"{Localize("PokerAllIn")} ($300)", Controls.CallButton.Text);
        Assert.False(Controls.BetButton.Interactable);
        Assert.True(Controls.FoldButton.Interactable);
        game.Click(Controls.CallButton);
        Assert.Equal((0, true, PokerActions.AllIn), (Chief.Money, Chief.IsAllIn, Chief.LastAction));
        // Once he has acted his buttons go dead, which is also what AwaitHisTurn relies on.
        Assert.False(Controls.FoldButton.Interactable);
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void ThePickerOffersWholeMinimumBetsAndGoingBackLeavesTheTurnOpen(DeviceKind device)
    {
        using var game = AtTheTable(stake: 20000, money: 0, device);
        game.RunUntil(() => Night.Game is { Pot.Amount: 400 });
        Chief.Money = 950;
        AwaitHisTurn(game);
        Assert.Equal(Localize("PokerBet"), Controls.BetButton.Text);

        game.Click(Controls.BetButton);
        var picker = Night.BetControls;
        Assert.True(picker.IsOpen && game.Sees("PokerBetBy"));
        // The picker opens at the smallest bet, so there is nothing to take off yet.
        Assert.False(picker.DecreaseButton.Interactable);
        while (picker.IncreaseButton.Interactable)
        {
            game.Click(picker.IncreaseButton);
        }

        // 950 chips hold nine whole bets of 100; the odd 50 cannot be bet from here.
        Assert.Equal(900, picker.CurrentAmount);
        game.Click("PokerBack");
        Assert.True(!picker.IsOpen && Chief.IsBetting && Controls.ControlsRoot.Active);

        game.Click(Controls.BetButton);
        Assert.True(picker.IsOpen);
        game.Click(picker.IncreaseButton);
        game.Click(picker.IncreaseButton);
        // The picker has forgotten the 900 from before: it starts again at 100, and two steps make
        // 300.
        Assert.Equal(300, picker.CurrentAmount);
        game.Click(picker.BetButton);
        Assert.Equal((PokerActions.Bet, 300, 650), (Chief.LastAction, Chief.LastBetAmount, Chief.Money));
        game.RunUntil(() => Night.PlayerItems[1].Showing is not null);
    }

    [Fact]
    public void TheBrokeChiefIsAskedOnceAndWatchesTheOthersFinishTheEvening()
    {
        using var game = AtTheTable(stake: 3000, money: 1000);
        game.RunUntil(() => Night.Game is not null);
        // 40 chips do not cover the ante, which brings up the question about leaving.
        Chief.Money = 40;
        game.Await<ConfirmationWindow>();
        Assert.True(game.Sees("PokerLostMessage"));
        game.Click("No");

        // The three play on until only one of them can pay the ante; those who are out get up from the table.
        game.RunUntil(() => Night.HasQuit, withinSeconds: 900);
        // Skip(1) passes over the chief in the first seat. Of the three others two must be out,
        // and just as many figures must have left.
        Assert.Equal(2, Night.Game.Players.Skip(1).Count(static player => player.HasLost));
        Assert.Equal(2, new[] { Night.Player2Animator, Night.BossAnimator, Night.Player4Animator }
            .Count(static figure => figure.Base.StateName == "Exit"));
        // The chips he could no longer play with still go home with him.
        Assert.Equal(1000 + Chief.Money, State.Jack.Money);
        game.AwaitScene("DayStart");
        // A second question would still be open here.
        Assert.False(WindowManager.AnyWindowOpen);
    }

    [Fact]
    public void ThePauseMenuHoldsTheDealUntilItCloses()
    {
        using var game = AtTheTable(stake: 20000, money: 0);
        PauseMenuActivator.InitializePauseMenu();
        // The antes are in but no cards are dealt yet: this is the moment at which the pause has
        // to hold the game.
        game.RunUntil(() => Night.Game is { Pot.Amount: 400 });
        game.Press(InputActions.Menu);
        Assert.True(PauseMenu.IsUp);
        // Five seconds are more than the deal needs, as it comes within two once the menu is
        // closed. Empty hands therefore show that the menu held it back.
        game.Run(5);
        Assert.Empty(Chief.Hand.HoleCards);

        PauseMenu.Existing!.Close();
        game.RunUntil(() => Chief.Hand.HoleCards.Count == 2, withinSeconds: 2);
    }

    /// <summary>
    /// Quitting costs one officer's post, and breaking the other three wins one.
    /// </summary>
    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, 1)]
    public void InTheSandboxTheChiefPlaysForAnOfficersPost(bool breaksThemAll, int posts)
    {
        using var game = new TestGame();
        GameSettings.Initialize();
        GameManager.NewSandbox();
        GameManager.InitializeNewDay();
        // Counted before the table is entered, so that the change can be measured after the return
        // to the map.
        var slots = State.Employees.CopSlots;
        game.Enter("Poker");
        game.RunUntil(() => Night.Game is not null);
        Assert.Equal(Tuning.SandboxPokerLimit, Chief.Money);
        if (breaksThemAll)
        {
            // Taking the others' chips ends the evening without playing it out; the win message
            // follows by itself.
            Night.Game.Players.Skip(1).ToList().ForEach(static player => player.Money = 0);
            game.Await<GenericTutorialWindow>();
            Assert.True(game.Sees("SandboxPokerWinMessage"));
            game.Click("Proceed");
        }
        else
        {
            AwaitHisTurn(game);
            game.Click(Controls.QuitButton);
            game.Await<ConfirmationWindow>();
            Assert.True(game.Sees("SandboxPokerQuitMessage"));
            game.Click("Yes");
        }

        game.AwaitScene("Map");
        Assert.Equal(slots + posts, State.Employees.CopSlots);
    }

    private static TestGame OnTheMap(int day, int money, DeviceKind device = DeviceKind.MouseAndKeyboard)
    {
        var game = TestGame.OnTheMap(day, prepare: state =>
        {
            state.LabourUnion.IsAvailable = true;
            state.Jack.Money = money;
        });
        Use(game, device);
        return game;
    }

    /// <summary>
    /// Skips the invitation and sets what it would have left behind. The stake is not taken from
    /// the money given here, so that sum is what he owns besides his chips.
    /// </summary>
    private static TestGame AtTheTable(int stake, int money, DeviceKind device = DeviceKind.MouseAndKeyboard)
    {
        var game = TestGame.InScene("Poker", Saturday, prepare: state =>
        {
            (state.LabourUnion.PokerLimit, state.LabourUnion.IsPokerNight) = (stake, true);
            state.Jack.Money = money;
        });
        Use(game, device);
        return game;
    }

    /// <summary>
    /// For a gamepad it is not enough to name the device; it must also be picked up.
    /// </summary>
    private static void Use(TestGame game, DeviceKind device)
    {
        game.Device = device;
        if (device == DeviceKind.Gamepad)
        {
            game.PickUpGamepad();
        }
    }

    /// <summary>
    /// The note is found by its localized title among all labels in the list, and it may take up to
    /// 600 seconds of game time to come.
    /// </summary>
    private static MessageListItem AwaitTheInvitation(TestGame game)
    {
        var title = Localize("PokerMessageTitle");
        MessageListItem? note = null;
        game.RunUntil(() =>
        {
            note = MessageList.Instance!.ListRoot.FindAllBelow<MessageListItem>()
                .Find(note => note.Node.FindAllBelow<Label>().Any(label => label.Text == title));
            return note is not null;
        }, withinSeconds: 600);
        return note!;
    }

    /// <summary>
    /// Folding is open to him even when he can neither check nor bet, so this button is the sign
    /// that it is his turn.
    /// </summary>
    private static void AwaitHisTurn(TestGame game) =>
        game.RunUntil(() => Night.Game is not null && Controls.FoldButton.Interactable, withinSeconds: 60);
}
