/*
 * Turns the chief's button presses into actions on his player, and shows which of them are open to
 * him. Update watches the player's IsBetting flag: when it rises, the buttons are set up for his
 * chips and the table's bet, and when it falls they are switched off. Check, Call, Bet and Fold
 * first ask IsHisTurn, then act on the player and finish with EndTurn; a bet goes through
 * BetControls and finishes in its callback. Initialize must come first, as the buttons do nothing
 * until there is a player.
 */
namespace BlueLedger.Game.Pastimes.Poker.Night;

/// <summary>The chief's buttons: the only way he acts at the table. Leaving the table is open to him at any time.</summary>
public sealed class PokerPlayerControls(PokerBetControls betControls) : View
{
    private const float ButtonWidth = 250;

    private PokerGameManager? gameManager;
    private PokerPlayerHuman? player;
    private bool wasBetting;

    public Node ControlsRoot { get; private set; } = null!;

    public TextButton CheckButton { get; private set; } = null!;

    public TextButton CallButton { get; private set; } = null!;

    public Label CallButtonText => CallButton.Label;

    public TextButton BetButton { get; private set; } = null!;

    public Label BetButtonText => BetButton.Label;

    public TextButton FoldButton { get; private set; } = null!;

    public TextButton QuitButton { get; private set; } = null!;

    public PokerBetControls BetControls { get; } = betControls;

    private PokerGame Game => gameManager!.Game;

    private int ToCall => Game.CurrentBet - player!.CurrentBet;

    public void Initialize(PokerGameManager manager)
    {
        gameManager = manager;
        player = manager.Game.HumanPlayer;
    }

    public void Check()
    {
        if (IsHisTurn)
        {
            player!.Check();
            EndTurn();
        }
    }

    public void Call()
    {
        if (!IsHisTurn)
        {
            return;
        }

        // Short of the call, he puts in all he has: with 300 chips and 500 to call, 300 go in and
        // PutMoneyInPot marks him all in. That method leaves the turn open, so IsBetting is
        // cleared here.
        if (player!.Money >= ToCall)
        {
            player.Call();
        }
        else
        {
            player.PutMoneyInPot(player.Money);
            player.IsBetting = false;
        }

        EndTurn();
    }

    public void Bet()
    {
        if (!IsHisTurn || BetControls.IsOpen)
        {
            return;
        }

        // Both are read before the panel opens, and the callback relies on the same raising. The
        // panel gets what the call leaves him: with 1000 chips and 200 to call that is 800, and a
        // raise of 300 then costs him 500.
        var (raising, toCall) = (player!.CurrentBet < Game.CurrentBet, ToCall);
        ControlsRoot.Active = false;
        BetControls.Open(raising, Game.MinimumBet, player.Money - toCall, Game.MinimumBet, amount =>
        {
            ControlsRoot.Active = true;
            // Nothing was bet: the buttons are back, his turn is still open and no chips have
            // moved.
            if (amount <= 0)
            {
                PokerBetControls.Steer(BetButton);
                return;
            }

            if (raising)
            {
                player.Raise(amount);
            }
            else
            {
                // Set before the payment, because PutMoneyInPot overwrites it with AllIn when the
                // bet takes his last chip.
                player.LastAction = PokerActions.Bet;
                player.LastBetAmount = amount;
                player.PutMoneyInPot(amount);
                player.IsBetting = false;
            }

            EndTurn();
        });
    }

    public void Fold()
    {
        if (IsHisTurn)
        {
            player!.Fold();
            EndTurn();
        }
    }

    public void Quit()
    {
        if (gameManager is null)
        {
            return;
        }

        if (player!.HasLost)
        {
            gameManager.Quit();
            return;
        }

        ConfirmationWindow.Instance.Show(
            Localize(GameManager.State.IsSandbox ? "SandboxPokerQuitMessage" : "PokerQuitMessage"),
            yes =>
            {
                if (yes)
                {
                    gameManager.Quit();
                }
            });
    }

    protected override Node Build()
    {
        CheckButton = Primary("PokerCheck", Check);
        CallButton = Primary("PokerCall", Call);
        BetButton = Primary("PokerBet", Bet);
        FoldButton = Secondary("PokerFold", Fold);
        QuitButton = Danger("PokerQuit", Quit).PressedBy(InputActions.Cancel);
        // Check and Call can share Action1 because only one of them is active at a time. Quit
        // stays outside this root, so it remains when Bet hides the others.
        ControlsRoot = Column(
                Row(
                    CheckButton.PressedBy(InputActions.Action1).Wide(ButtonWidth),
                    CallButton.PressedBy(InputActions.Action1).Wide(ButtonWidth),
                    BetButton.PressedBy(InputActions.Action2).Wide(ButtonWidth)).Spaced(Space.Normal),
                FoldButton.PressedBy(InputActions.Action3).Wide(ButtonWidth))
            .Spaced(Space.Normal).Aligned(Alignment.Start);
        return Column(ControlsRoot, QuitButton.Wide((2 * ButtonWidth) + Space.Normal)).Spaced(Space.Normal);
    }

    /// <summary>
    /// Update reacts only to a change of IsBetting, so the state before his first turn has to be
    /// set here.
    /// </summary>
    protected override void OnCreate() => DisableButtons();

    protected override void Update()
    {
        if (player is null || player.IsBetting == wasBetting)
        {
            return;
        }

        wasBetting = player.IsBetting;
        if (wasBetting)
        {
            EnableButtons();
        }
        else
        {
            DisableButtons();
        }
    }

    private bool IsHisTurn => player is { IsBetting: true } && !BetControls.IsOpen;

    private void EndTurn()
    {
        // Without this, a new turn that began before the next Update would look like the old one,
        // and the buttons would stay off.
        wasBetting = false;
        DisableButtons();
    }

    private void DisableButtons()
    {
        CallButton.Node.Active = false;
        CheckButton.Node.Active = true;
        (CheckButton.Interactable, BetButton.Interactable, FoldButton.Interactable) = (false, false, false);
        QuitButton.Interactable = true;
    }

    private void EnableButtons()
    {
        var toCall = ToCall;
        var chips = player!.Money;
        CheckButton.Node.Active = toCall == 0;
        CallButton.Node.Active = toCall != 0;
        CheckButton.Interactable = toCall == 0;
        CallButton.Interactable = toCall != 0 && chips > 0;
        // With 150 chips and 200 to call the button offers all in for 150; with exactly 200 it
        // still reads as a call.
        var allIn = chips < toCall;
        CallButtonText.Text =
            $"{Localize(allIn ? "PokerAllIn" : "PokerCall")} ({TextFormatter.Money(allIn ? chips : toCall)})";
        BetButtonText.Text = Localize(toCall <= 0 ? "PokerBet" : "PokerRaise");
        // A raise must cover the call and one minimum bet: with 200 to call and a minimum of 100,
        // he needs 300 chips.
        BetButton.Interactable = chips >= toCall + Game.MinimumBet;
        FoldButton.Interactable = true;
    }
}
