namespace BlueLedger.Game.Pastimes.Range;

/// <summary>
/// A plywood figure on a hinge: a shooter or a civilian, with a face drawn at random. Raised, it stays up for a time
/// and then drops by itself; a shot drops it at once, but only once it stands fully up.
/// </summary>
public sealed class ShootingTarget : View
{
    public const float Width = 230;
    public const float Height = 420;

    /// <summary>Seconds that the hinge takes to swing the figure up or down.</summary>
    private const float SwingSeconds = 0.2f;

    private static readonly string[] Faces = [.. Enumerable.Range(1, 6).Select(static i => $"Range/Face{i}")];

    private readonly AudioSource audio = new() { Output = Mixers.Current.Effects };
    private Node board = null!;
    private float time;
    private float raise;
    private bool isUp;

    public event ShootingTargetHitEvent? OnHit;

    public event ShootingTargetHitEvent? OnMiss;

    public Image Body { get; private set; } = null!;

    public Image Portrait { get; private set; } = null!;

    public string CivilianBody { get; init; } = "Range/CivilianBody";

    public string ShooterBody { get; init; } = "Range/ShooterBody";

    public IReadOnlyList<string> Portraits { get; init; } = Faces;

    public bool IsShooter { get; private set; }

    public bool IsHit { get; private set; }

    public bool IsMissed { get; private set; }

    /// <summary>Up and not moving.</summary>
    public bool IsCompletelyUp => isUp && raise >= 1;

    /// <summary>Down and not moving.</summary>
    public bool IsCompletelyDown => !isUp && raise <= 0;

    /// <summary>The point that scores show up at, in canvas units.</summary>
    public Vector2 Position => board.ScreenRect.Center;

    public void Initialize(bool isShooter, float time)
    {
        (this.time, IsShooter) = (time, isShooter);
        Body.Picture = Pictures.Load(isShooter ? ShooterBody : CivilianBody);
        Portrait.Picture = Pictures.Load(Portraits.GetRandomItem()!);
        IsHit = IsMissed = false;
        GoUp();
    }

    public void OnShot()
    {
        if (IsCompletelyUp)
        {
            GoDown();
            IsHit = true;
            OnHit?.Invoke(this);
        }
    }

    public void GoUp()
    {
        isUp = true;
        SoundUtility.PlayIfAny("Sounds/Range/TargetUp", audio);
    }

    public void GoDown()
    {
        if (isUp)
        {
            SoundUtility.PlayIfAny("Sounds/Range/TargetDown", audio);
        }

        isUp = false;
    }

    protected override Node Build()
    {
        Body = Art().Sized(Width, Height - 60).At(Anchor.Bottom);
        Portrait = Art().Sized(150, 150).At(Anchor.Top, 0, -4);
        board = Stack(Body, Portrait).Sized(Width, Height).At(Anchor.Bottom).With(new WCCharacterCollider());
        board.Get<WCCharacterCollider>()!.OnHit += OnShot;
        return Stack(board).Sized(Width, Height).Clipped().With(audio);
    }

    protected override void Update()
    {
        raise = Math.Clamp(raise + ((isUp ? 1 : -1) * Time.Delta / SwingSeconds), 0, 1);
        board.Position = new Vector2(0, -Height * (1 - Ease.Out(raise)));
        board.Active = raise > 0;
        if (WindowManager.AnyWindowOpen || IsHit || IsMissed)
        {
            return;
        }

        time -= Time.Delta;
        if (time <= 0)
        {
            GoDown();
            IsMissed = true;
            OnMiss?.Invoke(this);
        }
    }
}
