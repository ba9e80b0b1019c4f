namespace BlueLedger.Game.Pastimes.Poker.Cards;

/// <summary>A player's hole cards and the best hand that they make with the cards on the table.</summary>
public sealed class PlayerPokerHand(PokerGame game)
{
    public List<PokerCard> HoleCards { get; } = [];

    /// <summary>None until the hand is first cleared or dealt to.</summary>
    public PokerHand? BestHand { get; private set; }

    public void DealCard(PokerCard card)
    {
        HoleCards.Add(card);
        UpdateHand();
    }

    public void UpdateHand() => BestHand = PokerHand.CreateBestHand(HoleCards, game.CommunityCards);

    public void Clear()
    {
        HoleCards.Clear();
        UpdateHand();
    }

    public int CompareHand(PlayerPokerHand other) => BestHand!.CompareHand(other.BestHand!);
}
