namespace BlueLedger.Game.Pastimes.Poker.Cards;

/// <summary>Up to five cards, and what they make once evaluated.</summary>
public sealed class PokerHand
{
    /// <summary>The most cards that a hand of poker counts.</summary>
    public const int Size = 5;

    private readonly List<PokerCard> cardsInUse = [];
    private readonly List<PokerCard> cardsNotInUse = [];

    /// <summary>In ascending order once evaluated.</summary>
    public List<PokerCard> Cards { get; } = [];

    public PokerHandTypes Type { get; private set; }

    /// <summary>
    /// The strongest five of the hole and community cards; the earliest of equally strong combinations, so that the
    /// same cards are always shown. Before the turn there are no more than five to choose from.
    /// </summary>
    public static PokerHand CreateBestHand(IReadOnlyList<PokerCard> holeCards, IReadOnlyList<PokerCard> communityCards)
    {
        var all = holeCards.Concat(communityCards).ToList();
        if (communityCards.Count < 4)
        {
            return Evaluated(all);
        }

        PokerHand? best = null;
        foreach (var cards in CardCominationFinder.GetPermutations(all, Size))
        {
            var hand = Evaluated(cards);
            if (best is null || hand.CompareHand(best) > 0)
            {
                best = hand;
            }
        }

        return best!;
    }

    public void AddCard(PokerCard card) => Cards.Add(card);

    public void AddCards(IEnumerable<PokerCard> cards) => Cards.AddRange(cards);

    public void Clear() => Cards.Clear();

    public void CalculateHand()
    {
        Cards.Sort(PokerCard.GenericComparison);
        cardsInUse.Clear();
        cardsNotInUse.Clear();
        Type = IsStraightFlush() ? PokerHandTypes.StraightFlush
            : IsFourOfAKind() ? PokerHandTypes.FourOfAKind
            : IsFullHouse() ? PokerHandTypes.FullHouse
            : IsFlush() ? PokerHandTypes.Flush
            : IsStraight() ? PokerHandTypes.Straight
            : IsThreeOfAKind() ? PokerHandTypes.ThreeOfAKind
            : IsTwoPairs() ? PokerHandTypes.TwoPairs
            : IsOnePair() ? PokerHandTypes.OnePair
            : NoPair();
        cardsInUse.Sort(PokerCard.RankComparison);
        cardsNotInUse.Sort(PokerCard.RankComparison);
    }

    /// <summary>
    /// Positive when this hand beats the other. The kind decides first, then the cards that make it from the highest
    /// down, then the kickers the same way; suits never do.
    /// </summary>
    public int CompareHand(PokerHand other) =>
        Type != other.Type ? Type - other.Type
        : HighestDifference(cardsInUse, other.cardsInUse) is var inUse and not 0 ? inUse
        : HighestDifference(cardsNotInUse, other.cardsNotInUse);

    private static PokerHand Evaluated(IEnumerable<PokerCard> cards)
    {
        var hand = new PokerHand();
        hand.AddCards(cards);
        hand.CalculateHand();
        return hand;
    }

    private static int HighestDifference(List<PokerCard> mine, List<PokerCard> theirs)
    {
        for (var i = mine.Count - 1; i >= 0; i--)
        {
            if (i < theirs.Count && mine[i].Rank != theirs[i].Rank)
            {
                return mine[i].Rank - theirs[i].Rank;
            }
        }

        return 0;
    }

    private bool Same(int a, int b) => Cards[a].Rank == Cards[b].Rank;

    private bool IsRun()
    {
        for (var i = 1; i < Cards.Count; i++)
        {
            if (Cards[i].RankNumber != Cards[i - 1].RankNumber + 1)
            {
                return false;
            }
        }

        return true;
    }

    private bool IsOneSuit() => Cards.TrueForAll(card => card.Suit == Cards[0].Suit);

    private bool UseAll()
    {
        cardsInUse.AddRange(Cards);
        return true;
    }

    /// <summary>Puts the cards from <paramref name="first"/> to <paramref name="last"/> in use, the rest aside.</summary>
    private bool Use(int first, int last)
    {
        for (var i = 0; i < Cards.Count; i++)
        {
            (i >= first && i <= last ? cardsInUse : cardsNotInUse).Add(Cards[i]);
        }

        return true;
    }

    private bool IsStraightFlush() => Cards.Count >= Size && IsOneSuit() && IsRun() && UseAll();

    private bool IsFourOfAKind() => Cards.Count switch
    {
        4 => Same(0, 3) && UseAll(),
        >= Size => (Same(0, 3) && Use(0, 3)) || (Same(1, 4) && Use(1, 4)),
        _ => false,
    };

    /// <summary>The three of a kind is in use and the pair is its kicker, so that the three are compared first.</summary>
    private bool IsFullHouse() =>
        Cards.Count >= Size
        && ((Same(0, 2) && Same(3, 4) && Use(0, 2)) || (Same(0, 1) && Same(2, 4) && Use(2, 4)));

    private bool IsFlush() => Cards.Count >= Size && IsOneSuit() && UseAll();

    private bool IsStraight() => Cards.Count >= Size && IsRun() && UseAll();

    private bool IsThreeOfAKind()
    {
        for (var start = 0; start + 2 < Cards.Count; start++)
        {
            if (Same(start, start + 2))
            {
                return Use(start, start + 2);
            }
        }

        return false;
    }

    private bool IsTwoPairs()
    {
        if (Cards.Count < 4)
        {
            return false;
        }

        var pairs = 0;
        for (var i = 0; i < Cards.Count; i++)
        {
            var match = Cards.FindIndex(i + 1, card => card.Rank == Cards[i].Rank);
            if (match >= 0)
            {
                cardsInUse.Add(Cards[i]);
                cardsInUse.Add(Cards[match]);
                pairs++;
                i = match;
            }
        }

        if (pairs != 2)
        {
            cardsInUse.Clear();
            return false;
        }

        if (Cards.Count == Size)
        {
            cardsNotInUse.AddRange(Cards.Except(cardsInUse));
        }

        return true;
    }

    private bool IsOnePair()
    {
        for (var i = 0; i + 1 < Cards.Count; i++)
        {
            if (Same(i, i + 1))
            {
                return Use(i, i + 1);
            }
        }

        return false;
    }

    private PokerHandTypes NoPair()
    {
        UseAll();
        return PokerHandTypes.NoPair;
    }
}
