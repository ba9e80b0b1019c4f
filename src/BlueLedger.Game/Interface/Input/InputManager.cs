namespace BlueLedger.Game.Interface.Input;

/// <summary>The one front through which screens read input. One instance lives for the whole run.</summary>
public sealed partial class InputManager : Component
{
    private const float BaseDPI = 72;
    private const float NavigationLean = 0.4f;

    private Node? previousSelected;
    private InputDevices previousDevice;
    private bool previousSteering;

    /// <summary>Fixed on consoles and phones; on a desktop, the device that was used last.</summary>
    public static InputDevices CurrentDevice => Runtime.Platform switch
    {
        RuntimePlatform.PS4 => InputDevices.PlayStationController,
        RuntimePlatform.XboxOne => InputDevices.XboxController,
        RuntimePlatform.Android or RuntimePlatform.IPhone => InputDevices.TouchScreen,
        _ => LastUsedDevice,
    };

    public static bool UsingGamepad => CurrentDevice is not (InputDevices.MouseAndKeyboard or InputDevices.TouchScreen);

    /// <summary>The arrows or Tab were pressed last, so the keys move the selection as a gamepad does.</summary>
    public static bool UsingKeys => InputFeed.LastDevice == DeviceKind.Keyboard && Runtime.Platform.IsDesktop;

    /// <summary>A gamepad or the keys move a selection, which is then shown.</summary>
    public static bool IsSteering => UsingKeys || UsingGamepad;

    public static bool HasTouchScreen => CurrentDevice is InputDevices.TouchScreen or InputDevices.NintendoController;

    /// <summary>The node that alone may react to input. Widgets test it themselves.</summary>
    public static Node? ExclusiveFocusHolder => State.FocusHolder is { IsDestroyed: false } holder ? holder : null;

    public static bool AnyButton => Actions.AnyHeld || Mouse.IsHeld(Mouse.Left) || Mouse.IsHeld(Mouse.Right);

    public static bool AnyButtonDown =>
        Actions.AnyWentDown || Mouse.WentDown(Mouse.Left) || Mouse.WentDown(Mouse.Right);

    /// <summary>In pixels; <see cref="EventSystem.PointerPosition"/> is the same place in canvas units.</summary>
    public static Vector2 MousePosition => Mouse.Position;

    /// <summary>Whether a direction is held, so that it is the player who moves the selection.</summary>
    public static bool IsNavigating =>
        MathF.Abs(GetAxisRaw(InputBindings.Horizontal)) > NavigationLean
        || MathF.Abs(GetAxisRaw(InputBindings.Vertical)) > NavigationLean;

    private static Data State => Runtime.Shared<Data>();

    private static InputDevices LastUsedDevice => InputFeed.LastDevice switch
    {
        DeviceKind.MouseAndKeyboard or DeviceKind.Keyboard => InputDevices.MouseAndKeyboard,
        DeviceKind.TouchScreen => InputDevices.TouchScreen,
        _ => Gamepads.LastUsed?.Kind switch
        {
            GamepadKind.PlayStation => InputDevices.PlayStationController,
            GamepadKind.Nintendo => InputDevices.NintendoController,
            _ => InputDevices.XboxController,
        },
    };

    public static bool GetButton(string actionId) => Actions.IsHeld(actionId) && IsAllowed(actionId);

    public static bool GetButton(InputActions action) => GetButton(action.GetName());

    public static bool GetButtonDown(string actionId) => Actions.WentDown(actionId) && IsAllowed(actionId);

    public static bool GetButtonDown(InputActions action) => GetButtonDown(action.GetName());

    /// <summary>Like <see cref="GetButtonDown(InputActions)"/>, but no later reader sees the press.</summary>
    public static bool ConsumeButtonDown(InputActions action) =>
        GetButtonDown(action) && Actions.Consume(action.GetName());

    public static bool GetNegativeButtonDown(string actionId) =>
        Actions.NegativeWentDown(actionId) && IsAllowed(actionId);

    public static float GetAxis(string axisName) => Actions.Axis(axisName);

    public static float GetAxisRaw(string axisName) => Actions.RawAxis(axisName);

