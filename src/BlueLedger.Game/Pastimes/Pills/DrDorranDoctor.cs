/*
 * Shows the doctor, draws the pills at random and animates the throw. Throw keeps the caller's
 * callback and triggers a clip, whose keys swap the pictures, move the flying pill and play the
 * sound. The end of the clip runs the callback and then draws the next pill. The pill in the hand
 * and the pill in the air are separate images, so the colours are copied from one to the other.
 */
namespace BlueLedger.Game.Pastimes.Pills;

/// <summary>The doctor beside the tube. He holds the next pill, and throws it in when he is asked.</summary>
public sealed class DrDorranDoctor : View
{
    public const string ThrowTrigger = "Throw";

    /// <summary>The wind-up, the flight into the mouth of the tube, and the hand coming back.</summary>
    public const float ThrowSeconds = 1;

    /// <summary>
    /// Moments in the clip, which lasts one second: the pill is in the air from 0.35 to 0.85, half
    /// a second.
    /// </summary>
    private const float LetGoAt = 0.35f;
    private const float LandsAt = 0.85f;
    private const float HalfSize = 40;

    /// <summary>
    /// Both points are offsets from the centre of the view, as the pills are anchored there.
    /// </summary>
    private static readonly Vector2 Hands = new(-452, -92);
    private static readonly Vector2 MouthOfTheTube = new(0, 392);

    private Action? callback;
    private Image standing = null!;
    private Image throwing = null!;
    private Node held = null!;
    private Node flying = null!;
    private Image flyingLeft = null!;
    private Image flyingRight = null!;
    private Image leftMark = null!;
    private Image rightMark = null!;

    public Animator DoctorAnimator { get; private set; } = null!;

    public Image LeftPill { get; private set; } = null!;

    public Image RightPill { get; private set; } = null!;

    public DrDorranPieceTypes LeftPieceType { get; private set; }

    public DrDorranPieceTypes RightPieceType { get; private set; }

    public bool IsThrowing { get; private set; }

    public AudioSource AudioSource { get; } = new() { Clip = AudioClip.Load("Sounds/Pills/Throw") };

    public void Throw(Action callback)
    {
        IsThrowing = true;
        this.callback = callback;
        flyingLeft.Color = LeftPill.Color;
        flyingRight.Color = RightPill.Color;
        DoctorAnimator.SetTrigger(ThrowTrigger);
    }

    /// <summary>Raised by the end of the throw.</summary>
    public void OnThrowAnimationEnded()
    {
        IsThrowing = false;
        Callbacks.RunOnce(ref callback);
        // Comes after the callback, because it overwrites both piece types and the callback may
        // still need those that were thrown.
        InitializeNewPill();
    }

    public void InitializeNewPill()
    {
        // The halves are drawn independently, so both can be of one type.
        LeftPieceType = (DrDorranPieceTypes)Dice.Rules.Range(0, 3);
        RightPieceType = (DrDorranPieceTypes)Dice.Rules.Range(0, 3);
        LeftPill.Color = DrDorranGameScreen.GetColor(LeftPieceType);
        RightPill.Color = DrDorranGameScreen.GetColor(RightPieceType);
        // The name of the enum member completes the picture's path, so a renamed member needs a
        // renamed picture.
        leftMark.Path = "Pills/Mark" + LeftPieceType;
        rightMark.Path = "Pills/Mark" + RightPieceType;
    }

    protected override void OnStart() => InitializeNewPill();

    protected override Node Build()
    {
        standing = Art("Pills/Doctor").Sized(560, 760).At(Anchor.Center, -560, -150);
        throwing = Art("Pills/DoctorThrow").Sized(560, 760).At(Anchor.Center, -560, -150).SwitchedOff();
        (LeftPill, leftMark) = Half("Pills/Half", 0);
        (RightPill, rightMark) = Half("Pills/Half", 180);
        held = Row(Stack(LeftPill, leftMark), Stack(RightPill, rightMark)).At(Anchor.Center, Hands.X, Hands.Y);
        flyingLeft = Art("Pills/Half").Sized(HalfSize, HalfSize);
        flyingRight = Art("Pills/Half").Sized(HalfSize, HalfSize).Turned(180);
        flying = Row(flyingLeft, flyingRight).At(Anchor.Center).SwitchedOff();
        // The throwing pose shows from 0.15 to 0.9, a little longer than the flight on either
        // side. The held pill is hidden for exactly as long as the flying one is visible.
        var clip = new Clip(ThrowSeconds)
            .Flag(Wind, (0, false), (0.15f, true), (0.9f, false))
            .Flag(on => (flying.Active, held.Active) = (on, !on), (0, false), (LetGoAt, true), (LandsAt, false))
            .Float(Fly, Ease.Linear, (LetGoAt, 0), (LandsAt, 1))
            .At(LetGoAt, () => SoundUtility.Play(AudioSource.Clip, AudioSource))
            .AtEnd(OnThrowAnimationEnded);
        DoctorAnimator = Animator.PlayOnce((ThrowTrigger, clip));
        return Stack(standing, throwing, held, flying).With(DoctorAnimator, AudioSource);
    }

    /// <summary>
    /// The mark lies beside the half rather than inside it, so it stays upright when the half is
    /// turned by 180.
    /// </summary>
    private (Image Half, Image Mark) Half(string path, float turn) =>
        (Art(path).Sized(HalfSize * 1.2f, HalfSize * 1.2f).Turned(turn), Art().Sized(18, 18).At(Anchor.Center));

    private void Wind(bool up) => (throwing.Node.Active, standing.Node.Active) = (up, !up);

    /// <summary>A lob: along the straight line, lifted in the middle, and spinning.</summary>
    private void Fly(float t)
    {
        // The lift is 0 at both ends and 260 at t = 0.5, where the line itself is at (-226, 150);
        // the pill passes through (-226, 410), above the mouth of the tube at 392.
        var place = Vector2.Lerp(Hands, MouthOfTheTube, t) + new Vector2(0, 260 * 4 * t * (1 - t));
        flying.Position = place;
        // One full turn, so the pill lands at the angle at which it left.
        flying.Rotation = -360 * t;
    }
}
