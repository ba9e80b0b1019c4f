namespace BlueLedger.Game.Platform;

/// <summary>One line of a ranking.</summary>
public readonly record struct LeaderboardItem(string UserName, bool IsPlayer, int Rank, int Score, int[]? Details);
