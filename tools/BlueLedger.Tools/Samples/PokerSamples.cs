/*
 * Opens the poker invitation with different sums in the chief's pocket, and plays the card table
 * up to chosen moments. Invitation samples set the money before opening the window. Table samples
 * wait on the state of the night's game through RunUntil, mostly by way of UntilTheChiefActs.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The union's Saturday invitation and an evening at its card table.</summary>
public static class PokerSamples
{
    private const string Table = "Poker";

    /// <summary>
    /// Looked up afresh at each use; it may be read only once the table's manager exists.
    /// </summary>
    private static PokerGameManager Night => PokerGameManager.Instance!;

    [Sample(Day = 47)]
    public static void PokerInvitation(TestGame game)
    {
        GameManager.State.Jack.Money = 25000;
        PokerInvitationWindow.Instance.Open();
        game.Run(1);
    }

    [Sample(Day = 47)]
    public static void PokerInvitationWithoutMoney(TestGame game)
    {
        GameManager.State.Jack.Money = 4000;
        PokerInvitationWindow.Instance.Open();
        game.Run(1);
    }

    [Sample(Day = 47)]
    public static void PokerStakes(TestGame game)
    {
        GameManager.State.Jack.Money = 25000;
        PokerInvitationWindow.Instance.Open();
        game.Run(1);
        game.Click("Yes");
        game.Run(1);
    }

    [Sample(Scene = Table, Day = 47)]
    public static void PokerChiefsTurn(TestGame game) => UntilTheChiefActs(game);

    [Sample(Scene = Table, Day = 47)]
    public static void PokerBetPicker(TestGame game)
    {
        UntilTheChiefActs(game);
        game.Click(Night.PlayerControls.BetButton);
        game.Run(0.5f);
    }

    [Sample(Scene = Table, Day = 47)]
    public static void PokerShowdown(TestGame game)
    {
        // The condition also plays the hand: whenever it is checked it clicks Check if that is
        // allowed, otherwise Call, and then looks for a player who has shown a hand. The chief
        // therefore never folds or raises on the way to the showdown.
        game.RunUntil(() =>
        {
            var controls = Night.PlayerControls;
            var answer = Night.Game.HumanPlayer.CanCheck ? controls.CheckButton : controls.CallButton;
            if (answer.Interactable)
            {
                game.Click(answer);
            }

            return Night.Game.Players.Any(static player => player.LastAction == PokerActions.ShowHand);
        }, withinSeconds: 300);
        game.Run(1);
    }

    [Sample(Scene = Table, Day = 47)]
    public static void PokerOpponentBroke(TestGame game)
    {
        // The manager can be there before its game is, so the players are touched only after this
        // wait.
        game.RunUntil(() => Night.Game is not null);
        Night.Game.Players[3].Money = 0;
        UntilTheChiefActs(game);
    }

    [Sample(Scene = Table, Day = 47)]
    public static void PokerChiefBroke(TestGame game)
    {
        game.RunUntil(() => Night.Game is not null);
        Night.Game.HumanPlayer.Money = 0;
        game.Await<ConfirmationWindow>();
    }

    /// <summary>
    /// An interactable Fold button is the sign that it is the chief's turn.
    /// </summary>
    private static void UntilTheChiefActs(TestGame game)
    {
        game.RunUntil(() => Night.PlayerControls.FoldButton.Interactable, withinSeconds: 60);
        game.Run(1);
    }
}
