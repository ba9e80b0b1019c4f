/*
 * Turns an action into its id and picture; names are indexed by enum value, so values must run
 * from zero without gaps.
 */
namespace BlueLedger.Game.Interface.Input;

/// <summary>An action's id and picture.</summary>
public static class InputActionsExtensions
{
    private static readonly string[] Names = Enum.GetNames<InputActions>();

    extension(InputActions action)
    {
        public string GetName() => Names[(int)action];

        public Picture? GetIcon(InputDevices device) => InputIconsDatabase.GetIcon(action, device);
    }
}
