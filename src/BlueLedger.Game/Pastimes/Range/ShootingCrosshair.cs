/*
 * Turns pointer, touch and button input into shots at whatever colliders lie under the sight. Each
 * frame, while control is enabled and no window is open, Update first moves the sight and gathers
 * the colliders beneath it, then decides whether to fire. That order matters, because the shot
 * reads the collider list and touch state that the position step has just written. The number of
 * rounds lives in the shared Bullets view, which each shot lowers by one.
 */
namespace BlueLedger.Game.Pastimes.Range;

/// <summary>
/// The chief's pistol at the range. It aims like every sight and fires on a click, on Submit, or where a finger
/// lands; a finger held down fires again every 0.3 seconds, on a target or not.
/// </summary>
public sealed class ShootingCrosshair : View
{
    private const float TouchRepeatSeconds = 0.3f;

    private static readonly string[] ShootSounds = ["Sounds/Range/Shot1", "Sounds/Range/Shot2"];

    private readonly AudioSource audio = new() { Output = Mixers.Current.Effects };
    private readonly List<WCCharacterCollider> colliders = [];
    private Crosshair sight = null!;
    private TouchStates touch;
    /// <summary>
    /// Starts above the repeat time, so a finger already held down when control begins can fire at
    /// once.
    /// </summary>
    private float timeSinceLastShot = 1;

    public enum TouchStates
    {
        None,
        Touched,
        ReadyToShoot,
    }

    public Crosshair Sight => sight;

    public ShootingBulletsUI Bullets { get; init; } = null!;

    public bool Controlling { get; private set; }

    public void EnableControl()
    {
        sight.ShowsPicture = InputManager.CurrentDevice != InputDevices.TouchScreen;
        Controlling = true;
    }

    public void DisableControl()
    {
        sight.MoveToOrigin();
        sight.ShowsPicture = false;
        Controlling = false;
        colliders.Clear();
    }

    public void UpdatePosition()
    {
        sight.Follow();
        timeSinceLastShot += Time.Delta;
        var down = InputManager.GetMouseButtonDown(Mouse.Left);
        if (InputManager.HasTouchScreen && (down || InputManager.GetMouseButton(Mouse.Left))
            && (down || timeSinceLastShot > TouchRepeatSeconds))
        {
            // A new press also restarts the count, so the first repeat comes only after more than
            // 0.3 seconds of holding.
            timeSinceLastShot = 0;
            sight.AimAt(EventSystem.PointerPosition);
            touch = TouchStates.ReadyToShoot;
        }

        colliders.Clear();
        colliders.AddRange(sight.Under());
    }

    public void UpdateShot()
    {
        // With a touch screen, a press fires only through the state set in UpdatePosition, which
        // keeps to the repeat time. Submit fires on either kind of device.
        var fires = InputManager.GetButtonDown(InputActions.Submit)
            || (InputManager.HasTouchScreen ? touch == TouchStates.ReadyToShoot : InputManager.GetMouseButtonDown(Mouse.Left));
        if (!fires)
        {
            return;
        }

        // Cleared before the check for rounds, so a touch on an empty clip sounds once and is not
        // carried into the next frame.
        touch = TouchStates.None;
        if (Bullets.Count == 0)
        {
            SoundUtility.PlayIfAny("Sounds/Range/Empty", audio);
            return;
        }

        // The hit comes before the round is taken, so that the last round still counts.
        if (colliders.Find(static area => !area.IsDestroyed) is { } target)
        {
            target.Hit();
            SoundUtility.PlayIfAny(ShootSounds[Dice.Decor.Range(0, ShootSounds.Length)], audio);
        }
        else
        {
            SoundUtility.PlayIfAny("Sounds/Range/Miss", audio);
        }

        Bullets.Count--;
        colliders.RemoveAll(static area => area.IsDestroyed);
    }

    protected override Node Build()
    {
        sight = Make(new Crosshair("LightGun/Crosshair"));
        return Stack(sight).With(audio);
    }

    protected override void OnStart() => EnableControl();

    protected override void Update()
    {
        if (!Controlling || WindowManager.AnyWindowOpen)
        {
            CustomCursor.FadeIn();
            return;
        }

        CustomCursor.FadeOut();
        UpdatePosition();
        UpdateShot();
    }
}
