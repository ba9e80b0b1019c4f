namespace BlueLedger.Game.Story.Startup;

/// <summary>A first scene for builds without a splash: it sets up one service in each frame.</summary>
public sealed class EmptyStartupScreen : GameScene
{
    protected override Node Build() => Stack();

    protected override void OnStart() => Run(StartUp());

    private static IEnumerable<Wait> StartUp()
    {
        Action[] steps =
        [
            GameSettings.Initialize,
            AudioManager.Initialize,
            MusicManager.Initialize,
            PauseMenuActivator.InitializePauseMenu,
            DeveloperTools.Initialize,
            () => Stage.Load("MainMenu"),
        ];
        foreach (var step in steps)
        {
            yield return Wait.Frame;
            step();
        }
    }
}
