namespace BlueLedger.Game.Pastimes.Poker.Cards;

/// <summary>The kinds of hand, weakest first.</summary>
public enum PokerHandTypes
{
    NoPair = 0,
    OnePair = 1,
    TwoPairs = 2,
    ThreeOfAKind = 3,
    Straight = 4,
    Flush = 5,
    FullHouse = 6,
    FourOfAKind = 7,
    StraightFlush = 8,
}
