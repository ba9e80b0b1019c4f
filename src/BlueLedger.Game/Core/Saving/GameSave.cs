using System.Xml.Serialization;

namespace BlueLedger.Game.Core.Saving;

/// <summary>The save file: the campaign days that can be replayed, and the sandbox run.</summary>
public sealed class GameSave : IAudited
{
    /// <summary>The version of the build that wrote the file last.</summary>
    public string? GameVersion { get; set; } = BuildInfo.Instance.VersionNumber;

    /// <summary>The state at the end of each kept day, oldest first.</summary>
    [XmlArrayItem(IsNullable = false)]
    public List<GameState> FinishedDays { get; set; } = [];

    /// <summary>The live state of the run, not a copy.</summary>
    public GameState? Sandbox { get; set; }

    public GameState? LastDay => FinishedDays is [.., var last] ? last : null;

    /// <summary>"1.0.44b" is 1.0.44. A version of fewer than three parts is 0.0.</summary>
    public Version Version => GameVersion?.Split('.') is [var major, var minor, var build, ..]
        ? new Version(Number(major), Number(minor), Number(string.Concat(build.TakeWhile(char.IsAsciiDigit))))
        : new Version(0, 0);

    bool IAudited.IsConsistent =>
        FinishedDays.TrueForAll(saved => saved is { IsSandbox: false, Day: > 0 } && saved.Day <= Tuning.NumDays)
        && Sandbox is null or { IsSandbox: true, Day: >= 0 };

    public GameState? this[int day] => FinishedDays.Find(saved => saved.Day == day);

    public static void Load(Action<GameSave?, StorageResults> callback) =>
        GameStorageManager.LoadProgress((bytes, result) =>
        {
            if (bytes is null)
            {
                callback(null, result);

                // To have no save yet is no fault.
                Action<string> log = result == StorageResults.FileNotFound ? Log.Info : Log.Error;
                log("Couldn't load save file");
                return;
            }

            var save = TryRead(bytes);
            callback(save, save is null ? StorageResults.OtherError : result);
        });

    public void Save(bool isRetry, Action<StorageResults> callback)
    {
        byte[] bytes;
        try
        {
            GameVersion = BuildInfo.Instance.VersionNumber;
            bytes = GetBytes();
        }
        catch (Exception exception)
        {
            Log.Error("Error serializing save file: " + exception);
            callback(StorageResults.OtherError);
            return;
        }

        GameStorageManager.SaveProgress(bytes, isRetry, callback);
    }

    public byte[] GetBytes() =>
        Sandbox is null && FinishedDays.Count > 0 ? Runtime.Shared<KeptDaysText>().Write(this) : XmlFormat.Write(this);

    /// <summary>A day that is saved again, as on a retry, replaces its earlier copy.</summary>
    public void AddFinishedDay(GameState snapshot)
    {
        if (LastDay?.Day == snapshot.Day)
        {
            FinishedDays.RemoveAt(FinishedDays.Count - 1);
        }

        FinishedDays.Add(snapshot);
        Trim();
    }

    public void ForgetDaysAfter(int day)
    {
        while (LastDay?.Day > day)
        {
            FinishedDays.RemoveAt(FinishedDays.Count - 1);
        }
    }

    /// <summary>Keeps the days from which a Monday is played, the forced checkpoints and the newest day.</summary>
    public void Trim()
    {
        var newest = LastDay;
        FinishedDays.RemoveAll(saved =>
            saved != newest && !saved.IsForcedCheckPoint && saved.DateToLoad.DayOfWeek != DayOfWeek.Monday);
    }

    private static GameSave? TryRead(byte[] bytes)
    {
        try
        {
            var save = XmlFormat.Read<GameSave>(bytes);
            SaveAudit.Verify(save);
            return save;
        }
        catch (Exception exception)
        {
            Log.Error("Error deserializing save file: " + exception);
            return null;
        }
    }

    private static int Number(string text) => int.TryParse(text, out var number) ? Math.Max(number, 0) : 0;
}
