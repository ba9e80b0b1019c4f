namespace BlueLedger.Game.Story.Startup;

/// <summary>The first scene: it sets the language and loads the settings behind the splash.</summary>
[Scene("Startup")]
public sealed class StartupScreen : SplashScene
{
    /// <summary>The settings take no time to read. The splash stays to be seen, while pictures warm up.</summary>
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
