/*
 * Passes gamepad events from SDL to the engine's input feed, and sends the engine's motor
 * strengths back. The host calls Feed for events before a frame's steps and Follow after them.
 * SDL's joystick id serves as the pad's id in both directions, so Follow can find the SDL gamepad
 * again from the engine's list without a table kept here.
 */
using BlueLedger.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_GamepadType;
using static SDL.SDL3;

namespace BlueLedger.Desktop;

/// <summary>Hands gamepads to the game as they are plugged in, and works their motors.</summary>
internal sealed unsafe class GamepadLink : IDisposable
{
    /// <summary>Each frame renews the rumble, so that a game that hangs does not go on shaking.</summary>
    private const uint RumbleMilliseconds = 200;

    /// <summary>
    /// Pads already plugged in are announced as added too, so they take the same path through Feed
    /// as later ones.
    /// </summary>
    public GamepadLink() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Feed(in SDL_Event e)
    {
        switch (e.Type)
        {
            // SDL sends buttons and axes only for a pad that has been opened. If opening fails,
            // the guard does not match and the game never hears of the pad.
            case SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(e.gdevice.which) is not null:
                InputFeed.GamepadConnected((int)e.gdevice.which, KindOf(SDL_GetGamepadTypeForID(e.gdevice.which)));
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                InputFeed.GamepadDisconnected((int)e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when ButtonOf(e.gbutton.Button) is { } button:
                InputFeed.GamepadButton((int)e.gbutton.which, button, e.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // The engine lists the axes in SDL's order, but its sticks point up.
                var axis = (GamepadAxis)e.gaxis.axis;
                // SDL's stick y grows downwards, so it is negated; triggers and x axes keep their
                // sign.
                var sign = axis is GamepadAxis.LeftY or GamepadAxis.RightY ? -1f : 1f;
                // Scales to about -1 to 1: a raw 32767 gives 1, and a left stick pushed half up,
                // -16384, gives about 0.5.
                InputFeed.GamepadAxis((int)e.gaxis.which, axis, sign * e.gaxis.value / short.MaxValue);
                break;
        }
    }

    public void Follow()
    {
        for (var i = 0; i < Gamepads.All.Count; i++)
        {
            var pad = Gamepads.All[i];
            // Motor strengths are expected from 0 to 1; 0.5 becomes 32767 once the fraction is cut
            // off.
            var (left, right) = ((ushort)(pad.LeftMotor * ushort.MaxValue), (ushort)(pad.RightMotor * ushort.MaxValue));
            // Sent even when both are 0, which stops a rumble at once instead of letting it run
            // out.
            SDL_RumbleGamepad(SDL_GetGamepadFromID((SDL_JoystickID)pad.Id), left, right, RumbleMilliseconds);
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>
    /// The Nintendo range relies on SDL's order, in which the single and paired Joy-Cons follow the
    /// Switch Pro. Unknown types count as Xbox.
    /// </summary>
    private static GamepadKind KindOf(SDL_GamepadType type) => type switch
    {
        SDL_GAMEPAD_TYPE_PS3 or SDL_GAMEPAD_TYPE_PS4 or SDL_GAMEPAD_TYPE_PS5 => GamepadKind.PlayStation,
        >= SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_PRO and <= SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_JOYCON_PAIR =>
            GamepadKind.Nintendo,
        _ => GamepadKind.Xbox,
    };

    /// <summary>
    /// Buttons not listed, such as the guide button and paddles, give null and are dropped by Feed.
    /// Triggers are missing because SDL reports them as axes.
    /// </summary>
    private static GamepadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Back,
        SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButton.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButton.RightStick,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DpadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DpadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DpadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DpadRight,
        _ => null,
    };
}
