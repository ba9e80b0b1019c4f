/*
 * Finds the picture of a card: each suit has a row of paths built once, and GetCardFace picks the
 * row by suit and the entry by rank number.
 */
namespace BlueLedger.Game.Pastimes.Poker.Night;

/// <summary>The pictures of the 52 faces, a row of thirteen to each suit, from the two up.</summary>
public sealed class PokerCardGenerator : Component
{
    public static PokerCardGenerator? Instance => Runtime.Live<PokerCardGenerator>();

    public string[] Clubs { get; } = Faces(PokerCardSuits.Clubs);

    public string[] Diamonds { get; } = Faces(PokerCardSuits.Diamonds);

    public string[] Hearts { get; } = Faces(PokerCardSuits.Hearts);

    public string[] Spades { get; } = Faces(PokerCardSuits.Spades);

    public string GetCardFace(PokerCardSuits suit, PokerCardRanks rank) => RowOf(suit)[(int)rank];

    private string[] RowOf(PokerCardSuits suit) => suit switch
    {
        PokerCardSuits.Clubs => Clubs,
        PokerCardSuits.Diamonds => Diamonds,
        PokerCardSuits.Hearts => Hearts,
        PokerCardSuits.Spades => Spades,
        _ => throw new InvalidOperationException($"Invalid card suit: {(int)suit}"),
    };

    /// <summary>
    /// PokerCardObject.Initialize reaches the faces through Instance, so this must have run first.
    /// </summary>
    protected override void OnCreate() => Runtime.Publish(this);

    /// <summary>
    /// Enum.GetValues goes by ascending number, so position equals rank: Hearts[8] is
    /// "Poker/Cards/Hearts10".
    /// </summary>
    private static string[] Faces(PokerCardSuits suit) =>
        [.. Enum.GetValues<PokerCardRanks>().Select(rank => $"Poker/Cards/{suit}{rank.GetShortText()}")];
}
