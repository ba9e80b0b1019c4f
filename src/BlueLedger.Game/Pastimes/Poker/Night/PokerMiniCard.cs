/*
 * Draws one card as a rank above its suit picture, and Initialize refills the same two views
 * whenever the card changes.
 */
namespace BlueLedger.Game.Pastimes.Poker.Night;

/// <summary>A small card in a player's panel: its rank and suit, no more.</summary>
public sealed class PokerMiniCard : View
{
    public Image Suit { get; } = Art();

    public string[] SuitImages { get; } =
        [.. Enum.GetValues<PokerCardSuits>().Select(static suit => $"Poker/Suits/{suit}")];

    public Label Rank { get; } = Heading().InSize(30).OneLine().Centered();

    public void Initialize(PokerCard card)
    {
        // The suit's number is the index, so the suits must count up from 0 without gaps, in the
        // order GetValues lists them.
        Suit.Path = SuitImages[(int)card.Suit];
        Rank.Text = card.Rank.GetShortText();
        Rank.Color = card.Suit is PokerCardSuits.Hearts or PokerCardSuits.Diamonds ? Inks.Red : Inks.Ink;
    }

    protected override Node Build() =>
        Card(Column(Rank, Suit.Sized(26, 26)).Spaced(0).Aligned(Alignment.Center))
            .Padded((4, 4)).Sized(46, 66).Node;
}
