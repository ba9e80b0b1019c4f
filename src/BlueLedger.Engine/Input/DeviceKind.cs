namespace BlueLedger.Engine.Input;

/// <summary>The kinds of thing that a player can play with.</summary>
public enum DeviceKind
{
    MouseAndKeyboard,
    Gamepad,
    TouchScreen,
}
