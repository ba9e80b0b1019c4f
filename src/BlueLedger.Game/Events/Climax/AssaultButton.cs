/*
 * Opens the assault screen from the map and marks new notes with a red dot. Visibility is decided
 * once, in OnStart, whereas Update decides in every run whether the button can be pressed. While
 * it can, Update also preloads the screen once and refreshes the dot at intervals.
 */
namespace BlueLedger.Game.Events.Climax;

/// <summary>
/// The map's way to the assault screen, in the climax days only. On the last of them it stays open after the shift,
/// since the day ends there.
/// </summary>
public sealed class AssaultButton : NoFocusButton
{
    private const float SecondsBetweenChecks = 0.5f;

    private Node newMessageIcon = null!;
    private bool preloaded;
    private float timeSinceLastUpdate;

    public static bool CanBeShown => GameManager.State.Climax.IsInClimaxDays;

    protected override Node Build()
    {
        newMessageIcon = Disc(Inks.Red, 18).At(Anchor.TopRight, -6, -6).SwitchedOff().Node;
        return Primary("AssaultButton").PressedBy(InputActions.Previous).Containing(newMessageIcon).Node;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Keeps the button unpressable until Update has checked the state of the day.
        Button.Interactable = false;
    }

    protected override void OnStart() => Node.Active = CanBeShown;

    protected override void Update()
    {
        base.Update();
        var state = GameManager.State;
        // After the shift only the final climax day passes; before the day starts, none does.
        Button.Interactable = GameManager.DayStarted && (!state.ShiftFinished || state.Climax.IsFinalDay);
        if (!Button.Interactable)
        {
            // The dot and its timer stand still while the button is disabled.
            return;
        }

        if (!preloaded)
        {
            AssaultScreen.PreloadWindow();
            preloaded = true;
        }

        timeSinceLastUpdate += Time.Delta;
        if (timeSinceLastUpdate >= SecondsBetweenChecks)
        {
            timeSinceLastUpdate = 0;
            newMessageIcon.Active = state.Climax.HasNewNotes;
        }
    }

    protected override void OnClick()
    {
        // A press while the screen is already open does nothing.
        if (AssaultScreen.Existing is not { IsOpen: true })
        {
            AssaultScreen.Instance.Open();
        }
    }
}
