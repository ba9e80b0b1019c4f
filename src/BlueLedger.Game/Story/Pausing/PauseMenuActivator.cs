/*
 * Keeps the pause menu alive across scenes and decides when it may open. InitializePauseMenu
 * creates the persistent object, whose Build makes the menu. A button press, a loss of focus and a
 * platform overlay all pass the test in CanShowPauseMenu before they open it, and each loaded
 * scene closes it.
 */
namespace BlueLedger.Game.Story.Pausing;

/// <summary>Carries the pause menu, and opens it when the player asks for it or turns away from the game.</summary>
public sealed class PauseMenuActivator : View
{
    private static readonly HashSet<string> ScenesWithoutPause =
        ["Startup", "MainMenu", "Credits", "Jackass", "SandboxResults", "SandboxLeaderboards"];

    /// <summary>
    /// The pattern also fails when no menu exists, so callers may use PauseMenu.Instance once this
    /// is true.
    /// </summary>
    public static bool CanShowPauseMenu =>
        !ScreenFade.IsFading
        && PauseMenu.Existing is { IsOpen: false }
        && InputManager.ExclusiveFocusHolder is null
        && !ScenesWithoutPause.Contains(Stage.SceneName)
        && !StartCarAnimation.IsPlaying
        && !VideoPlayerController.IsPlaying
        && !EndingVideoController.IsPlaying;

    public static void InitializePauseMenu() => Runtime.Persistent<PauseMenuActivator>().Named(nameof(PauseMenu));

    /// <summary>For a platform whose own overlay has come up.</summary>
    public static void OnGameOverlayActivated() => OpenIfAllowed();

    protected override Node Build()
    {
        var menu = Make<PauseMenu>();
        // The confirmation comes second, so that it lies above the menu that asks.
        return Stack(menu, menu.ConfirmationWindow)
            .With(new Canvas(CanvasOrder.PauseMenu, WindowManager.VisibleOnFullscreen));
    }

    protected override void OnCreate()
    {
        // The events are static and outlive this object, so OnDestroy has to take both handlers
        // off again.
        AppFocus.Changed += OnFocusChanged;
        Stage.SceneLoaded += OnSceneLoaded;
    }

    // Late, so that a window which Cancel closes has used the press up.
    protected override void LateUpdate()
    {
        if (!InputManager.AnyButtonDown || !CanShowPauseMenu)
        {
            return;
        }

        // Cancel is judged first: it opens the menu when there is no window, or when the topmost
        // one does not stop time. Menu is looked at only if Cancel is not down, and opens whatever
        // window is on top.
        var isAskedFor = InputManager.GetButtonDown(InputActions.Cancel)
            ? WindowManager.TopMostWindow is not { StopsTime: true }
            : InputManager.GetButtonDown(InputActions.Menu);
        if (isAskedFor)
        {
            PauseMenu.Instance.Open();
        }
    }

    protected override void OnDestroy()
    {
        AppFocus.Changed -= OnFocusChanged;
        Stage.SceneLoaded -= OnSceneLoaded;
    }

    private static void OpenIfAllowed()
    {
        if (CanShowPauseMenu)
        {
            PauseMenu.Instance.Open();
        }
    }

    private static void OnFocusChanged()
    {
        // Coming back to the game does not close the menu; the player resumes by hand.
        if (!AppFocus.HasFocus || AppFocus.IsMinimised)
        {
            OpenIfAllowed();
        }
    }

    private static void OnSceneLoaded(string scene) => PauseMenu.Existing?.Close();
}
