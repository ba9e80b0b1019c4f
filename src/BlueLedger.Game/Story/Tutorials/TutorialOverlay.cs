namespace BlueLedger.Game.Story.Tutorials;

/// <summary>A highlight over one part of the screen. It can wait there until the player has acted.</summary>
public sealed partial class TutorialOverlay : View
{
    private const string IsVisibleHash = "IsVisible";
    private const float SecondsToLinger = 0.5f;

    private Action? callback;
    private bool activated;

    public event Action? OnActivated;

    /// <summary>An overlay holds the selection, so navigation groups must not take it.</summary>
    public static bool IsLockingFocus => State.IsLockingFocus && !PauseMenu.IsUp;

    /// <summary>While the overlay shows, no other action reaches the game.</summary>
    public InputActions ExclusiveAction { get; init; }

    public bool ActivateOnInputAction { get; init; }

    /// <summary>Any click or tap activates the overlay, wherever it lands.</summary>
    public bool ActivateOnClick { get; init; }

    public Button? TargetButton { get; set; }

    public bool LockTargetButtonSelection { get; init; }

    public UIGroupNavigation? GroupToActivate { get; set; }

    public bool DeselectEverythingIfNoGroupToActivate { get; init; } = true;

    public bool StopTime { get; init; }

    public bool IsVisible { get; private set; }

    private static Data State => Runtime.Shared<Data>();

    private bool HoldsTarget => TargetButton is not null && LockTargetButtonSelection;

    private bool Deselects => GroupToActivate is null && DeselectEverythingIfNoGroupToActivate;

    /// <summary>The callback runs if the overlay is activated, and not if it is only hidden.</summary>
    public void Show(Action? callback = null)
    {
        State.IsLockingFocus = HoldsTarget || Deselects;
        (this.callback, IsVisible, Node.Active, Node.BlocksPointer) = (callback, true, true, true);
        Animator.SetBool(IsVisibleHash, true);
        TargetButton?.Clicked -= OnTargetClicked;
        TargetButton?.Clicked += OnTargetClicked;
        GroupToActivate?.ForceActivate();
        if (Deselects)
        {
            EventSystem.Selected = null;
        }

        SetClock(speed: 0);
        activated = false;
    }

    public void Hide()
    {
        Animator.SetBool(IsVisibleHash, false);
        (IsVisible, Node.BlocksPointer) = (false, false);
        ReleaseAction();
        TargetButton?.Clicked -= OnTargetClicked;
        SetClock(speed: 1);
        CoroutineScheduler.Invoke(() => Node.Active &= IsVisible, SecondsToLinger);
        if (GroupToActivate is { IsAutoActivated: true })
        {
            GroupToActivate.Activate(autoActivate: true);
        }

        (activated, callback, State.IsLockingFocus) = (false, null, false);
    }

    protected override void OnCreate() => Node.Active = IsVisible;

    protected override void Update()
    {
        if (!IsVisible || activated)
        {
            return;
        }

        // The pause menu can open over an overlay, and must still be worked by gamepad.
        if (PauseMenu.IsUp)
        {
            ReleaseAction();
            return;
        }

        HoldInput();
        if ((ActivateOnInputAction && InputManager.GetButtonDown(ExclusiveAction))
            || (ActivateOnClick && InputManager.GetMouseButtonDown(Mouse.Left)))
        {
            Activate();
        }
    }

    protected override void OnDisable() => activated = false;

    protected override void OnDestroy() => State.IsLockingFocus &= !IsVisible;

    private void HoldInput()
    {
        if (ExclusiveAction != InputActions.None)
        {
            InputManager.SetExclusiveActionId(ExclusiveAction.GetName());
        }

        if (HoldsTarget)
        {
            if (!TargetButton!.IsSelected)
            {
                TargetButton.Select();
            }
        }
        else if (Deselects)
        {
            EventSystem.Selected = null;
        }
    }

    private void ReleaseAction()
    {
        if (ExclusiveAction != InputActions.None)
        {
            InputManager.ReleaseExclusiveActionId();
        }
    }

    private void SetClock(float speed)
    {
        if (StopTime)
        {
            GameManager.TimeScale = speed;
        }
    }

    private void OnTargetClicked()
    {
        if (!activated)
        {
            Activate();
        }
    }

    private void Activate()
    {
        Callbacks.RunOnce(ref callback);
        OnActivated?.Invoke();
        activated = true;
        Hide();
    }

    /// <summary>What all overlays of a run share.</summary>
    private sealed class Data
    {
        public bool IsLockingFocus;
    }
}
