namespace BlueLedger.Engine.Input;

/// <summary>Whether the player is with the game or with some other program.</summary>
public static class AppFocus
{
    /// <summary>Raised when <see cref="HasFocus"/> or <see cref="IsMinimised"/> has changed.</summary>
    public static event Action Changed
    {
        add => DeviceState.Current.FocusChanged += value;
        remove => DeviceState.Current.FocusChanged -= value;
    }

    public static bool HasFocus => DeviceState.Current.HasFocus;

    public static bool IsMinimised => DeviceState.Current.IsMinimised;
}
