namespace BlueLedger.Game.Platform;

/// <summary>Asks for a text through the on-screen keyboard, where the platform has one.</summary>
public static class IMEManager
{
    public static bool IsIMEDialogVisible => Hub.Service is { IsVisible: true };

    private static Data Hub => Runtime.Shared<Data>();

    public static void RegisterService(IIMEService ime) => Hub.Service = ime;

    /// <summary>Without a keyboard the callback never runs.</summary>
    public static void ShowTextInput(string currentText, string keybaordTitle, Action<string> callback)
    {
        if (Hub.Service is null)
        {
            Log.Warning("No IME service registered");
            return;
        }

        Hub.Service.ShowTextInput(currentText, keybaordTitle, callback);
    }

    private sealed class Data
    {
        public IIMEService? Service;
    }
}
