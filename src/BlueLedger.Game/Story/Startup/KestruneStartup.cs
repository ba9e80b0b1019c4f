namespace BlueLedger.Game.Story.Startup;

/// <summary>A first scene whose splash waits for a tap. It leaves the language to the settings.</summary>
public sealed class KestruneStartup : SplashScene
{
    /// <summary>The splash, too, waits as long for its tap.</summary>
    public override float WaitDuration => 3;

    protected override void OnStart() => Run(StartUp());

    private IEnumerable<Wait> StartUp()
    {
        yield return Wait.Until(() => GameStorageManager.IsInitialized);
        GameSettings.Load();
        yield return Wait.For(ShowSplash(WaitDuration, () => InputManager.GetMouseButtonDown(Mouse.Left)));
        yield return Wait.Until(() => GameSettings.Loaded);
        yield return Wait.For(GoOnToTheMenu());
    }
}
