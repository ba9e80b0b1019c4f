namespace BlueLedger.Game.Pastimes.Poker.Table;

/// <summary>
/// The table of one poker night: the chief and three computer players, the deck, the cards in the middle, whose turn
/// it is and the pot. The evening drives it a step at a time. The chief always sits first, and seat order is the
/// order of dealing and of every round of betting.
/// </summary>
public sealed class PokerGame
{
    private const int HoleCardsEach = 2;
    private const int Flop = 3;

    private readonly List<PokerCard> deck = [];
    private readonly List<PokerPlayer> bettingPlayers = [];

    public PokerGame(int limit, int minimumBet)
    {
        MinimumBet = minimumBet;
        Pot = new PokerPot(minimumBet);
        HumanPlayer = new PokerPlayerHuman(this, limit);
        Players =
        [
            HumanPlayer,
            new PokerPlayerAI(this, limit, PokerAIPlayers.Player2),
            new PokerPlayerAI(this, limit, PokerAIPlayers.Boss),
            new PokerPlayerAI(this, limit, PokerAIPlayers.Player4),
        ];
    }

    public List<PokerPlayer> Players { get; }

    public PokerPlayerHuman HumanPlayer { get; }

    public List<PokerCard> CommunityCards { get; } = [];

    /// <summary>The ante, the smallest step of a bet, and the coin in which the pot is paid.</summary>
    public int MinimumBet { get; }

    public PokerPot Pot { get; }

    /// <summary>The most that anyone has put in this hand.</summary>
    public int CurrentBet { get; set; }

    public PokerPlayer? BettingPlayer { get; private set; }

    /// <summary>Players short of the minimum bet go out here, at the start of a hand.</summary>
    public void ResetTheDeck()
    {
        BettingPlayer = null;
        bettingPlayers.Clear();
        CommunityCards.Clear();
        Players.ForEach(static player => player.ClearHand());
        deck.Clear();
        foreach (var rank in Enum.GetValues<PokerCardRanks>())
        {
            deck.AddRange(Enum.GetValues<PokerCardSuits>().Select(suit => new PokerCard(suit, rank)));
        }
    }

    public void BetAnteForAllPlayers()
    {
        CurrentBet += MinimumBet;
        Playing.ForEach(static player => player.BetAnte());
    }

    public void DealHoleCards()
    {
        foreach (var player in Playing)
        {
            for (var i = 0; i < HoleCardsEach; i++)
            {
                player.Hand.DealCard(deck.PopRandomItem()!);
            }
        }

        ResetBettingPlayers();
    }

    /// <summary>The flop, the turn or the river.</summary>
    /// <returns>False when all five are out already.</returns>
    public bool DealCommunityCards()
    {
        ResetBettingPlayers();
        if (CommunityCards.Count >= PokerHand.Size)
        {
            return false;
        }

        for (var i = CommunityCards.Count == 0 ? Flop : 1; i > 0; i--)
        {
            CommunityCards.Add(deck.PopRandomItem()!);
        }

        Playing.ForEach(static player => player.Hand.UpdateHand());
        return true;
    }

    /// <summary>
    /// Starts the next player's turn, or waits for the one under way. A lap that ends with unequal bets starts a whole
    /// new lap; a lap that leaves only one player able to act ends the round without asking him.
    /// </summary>
    /// <returns>False when the round of betting is over.</returns>
    public bool DoBettingForNextPlayer()
    {
        if (NumPlayersLeft < 2)
        {
            return false;
        }

        if (BettingPlayer is { IsBetting: true })
        {
            return true;
        }

        if (bettingPlayers.Count == 0)
        {
            if (BetsAreEqualized)
            {
                return false;
            }

            ResetBettingPlayers();
            if (bettingPlayers.Count < 2)
            {
                return false;
            }
        }

        while (bettingPlayers.Count > 0)
        {
            var next = bettingPlayers.PopItemAt(0);
            if (CanBet(next))
            {
                BettingPlayer = next;
                next.StartBetting();
                return true;
            }
        }

        return false;
    }

    public void PutInPot(int money, PokerPlayer player)
    {
        CurrentBet = Math.Max(CurrentBet, player.CurrentBet);
        Pot.PutMoneyIn(money, player);
    }

    public void ShowHands() => Players.FindAll(IsInTheHand).ForEach(static player => player.ShowHand());

    public void SplitWinnings()
    {
        Pot.CalculateWinnings();
        CurrentBet = 0;
    }

    public bool BetsAreEqualized => Players.FindAll(CanBet).TrueForAll(player => player.CurrentBet == CurrentBet);

    public int NumPlayersLeft => Players.Count(IsInTheHand);

    public int NumPlayersThatCanBet => Players.Count(CanBet);

    public void ClearHands() => Players.ForEach(static player => player.ClearHand());

    private List<PokerPlayer> Playing => Players.FindAll(static player => !player.HasLost);

    private static bool IsInTheHand(PokerPlayer player) => player is { HasLost: false, HasFolded: false };

    private static bool CanBet(PokerPlayer player) => player is { HasLost: false, HasFolded: false, IsAllIn: false };

    private void ResetBettingPlayers()
    {
        BettingPlayer = null;
        bettingPlayers.Clear();
        bettingPlayers.AddRange(Players.Where(CanBet));
    }
}
