namespace BlueLedger.Game.Pastimes.Poker.Cards;

/// <summary>The thirteen ranks from the lowest; a straight and the players' sums count with these numbers.</summary>
public enum PokerCardRanks
{
    Two = 0,
    Three = 1,
    Four = 2,
    Five = 3,
    Six = 4,
    Seven = 5,
    Eight = 6,
    Nine = 7,
    Ten = 8,

    /// <summary>The jack.</summary>
    Joker = 9,
    Queen = 10,
    King = 11,

    /// <summary>Only ever the highest card: a five-high run with an ace is no straight.</summary>
    Ace = 12,
}
