namespace BlueLedger.Game.Pastimes.LightGun;

/// <summary>
/// A bandit, who aims at the player and fires unless he is shot first, or a townsman, who puts up his hands and never
/// fires. It can be shot only from the moment it aims until the moment it has fired.
/// </summary>
public sealed class WCCharacter(WCCharacterLook look) : View
{
    private const float StepSeconds = 0.22f;
    private const float FallSeconds = 0.25f;

    private readonly List<WCCharacterCollider> colliders = [];
    private Image picture = null!;
    private Action? aimCallback;
    private Action? deathCallback;
    private Action? killPlayerCallback;
    private bool isWalking;
    private bool oneDead;
    private bool twoDead;

    public WCCharacterLook Look => look;

    public bool IsCivilian => look.IsCivilian;

    /// <summary>Hit, he puts his hands up in place of falling; it counts as a kill all the same.</summary>
    public bool ShouldSurrender { get; set; }

    public bool IsAiming { get; private set; }

    public bool IsKilled { get; private set; }

    /// <summary>He has fired at the player.</summary>
    public bool Shot { get; private set; }

    /// <summary>The first hit area; a couple has a second.</summary>
    public WCCharacterCollider Collider => colliders[0];

    public IReadOnlyList<WCCharacterCollider> Colliders => colliders;

    /// <summary>The pose on show, for the sounds and the tests: Stand, Walk1, Walk2, Aim, Shoot, Die and so on.</summary>
    public string Pose { get; private set; } = look.FirstPose;

    /// <summary>Where he stands, in the play field's units: the middle of his feet.</summary>
    public Vector2 FieldPosition
    {
        get => Node.Position + new Vector2(look.PictureWidth / 2, 0);
        set => Node.Position = value - new Vector2(look.PictureWidth / 2, 0);
    }

    /// <summary>Whether one of the couple, 1 or 2, is down.</summary>
    public bool IsDown(int index) => index == 1 ? oneDead : twoDead;

    public void WalkInto(
        Vector2 origin,
        Vector2 dest,
        float duration,
        float delayBeforeAim,
        float delayBeforeShoot,
        Action? aim,
        Action? death,
        Action? killPlayer)
    {
        (aimCallback, deathCallback, killPlayerCallback) = (aim, death, killPlayer);
        Run(Walk(origin, dest, duration, delayBeforeAim, delayBeforeShoot));
    }

    public void Aim(float delayBeforeShoot, Action? death, Action? killPlayer)
    {
        (deathCallback, killPlayerCallback) = (death, killPlayer);
        Run(TakeAim(delayBeforeShoot));
    }

    /// <summary>A hit. It counts only while he aims and has not fired.</summary>
    public void Kill()
    {
        if (!IsAiming || IsKilled || Shot)
        {
            return;
        }

        IsKilled = true;
        if (ShouldSurrender)
        {
            Show("Surrender");
        }
        else
        {
            Run(Fall());
        }

        deathCallback?.Invoke();
        colliders.ForEach(static area => area.Node.Active = false);
        Play("Death");
    }

    /// <summary>A hit on one of the couple, 1 or 2. Each dies once; the two hit areas stay.</summary>
    public void KillCouple(int index)
    {
        if (!IsAiming || IsKilled || (index == 1 ? oneDead : twoDead))
        {
            return;
        }

        (oneDead, twoDead) = index == 1 ? (true, twoDead) : (oneDead, true);
        if (!(oneDead && twoDead))
        {
            Show(index == 1 ? "Die1" : "Die2");
        }

        deathCallback?.Invoke();
        if (oneDead && twoDead)
        {
            Show("Die");
            IsKilled = true;
        }

        Play("Death");
    }

    protected override Node Build()
    {
        var size = new Vector2(look.PictureWidth, WCCharacterLook.Height);
        picture = Art(look.Picture(Pose)).Sized(size.X, size.Y);
        var root = Stack(picture).Sized(size.X, size.Y).At(Anchor.BottomLeft);
        for (var i = 0; i < look.Body.Length; i++)
        {
            var body = look.Body[i];
            var area = new WCCharacterCollider();
            root.Add(new Node("Body" + (i + 1)).With(area).At(
                Anchor.BottomLeft, body.X * size.X, body.Y * size.Y).Sized(body.Width * size.X, body.Height * size.Y));
            var index = i + 1;
            area.OnHit += look.IsCouple ? () => KillCouple(index) : Kill;
            colliders.Add(area);
        }

        return root;
    }

    protected override void Update()
    {
        if (isWalking)
        {
            Show((int)(Time.Elapsed / StepSeconds) % 2 == 0 ? "Walk1" : "Walk2");
        }
    }

    private IEnumerable<Wait> Walk(Vector2 origin, Vector2 dest, float duration, float delayBeforeAim, float delay)
    {
        FieldPosition = origin;
        isWalking = true;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            FieldPosition = Vector2.Lerp(origin, dest, Math.Clamp(elapsed / duration, 0, 1));
        }

        FieldPosition = dest;
        isWalking = false;
        Show("Stand");
        yield return Wait.Seconds(delayBeforeAim);
        yield return Wait.For(TakeAim(delay));
    }

    private IEnumerable<Wait> TakeAim(float delayBeforeShoot)
    {
        isWalking = false;
        Show(IsCivilian ? "HandsUp" : "Aim");
        if (!IsCivilian)
        {
            Play("Aim");
        }

        IsAiming = true;
        aimCallback?.Invoke();
        yield return Wait.Seconds(delayBeforeShoot);
        if (!IsKilled && !IsCivilian)
        {
            Shot = true;
            Play("Shoot");
            Show("Shoot");
            killPlayerCallback?.Invoke();
        }
    }

    private IEnumerable<Wait> Fall()
    {
        Show("Hit");
        yield return Wait.Seconds(FallSeconds);
        Show("Die");
    }

    private void Show(string pose)
    {
        if (pose != Pose)
        {
            Pose = pose;
            picture.Path = look.Picture(pose);
        }
    }

    private static void Play(string sound) => SoundUtility.PlayInterface("Sounds/LightGun/" + sound);
}
