namespace BlueLedger.Game.Story.Startup;

/// <summary>The first scene: it sets the language and the settings behind the splash, and leads to the main menu.</summary>
[Scene("Startup")]
public sealed class StartupScreen : SplashScene
{
    /// <summary>The settings are read within a frame, so the splash stays to be seen, and for the pictures to warm up.</summary>
    private const float SplashSeconds = 3.5f;

    public override float WaitDuration => 1;

    protected override void OnStart() => Run(StartUp());

    private IEnumerable<Wait> StartUp()
    {
        var texts = TextDatabase.Instance;
        texts.ApplyLanguageChange(texts.GetPossibleLanguage(SystemLanguage.OfDevice));
        yield return Wait.Until(() => GameStorageManager.IsInitialized);
        yield return Wait.ForCallback(GameSettings.Load);
        ScreenFade.FadeIn();
        yield return Wait.For(ShowSplash(SplashSeconds, () => InputManager.AnyButtonDown));
        yield return Wait.For(GoOnToTheMenu());
    }
}
