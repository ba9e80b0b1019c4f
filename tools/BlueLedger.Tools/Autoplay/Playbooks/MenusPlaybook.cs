namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>Gets into a campaign and stays in it, past the menus, the drive and the map's tutorials.</summary>
public sealed class MenusPlaybook : Playbook
{
    /// <summary>The saved day may be doomed too, so a lost campaign is not continued.</summary>
    private bool hasLost;

    public MenusPlaybook()
    {
        InScene("MainMenu", () => Player.TryClick("MenuBack") || (Player.InSandbox ? IntoTheSandbox() : IntoTheStory()));
        InWindow<GameOverWindow>(window =>
        {
            hasLost = true;
            Player.Dismiss(window);
        });
        InScene("DayStart", SkipTheDrive, Urgency.Pressing);
        InWindow<LoadGameWindow>(_ => Game.Press(InputActions.Cancel));
        Anywhere(() => Player.TryClick(PointedOut(GameTutorialManager.Instance?.AffairsButtonOverlay)));

        // The lesson of the mafia's day ends at the deputy's desk, and the clock waits until it is visited.
        Anywhere(() => Player.TryClick(PointedOut(GameTutorialManager.Instance?.DeputyButtonOverlay)));
    }

    private static Button? PointedOut(TutorialOverlay? overlay) => overlay is { IsVisible: true } ? overlay.TargetButton : null;

    private bool IntoTheStory() => (!hasLost && Player.TryClick("Continue")) || Player.TryClick("MenuNewGame");

    private bool IntoTheSandbox() => (!hasLost && Player.TryClick("MenuSandboxContinue")) || Player.TryClick("MenuSandbox");

    private bool SkipTheDrive()
    {
        hasLost = false;
        if (!StartCarAnimation.IsPlaying)
        {
            return false;
        }

        Game.Press(InputActions.Submit);
        return true;
    }
}