    public static Vector2 GetAxis2DDown() => new(AxisDown(InputBindings.Horizontal), AxisDown(InputBindings.Vertical));

    public static bool GetMouseButton(int button) => Mouse.IsHeld(button);

    /// <summary>A tap with two fingers counts as a right click.</summary>
    public static bool GetMouseButtonDown(int button) =>
        Mouse.WentDown(button) || (button != Mouse.Left && LiftedFingers() > 1);

    public static void SetMapCategory(int categoryId, bool state) => Actions.SetCategory(categoryId, state);

    public static void GetExclusiveFocus(IElement holder)
    {
        if (ExclusiveFocusHolder is { } previous)
        {
            Log.Error("ExclusiveFocusHolder: " + previous.Name);
        }

        State.FocusHolder = holder.Node;
    }

    public static void ReleaseExclusiveFocus() => State.FocusHolder = null;

    /// <summary>Until it is released, no other action reads as pressed.</summary>
    public static void SetExclusiveActionId(string actionId) => State.ExclusiveActionId = actionId;

    public static void ReleaseExclusiveActionId() => State.ExclusiveActionId = null;

    protected override void OnCreate()
    {
        Actions.Install(InputBindings.All);
        Gamepads.Disconnected += LogDisconnection;
        Stage.SceneLoaded += EndModalInput;
        Mouse.IsEnabled = !Runtime.Platform.IsConsole;
        Cursor.IsVisible = !Runtime.Platform.IsConsole;
        Runtime.Persistent<CustomCursor>();
    }

    protected override void OnStart()
    {
        FixDragThreshold();
        FollowDevice();
    }

    protected override void Update()
    {
        if (CurrentDevice != previousDevice || IsSteering != previousSteering)
        {
            FollowDevice();
        }

        if (Runtime.Platform.IsPhone)
        {
            // A text field would lose the on-screen keyboard along with the selection.
            EventSystem.Selected = Keyboard.IsTyping ? EventSystem.Selected : null;
            return;
        }

        // What the selection has moved away from must not stay lit because the mouse happens to lie on it.
        if (previousSelected is { } left && left != EventSystem.Selected && IsNavigating)
        {
            EventSystem.SendPointerExit(left);
        }

        previousSelected = EventSystem.Selected;
    }

    protected override void OnDestroy()
    {
        Gamepads.Disconnected -= LogDisconnection;
        Stage.SceneLoaded -= EndModalInput;
    }

    private static bool IsAllowed(string actionId) => State.ExclusiveActionId is not { } only || only == actionId;

    private static int AxisDown(string axis) => GetNegativeButtonDown(axis) ? -1 : GetButtonDown(axis) ? 1 : 0;

    private static int LiftedFingers()
    {
        var lifted = 0;
        for (var i = 0; i < Touches.All.Count; i++)
        {
            lifted += Touches.All[i].IsLifted ? 1 : 0;
        }

        return lifted;
    }

    private static void EndModalInput(string scene) => (State.FocusHolder, State.ExclusiveActionId) = (null, null);

    private static void FixDragThreshold()
    {
        if (Screen.Dpi != 0)
        {
            EventSystem.DragThreshold = (int)MathF.Round(Screen.Dpi * EventSystem.DragThreshold / BaseDPI);
            Log.Info($"Current Disply DPI: {Screen.Dpi}");
            Log.Info($"Setting drag threshold to: {EventSystem.DragThreshold}");
        }
    }

    private void FollowDevice()
    {
        (previousDevice, previousSteering) = (CurrentDevice, IsSteering);
        if (previousDevice == InputDevices.MouseAndKeyboard && !UsingKeys)
        {
            CustomCursor.MouseInputEnabled();
        }
        else
        {
            CustomCursor.MouseInputDisabled();
        }

        // The mark of the gamepad or the keys goes with them.
        if (!IsSteering && !Keyboard.IsTyping && EventSystem.Selected == previousSelected
            && !EventSystem.SelectedByPointer)
        {
            EventSystem.Selected = null;
        }
    }

    private sealed class Data
    {
        public Node? FocusHolder;
        public string? ExclusiveActionId;
        public bool VibrationEnabled;
        public int GamepadId = NoGamepad;
    }
}
