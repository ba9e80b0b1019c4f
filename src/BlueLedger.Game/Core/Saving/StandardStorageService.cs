/*
 * Runs every load and save on the calling thread and invokes the callback before returning, so a
 * caller must expect its callback to run inside its own call. Loads pass through Read and saves
 * through Write. Both hand their disk access to Attempt, which turns exceptions into results.
 */
namespace BlueLedger.Game.Core.Saving;

/// <summary>Keeps the progress and the settings as two files in a folder, and answers at once.</summary>
public sealed class StandardStorageService : IStorageService
{
    public const string SaveFileName = "Save.xml";
    public const string SettingsFileName = "Settings.xml";
    public const string DraftSuffix = ".tmp";

    private readonly string folder;

    public StandardStorageService(string folder)
    {
        this.folder = folder;
        // A failure here is only logged, so the object is still built and later writes report the
        // trouble.
        Attempt(() => Directory.CreateDirectory(folder));
    }

    public bool IsInitialized => true;

    public void SaveProgress(byte[] bytes, bool isRetry, Action<StorageResults> callback) =>
        callback(Write(SaveFileName, bytes));

    public void LoadProgress(Action<byte[]?, StorageResults> callback) => Read(SaveFileName, callback);

    public void SaveSettings(byte[] bytes, bool isRetry, Action<StorageResults> callback) =>
        callback(Write(SettingsFileName, bytes));

    public void LoadSettings(Action<byte[]?, StorageResults> callback) => Read(SettingsFileName, callback);

    /// <summary>
    /// Callbacks run outside this method, so what they throw reaches the caller instead of becoming
    /// a storage result.
    /// </summary>
    private static StorageResults Attempt(Action access)
    {
        try
        {
            access();
            return StorageResults.Success;
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
            var isAbsent = exception is FileNotFoundException or DirectoryNotFoundException;
            return isAbsent ? StorageResults.FileNotFound : StorageResults.OtherError;
        }
    }

    private void Read(string fileName, Action<byte[]?, StorageResults> callback)
    {
        var path = Path.Combine(folder, fileName);
        if (!File.Exists(path))
        {
            callback(null, StorageResults.FileNotFound);
            return;
        }

        Log.Info("reading from file: " + path);
        byte[]? bytes = null;
        // If reading throws, bytes stays null and goes to the callback with the error.
        var result = Attempt(() => bytes = File.ReadAllBytes(path));
        callback(bytes, result);
    }

    /// <summary>Only a whole new file replaces the old one, so a write that fails part-way loses nothing.</summary>
    private StorageResults Write(string fileName, byte[] bytes)
    {
        var path = Path.Combine(folder, fileName);
        var draft = path + DraftSuffix;
        Log.Info("Writing to file: " + path);
        var result = Attempt(() =>
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(bytes);
                // The contents must reach the disk before the move, or a power cut could leave the
                // final name on an incomplete file.
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        });

        // A draft is left only when writing or moving failed; the outcome of deleting it is
        // dropped so that the first error is returned.
        if (File.Exists(draft))
        {
            Attempt(() => File.Delete(draft));
        }

        return result;
    }
}
