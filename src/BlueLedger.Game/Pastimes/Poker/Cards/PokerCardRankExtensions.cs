/*
 * Turns a rank into the short text that PokerCard.ToString prints and PokerCardGenerator builds
 * picture names from.
 */
using System.Globalization;

namespace BlueLedger.Game.Pastimes.Poker.Cards;

/// <summary>What a card's corner says of its rank.</summary>
public static class PokerCardRankExtensions
{
    /// <summary>
    /// Ranks count from zero, so Ten, number 8, gives "10"; a number outside the enum throws.
    /// </summary>
    public static string GetShortText(this PokerCardRanks rank) => rank switch
    {
        >= PokerCardRanks.Two and <= PokerCardRanks.Ten => ((int)rank + 2).ToString(CultureInfo.InvariantCulture),
        PokerCardRanks.Joker => "J",
        PokerCardRanks.Queen => "Q",
        PokerCardRanks.King => "K",
        PokerCardRanks.Ace => "A",
        _ => throw new InvalidOperationException($"Invalid rank: {(int)rank}"),
    };
}
