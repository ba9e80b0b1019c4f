/*
 * Holds the game still while its options are up, and lets the player resume, change settings or
 * leave. Open pauses the two running games, if present, and Close resumes them. Both ways out pass
 * through Ask, which runs its action only after a yes.
 */
namespace BlueLedger.Game.Story.Pausing;

/// <summary>The pause menu. There is one for the whole run, above every scene.</summary>
public sealed class PauseMenu : BaseWindowSingleton<PauseMenu>
{
    private MainMenuGroupManager groupManager = null!;
    private bool asking;

    /// <summary>From its opening until it has completely closed.</summary>
    public static bool IsUp => Existing is { IsOpen: true };

    public ConfirmationWindowNonSingleton ConfirmationWindow { get; } = Make<ConfirmationWindowNonSingleton>();

    protected override Color? Backdrop => Inks.Veil.WithAlpha(0.72f);

    public override void Open()
    {
        // Opening an active menu again would pause the games twice and throw the player back to
        // the first group.
        if (!Node.Active)
        {
            base.Open();
            groupManager.ShowInitialGroup();
            WildCorruptionist.Instance?.Pause();
            DrDorran.Instance?.Pause();
            CustomCursor.FadeIn();
        }
    }

    public override void Close()
    {
        // A change of scene closes the menu even while it is asking.
        ConfirmationWindow.Close();
        // Close also arrives with every scene that loads, when the menu is mostly shut; the games
        // are resumed only if it was open.
        if (IsOpen)
        {
            WildCorruptionist.Instance?.Resume();
            DrDorran.Instance?.Resume();
        }

        base.Close();
    }

    /// <summary>
    /// The scene is left in the fade's callback, after the menu has closed.
    /// </summary>
    public void GoToMainMenu() => Ask("ExitToMainMenuWarning", () =>
    {
        Close();
        ScreenFade.FadeOut(LeaveTheGame);
    });

    public void QuitGame() => Ask("ExitGameWarning", Display.Quit);

    protected override Node Build()
    {
        GroupNavigation.AutoActivated = false;
        // The Options button reads groupManager when pressed, by which time this assignment is
        // done.
        groupManager = MainMenuGroupManager.WithOptions(
            Sheet(
                Banner("Menus/Paused", 560),
                Letterhead(Title("PauseTitle")),
                Primary("PauseResume", Close).PressedBy(InputActions.Cancel, InputActions.Menu),
                Secondary("MenuOptions", () => groupManager.ShowGroup("Options")),
                Secondary("PauseMainMenu", GoToMainMenu),
                Secondary("MenuQuit", QuitGame)).Wide(560));
        return groupManager.Node;
    }

    private static void LeaveTheGame()
    {
        GameManager.GameOver();
        GameManager.ShowingTutorial = false;
        MusicManager.Instance.StopMusicImmediately();
        GameLevelManager.LoadLevel("MainMenu");
        // The time scale is global and would otherwise carry over into the main menu.
        Time.Scale = 1;
    }

    private void Ask(string textId, Action onYes)
    {
        // One question at a time, and none while the menu is still moving in or out.
        if (asking || !CompletelyOpen)
        {
            return;
        }

        asking = true;
        ConfirmationWindow.Show(Localize(textId), yes =>
        {
            // Cleared before the action, and after a no as well, so that the menu can ask again.
            asking = false;
            if (yes)
            {
                onYes();
            }
        });
    }
}
