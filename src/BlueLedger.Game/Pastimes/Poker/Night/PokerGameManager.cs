/*
 * Runs a poker evening as nested coroutines over a PokerGame, which keeps the rules and the chips
 * while this class sets the pace and moves the views. TheEvening prepares the game and then loops
 * over hands; GameCoroutine plays one hand, from the ante through the betting rounds to the split
 * of the pot. Quit settles the result and loads the next scene, and may be reached from the loop,
 * from the question put to a broke chief or from outside.
 */
namespace BlueLedger.Game.Pastimes.Poker.Night;

/// <summary>
/// A poker night: an evening of hands against three men of the city, until only one of the four has chips, or the
/// chief gets up. In the campaign his chips become money again; in the sandbox he plays for an officer's post.
/// </summary>
[Scene("Poker")]
public sealed partial class PokerGameManager : GameScene
{
    private const float Pause = 1;
    private const float ShowdownSeconds = 2;
    private const float BetweenCards = 0.15f;
    private const float BeforeTurning = 0.5f;
    private const float AfterTurning = 0.3f;

    /// <summary>
    /// The chief's cards have already been turned over for his fold in this hand;
    /// ShowPlayerHoleCards resets it once new ones lie open.
    /// </summary>
    private bool folded;
    private bool askedToLeave;
    /// <summary>
    /// Set once and never reset, so the chips are paid out, or the post counted, a single time.
    /// </summary>
    private bool quitting;

    public static PokerGameManager? Instance => Runtime.Live<PokerGameManager>();

    public PokerGame Game { get; private set; } = null!;

    /// <summary>The evening has been ended, and the next scene is on its way.</summary>
    public bool HasQuit => quitting;

    private static GameState State => GameManager.State;

    /// <summary>
    /// Ends the evening, once: the chips go back to the chief's money, or in the sandbox an officer's post is won or
    /// lost. Chips in the pot of an unfinished hand are lost.
    /// </summary>
    public void Quit()
    {
        if (quitting)
        {
            return;
        }

        quitting = true;
        Music.Stop();
        if (!State.IsSandbox)
        {
            // A stake picked at the invitation was taken from his money there, so the chips he
            // still holds are paid back whole, not just the gain.
            State.Jack.Earn(Game.HumanPlayer.Money);
            GameLevelManager.LoadLevel("DayStart", checkpoint: true);
        }
        else if (Game.Players.Count(static player => !player.HasLost) > 1)
        {
            LeaveForTheMap(-1);
        }
        else
        {
            // At most one player has chips left here, so the chief has won exactly when he is not
            // among the losers. The scene changes only once the message is answered.
            var won = !Game.HumanPlayer.HasLost;
            MessageWindow.Show(
                Localize("PokerMessageTitle"),
                Localize(won ? "SandboxPokerWinMessage" : "SandboxPokerLostMessage2"),
                Localize("Proceed"),
                () => LeaveForTheMap(won ? 1 : -1));
        }
    }

    protected override void OnCreate() => Runtime.Publish(this);

    protected override void OnStart()
    {
        Music.Play();
        Run(TheEvening());
    }

    private static Wait WaitForSecondsOrPause(float seconds) => Wait.For(PausedAfter(seconds));

