namespace BlueLedger.Game.Pastimes.Poker.Cards;

/// <summary>
/// One card of the deck. A card is known by itself, not by its suit and rank: every hand deals 52 new ones, and the
/// table tells the cards it shows apart by identity.
/// </summary>
public sealed class PokerCard(PokerCardSuits suit, PokerCardRanks rank)
{
    public PokerCardSuits Suit { get; set; } = suit;

    public PokerCardRanks Rank { get; set; } = rank;

    public int RankNumber => (int)Rank;

    /// <summary>By rank, and cards of one rank by suit, so that a hand is always stored and shown the same way.</summary>
    public static int GenericComparison(PokerCard a, PokerCard b) =>
        a.Rank != b.Rank ? a.Rank - b.Rank : a.Suit - b.Suit;

    public static int RankComparison(PokerCard a, PokerCard b) => a.Rank - b.Rank;

    public override string ToString() => $"{Suit} {Rank.GetShortText()}";
}
