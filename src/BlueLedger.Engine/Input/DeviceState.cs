/*
 * Turns queued raw input into one consistent picture per step. InputFeed puts closures into
 * Pending; BeginStep advances the step count, clears what lasts one step only, then runs the
 * closures from the front until one returns false and stays at the head. InputFeed then has
 * Actions read the bound controls through Read, while Keyboard, Mouse, Touches and Gamepads expose
 * the rest. A Try method must refuse before it changes anything, since the same closure runs again
 * next step; returning true without acting drops the event.
 */
namespace BlueLedger.Engine.Input;

/// <summary>
/// What the devices are doing in this step. A Try method refuses an event that would hide an earlier one of the same
/// step, such as the release of a button that has only just gone down; that event and all behind it wait a step.
/// </summary>
internal sealed class DeviceState
{
    private const int MouseButtonCount = 3;

    /// <summary>A desk that is bumped must not take the game away from the gamepad.</summary>
    private const float DeliberateMove = 4;

    private readonly float[] values = new float[Control.Count];
    /// <summary>
    /// The step in which each control last crossed the press point, shared by the gamepads: the
    /// same button going down on two of them takes two steps.
    /// </summary>
    private readonly long[] crossedAt = new long[Control.Count];
    /// <summary>
    /// Starts above the zeros in the change records, so that an untouched control does not look as
    /// if it had just changed.
    /// </summary>
    private long step = 1;
    private long? pointerFinger;
    private Vector2 mouseAnchor;
    private bool pointerPinned;
    private bool editedText;
    private bool hasLeftovers;

    public event Action? TouchesUpdated;

    public event Action? FocusChanged;

    public event Action<Gamepad>? GamepadDisconnected;

    public static DeviceState Current => Runtime.Shared<DeviceState>();

    public Queue<Func<DeviceState, bool>> Pending { get; } = new();

    public Switches Keys { get; } = new((int)Key.Space + 1);

    public Switches MouseButtons { get; } = new(MouseButtonCount);

    public List<Touch> Fingers { get; } = [];

    public List<Gamepad> Pads { get; } = [];

    public Vector2 Pointer { get; private set; } = new(-1, -1);

    public bool PointerIsTouch { get; private set; }

    public float Wheel { get; private set; }

    public string Typed { get; private set; } = "";

    public DeviceKind LastDevice { get; private set; }

