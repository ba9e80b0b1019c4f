namespace BlueLedger.Game.Interface.Navigation;

/// <summary>The rule by which only the front-most screen reacts to actions.</summary>
public static class WidgetFocus
{
    /// <summary>The window that was in front last, while it is still closing.</summary>
    public static BaseWindow? ClosingWindow =>
        WindowManager.LastTopMost is { CompletelyClosed: false } window ? window : null;

    /// <summary>Whether a widget in a window, or outside any, may react.</summary>
    public static bool HasFocus(BaseWindow? window) =>
        ClosingWindow is null && InputManager.ExclusiveFocusHolder is null && IsInFront(window);

    public static bool IsInFront(BaseWindow? window) =>
        window is null ? !WindowManager.AnyWindowOpen : window.HasFocus && window.CompletelyOpen;

    /// <summary>Takes a press of "Next" (1) or "Previous" (-1) for a widget that has the focus; otherwise 0.</summary>
    public static int TakeStep(Node widget) =>
        !InputManager.AnyButtonDown || !HasFocus(widget.FindAbove<BaseWindow>()) ? 0
        : InputManager.ConsumeButtonDown(InputActions.Next) ? 1
        : InputManager.ConsumeButtonDown(InputActions.Previous) ? -1
        : 0;
}
