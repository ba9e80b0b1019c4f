namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>Gets into a campaign and stays in it: the main menu, the drive, the pause menu and what tutorials point at.</summary>
public sealed class MenusPlaybook : Playbook
{
    public MenusPlaybook()
    {
        InScene("MainMenu", () => Player.TryClick("MenuBack") || Player.TryClick("Continue") || Player.TryClick("MenuNewGame"));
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
