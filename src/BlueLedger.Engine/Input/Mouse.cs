namespace BlueLedger.Engine.Input;

/// <summary>The pointer: the mouse, or the first finger, which also acts as the left button.</summary>
public static class Mouse
{
    public const int Left = 0;
    public const int Right = 1;
    public const int Middle = 2;

    /// <summary>In pixels from the lower left corner. Off the screen until the pointer first moves.</summary>
    public static Vector2 Position => DeviceState.Current.Pointer;

    /// <summary>Notches turned in this step, positive away from the player.</summary>
    public static float Wheel => DeviceState.Current.Wheel;

    public static bool IsTouch => DeviceState.Current.PointerIsTouch;

    /// <summary>While this is off the mouse is ignored; fingers still move the pointer.</summary>
    public static bool IsEnabled
    {
        get => DeviceState.Current.MouseEnabled;
        set => DeviceState.Current.MouseEnabled = value;
    }

    public static bool IsHeld(int button) => DeviceState.Current.MouseButtons.IsHeld(button);

    public static bool WentDown(int button) => DeviceState.Current.MouseButtons.WentDown(button);

    public static bool WentUp(int button) => DeviceState.Current.MouseButtons.WentUp(button);
}
