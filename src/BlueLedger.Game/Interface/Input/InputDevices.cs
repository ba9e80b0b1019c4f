namespace BlueLedger.Game.Interface.Input;

/// <summary>What the player is playing with.</summary>
public enum InputDevices
{
    MouseAndKeyboard,
    XboxController,
    PlayStationController,
    TouchScreen,

    /// <summary>Counts both as a gamepad and as a touch screen.</summary>
    NintendoController,
}
