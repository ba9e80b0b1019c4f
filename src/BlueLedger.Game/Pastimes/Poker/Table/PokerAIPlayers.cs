namespace BlueLedger.Game.Pastimes.Poker.Table;

/// <summary>The three men the chief plays against, numbered by their seats; he is the first.</summary>
public enum PokerAIPlayers
{
    /// <summary>Timid: folds as soon as the bets or the pot grow.</summary>
    Player2 = 2,

    /// <summary>Plays by his cards.</summary>
    Boss = 3,

    /// <summary>Plays almost every hand.</summary>
    Player4 = 4,
}
