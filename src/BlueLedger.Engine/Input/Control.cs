namespace BlueLedger.Engine.Input;

/// <summary>Anything that an action can be bound to: a key, a gamepad's button or axis, or a gesture.</summary>
public readonly record struct Control
{
    internal const int Count = FirstGesture + (int)Gesture.Tap + 1;

    /// <summary>How far an axis must lean to count as pressed.</summary>
    internal const float PressPoint = 0.5f;

    private const int FirstButton = (int)Key.Space + 1;
    private const int FirstAxis = FirstButton + (int)GamepadButton.DpadRight + 1;
    private const int FirstGesture = FirstAxis + (int)GamepadAxis.RightTrigger + 1;

    private Control(int index) => Index = index;

    internal int Index { get; }

    public static implicit operator Control(Key key) => new((int)key);

    public static implicit operator Control(GamepadButton button) => new(FirstButton + (int)button);

    public static implicit operator Control(GamepadAxis axis) => new(FirstAxis + (int)axis);

    public static implicit operator Control(Gesture gesture) => new(FirstGesture + (int)gesture);
}

/// <summary>Ties a control to a named action while its category is on. A scale of -1 feeds the negative side.</summary>
public readonly record struct Binding(string Action, Control Control, int Category = 0, float Scale = 1);
