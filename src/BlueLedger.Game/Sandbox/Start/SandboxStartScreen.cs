/*
 * Opens a sandbox run in a fixed sequence: OnCreate registers both windows and starts Begin, which
 * sets up the new day, waits half a second and then shows a window. A player who has seen the
 * introduction gets StartWindow at once, and anyone else gets MessageWindow first, whose button
 * leads on to it. The day is initialized first, since StartWindow reads the roster when it is
 * shown.
 */
namespace BlueLedger.Game.Sandbox.Start;

/// <summary>The first morning of a run: its staff are hired, the mode is explained once, and the chief meets them.</summary>
[Scene("SandboxStart")]
public sealed class SandboxStartScreen : GameScene
{
    private const float SecondsBeforeWindow = 0.5f;

    public GenericTutorialWindow MessageWindow { get; } = Make(new GenericTutorialWindow());

    public SandboxStartWindow StartWindow { get; } = Make<SandboxStartWindow>();

    protected override Node Build() =>
        Stack(Scenery("Screens/SandboxStart"))
            .With(new AudioSnapshotForScene { TargetSnapshot = Mixers.Current.AwayFromTheDesk });

    protected override void OnCreate()
    {
        MapWindowManager.AddWindow(StartWindow, StartWindow.Layer);
        MapWindowManager.AddWindow(MessageWindow, MessageWindow.Layer);
        Run(Begin());
    }

    private IEnumerable<Wait> Begin()
    {
        GameManager.InitializeNewDay();
        yield return Wait.Seconds(SecondsBeforeWindow);
        var tutorial = GameSettings.Current.Tutorial;
        if (tutorial.SandboxShown)
        {
            StartWindow.Show(null);
            yield break;
        }

        MessageWindow.Show(
            Localize("NewSandbox"), Localize("SandboxStartMessage1"), Localize("Proceed"),
            () => StartWindow.Show(() =>
            {
                // Runs when StartWindow opens, so a player who leaves at the message will see it
                // again.
                tutorial.SandboxShown = true;
                GameSettings.Current.Save();
            }));
    }
}
