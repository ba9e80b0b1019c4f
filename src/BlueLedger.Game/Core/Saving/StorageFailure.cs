namespace BlueLedger.Game.Core.Saving;

/// <summary>Lets the player choose, on a black screen, between trying the storage again and going on.</summary>
public static class StorageFailure
{
    private const int RetryOption = 1;

    public static void OfSave(bool inConsoleWords, Action retry, Action goOn) =>
        Ask(inConsoleWords ? "SaveErrorMessagePS4" : "SaveErrorMessage", "ContinueWithoutSave", retry, goOn);

    public static void OfLoad(StorageResults result, Action retry, Action goOn)
    {
        var isCorrupt = result == StorageResults.FileCorrupted;
        Ask(isCorrupt ? "LoadErrorMessageCorrupt" : "LoadErrorMessage", "Continue", retry, goOn);
    }

    private static void Ask(string messageTextId, string goOnTextId, Action retry, Action goOn)
    {
        ScreenFade.Initialize();
        CoroutineScheduler.RunCoroutine(Steps());

        IEnumerable<Wait> Steps()
        {
            // The save and the settings tend to fail together, and the screen holds one message at a time.
            yield return Wait.While(() => ScreenFade.FullscreenMessageVisible);
            ScreenFade.ShowFullScreenMessage(
                Localize(messageTextId),
                Localize("Retry"),
                Localize(goOnTextId),
                option => ScreenFade.HideFullScreenMessage(option == RetryOption ? retry : goOn));
        }
    }
}