    public Gamepad? LastPad { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsMinimised { get; private set; }

    public bool MouseEnabled { get; set; } = true;

    public bool AssignsPads { get; set; } = true;

    public bool IsTyping { get; set; }

    /// <summary>Applies the waiting events. False when no control can have changed.</summary>
    public bool BeginStep()
    {
        // Idle steps count too: a press stops being new because the count moves on, and key repeat
        // measures its pause by it.
        Keys.Step = MouseButtons.Step = ++step;
        if (!hasLeftovers && Pending.Count == 0)
        {
            return false;
        }

        ForgetLastStep();
        // What is applied now must be cleared in the next step, so that step runs in full even if
        // nothing new arrives.
        hasLeftovers = Pending.Count > 0;
        while (Pending.TryPeek(out var tryApply) && tryApply(this))
        {
            Pending.Dequeue();
        }

        if (Fingers.Count > 0)
        {
            hasLeftovers = true;
            TouchesUpdated?.Invoke();
        }

        return true;
    }

    /// <summary>A control's value, or the strongest of its values on the player's gamepads.</summary>
    public float Read(Control control)
    {
        var value = values[control.Index];
        foreach (var pad in Pads)
        {
            // The value furthest from zero wins and keeps its sign: -0.8 on one gamepad beats 0.3
            // on another.
            value = pad.IsAssigned ? float.MaxMagnitude(value, pad.Values[control.Index]) : value;
        }

        return value;
    }

    public void SetGesture(Control gesture, float value) => values[gesture.Index] = value;

    public bool TryKey(Key key, bool down)
    {
        // While a field is typed in, a key that edits its text must not share a step with typed text, or the
        // field could not tell in which order they came.
        var types = key >= Key.A;
        var edits = down && !types && IsTyping;
        if (Keys.IsHeld((int)key) == down)
        {
            return true;
        }

        // The text test comes first, because TrySet would already have flipped the switch by the
        // time the key was refused.
        if ((edits && (editedText || Typed.Length > 0)) || !Keys.TrySet((int)key, down))
        {
            return false;
        }

        editedText |= edits;
        // A key that types still counts as held in Keys, but its value stays 0 so that no action
        // hears it.
        values[((Control)key).Index] = down && !(types && IsTyping) ? 1 : 0;
        if (down)
        {
            Use(Steers(key) || LastDevice == DeviceKind.Keyboard ? DeviceKind.Keyboard : DeviceKind.MouseAndKeyboard);
        }

        return true;
    }

    public bool TryType(string text)
    {
        // Text, an editing key and more text take three steps: the key waits behind the first
        // text, and the second text behind the key.
        if (!editedText)
        {
            Typed += text;
        }

        return !editedText;
    }

    public bool TryMouseMove(Vector2 pixels)
    {
        if (!MouseEnabled)
        {
            return true;
        }

        // A click must be read where it happened, so a move that follows a button change waits.
        if (pointerPinned)
        {
            return false;
        }

        (Pointer, PointerIsTouch) = (pixels, false);
        // The anchor stays put while another device is in use, so slow moves add up: three of 1.5
        // pixels in one direction reach 4.5 and switch.
        if (LastDevice == DeviceKind.MouseAndKeyboard || Vector2.Distance(pixels, mouseAnchor) >= DeliberateMove)
        {
            mouseAnchor = pixels;
            Use(DeviceKind.MouseAndKeyboard);
        }

        return true;
    }

    public bool TryMouseButton(int button, bool down)
    {
        if (!MouseEnabled || button is < 0 or >= MouseButtonCount)
        {
            return true;
        }

        if (!MouseButtons.TrySet(button, down))
        {
            return false;
        }

        (pointerPinned, PointerIsTouch) = (true, false);
        Use(DeviceKind.MouseAndKeyboard);
        return true;
    }

    public void TurnWheel(float notches)
    {
        if (MouseEnabled)
        {
            Wheel += notches;
            Use(DeviceKind.MouseAndKeyboard);
        }
    }

    public bool TryTouch(long id, TouchPhase phase, Vector2 pixels)
    {
        var index = Fingers.FindIndex(finger => finger.Id == id);
        if (index < 0)
        {
            return phase != TouchPhase.Began || TryBeginTouch(id, pixels);
        }

        var before = Fingers[index];
        // A finger that came down or lifted in this step must show that phase for the whole step.
        if (before.Phase is not (TouchPhase.Moved or TouchPhase.Resting))
        {
            return false;
        }

        // Moves within a step add up: from 10 to 13 to 18 gives a delta of 3, then 3 + 18 - 13 =
        // 8.
        var touch = Fingers[index] = new Touch(id, phase, pixels, before.Delta + pixels - before.Position);
        if (id == pointerFinger)
        {
            Pointer = pixels;
            if (touch.IsLifted)
            {
                pointerFinger = null;
                pointerPinned = MouseButtons.TrySet(Mouse.Left, false);
            }
        }

        return true;
    }

    public void Connect(int id, GamepadKind kind)
    {
        if (!Pads.Exists(pad => pad.Id == id))
        {
            Pads.Add(new Gamepad(id, kind, AssignsPads));
        }
    }

    public void Disconnect(int id)
    {
        if (Pads.Find(pad => pad.Id == id) is not { } lost)
        {
            return;
        }

        Pads.Remove(lost);
        if (LastPad == lost)
        {
            Use(DeviceKind.MouseAndKeyboard);
        }

        GamepadDisconnected?.Invoke(lost);
    }

    public bool TryPad(int id, Control control, float value)
    {
        if (Pads.Find(pad => pad.Id == id) is not { } pad)
        {
            return true;
        }

        // Only crossings of the press point are rationed: 0.6 to 0.9 just overwrites, while 0.9 to
        // 0.2 may have to wait.
        if (Lean(value) != Lean(pad.Values[control.Index]))
        {
            if (crossedAt[control.Index] == step)
            {
                return false;
            }

            crossedAt[control.Index] = step;
            if (Lean(value) != 0 && pad.IsAssigned)
            {
                Use(DeviceKind.Gamepad, pad);
            }
        }

        pad.Values[control.Index] = value;
        return true;
    }

    public void SetFocus(bool hasFocus, bool isMinimised)
    {
        if ((hasFocus, isMinimised) != (HasFocus, IsMinimised))
        {
            (HasFocus, IsMinimised) = (hasFocus, isMinimised);
            FocusChanged?.Invoke();
        }
    }

    /// <summary>The keys that move a selection: the first of them hands the game to the keyboard.</summary>
    private static bool Steers(Key key) => key is Key.Left or Key.Right or Key.Up or Key.Down or Key.Tab;

    private static int Lean(float value) => MathF.Abs(value) > Control.PressPoint ? MathF.Sign(value) : 0;

    private void Use(DeviceKind device, Gamepad? pad = null) => (LastDevice, LastPad) = (device, pad);

    private bool TryBeginTouch(long id, Vector2 pixels)
    {
        // Holds for an empty list too. A finger that joins one still down does not take over the
        // pointer, even when the first lifts.
        if (Fingers.TrueForAll(finger => finger.IsLifted))
        {
            if (!MouseButtons.TrySet(Mouse.Left, true))
            {
                return false;
            }

            (pointerFinger, Pointer, PointerIsTouch, pointerPinned) = (id, pixels, true, true);
        }

        Fingers.Add(new Touch(id, TouchPhase.Began, pixels, Vector2.Zero));
        Use(DeviceKind.TouchScreen);
        return true;
    }

    private void ForgetLastStep()
    {
        (Wheel, Typed, pointerPinned, editedText) = (0, "", false, false);
        // Clears to the end of the array, which relies on gestures having the highest control
        // indexes.
        values.AsSpan(((Control)Gesture.SwipeX).Index).Clear();
        // Lifted fingers must go before the loop, which would otherwise turn them into resting
        // ones.
        Fingers.RemoveAll(finger => finger.IsLifted);
        for (var i = 0; i < Fingers.Count; i++)
        {
            Fingers[i] = Fingers[i] with { Phase = TouchPhase.Resting, Delta = Vector2.Zero };
        }
    }
}
