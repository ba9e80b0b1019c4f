namespace BlueLedger.Engine.Input;

/// <summary>One connected gamepad. The host reads its motor levels after each step.</summary>
public sealed class Gamepad
{
    private const float DeadZone = 0.2f;

    internal Gamepad(int id, GamepadKind kind, bool isAssigned) => (Id, Kind, IsAssigned) = (id, kind, isAssigned);

    public int Id { get; }

    public GamepadKind Kind { get; }

    /// <summary>Whether the player's actions listen to this gamepad.</summary>
    public bool IsAssigned { get; set; }

    public float LeftMotor { get; private set; }

    public float RightMotor { get; private set; }

    internal float[] Values { get; } = new float[Control.Count];

    public void SetMotors(float left, float right) =>
        (LeftMotor, RightMotor) = (Math.Clamp(left, 0, 1), Math.Clamp(right, 0, 1));

    internal static float WithoutDrift(float value) => MathF.Abs(value) < DeadZone ? 0 : Math.Clamp(value, -1, 1);
}

/// <summary>The families of gamepads, which differ in what is printed on their buttons.</summary>
public enum GamepadKind
{
    Xbox,
    PlayStation,
    Nintendo,
}

/// <summary>A gamepad's buttons. The four face buttons are named after their places.</summary>
public enum GamepadButton
{
    South,
    East,
    West,
    North,
    Back,
    Start,
    LeftStick,
    RightStick,
    LeftShoulder,
    RightShoulder,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}

/// <summary>A gamepad's sticks, from -1 to 1 with y up, and its triggers, from 0 to 1.</summary>
public enum GamepadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
