namespace BlueLedger.Game.Pastimes.Poker.Cards;

/// <summary>The four suits, in the order that sorts cards of one rank.</summary>
public enum PokerCardSuits
{
    Clubs = 0,
    Diamonds = 1,
    Hearts = 2,
    Spades = 3,
}
