namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>
/// A careful chief takes the union's invitation at the smallest stake and plays tight: he raises a made hand, calls
/// with a pair or good cards, folds the rest, and goes home once he is well up or well down, or the night is late.
/// The others buy in at any stake they can pay for and play by the toss of a coin.
/// </summary>
public sealed class PokerPlaybook : Playbook
{
    /// <summary>Hole cards worth a call before the flop: an ace with a good card, or two court cards.</summary>
    private const int GoodHoleCards = 18;

    /// <summary>The hands that a careful chief plays before he calls it a night.</summary>
    private const int HandsInANight = 14;

    private int hands;
    private PokerHand? lastSeen;

    public PokerPlaybook()
    {
        InWindow<PokerInvitationWindow>(Answer);
        InScene("Poker", PickAnAmount, Urgency.Pressing);
        InScene("Poker", GoHome);
        InScene("Poker", PlayATurn);
    }

    private static PokerGameManager? Night => PokerGameManager.Instance is { HasQuit: false } night ? night : null;

    private void Answer(PokerInvitationWindow window)
    {
        if (window.YesNoAccordion.IsOpen)
        {
            var comes = window.YesButton.Interactable && (Player.IsCareful || Player.TossesHeads());
            Player.TryClick(comes ? window.YesButton : window.NoButton);
            return;
        }

        TextButton[] stakes = [window.LimitButton1, window.LimitButton2, window.LimitButton3];
        Player.TryClick(Player.Choose(Array.FindAll(stakes, Player.CanUse)));
    }

    /// <summary>Raises by a few minimum bets, more with a better hand.</summary>
    private bool PickAnAmount()
    {
        if (Night?.BetControls is not { IsOpen: true } picker)
        {
            return false;
        }

        var steps = Player.IsCareful ? (int)Strength(Night.Game.HumanPlayer) : Player.Luck.Range(0, 8);
        return picker.CurrentAmount < (steps + 1) * Night.Game.MinimumBet && Player.TryClick(picker.IncreaseButton)
            || Player.TryClick(picker.BetButton);
    }

    private bool GoHome()
    {
        if (Night is not { } night || night.BetControls.IsOpen)
        {
            return false;
        }

        // He gets up between hands, or once he has folded, so as to leave nothing of his in the pot.
        var chief = night.Game.HumanPlayer;
        var buyIn = State.IsSandbox ? Tuning.SandboxPokerLimit
            : State.LabourUnion.PokerLimit is > 0 and var limit ? limit : Tuning.PokerLimit1;
        var isDone = chief.HasLost
            || (Player.IsCareful
                ? hands >= HandsInANight || chief.Money >= 3 * buyIn / 2 || chief.Money < buyIn / 3
                : hands >= 2 * HandsInANight);
        var isFree = chief.HasLost || chief.LastAction is PokerActions.Fold or PokerActions.Win or PokerActions.ShowHand;
        return isDone && isFree && Player.TryClick(night.PlayerControls.QuitButton);
    }

    private bool PlayATurn()
    {
        if (Night is not { } night || !night.PlayerControls.FoldButton.Interactable)
        {
            return false;
        }

        var controls = night.PlayerControls;
        var chief = night.Game.HumanPlayer;
        CountTheHand(chief);
        if (!Player.IsCareful)
        {
            return Player.TryClick(Player.Choose(Player.Usable<TextButton>(controls.ControlsRoot)));
        }

        var strength = Strength(chief);
        var answer = strength >= PokerHandTypes.TwoPairs && Player.CanUse(controls.BetButton) ? controls.BetButton
            : Player.CanUse(controls.CheckButton) ? controls.CheckButton
            : strength >= PokerHandTypes.OnePair || HoleSum(chief) >= GoodHoleCards ? controls.CallButton
            : controls.FoldButton;
        return Player.TryClick(answer) || Player.TryClick(controls.FoldButton);
    }

    /// <summary>A new best hand with no community cards is a new deal.</summary>
    private void CountTheHand(PokerPlayer chief)
    {
        if (chief.Hand.BestHand is { } best && best != lastSeen && Night!.Game.CommunityCards.Count == 0)
        {
            hands++;
        }

        lastSeen = chief.Hand.BestHand;
    }

    private static PokerHandTypes Strength(PokerPlayer chief) => chief.Hand.BestHand?.Type ?? PokerHandTypes.NoPair;

    private static int HoleSum(PokerPlayer chief) => chief.Hand.HoleCards.Sum(static card => card.RankNumber);
}
