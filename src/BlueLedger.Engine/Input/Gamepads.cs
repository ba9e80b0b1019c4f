namespace BlueLedger.Engine.Input;

/// <summary>The gamepads that are plugged in.</summary>
public static class Gamepads
{
    public static event Action<Gamepad> Disconnected
    {
        add => DeviceState.Current.GamepadDisconnected += value;
        remove => DeviceState.Current.GamepadDisconnected -= value;
    }

    public static IReadOnlyList<Gamepad> All => DeviceState.Current.Pads;

    /// <summary>The gamepad that the player touched last, unless another device has been used since.</summary>
    public static Gamepad? LastUsed => DeviceState.Current.LastPad;

    /// <summary>Whether a gamepad is assigned to the player as soon as it is plugged in.</summary>
    public static bool AssignsAutomatically
    {
        get => DeviceState.Current.AssignsPads;
        set => DeviceState.Current.AssignsPads = value;
    }
}
