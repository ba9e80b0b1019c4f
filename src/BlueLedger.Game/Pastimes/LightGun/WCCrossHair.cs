/*
 * Turns input into shots, frame by frame, while control is enabled and no window is open. Update
 * moves the sight first, lets a touch override its place, and only then decides whether to fire,
 * so a shot goes where the sight stands in that frame. Without a touch screen the cursor is free
 * while the gun is controlled or a window is open, and confined otherwise.
 */
namespace BlueLedger.Game.Pastimes.LightGun;

/// <summary>
/// The light gun. While the screens let the player shoot, a press of the mouse, of Submit or a touch fires once; a
/// finger fires in every frame that it touches, where it touches.
/// </summary>
public sealed class WCCrossHair : View
{
    private Crosshair sight = null!;
    private TouchStates touch;

    public enum TouchStates
    {
        None,
        Touched,
        ReadyToShoot,
    }

    public Crosshair Sight => sight;

    public bool IsControlling { get; private set; }

    /// <summary>Shots fired, hit or miss.</summary>
    public int Shots { get; private set; }

    public void EnableControl()
    {
        // The picture depends on the device in use now, but the cursor below on whether there is a
        // touch screen at all.
        sight.ShowsPicture = InputManager.CurrentDevice != InputDevices.TouchScreen;
        IsControlling = true;
        if (!InputManager.HasTouchScreen)
        {
            Cursor.IsConfined = false;
        }
    }

    public void DisableControl()
    {
        sight.MoveToOrigin();
        sight.ShowsPicture = false;
        IsControlling = false;
        if (!InputManager.HasTouchScreen)
        {
            Cursor.IsConfined = true;
        }
    }

    protected override Node Build()
    {
        sight = Make(new Crosshair("LightGun/Crosshair"));
        return Stack(sight);
    }

    protected override void Update()
    {
        if (!IsControlling || WindowManager.AnyWindowOpen)
        {
            if (!InputManager.HasTouchScreen)
            {
                Cursor.IsConfined = !WindowManager.AnyWindowOpen;
            }

            return;
        }

        sight.Follow();
        // A held finger arms the shot again in each frame, which is what makes it repeat.
        if (InputManager.HasTouchScreen
            && (InputManager.GetMouseButtonDown(Mouse.Left) || InputManager.GetMouseButton(Mouse.Left)))
        {
            sight.AimAt(EventSystem.PointerPosition);
            touch = TouchStates.ReadyToShoot;
        }

        // With a touch screen the pointer press counts only through the armed state above; without
        // one it is read directly. Submit fires in both cases.
        var fires = InputManager.GetButtonDown(InputActions.Submit)
            || (InputManager.HasTouchScreen ? touch == TouchStates.ReadyToShoot : InputManager.GetMouseButtonDown(Mouse.Left));
        if (fires)
        {
            touch = TouchStates.None;
            Shots++;
            SoundUtility.PlayInterface("Sounds/LightGun/Gun");
            sight.Shoot();
        }
    }

    protected override void OnDestroy()
    {
        // Frees the cursor, which DisableControl may have left confined, so that it doesn't
        // outlive this view.
        if (!InputManager.HasTouchScreen)
        {
            Cursor.IsConfined = false;
        }
    }
}
