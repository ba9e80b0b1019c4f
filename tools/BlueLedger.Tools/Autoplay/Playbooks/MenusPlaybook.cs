namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>Gets into a campaign and stays in it, past the menus, the drive and the map's tutorials.</summary>
public sealed class MenusPlaybook : Playbook
{
    public MenusPlaybook()
    {
        InScene("MainMenu", () => Player.TryClick("MenuBack") || Player.TryClick("Continue")
            || Player.TryClick("MenuNewGame"));
        InScene("DayStart", SkipTheDrive, Urgency.Pressing);
        InWindow<PauseMenu>(_ => Game.Press(InputActions.Cancel));
        InWindow<LoadGameWindow>(_ => Game.Press(InputActions.Cancel));
        Anywhere(() => Player.TryClick(GameTutorialManager.Instance?.AffairsButtonOverlay is { IsVisible: true } overlay
            ? overlay.TargetButton
            : null));
    }

    private bool SkipTheDrive()
    {
        if (!StartCarAnimation.IsPlaying)
        {
            return false;
        }

        Game.Press(InputActions.Submit);
        return true;
    }
}
