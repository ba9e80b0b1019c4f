namespace BlueLedger.Game.Interface.Navigation;

/// <summary>A group of controls that the gamepad's selection moves in. It links them by where they lie.</summary>
public sealed partial class UIGroupNavigation : Component
{
    private readonly List<Selectable> children = [];
    private int selectedChildIndex;
    private bool forceActivated;
    private BaseWindow? window;
    private InputDevices previousDevice;
    private bool previousSteering;
    private bool yieldedToOverlay;

    /// <summary>The group last activated by a call; none after any <see cref="Deactivate"/>.</summary>
    public static UIGroupNavigation? CurrentActiveGroup
    {
        get => State.Current is { IsDestroyed: false } group ? group : null;
        private set => State.Current = value;
    }

    /// <summary>The group activates itself when its screen has the focus.</summary>
    public bool AutoActivated { get; set; } = true;

    /// <summary>The keys, too, move the selection in the group, as a gamepad does. Every screen has it unless it
    /// turns it off.</summary>
    public bool SupportKeyboardInput { get; set; } = true;

    /// <summary>Takes one member from each direct child, instead of all from the whole subtree.</summary>
    public bool ShallowList { get; init; }

    public SelectionBorder? Border { get; set; }

    public bool IsActivated { get; private set; }

    /// <summary>The group belongs to the developers' overlay, which keeps the selection while it shows.</summary>
    public bool IsOnDebugOverlay { get; set; }

    public bool IsAutoActivated => AutoActivated;

    public bool IsForceActivated => forceActivated;

    private static Data State => Runtime.Shared<Data>();

    // A mouse player sees no mark; the keys take the selection with their first arrow.
    private bool SelectsMembers => InputManager.UsingGamepad || (SupportKeyboardInput && InputManager.UsingKeys);

    public void Activate(bool autoActivate)
    {
        AutoActivated |= autoActivate;
        (forceActivated, CurrentActiveGroup) = (false, this);
        TakeSelection();
    }

    /// <summary>Activates the group and keeps it so, whatever opens above it.</summary>
    public void ForceActivate()
    {
        (forceActivated, CurrentActiveGroup) = (true, this);
        TakeSelection();
    }

    public void Deactivate()
    {
        GiveUpSelection();
        (AutoActivated, CurrentActiveGroup) = (false, null);
    }

    /// <summary>Selects the member that was selected last, or the next one that can be.</summary>
    public void FixSelection()
    {
        if (!IsActivated)
        {
            return;
        }

        var index = children.FindIndex(Math.Min(selectedChildIndex, children.Count), CanBeSelected);
        Select(index >= 0 ? index : children.FindIndex(CanBeSelected));
    }

    public void SelectFirstItem() => Select(selectedChildIndex = 0);

    public void SelectLastItem()
    {
        if (children.FindLastIndex(CanBeSelected) is var last and >= 0)
        {
            Select(selectedChildIndex = last);
        }
    }

    protected override void OnStart() => window = Node.FindAbove<BaseWindow>();

    protected override void Update()
    {
        if (Runtime.Platform.IsPhone)
        {
            return;
        }

        // The developers' overlay takes the selection from every other group, even one held by force, and hands
        // it back when it goes.
        if (DebugOverlay.IsVisible && !IsOnDebugOverlay)
        {
            if (IsActivated)
            {
                var forced = forceActivated;
                GiveUpSelection();
                (forceActivated, yieldedToOverlay) = (forced, true);
            }

            return;
        }

        if (yieldedToOverlay)
        {
            yieldedToOverlay = false;
            if (forceActivated)
            {
                TakeSelection();
            }
        }

        // Links matter only when there is a selection to move along them.
        var selected = EventSystem.Selected;
        if (selected is not null || SelectsMembers)
        {
            FixNavigation();
        }

        // The screen beneath a story is hidden, and the button that is held to skip must not press anything on it.
        if (!forceActivated && !TutorialOverlay.IsLockingFocus && !StoryScenePlayer.IsPlaying)
        {
            FollowFocus();
        }

        if (IsActivated && children.Count > 0 && EventSystem.Selected is not null)
        {
            selectedChildIndex = IndexOfSelected() is var index and >= 0
                ? index
                : Math.Min(selectedChildIndex, children.Count - 1);
        }
    }

    protected override void OnDisable() =>
        (initialized, forceActivated, IsActivated, selectedChildIndex) = (false, false, false, 0);

    private static bool CanBeSelected(Selectable member) => member.IsRunning && member.IsInteractable;

    private void FollowFocus()
    {
        if (EventSystem.Selected is null && SelectsMembers)
        {
            IsActivated = false;
        }

        var (device, steering) = (InputManager.CurrentDevice, SelectsMembers);
        var isDue = !IsActivated || device != previousDevice || steering != previousSteering
            || (window is null && Runtime.Platform == RuntimePlatform.PS4);
        (previousDevice, previousSteering) = (device, steering);
        if (window is null ? WindowManager.AnyWindowOpen && !IsOnDebugOverlay : !window.HasFocus)
        {
            if (IsActivated)
            {
                GiveUpSelection();
            }
        }
        else if (AutoActivated && isDue && window?.CompletelyOpen != false && !YieldsToHeldList && !YieldsToFocusHolder)
        {
            TakeSelection();
        }
    }

    /// <summary>A list that its trigger, or its key, holds keeps the selection from the rest of its own screen.</summary>
    private bool YieldsToHeldList =>
        CurrentActiveGroup is { forceActivated: true, IsActivated: true } held && held != this && held.window == window;

    /// <summary>
    /// What holds the input alone, such as a unit carried over a plan, keeps the selection off the controls around it,
    /// or the press that puts it down would reach them too.
    /// </summary>
    private bool YieldsToFocusHolder => InputManager.ExclusiveFocusHolder is { } holder && !Node.IsWithin(holder);

    private void TakeSelection()
    {
        ForceFixNavigation();
        IsActivated = true;
        FixSelection();
        Border?.Show();
    }

    private void GiveUpSelection()
    {
        if (IndexOfSelected() >= 0)
        {
            EventSystem.Selected = null;
        }

        (IsActivated, forceActivated) = (false, false);
    }

    private int IndexOfSelected() =>
        EventSystem.Selected?.Get<Selectable>() is { } selected ? children.IndexOf(selected) : -1;

    private void Select(int index)
    {
        if (SelectsMembers && index >= 0 && index < children.Count)
        {
            // The member that the pointer chose stays selected, so that a field goes on being edited.
            EventSystem.Selected = children[index].IsSelected ? EventSystem.Selected : null;
            children[index].Select();
        }
    }

    private sealed class Data
    {
        public UIGroupNavigation? Current;
    }
}
