/*
 * Compares the group that should have the gamepad with the one that has it, every frame, and acts
 * only on a change. The old group is let go, the new one activated, the side titles lit to match,
 * and the stick given to the map or to the menus.
 */
namespace BlueLedger.Game.Dispatch.Hud;

/// <summary>
/// Keeps the gamepad among the unit cards, or in a side list for as long as that list's trigger is held.
/// </summary>
public sealed class MapUIManager : Component
{
    private UIGroupNavigation? activated;

    public required UIGroupNavigation Calls { get; init; }

    public required UIGroupNavigation Messages { get; init; }

    public required UIGroupNavigation Cards { get; init; }

    public required ListTitle CallsTitle { get; init; }

    public required ListTitle MessagesTitle { get; init; }

    /// <summary>
    /// Null means no group here may hold the gamepad. With both triggers held, Calls wins because
    /// it is asked first.
    /// </summary>
    private UIGroupNavigation? Wanted =>
        WindowManager.AnyWindowOpen || DebugOverlay.IsVisible || !InputManager.IsSteering ? null
        : InputManager.GetButton(InputActions.Calls) ? Calls
        : InputManager.GetButton(InputActions.Messages) ? Messages
        : Cards;

    protected override void Update()
    {
        if (Wanted is var wanted && wanted == activated)
        {
            return;
        }

        activated?.Deactivate();
        activated = wanted;
        activated?.ForceActivate();
        (CallsTitle.IsActivated, MessagesTitle.IsActivated) = (wanted == Calls, wanted == Messages);
        GiveTheStickToTheMap(wanted == Cards);
    }

    /// <summary>
    /// Needed because Update does nothing while both Wanted and activated are null, and so would
    /// leave the input categories unset.
    /// </summary>
    protected override void OnStart() => GiveTheStickToTheMap(false);

    /// <summary>
    /// The categories outlive this component, so the menus get the stick back when the map goes.
    /// </summary>
    protected override void OnDestroy() => GiveTheStickToTheMap(false);

    private static void GiveTheStickToTheMap(bool isGiven)
    {
        InputManager.SetMapCategory(InputBindings.MapCategory, isGiven);
        InputManager.SetMapCategory(InputBindings.MenuCategory, !isGiven);
    }
}
