namespace BlueLedger.Game.Pastimes.Poker.Cards;

/// <summary>The name of a kind of hand, as the table shows it.</summary>
public static class PokerHandTypesExtensions
{
    public static string GetText(this PokerHandTypes type) => Localize($"Poker{type}");
}
