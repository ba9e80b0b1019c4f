/*
 * Passes loads and saves of progress and settings to the registered storage service, and turns
 * them away while that service is missing or not initialized. Code that needs the storage early
 * leaves a callback, which waits in the shared Data until NotifyServiceInitialization runs it. The
 * four load and save methods all go through ReadyService, which hands out the service or reports
 * the refusal to the caller.
 */
namespace BlueLedger.Game.Core.Saving;

/// <summary>The game's one way to its stored progress and settings, whatever the platform keeps them in.</summary>
public static class GameStorageManager
{
    public static bool IsInitialized => Hub.Service is { IsInitialized: true };

    private static Data Hub => Runtime.Shared<Data>();

    public static void RegisterStorage(IStorageService service)
    {
        Hub.Service = service;
        // A service that is not ready yet leaves the callbacks waiting, so
        // NotifyServiceInitialization must be called once it is.
        if (service.IsInitialized)
        {
            NotifyServiceInitialization();
        }
    }

    /// <summary>Runs the callback as soon as the storage is ready, which may be now.</summary>
    public static void RegisterInitializationCallback(Action? callback)
    {
        if (IsInitialized)
        {
            callback?.Invoke();
        }
        else if (callback is not null)
        {
            Hub.Callbacks.Add(callback);
        }
    }

    public static void NotifyServiceInitialization()
    {
        // The list is swapped out before it runs, so a callback that registers another cannot
        // change the list being walked, and a second notification does not repeat the first one's
        // callbacks.
        var waiting = Hub.Callbacks;
        Hub.Callbacks = [];
        waiting.ForEach(callback => callback());
    }

    /// <summary>
    /// The refusal carries only a result, so it is wrapped to give null bytes as well. A null
    /// callback becomes an empty one for the service.
    /// </summary>
    public static void LoadProgress(Action<byte[]?, StorageResults>? callback) =>
        ReadyService(result => callback?.Invoke(null, result))?.LoadProgress(callback ?? delegate { });

    public static void LoadSettings(Action<byte[]?, StorageResults>? callback) =>
        ReadyService(result => callback?.Invoke(null, result))?.LoadSettings(callback ?? delegate { });

    public static void SaveProgress(byte[] bytes, bool isRetry, Action<StorageResults>? callback) =>
        ReadyService(callback)?.SaveProgress(bytes, isRetry, callback ?? delegate { });

    public static void SaveSettings(byte[] bytes, bool isRetry, Action<StorageResults>? callback) =>
        ReadyService(callback)?.SaveSettings(bytes, isRetry, callback ?? delegate { });

    /// <summary>
    /// On null the caller's ?. skips the service call, so a refused request is answered here,
    /// before the method returns, with NotInitialized.
    /// </summary>
    private static IStorageService? ReadyService(Action<StorageResults>? refuse)
    {
        if (IsInitialized)
        {
            return Hub.Service;
        }

        Log.Error("storage service is not initialized.");
        refuse?.Invoke(StorageResults.NotInitialized);
        return null;
    }

    private sealed class Data
    {
        // A console's own service registers itself.
        public IStorageService? Service =
            Runtime.Platform.IsConsole ? null : new StandardStorageService(Runtime.Current.Options.DataFolder);

        public List<Action> Callbacks = [];
    }
}
