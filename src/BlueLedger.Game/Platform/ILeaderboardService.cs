namespace BlueLedger.Game.Platform;

/// <summary>A platform's rankings. It may answer later than it is asked.</summary>
public interface ILeaderboardService
{
    bool IsInitialized { get; }

    void UploadScore(Leaderboards leaderboard, int score, int[]? scoreDetails, Action<bool>? callback);

    void ResetScores();

    void GetScores(Leaderboards leaderboard, int count, Action<LeaderboardItem[]?>? callback);
}
