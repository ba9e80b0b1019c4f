/*
 * Mirrors one player's chips and last action in a panel. Build stacks the possible displays in one
 * place, and ShowOnly keeps at most one of them active. Update polls the bound player, picks the
 * display for his LastAction and triggers its entrance, while the chief's panel keeps to his best
 * hand until he folds or wins. The lastAction field remembers what was handled last, and the
 * player's OnAction event resets it so that a repeated action counts as new. Update does nothing
 * until Initialize has bound a player.
 */
namespace BlueLedger.Game.Pastimes.Poker.Night;

/// <summary>
/// A player's panel: his name, his chips and what he did last, or his best hand. It follows the table by looking at
/// it once a frame. The chief always sees his own hand; the others show theirs only at the showdown.
/// </summary>
public sealed class PokerPlayerUIItem : View
{
    private const string Enter = "Enter";
    private const float EnterSeconds = 0.35f;

    private readonly List<Node> items = [];
    private readonly List<PokerCard> playerCards = [];

    private PokerPlayer? player;
    private int previousMoney = -1;
    private PokerActions? lastAction;

    public Label PlayerName { get; } = Heading().InSize(30).OneLine();

    public Label Money { get; } = Typed().InSize(28).OneLine().RightAligned();

    public Node CardsRoot { get; private set; } = null!;

    public PokerMiniCard[] Cards { get; } = [.. Enumerable.Range(0, PokerHand.Size).Select(static _ => Make<PokerMiniCard>())];

    public Label HandName { get; } = Heading().InSize(24).OneLine().Centered();

    public Node BetRoot { get; private set; } = null!;

    public Label BetText { get; } = Heading().InSize(28).OneLine();

    public Label BetAmount { get; } = Typed().InSize(28).OneLine();

    public Node CheckedRoot { get; private set; } = null!;

    public Node CalledRoot { get; private set; } = null!;

    public Node FoldedRoot { get; private set; } = null!;

    public Node AllInRoot { get; private set; } = null!;

    public Node WonRoot { get; private set; } = null!;

    public Label WonAmount { get; } = Typed().InSize(28).OneLine();

    /// <summary>The root that is shown now, if any.</summary>
    public Node? Showing => items.Find(static item => item.Active);

    public void Initialize(PokerPlayer bound)
    {
        player = bound;
        // StartBetting raises this after a computer player has acted, so his action no longer
        // matches and Update shows it afresh. Without it, a check on the flop followed by a check
        // on the turn would pop only once.
        bound.OnAction += () => lastAction = PokerActions.None;
        PlayerName.Text = bound.Name;
        ShowMoney();
        items.ForEach(static item => item.Active = false);
    }

    protected override Node Build()
    {
        CardsRoot = Column(Row(Cards).Spaced(6).Justified(Alignment.Center), HandName).Spaced(4);
        BetRoot = Row(BetText, BetAmount).Spaced(Space.Normal).Justified(Alignment.Center);
        CheckedRoot = Mark("PokerChecked", Inks.Teal);
        CalledRoot = Mark("PokerCalled", Inks.Blue);
        FoldedRoot = Mark("PokerFolded", Inks.Slate);
        AllInRoot = Mark("PokerWentAllIn", Inks.Red);
        WonRoot = Row(Heading("PokerWon").InSize(28).Inked(Inks.Teal), WonAmount.Inked(Inks.Teal))
            .Spaced(Space.Normal).Justified(Alignment.Center);
        // ShowOnly and Showing know only the roots in this list, so a new mark must be added here
        // as well as built.
        items.AddRange([CardsRoot, BetRoot, CheckedRoot, CalledRoot, FoldedRoot, AllInRoot, WonRoot]);
        items.ForEach(static item => Popping(item));
        return Card(
                Row(PlayerName.Growing(), Money).Spaced(Space.Normal),
                Rule(),
                Stack(items).Tall(96))
            .Padded((Space.Normal, Space.Tight)).Spaced(Space.Tight).Wide(330).Node;
    }

