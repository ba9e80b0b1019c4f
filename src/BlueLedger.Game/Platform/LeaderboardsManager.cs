using System.Buffers.Binary;

namespace BlueLedger.Game.Platform;

/// <summary>Passes scores to and from the platform's rankings, where it has any.</summary>
public static class LeaderboardsManager
{
    /// <summary>How many values go with a sandbox score.</summary>
    public const int DetailsCount = 3;

    public static bool IsSupported => Hub.Service is { IsInitialized: true };

    private static Data Hub => Runtime.Shared<Data>();

    public static void RegisterService(ILeaderboardService newService) => Hub.Service = newService;

    public static void UploadScore(Leaderboards leaderboard, int score, int[]? details, Action<bool>? callback)
    {
        if (RequireService() is not { } service)
        {
            callback?.Invoke(false);
            return;
        }

        service.UploadScore(leaderboard, score, details, callback);
        Log.Info($"Uploaded score: {score} to leaderbord: {leaderboard}");
    }

    public static void ResetScores()
    {
        if (RequireService() is { } service)
        {
            service.ResetScores();
            Log.Info("Reset all leaderboard scores.");
        }
    }

    public static void GetScores(Leaderboards leaderboard, int count, Action<LeaderboardItem[]?>? callback)
    {
        if (RequireService() is not { } service)
        {
            callback?.Invoke(null);
            return;
        }

        service.GetScores(leaderboard, count, callback);
    }

    /// <summary>For a service that stores the details as bytes: four to a value, little-endian.</summary>
    public static byte[]? DetailsToBytes(int[]? scoreDetails)
    {
        if (scoreDetails is null)
        {
            return null;
        }

        var bytes = new byte[scoreDetails.Length * sizeof(int)];
        foreach (var (index, value) in scoreDetails.Index())
        {
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(index * sizeof(int)), value);
        }

        return bytes;
    }

    /// <summary>The values back: as many whole ones as the first <paramref name="count"/> bytes hold.</summary>
    public static int[]? BytesToDetails(byte[]? bytes, uint count) =>
        bytes?.Chunk(sizeof(int))
            .Take((int)(count / sizeof(int)))
            .Select(value => BinaryPrimitives.ReadInt32LittleEndian(value))
            .ToArray();

    private static ILeaderboardService? RequireService()
    {
        if (Hub.Service is null)
        {
            Log.Error("No leaderboard service initialized.");
        }

        return Hub.Service;
    }

    private sealed class Data
    {
        public ILeaderboardService? Service;
    }
}
