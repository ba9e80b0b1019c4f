namespace BlueLedger.Game.Interface.Navigation;

/// <summary>Presses the button on its node when an action is pressed, and uses the press up.</summary>
public sealed class UIButtonActionActivator(params InputActions[] actions) : Component
{
    private const float OutOfReachAlpha = 0.2f;

    private Button? button;
    private BaseWindow? window;

    public event Action? OnActionEvent;

    public InputActions[] Actions { get; private set; } = actions is [] ? [InputActions.Submit] : actions;

    /// <summary>Reacts only while <see cref="SelectableTarget"/> is selected.</summary>
    public bool OnlyIfSelected { get; init; }

    /// <summary>None stands for the activator's own node.</summary>
    public Node? SelectableTarget { get; set; }

    public bool DoClick { get; init; } = true;

    /// <summary>Shows the first action. By default, the first icon below the activator.</summary>
    public InputIcon? Icon { get; set; }

    public bool HasFocus =>
        !ScreenFade.FullscreenMessageVisible
        && (!OnlyIfSelected || EventSystem.Selected == (SelectableTarget ?? Node))
        && (WidgetFocus.ClosingWindow is not { } closing || closing == window)
        && (InputManager.ExclusiveFocusHolder is { } holder
            ? Node.Parent!.IsWithin(holder)
            : WidgetFocus.IsInFront(window));

    private bool WouldClick => DoClick && button is { IsInteractable: true };

    public void SetAction(params InputActions[] newActions) => Actions = newActions;

    protected override void OnCreate()
    {
        button = Node.Get<Button>();
        Icon ??= Node.FindBelow<InputIcon>(includeInactive: true);
        if (Actions is [var first, ..])
        {
            Icon?.SetIcon(first);
        }
    }

    protected override void OnStart() => window = Node.FindAbove<BaseWindow>();

    protected override void Update()
    {
        // A window in front may give the same button another meaning.
        Icon?.Node.Alpha = !InputManager.IsSteering || WidgetFocus.IsInFront(window) ? 1 : OutOfReachAlpha;

        // An activator with nothing to do leaves the press to the others.
        if (!InputManager.AnyButtonDown || DebugOverlay.IsVisible || (OnActionEvent is null && !WouldClick)
            || Node.IsFrozenInHierarchy || !HasFocus)
        {
            return;
        }

        if (Array.Exists(Actions, InputManager.ConsumeButtonDown))
        {
            OnActionEvent?.Invoke();
            if (WouldClick)
            {
                EventSystem.SendClick(Node);
            }
        }
    }
}