    /// <summary>
    /// The time runs first and the pause menu is looked at afterwards: a menu open at that moment
    /// holds the game until it closes.
    /// </summary>
    private static IEnumerable<Wait> PausedAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        yield return Wait.While(static () => PauseMenu.IsUp);
    }

    private static void LeaveForTheMap(int posts)
    {
        State.Employees.CopSlots += posts;
        GameLevelManager.LoadLevel("Map");
    }

    /// <summary>The chips that every player starts the evening with.</summary>
    public int Stake { get; private set; }

    /// <summary>
    /// The sandbox has a fixed stake. In the campaign it is the one picked at the invitation, and a
    /// stored 0 falls back to the first limit.
    /// </summary>
    private static int StakeOfTonight =>
        State.IsSandbox ? Tuning.SandboxPokerLimit
        : State.LabourUnion.PokerLimit is var limit and not 0 ? limit
        : Tuning.PokerLimit1;

    private IEnumerable<Wait> TheEvening()
    {
        HideAllCards(instantly: true);
        Stake = StakeOfTonight;
        // The pot, the controls and the player items are all initialized from this game, so it has
        // to exist before them.
        Game = new PokerGame(Stake, Tuning.PokerMinimumBet);
        Pot.Initialize(Game);
        PlayerControls.Initialize(this);
        for (var i = 0; i < Game.Players.Count; i++)
        {
            PlayerItems[i].Initialize(Game.Players[i]);
        }

        yield return WaitForSecondsOrPause(Pause);
        while (true)
        {
            Game.ResetTheDeck();
            // Skipping the chief lines up Players[1] with the first figure, Player2Animator, and
            // so on round the table.
            foreach (var (player, figure) in Game.Players.Skip(1).Zip(Figures))
            {
                if (player.HasLost)
                {
                    figure.SetTrigger("Exit");
                }
            }

            // Checked before the ante, so that no hand is started with a single player.
            if (Game.NumPlayersLeft < 2)
            {
                yield return WaitForSecondsOrPause(Pause);
                Quit();
                yield break;
            }

            // A broke chief who stays does not end the evening: the hands go on among the others.
            if (Game.HumanPlayer.HasLost)
            {
                yield return Wait.For(ASkToQuit());
            }

            yield return Wait.For(GameCoroutine());
            yield return WaitForSecondsOrPause(Pause);
            HideAllCards(instantly: false);
            yield return WaitForSecondsOrPause(Pause);
        }
    }

    private IEnumerable<Wait> GameCoroutine()
    {
        Game.BetAnteForAllPlayers();
        yield return WaitForSecondsOrPause(Pause);
        Game.DealHoleCards();
        yield return Wait.For(ShowPlayerHoleCards());
        while (true)
        {
            // When no more than one player can still bet, the round is skipped but the cards keep
            // coming until the showdown.
            if (Game.NumPlayersThatCanBet > 1)
            {
                while (Game.DoBettingForNextPlayer())
                {
                    // Holds until the player whose turn it is has decided; having no betting
                    // player also ends the wait.
                    yield return Wait.While(() => Game.BettingPlayer is { IsBetting: true });
                    CheckForPlayerFold();
                    yield return WaitForSecondsOrPause(Pause);
                }
            }

            // Looked at after the betting and before the next deal: if all but one have dropped
            // out, the pot is split without showing hands.
            if (Game.NumPlayersLeft < 2)
            {
                Game.SplitWinnings();
                yield break;
            }

            // False means that there are no more cards to deal, which makes this the showdown. The
            // hands stay in view for two seconds before the pot is split.
            if (!Game.DealCommunityCards())
            {
                Game.ShowHands();
                yield return WaitForSecondsOrPause(ShowdownSeconds);
                Game.SplitWinnings();
                yield break;
            }

            yield return Wait.For(UpdateCommunityCards());
            yield return WaitForSecondsOrPause(Pause);
        }
    }

    /// <summary>
    /// The cards come in face down, as HideAllCards left them, and are then turned up one after the
    /// other. The waits add up to 0.15 + 0.5 + 0.15 + 0.3 = 1.1 seconds.
    /// </summary>
    private IEnumerable<Wait> ShowPlayerHoleCards()
    {
        var chief = Game.HumanPlayer;
        // A chief without chips has no hole cards to show, and reading them by index would fail.
        if (chief.HasLost)
        {
            yield break;
        }

        var (first, second) = (HoleCards[0], HoleCards[1]);
        first.Initialize(chief.Hand.HoleCards[0]);
        second.Initialize(chief.Hand.HoleCards[1]);
        first.Enter(instantly: false);
        yield return Wait.Seconds(BetweenCards);
        second.Enter(instantly: false);
        yield return Wait.Seconds(BeforeTurning);
        first.FlipBack(instantly: false);
        yield return Wait.Seconds(BetweenCards);
        second.FlipBack(instantly: false);
        yield return Wait.Seconds(AfterTurning);
        folded = false;
    }

    private IEnumerable<Wait> UpdateCommunityCards()
    {
        for (var i = 0; i < Game.CommunityCards.Count; i++)
        {
            var card = CommunityCards[i];
            // Cards from earlier rounds are already visible and stay untouched: with three on the
            // table and a fourth dealt, only CommunityCards[3] comes in.
            if (!card.IsVisible)
            {
                card.Initialize(Game.CommunityCards[i]);
                // Turned up at once while still hidden, so that the card slides in showing its
                // face.
                card.FlipBack(instantly: true);
                card.Enter(instantly: false);
                yield return Wait.Seconds(AfterTurning);
            }
        }
    }

    private void CheckForPlayerFold()
    {
        // Called after every player's turn; the flag keeps the cards from being turned again for
        // the same fold.
        if (!folded && Game.HumanPlayer.HasFolded)
        {
            folded = true;
            Array.ForEach(HoleCards, static card => card.Flip(instantly: false));
        }
    }

    /// <summary>The chief who has gone broke is asked, once an evening, whether he would rather go home.</summary>
    private IEnumerable<Wait> ASkToQuit()
    {
        if (askedToLeave)
        {
            yield break;
        }

        yield return WaitForSecondsOrPause(Pause);
        // Set before the question is put, so a chief who stays to watch is not asked again before
        // the next hand.
        askedToLeave = true;
        var message = Localize(State.IsSandbox ? "SandboxPokerLostMessage1" : "PokerLostMessage");
        yield return Wait.ForCallback(done => ConfirmationWindow.Instance.Show(message, yes =>
        {
            if (yes)
            {
                Quit();
            }

            // Called for either answer, since the coroutine waits until it is.
            done();
        }));
    }

    private void HideAllCards(bool instantly)
    {
        foreach (var card in CommunityCards.Concat(HoleCards))
        {
            // Exit comes first because it marks the card as not visible, and Turn then makes no
            // flip sound.
            card.Exit(instantly);
            card.Flip(instantly);
        }
    }
}
