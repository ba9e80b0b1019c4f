namespace BlueLedger.Engine.Input;

/// <summary>
/// Where the host hands in raw events. They wait, in order, for the next step that has room for them.
/// </summary>
public static class InputFeed
{
    /// <summary>The kind of device that the player used last.</summary>
    public static DeviceKind LastDevice => DeviceState.Current.LastDevice;

    /// <summary>Whether every event has been applied.</summary>
    public static bool IsEmpty => DeviceState.Current.Pending.Count == 0;

    public static void Key(Key key, bool down) => Queue(state => state.TryKey(key, down));

    public static void Text(string text) => Queue(state => state.TryType(text));

    /// <summary>The mouse's place in pixels, with y up.</summary>
    public static void MouseMove(Vector2 pixels) => Queue(state => state.TryMouseMove(pixels));

    /// <summary>0 is the left button, 1 the right and 2 the middle one.</summary>
    public static void MouseButton(int button, bool down) => Queue(state => state.TryMouseButton(button, down));

    public static void Wheel(float notches) => Always(state => state.TurnWheel(notches));

    public static void Touch(long id, TouchPhase phase, Vector2 pixels) =>
        Queue(state => state.TryTouch(id, phase, pixels));

    public static void GamepadConnected(int id, GamepadKind kind) => Always(state => state.Connect(id, kind));

    public static void GamepadDisconnected(int id) => Always(state => state.Disconnect(id));

    public static void GamepadButton(int id, GamepadButton button, bool down) =>
        Queue(state => state.TryPad(id, button, down ? 1 : 0));

    public static void GamepadAxis(int id, GamepadAxis axis, float value) =>
        Queue(state => state.TryPad(id, axis, Gamepad.WithoutDrift(value)));

    public static void Focus(bool hasFocus) => Always(state => state.SetFocus(hasFocus, state.IsMinimised));

    public static void Minimised(bool isMinimised) => Always(state => state.SetFocus(state.HasFocus, isMinimised));

    internal static void BeginStep()
    {
        var devices = DeviceState.Current;
        Actions.BeginStep(devices, controlsChanged: devices.BeginStep());
    }

    private static void Queue(Func<DeviceState, bool> tryApply) => DeviceState.Current.Pending.Enqueue(tryApply);

    private static void Always(Action<DeviceState> apply) => Queue(state =>
    {
        apply(state);
        return true;
    });
}
