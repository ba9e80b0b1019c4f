namespace BlueLedger.Game.Interface.Widgets;

/// <summary>
/// A button of the map's that opens its window between the start of the working day and the end of the shift, on the
/// days it says, and has the window made ready the first time it may be pressed.
/// </summary>
public abstract class ShiftHoursButton(string textId, InputActions key) : NoFocusButton
{
    private bool preloaded;

    /// <summary>Whether the window may be opened today at all.</summary>
    protected abstract bool IsOpenToday { get; }

    protected abstract void Preload();

    protected override Node Build() => Secondary(textId).PressedBy(key).Node;

    protected override void OnCreate()
    {
        base.OnCreate();
        Button.Interactable = false;
    }

    protected override void Update()
    {
        base.Update();
        if (!GameManager.HasState)
        {
            return;
        }

        Button.Interactable = GameManager.DayStarted && !GameManager.State.ShiftFinished && IsOpenToday;
        if (Button.Interactable && !preloaded)
        {
            Preload();
            preloaded = true;
        }
    }
}
