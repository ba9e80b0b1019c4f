using BlueLedger.Engine.Scenes;
using BlueLedger.Engine.Ui.Events;

namespace BlueLedger.Engine.Ui.Controls;

/// <summary>How a control should look. Highlighted is both the pointer over it and the gamepad's focus.</summary>
public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>The base of every control: it can be hovered, pressed, disabled and selected, and has four links.</summary>
public class Selectable : Component, IHoverHandler, IPressHandler, ISelectHandler
{
    private readonly Selectable?[] links = new Selectable?[4];
    private bool isPressed;

    /// <summary>Raised when <see cref="State"/> or <see cref="IsFocused"/> changes.</summary>
    public event Action? LookChanged;

    /// <summary>The control's own switch.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshState();
            }
        }
    } = true;

    /// <summary>Interactable itself and in all its ancestors.</summary>
    public bool IsInteractable => Interactable && Node.IsInteractableInHierarchy;

    /// <summary>Set by code to make the control look as if the pointer were over it.</summary>
    public bool IsLit
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    }

    public ControlState State { get; private set; }

    public bool IsHovered { get; private set; }

    public bool IsSelected => EventSystem.Selected == Node;

    /// <summary>Selected by gamepad, keyboard or code, and so to be marked.</summary>
    public bool IsFocused { get; private set; }

    /// <summary>Whether the submit action belongs to this control while it is selected.</summary>
    protected internal virtual bool TakesSubmit => false;

    /// <summary>The control that the selection moves to from here.</summary>
    public Selectable? this[Direction direction]
    {
        get => links[(int)direction];
        set => links[(int)direction] = value;
    }

    public void Select() => EventSystem.Selected = Node;

    public virtual void OnPointerEnter(PointerEvent pointer) => SetPointer(true, isPressed);

    public virtual void OnPointerExit(PointerEvent pointer) => SetPointer(false, isPressed);

    public virtual void OnPointerDown(PointerEvent pointer) => SetPointer(IsHovered, true);

    public virtual void OnPointerUp(PointerEvent pointer) => SetPointer(IsHovered, false);

    public virtual void OnSelect() => RefreshState();

    public virtual void OnDeselect() => RefreshState();

    internal override void OnInheritanceChanged() => RefreshState();

    protected internal virtual void Submit()
    {
    }

    protected internal virtual void Move(Direction direction)
    {
        if (this[direction] is { IsRunning: true } target)
        {
            target.Select();
        }
    }

    /// <summary>
    /// The state has changed. It is <paramref name="instant"/> when the control has just been enabled.
    /// </summary>
    protected virtual void OnStateChanged(ControlState state, bool instant)
    {
    }

    protected override void OnEnable()
    {
        (IsHovered, isPressed) = (false, false);
        Show(instant: true);
    }

    private void SetPointer(bool hovers, bool presses)
    {
        (IsHovered, isPressed) = (hovers, presses);
        RefreshState();
    }

    // While a page is being switched off, the controls on it that have not yet heard so still count as running. What
    // they would show now is shown at once when they come back on.
    private void RefreshState()
    {
        if (IsRunning && Node.IsActiveInHierarchy)
        {
            Show(instant: false);
        }
    }

    private void Show(bool instant)
    {
        var focused = IsSelected && !EventSystem.SelectedByPointer;
        var state = !IsInteractable ? ControlState.Disabled
            : isPressed ? ControlState.Pressed
            : IsHovered || IsLit || focused ? ControlState.Highlighted
            : ControlState.Normal;
        if (instant || (state, focused) != (State, IsFocused))
        {
            (State, IsFocused) = (state, focused);
            OnStateChanged(state, instant);
            LookChanged?.Invoke();
        }
    }
}
