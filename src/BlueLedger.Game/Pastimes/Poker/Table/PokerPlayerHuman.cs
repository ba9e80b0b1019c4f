namespace BlueLedger.Game.Pastimes.Poker.Table;

/// <summary>The chief's seat. His buttons act for him.</summary>
public sealed class PokerPlayerHuman(PokerGame game, int money) : PokerPlayer(game, money)
{
    public override string Name => Localize("PokerPlayerName1");
}
