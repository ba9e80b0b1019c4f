namespace BlueLedger.Game.Interface.Lists;

/// <summary>
/// The base of what lists are made of: hovering selects it, and a click reaches <see cref="OnClick"/>.
/// </summary>
public class ListUIItem : View, IHoverHandler, IClickHandler, ISelectHandler
{
    /// <summary>The control on the item's own node.</summary>
    public Selectable Selectable =>
        field ??= Node.Get<Selectable>() ?? throw new InvalidOperationException($"{Node} has no control.");

    public bool IsSelected
    {
        get => Selectable.IsSelected;
        set
        {
            if (value != IsSelected)
            {
                EventSystem.Selected = value ? Node : null;
            }
        }
    }

    public bool IsInteractable
    {
        get => Selectable.Interactable;
        set => Selectable.Interactable = value;
    }

    /// <summary>
    /// Hands the selection to the first of some items that fits, for a pad or the keys only: the pointer keeps its own.
    /// </summary>
    public static bool SelectFirst<T>(IEnumerable<T> items, Func<T, bool> fits, BaseWindow window)
        where T : ListUIItem
    {
        if (!window.HasFocus || !InputManager.IsSteering && !InputManager.IsNavigating
            || items.FirstOrDefault(fits) is not { } first)
        {
            return false;
        }

        first.IsSelected = true;
        return true;
    }

    /// <summary>Gives up the selection, and returns to the normal look.</summary>
    public void Deselect()
    {
        IsSelected = false;
        Selectable.OnPointerExit(default);
    }

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => OnPointerEnter();

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => OnPointerExit();

    void ISelectHandler.OnSelect() => OnSelect();

    void ISelectHandler.OnDeselect() => OnDeselect();

    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        // A button reports its own clicks.
        if (Selectable is not Button && Selectable.IsInteractable)
        {
            OnClick();
        }
    }

    protected override Node Build() => new Node().With(new Button());

    protected override void OnCreate() => (Selectable as Button)?.Clicked += OnClick;

    protected virtual void OnClick()
    {
    }

    protected virtual void OnPointerEnter() => FollowPointer(isOver: true);

    protected virtual void OnPointerExit() => FollowPointer(isOver: false);

    protected virtual void OnSelect()
    {
    }

    protected virtual void OnDeselect()
    {
    }

    // A mouse that strays over a list must not take the caret out of a text field, and a list that moves under a
    // resting pointer must not take the selection from a pad or the keys.
    private void FollowPointer(bool isOver)
    {
        if (Selectable.IsInteractable && !Keyboard.IsTyping && !InputManager.IsSteering)
        {
            IsSelected = isOver;
        }
    }
}
