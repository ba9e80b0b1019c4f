namespace BlueLedger.Game.Core.Saving;

/// <summary>A platform's place for the progress and the settings. It may answer later than it is asked.</summary>
public interface IStorageService
{
    bool IsInitialized { get; }

    void SaveProgress(byte[] bytes, bool isRetry, Action<StorageResults> callback);

    void LoadProgress(Action<byte[]?, StorageResults> callback);

    void SaveSettings(byte[] bytes, bool isRetry, Action<StorageResults> callback);

    void LoadSettings(Action<byte[]?, StorageResults> callback);
}
