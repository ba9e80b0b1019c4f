/*
 * Drives the gamepad motors and decides which gamepads are assigned to the game. The vibration
 * switch and the locked id live in the manager's shared state, which the static methods read and
 * write. A timed vibration also needs a live manager to run its routine; without one nothing
 * happens.
 */
namespace BlueLedger.Game.Interface.Input;

public sealed partial class InputManager
{
    private const int NoGamepad = -1;

    public static bool VibrationEnabled
    {
        get => State.VibrationEnabled;
        set => State.VibrationEnabled = value;
    }

    /// <summary>The gamepad that the game is locked to, or -1.</summary>
    public static int GamepadId => State.GamepadId;

    public static void Vibrate(float leftMotor, float rightMotor)
    {
        if (VibrationEnabled)
        {
            Gamepads.LastUsed?.SetMotors(leftMotor, rightMotor);
        }
    }

    /// <summary>A vibration that fades out over some real seconds.</summary>
    public static void Vibrate(float leftMotor, float rightMotor, float duration) =>
        Runtime.Live<InputManager>()?.Run(FadeVibration(leftMotor, rightMotor, duration));

    public static void StopVibration()
    {
        foreach (var gamepad in Gamepads.All)
        {
            gamepad.SetMotors(0, 0);
        }
    }

    public static void UnlockAllGamepads() => AssignGamepads(automatically: true);

    public static void LockGamepadToLastOneUsed()
    {
        // The id is stored first, because AssignGamepads compares each gamepad with it.
        State.GamepadId = Gamepads.LastUsed?.Id ?? NoGamepad;
        AssignGamepads(automatically: false);
    }

    /// <summary>Gamepads are always listened to, so the option that calls this changes nothing.</summary>
    public static void EnableGamepadControls()
    {
    }

    /// <inheritdoc cref="EnableGamepadControls"/>
    public static void DisabledGamepadControl()
    {
    }

    private static void AssignGamepads(bool automatically)
    {
        Gamepads.AssignsAutomatically = automatically;
        foreach (var gamepad in Gamepads.All)
        {
            gamepad.IsAssigned = automatically || gamepad.Id == GamepadId;
        }
    }

    private static IEnumerable<Wait> FadeVibration(float leftMotor, float rightMotor, float duration)
    {
        // Strength falls in a straight line: with a duration of 2 and 0.5 left, the motors get a
        // quarter. A duration of zero or less skips the loop, and with it the division.
        for (var remaining = duration; remaining > 0; remaining -= Time.RealDelta)
        {
            Vibrate(leftMotor * remaining / duration, rightMotor * remaining / duration);
            yield return Wait.Frame;
        }

        // The last step still leaves some strength, and the gamepad last used may have changed on
        // the way, so all are silenced.
        StopVibration();
    }

    private static void LogDisconnection(Gamepad gamepad) =>
        Log.Error($"controller dissconnected id: {gamepad.Id} type: {gamepad.Kind}");
}
