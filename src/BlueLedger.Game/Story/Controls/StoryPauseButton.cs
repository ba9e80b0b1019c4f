/*
 * Watches for the menu button and for the game being minimised, and tells its owner through
 * OnPause and OnResume when to hold or go on. Update looks for presses only between Enable and
 * Disable, and the state that decides what a press does is IsVisible. Build makes the animator
 * that the IsVisible setter needs, so Enable and Disable must come after it.
 */
namespace BlueLedger.Game.Story.Controls;

/// <summary>Pauses a scene on the menu button and resumes it on any, with a veil over the picture meanwhile.</summary>
public sealed class StoryPauseButton : View
{
    /// <summary>Presses this soon after the pause do not end it.</summary>
    private const float ShortestPause = 0.5f;

    private Animator animator = null!;
    private bool isEnabled = true;
    private bool wasMinimised;
    private float visibleTime;

    public InputActions[] Actions { get; init; } = [InputActions.Menu];

    public Action? OnPause { get; init; }

    public Action? OnResume { get; init; }

    public bool IsVisible
    {
        get;
        // Any assignment restarts the count, even one that leaves the value as it was.
        private set
        {
            (field, visibleTime) = (value, 0);
            animator.SetBool(nameof(IsVisible), value);
        }
    }

    /// <summary>
    /// Hides the veil without calling OnResume, as Disable does too, so an owner that is holding
    /// something must release it itself.
    /// </summary>
    public void Enable() => (isEnabled, IsVisible) = (true, false);

    public void Disable() => (isEnabled, IsVisible) = (false, false);

    protected override Node Build()
    {
        var notice = Plate(
            Title("StoryPaused").InSize(96).Inked(Inks.Paper).Centered(),
            Typed("TapScreenToResume").Inked(Inks.Mist).Centered());
        var overlay = Stack(Fill(Inks.Veil.WithAlpha(0.7f)), notice.Padded((64, Space.Page)).At(Anchor.Center));
        return overlay.With(animator = Animator.ShowHide(Motion.Window, shown => overlay.Alpha = shown));
    }

    protected override void OnEnable()
    {
        wasMinimised = AppFocus.IsMinimised;
        AppFocus.Changed += PauseIfPutAway;
    }

    protected override void OnDisable() => AppFocus.Changed -= PauseIfPutAway;

    protected override void Update()
    {
        if (!isEnabled)
        {
            return;
        }

        if (IsVisible)
        {
            // Counted in real time, so that the half second does not hang on Time.Delta.
            visibleTime += Time.RealDelta;
            if (visibleTime > ShortestPause && InputManager.AnyButtonDown)
            {
                IsVisible = false;
                OnResume?.Invoke();
            }
        }
        else if (Actions.Any(InputManager.GetButtonDown))
        {
            Pause();
        }
    }

    private void Pause()
    {
        IsVisible = true;
        OnPause?.Invoke();
    }

    private void PauseIfPutAway()
    {
        // Changes of focus that leave IsMinimised as it was are ignored. Minimising pauses, and
        // coming back pauses again, which restarts the half second. OnPause can therefore run
        // twice with no OnResume between.
        if (wasMinimised != AppFocus.IsMinimised)
        {
            wasMinimised = AppFocus.IsMinimised;
            Pause();
        }
    }
}
