namespace BlueLedger.Engine.Input;

/// <summary>The kinds of thing that a player can play with.</summary>
public enum DeviceKind
{
    MouseAndKeyboard,
    Gamepad,
    TouchScreen,

    /// <summary>The keys steer the selection, as a gamepad does, until the mouse moves or clicks.</summary>
    Keyboard,
}
