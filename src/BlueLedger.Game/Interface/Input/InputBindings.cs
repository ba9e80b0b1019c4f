namespace BlueLedger.Game.Interface.Input;

/// <summary>Which keys and buttons feed which action.</summary>
public static class InputBindings
{
    /// <summary>The left stick moves the selection.</summary>
    public const int MenuCategory = 0;

    /// <summary>Never switched off.</summary>
    public const int CommonCategory = 1;

    /// <summary>
    /// On the map the left stick, or A and D, move over the buildings, while the d-pad and the arrows stay with the
    /// cards.
    /// </summary>
    public const int MapCategory = 2;

    public const string Horizontal = EventSystem.HorizontalAxis;
    public const string Vertical = EventSystem.VerticalAxis;
    public const string MapHorizontal = "MapHorizontal";
    public const string BuildingSelect = "BuildingSelect";

    public static IEnumerable<Binding> All =>
    [
        .. Button(InputActions.Submit, Key.Enter, Key.Space, GamepadButton.South, Gesture.Tap),
        .. Button(InputActions.Cancel, Key.Escape, GamepadButton.East),
        .. Button(InputActions.Menu, Key.P, GamepadButton.Start),
        .. Button(InputActions.Action1, Key.F, GamepadButton.West),
        .. Button(InputActions.Action2, Key.R, GamepadButton.North),
        .. Button(InputActions.Action3, Key.T, GamepadButton.Back),
        .. Button(InputActions.Action4, Key.G, GamepadButton.RightStick),
        .. Button(InputActions.Next, Key.E, GamepadButton.RightShoulder),
        .. Button(InputActions.Previous, Key.Q, GamepadButton.LeftShoulder),
        .. Button(InputActions.Calls, Key.C, GamepadAxis.LeftTrigger),
        .. Button(InputActions.Messages, Key.M, GamepadAxis.RightTrigger),
        .. Button(InputActions.SelectBuilding, Key.B, GamepadButton.LeftStick),
        .. Axis(InputActions.Scroll.GetName(), [Key.PageDown], [Key.PageUp, GamepadAxis.RightY]),

        // A finger pushes things to the left to get at what lies on the right.
        .. Axis(Horizontal, [Key.Left, GamepadButton.DpadLeft, Gesture.SwipeX], [Key.Right, GamepadButton.DpadRight]),
        .. Axis(Vertical, [Key.Down, GamepadButton.DpadDown], [Key.Up, GamepadButton.DpadUp, Gesture.SwipeY]),
        new(Horizontal, GamepadAxis.LeftX, MenuCategory),
        new(Vertical, GamepadAxis.LeftY, MenuCategory),
        new(MapHorizontal, GamepadAxis.LeftX, MapCategory),
        new(MapHorizontal, Key.A, MapCategory, Scale: -1),
        new(MapHorizontal, Key.D, MapCategory),
        new(BuildingSelect, GamepadButton.LeftStick, MapCategory),
        new(BuildingSelect, Key.B, MapCategory),
    ];

    private static IEnumerable<Binding> Button(InputActions action, params Control[] controls) =>
        Axis(action.GetName(), [], controls);

    private static IEnumerable<Binding> Axis(string name, Control[] negative, Control[] positive) =>
    [
        .. negative.Select(control => new Binding(name, control, CommonCategory, Scale: -1)),
        .. positive.Select(control => new Binding(name, control, CommonCategory)),
    ];
}
