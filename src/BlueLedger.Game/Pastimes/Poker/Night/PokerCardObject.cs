/*
 * Shows one card with two independent motions, sliding and turning, each on its own animator
 * layer. Enter and Exit go through Show, Flip and FlipBack through Turn; both record the new
 * state, set the animator's bool and then either jump there by trigger or play a sound. The
 * animator calls back Arrive and TurnOver with a value from 0 to 1 to place and draw the card.
 */
namespace BlueLedger.Game.Pastimes.Poker.Night;

/// <summary>A large card on the felt: it slides in and away, and turns over.</summary>
public sealed class PokerCardObject : View
{
    public const float Width = 150;
    public const float Height = 210;

    private const float Seconds = 0.25f;
    private const float Travel = 90;

    private Node card = null!;
    private Image back = null!;

    public Image Face { get; } = Art();

    public Animator Animator { get; } = new();

    public bool IsVisible { get; private set; }

    public bool IsFaceDown { get; private set; }

    /// <summary>
    /// Changes the picture only; whether the card is shown or face up is left as it was.
    /// </summary>
    public void Initialize(PokerCard card) =>
        SetFaceImage(PokerCardGenerator.Instance!.GetCardFace(card.Suit, card.Rank));

    public void SetFaceImage(string picture) => Face.Path = picture;

    public void Enter(bool instantly) => Show(true, instantly);

    public void Exit(bool instantly) => Show(false, instantly);

    /// <summary>Face down.</summary>
    public void Flip(bool instantly) => Turn(true, instantly);

    /// <summary>Face up.</summary>
    public void FlipBack(bool instantly) => Turn(false, instantly);

    protected override Node Build()
    {
        back = Art("Poker/Back");
        card = Stack(Face.At(Anchor.Fill), back.At(Anchor.Fill)).At(Anchor.Fill);
        Animator.Base.ShowHide(Seconds, Arrive, "IsVisible");
        Animator.Base.FromAnyState("Visible").On("Show");
        Animator.Base.FromAnyState("Hidden").On("Hide");
        // A second layer lets a card turn while it is still sliding, as neither motion has to wait
        // for the other.
        var turning = Animator.AddLayer();
        turning.ShowHide(Seconds, TurnOver, "IsFlipped", hidden: "FaceUp", visible: "FaceDown");
        turning.FromAnyState("FaceDown").On("Flip");
        turning.FromAnyState("FaceUp").On("FlipBack");
        return Stack(card).Sized(Width, Height).With(Animator);
    }

    private void Show(bool visible, bool instantly)
    {
        // Compared before IsVisible is overwritten, so that a repeated Enter or Exit makes no
        // sound.
        var moves = visible != IsVisible;
        IsVisible = visible;
        Animator.SetBool("IsVisible", visible);
        if (instantly)
        {
            // The trigger works from any state and skips the slide; the bool set above keeps the
            // layer there afterwards.
            Animator.SetTrigger(visible ? "Show" : "Hide");
        }
        else if (moves)
        {
            SoundUtility.PlayInterface(visible ? "Sounds/Cards/Enter" : "Sounds/Cards/Exit");
        }
    }

    private void Turn(bool faceDown, bool instantly)
    {
        // A card that is away from the table turns over unheard.
        var heard = faceDown != IsFaceDown && IsVisible;
        IsFaceDown = faceDown;
        Animator.SetBool("IsFlipped", faceDown);
        if (instantly)
        {
            Animator.SetTrigger(faceDown ? "Flip" : "FlipBack");
        }
        else if (heard)
        {
            SoundUtility.PlayInterface("Sounds/Poker/Flip");
        }
    }

    private void Arrive(float shown)
    {
        card.Alpha = shown;
        card.Position = new Vector2(0, Travel * (1 - Ease.Out(shown)));
        // A card that has faded out fully is switched off rather than left transparent.
        card.Active = shown > 0;
    }

    /// <summary>The card narrows to its edge, and widens again showing its other side.</summary>
    private void TurnOver(float faceDown)
    {
        // A quarter of the way the width is |1 - 0.5| = 0.5; halfway it would be 0 and is held at
        // 0.02. The sides swap at that narrowest point, so the change is hardly seen.
        card.Scale = new Vector2(MathF.Max(MathF.Abs(1 - (2 * faceDown)), 0.02f), 1);
        (Face.Node.Active, back.Node.Active) = (faceDown < 0.5f, faceDown >= 0.5f);
    }
}