    protected override void Update()
    {
        if (player is null)
        {
            return;
        }

        if (player.Money != previousMoney)
        {
            ShowMoney();
        }

        // The chief's checks, calls and bets never reach the marks below; only a fold or a win
        // does. Returning here leaves lastAction as it was, so a fold in two hands running is
        // noticed only because OnAction resets it in between.
        if (player is PokerPlayerHuman && player.LastAction is not (PokerActions.Fold or PokerActions.Win))
        {
            ShowCards();
            return;
        }

        if (lastAction == player.LastAction)
        {
            return;
        }

        // ShowBet, ShowWin and ShowCards fill in their labels before their root is shown. None, or
        // a showdown without a hand to show, gives null, and ShowOnly then hides everything.
        var root = player.LastAction switch
        {
            PokerActions.Check => CheckedRoot,
            PokerActions.Call => CalledRoot,
            PokerActions.Bet or PokerActions.Raise => ShowBet(raising: player.LastAction == PokerActions.Raise),
            PokerActions.AllIn => AllInRoot,
            PokerActions.Fold => FoldedRoot,
            PokerActions.ShowHand => ShowCards() ? CardsRoot : null,
            PokerActions.Win => ShowWin(),
            _ => null,
        };
        ShowOnly(root);
        if (root?.Get<Animator>() is { } animator)
        {
            animator.SetTrigger(Enter);
        }

        lastAction = player.LastAction;
    }

    private static Node Mark(string textId, Color ink) =>
        Stamp(Heading(textId).InSize(34).OneLine(), ink).At(Anchor.Center).Node;

    /// <summary>
    /// Each Enter trigger starts the root transparent and at 1.6 times its size, and brings it to
    /// full opacity and normal size in 0.35 seconds.
    /// </summary>
    private static void Popping(Node root) => root.Attach(Animator.PlayOnce((Enter, new Clip(EnterSeconds)
        .Float(size => root.Scale = new Vector2(size), 1.6f, 1, Ease.OutBack)
        .Float(alpha => root.Alpha = alpha, 0, 1, Ease.Out))));

    private void ShowMoney()
    {
        previousMoney = player!.Money;
        Money.Text = TextFormatter.Money(previousMoney);
    }

    private void ShowOnly(Node? root) => items.ForEach(item => item.Active = item == root);

    /// <summary>Shows the best hand as small cards with its name.</summary>
    /// <returns>False when there is no hand to show, and then nothing is.</returns>
    private bool ShowCards()
    {
        if (player?.Hand.BestHand is not { Cards.Count: > 0 } best)
        {
            CardsRoot.Active = false;
            return false;
        }

        ShowOnly(CardsRoot);
        // The chief's panel gets here every frame, so the cards and the name are rewritten only
        // when the hand holds other card objects or has them in another order.
        if (playerCards.SequenceEqual(best.Cards, ReferenceEqualityComparer.Instance))
        {
            return true;
        }

        playerCards.Clear();
        playerCards.AddRange(best.Cards);
        for (var i = 0; i < Cards.Length; i++)
        {
            // A hand of two cards fills the first two places and hides the rest, which may still
            // hold cards from an earlier hand.
            Cards[i].Node.Active = i < playerCards.Count;
            if (i < playerCards.Count)
            {
                Cards[i].Initialize(playerCards[i]);
            }
        }

        HandName.Text = best.Type.GetText();
        return true;
    }

    private Node ShowBet(bool raising)
    {
        BetText.Text = Localize(raising ? "PokerRaise" : "PokerBet");
        // The call is not counted: a raise of 300 with 200 to call reads 300, though 500 left his
        // chips.
        BetAmount.Text = TextFormatter.Money(player!.LastBetAmount);
        return BetRoot;
    }

    private Node ShowWin()
    {
        // LastWinAmount adds up over the hand, so a player already paid 300 and then 200 reads 500
        // here.
        WonAmount.Text = TextFormatter.Money(player!.LastWinAmount);
        return WonRoot;
    }
}
