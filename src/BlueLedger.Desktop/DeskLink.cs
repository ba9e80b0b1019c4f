/*
 * Translates SDL's keyboard, text, mouse, touch and window events into calls on the engine's input
 * feed. The host passes events to Feed before a frame's steps, and calls Follow after them to
 * switch text input to what the game then wants. The lookup methods return null for what the game
 * has no name for, and Feed's guards drop those events. Positions leave here in pixels, with y
 * counted upwards from the bottom.
 */
using System.Collections.Frozen;
using BlueLedger.Engine.Input;
using BlueLedger.Engine.Ui;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace BlueLedger.Desktop;

/// <summary>Hands the keyboard, the mouse, the touch screen and the window's focus to the game.</summary>
internal sealed unsafe class DeskLink(SDL_Window* window)
{
    /// <summary>
    /// Holds the keys outside the ranges that KeyOf computes; left and right modifiers share one
    /// key, as do both Enters.
    /// </summary>
    private static readonly FrozenDictionary<SDL_Keycode, Key> Keys = new Dictionary<SDL_Keycode, Key>
    {
        [SDLK_ESCAPE] = Key.Escape,
        [SDLK_RETURN] = Key.Enter,
        [SDLK_KP_ENTER] = Key.Enter,
        [SDLK_SPACE] = Key.Space,
        [SDLK_TAB] = Key.Tab,
        [SDLK_BACKSPACE] = Key.Backspace,
        [SDLK_DELETE] = Key.Delete,
        [SDLK_HOME] = Key.Home,
        [SDLK_END] = Key.End,
        [SDLK_PAGEUP] = Key.PageUp,
        [SDLK_PAGEDOWN] = Key.PageDown,
        [SDLK_LEFT] = Key.Left,
        [SDLK_RIGHT] = Key.Right,
        [SDLK_UP] = Key.Up,
        [SDLK_DOWN] = Key.Down,
        [SDLK_LSHIFT] = Key.Shift,
        [SDLK_RSHIFT] = Key.Shift,
        [SDLK_LCTRL] = Key.Control,
        [SDLK_RCTRL] = Key.Control,
        [SDLK_LALT] = Key.Alt,
        [SDLK_RALT] = Key.Alt,
    }.ToFrozenDictionary();

    /// <summary>
    /// The state last passed to SDL, which begins with text input off.
    /// </summary>
    private bool isTyping;

    public void Feed(in SDL_Event e)
    {
        switch (e.Type)
        {
            // Auto-repeat is dropped here, so a held key counts as one press; repeated characters
            // still arrive as text input.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && KeyOf(e.key.key) is { } key:
                InputFeed.Key(key, e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Text(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputFeed.MouseMove(Pixels(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button.Button) is { } button:
                // The position goes first, so that the press or release lands where it happened
                // even if no motion event preceded it.
                InputFeed.MouseMove(Pixels(e.button.x, e.button.y));
                InputFeed.MouseButton(button, e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Wheel(e.wheel.y);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                InputFeed.Focus(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Restoring and maximising both mean that the window is no longer minimised.
                InputFeed.Minimised(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case var type when PhaseOf(type) is { } phase:
                // SDL gives fingers as fractions of the window from its top: y = 0.25 on a screen
                // 1080 high becomes 0.75 * 1080 = 810.
                var place = new Vector2(e.tfinger.x * Screen.Width, (1 - e.tfinger.y) * Screen.Height);
                InputFeed.Touch((long)e.tfinger.fingerID, phase, place);
                break;
        }
    }

    /// <summary>
    /// The system's text input, with its dead keys and composition, is on only while a field wants it.
    /// </summary>
    public void Follow()
    {
        if (isTyping != Keyboard.IsTyping)
        {
            isTyping = Keyboard.IsTyping;
            _ = isTyping ? SDL3.SDL_StartTextInput(window) : SDL3.SDL_StopTextInput(window);
        }
    }

    /// <summary>
    /// Letters, digits and function keys go by their distance from the first, so Key must keep each
    /// run unbroken and in order: SDLK_C is 2 past SDLK_A and becomes Key.A + 2.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => Key.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => Key.Digit0 + (int)(code - SDLK_0),
        >= SDLK_F1 and <= SDLK_F12 => Key.F1 + (int)(code - SDLK_F1),
        _ => Keys.TryGetValue(code, out var key) ? key : null,
    };

    /// <summary>
    /// Side buttons give null and go unreported.
    /// </summary>
    private static int? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Mouse.Left,
        SDLButton.SDL_BUTTON_RIGHT => Mouse.Right,
        SDLButton.SDL_BUTTON_MIDDLE => Mouse.Middle,
        _ => null,
    };

    /// <summary>
    /// Null also tells Feed that the event is not about a finger.
    /// </summary>
    private static TouchPhase? PhaseOf(SDL_EventType type) => type switch
    {
        SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
        SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
        SDL_EVENT_FINGER_UP => TouchPhase.Ended,
        SDL_EVENT_FINGER_CANCELED => TouchPhase.Cancelled,
        _ => null,
    };

    private Vector2 Pixels(float x, float y)
    {
        // Mouse positions come in window coordinates, which density turns into pixels. At density
        // 2 and height 1080, y = 100 becomes 1080 - 1 - 200 = 879, and the top row, y = 0, becomes
        // 1079.
        var density = SDL3.SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, Screen.Height - 1 - (y * density));
    }
}
