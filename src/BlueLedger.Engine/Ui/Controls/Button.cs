using BlueLedger.Engine.Ui.Events;

namespace BlueLedger.Engine.Ui.Controls;

/// <summary>A control that does something when it is clicked, or submitted while selected.</summary>
public class Button : Selectable, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Raised by a click while the button is disabled.</summary>
    public event Action? Refused;

    // A button that the pointer pressed earlier does not look selected, so Enter must not press it again.
    protected internal override bool TakesSubmit => IsFocused;

    public void OnPointerClick(PointerEvent pointer) => Submit();

    protected internal override void Submit()
    {
        if (IsInteractable)
        {
            OnClick();
        }
        else
        {
            Refused?.Invoke();
        }
    }

    protected virtual void OnClick() => Clicked?.Invoke();
}
