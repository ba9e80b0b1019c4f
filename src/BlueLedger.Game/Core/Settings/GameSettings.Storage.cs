using System.Xml;

namespace BlueLedger.Game.Core.Settings;

// Loading and saving.
public sealed partial class GameSettings
{
    private const float SecondsBetweenSaves = 2;

    private bool saving;
    private bool retryLater;

    /// <summary>The settings in force. The defaults stand in until the stored ones are <see cref="Loaded"/>.</summary>
    public static GameSettings Current => Run.Current ??= new GameSettings();

    public static bool Loaded => Run.Loaded;

    private static Data Run => Runtime.Shared<Data>();

    /// <summary>Forgets the current settings and loads them again. The callback runs once they are applied.</summary>
    public static void Load(Action? callback = null)
    {
        Run.WhenLoaded = callback;
        Run.Current = null;
        Run.Loaded = false;
        Initialize();
    }

    public static void Initialize()
    {
        if (!Loaded)
        {
            Log.Info("Trying to load settings...");
            Read();
        }
    }

    /// <summary>
    /// Asks for the window of the stored settings before they are read in full, so that it opens in its shape at
    /// once; the full read asks for the same. Without them, or with damaged ones, the window is that of new settings.
    /// </summary>
    public static void AskForStoredWindow() =>
        GameStorageManager.LoadSettings((bytes, _) =>
        {
            if (bytes is not null && GlanceAtWindow(bytes) is var (width, height, fullScreen))
            {
                AskForWindow(width, height, fullScreen);
            }
        });

    public void Save(Action<StorageResults>? callback = null)
    {
        if (!saving)
        {
            saving = true;
            Write(isRetry: false, result =>
            {
                saving = false;
                callback?.Invoke(result);
            });
        }
        else if (!retryLater)
        {
            retryLater = true;
            CoroutineScheduler.Invoke(SaveAgain, SecondsBetweenSaves);
        }
        else
        {
            // The save that already waits will write the settings as they are then.
            callback?.Invoke(StorageResults.Success);
        }

        void SaveAgain()
        {
            retryLater = false;
            Save(callback);
        }
    }

    private static void Read() =>
        GameStorageManager.LoadSettings((bytes, result) =>
        {
            Log.Info("loading the settings: " + result);
            if (bytes is null && result != StorageResults.FileNotFound)
            {
                StorageFailure.OfLoad(result, retry: Read, goOn: () => Adopt(null));
                return;
            }

            Adopt(bytes is null ? null : TryParse(bytes));
        });

    private static (int Width, int Height, bool IsFullScreen)? GlanceAtWindow(byte[] bytes)
    {
        try
        {
            var texts = XmlFormat.Glance<GameSettings>(bytes, nameof(Width), nameof(Height), nameof(IsFullScreen));
            return (
                texts.TryGetValue(nameof(Width), out var width) ? XmlConvert.ToInt32(width) : Display.Resolution.Width,
                texts.TryGetValue(nameof(Height), out var height) ? XmlConvert.ToInt32(height) : Display.Resolution.Height,
                !texts.TryGetValue(nameof(IsFullScreen), out var fullScreen) || XmlConvert.ToBoolean(fullScreen));
        }
        catch (Exception fault) when (fault is XmlException or FormatException or OverflowException)
        {
            // The full read finds the fault too, and makes new settings.
            return null;
        }
    }

    private static GameSettings? TryParse(byte[] bytes)
    {
        try
        {
            return XmlFormat.Read<GameSettings>(bytes);
        }
        catch (Exception exception)
        {
            Log.Error("Error while loading the settings: " + exception.Message);
            return null;
        }
    }

    private static void Adopt(GameSettings? stored)
    {
        Log.Info(stored is null
            ? "Creating new settings object."
            : "Loaded Settings from file. Language: " + stored.Language);
        var settings = Run.Current = stored ?? new GameSettings();

        // The file may name a language that this build does not have.
        settings.Language = TextDatabase.Instance.GetPossibleLanguage(settings.Language);
        settings.ApplyGraphicsOptions();
        settings.ApplyAudioOptions();
        settings.ApplyOtherOptions();
        Run.Loaded = true;
        Callbacks.RunOnce(ref Run.WhenLoaded);
    }

    private void Write(bool isRetry, Action<StorageResults> callback)
    {
        byte[] bytes;
        try
        {
            bytes = XmlFormat.Write(this);
        }
        catch (Exception exception)
        {
            Log.Error("Error while saving the settings: " + exception.Message);
            callback(StorageResults.OtherError);
            return;
        }

        GameStorageManager.SaveSettings(bytes, isRetry, result =>
        {
            if (result == StorageResults.Success)
            {
                Finish(result);
                return;
            }

            var inConsoleWords = Runtime.Platform == RuntimePlatform.PS4 && result == StorageResults.FileCorrupted;
            StorageFailure.OfSave(inConsoleWords, () => Write(isRetry: true, callback), () => Finish(result));
        });

        void Finish(StorageResults result)
        {
            ScreenFade.FadeIn();
            callback(result);
        }
    }

    private sealed class Data
    {
        public GameSettings? Current;
        public bool Loaded;
        public Action? WhenLoaded;
    }
}
