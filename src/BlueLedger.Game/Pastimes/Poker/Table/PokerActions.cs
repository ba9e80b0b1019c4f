namespace BlueLedger.Game.Pastimes.Poker.Table;

/// <summary>What a player did last, as his panel shows it and the others read it.</summary>
public enum PokerActions
{
    None = 0,
    Check = 1,
    Call = 2,
    Bet = 3,
    Raise = 4,
    AllIn = 5,
    Fold = 6,
    ShowHand = 7,
    Win = 8,
}
