/*
 * Draws a sheet with two printed sides and turns it about its spine. FlipNext and FlipPrevious go
 * through Flip, which sets the ShowingFront flag; the flag sends the animator from Front through
 * Turning to Back, or through Returning to Front. The clips drive Pose with a value from 0, front
 * up, to 1, turned over. At the end of a swing the animator calls EndTurn, which lets the sheet
 * turn again and runs the caller's callback. FlipNextInstantly goes straight to Back, with no
 * sound or callback.
 */
namespace BlueLedger.Game.Interface.Booklets;

/// <summary>One sheet of a booklet, which swings over on the spine to show its back.</summary>
public class BookletPage : View
{
    public const float TurnSeconds = 0.6f;

    private const string ShowingFront = "ShowingFront";
    private const string FlipInstantly = "FlipNextInstantly";
    private const float FastSpeed = 2;
    private const float Lift = 0.14f;
    private const float DeepestShade = 0.45f;
    private const float GutterWidth = 56;

    private readonly Animator animator = new() { InRealTime = true };
    private Shape shade = null!;
    private Action? turnCallback;

    /// <summary>The column in which the front is printed.</summary>
    public Node Front { get; private set; } = null!;

    public Node Back { get; private set; } = null!;

    public AudioSource Pagesound { get; } = new() { Clip = AudioClip.Load("Sounds/Ui/PageTurn") };

    public bool IsShowingFront
    {
        get => animator.GetBool(ShowingFront);
        set => animator.SetBool(ShowingFront, value);
    }

    public bool IsTurningPage { get; private set; }

    protected virtual Color Paper => Inks.Card;

    public void FlipNext(bool flipFast, Action? callback) => Flip(toFront: false, flipFast, callback);

    public void FlipPrevious(bool flipFast, Action? callback) => Flip(toFront: true, flipFast, callback);

    public void FlipNextInstantly()
    {
        // The trigger moves the animator to Back, and the flag has to agree with it, or the
        // transition from Back to Returning would swing the sheet over again.
        animator.SetTrigger(FlipInstantly);
        IsShowingFront = false;
    }

    public void OnFlipNextAnimationEnded() => EndTurn();

    public void OnFlipPreviousAnimationEnded() => EndTurn();

    protected override Node Build()
    {
        Front = Side(spineOnLeft: true);
        Back = Side(spineOnLeft: false);

        // The turned sheet is mirrored about the spine, so its back is mirrored once more to be read.
        Back.Scale = new Vector2(-1, 1);
        shade = Fill(Color.Clear);
        DeclareStates();
        // Fills the right half of the pile and pivots on its left edge, the spine, so a negative
        // horizontal scale lays the sheet over the left half.
        return Stack(Front, Back, shade).At(Anchor.Area(0.5f, 0, 1, 1)).Pivoted(0, 0.5f).With(animator, Pagesound);
    }

    /// <summary>
    /// A turn that was cut off when the sheet was disabled is forgotten and its callback dropped;
    /// otherwise Flip would go on refusing.
    /// </summary>
    protected override void OnEnable() => (IsTurningPage, turnCallback) = (false, null);

    private static void DrawGutter(Painter painter, Rect rect, bool spineOnLeft)
    {
        // On the back the spine is the right edge, so the width is negative and the shading still
        // fades inwards.
        var (spine, inwards) = spineOnLeft ? (rect.X, GutterWidth) : (rect.Right, -GutterWidth);
        var (from, to) = (new Vector2(spine, rect.Y), new Vector2(spine + inwards, rect.Y));
        painter.FillBox(
            Rect.Between(from, to with { Y = rect.Top }),
            Brush.Linear(from, Inks.Ink.WithAlpha(0.2f), to, Inks.Ink.WithAlpha(0)));
    }

    private Node Side(bool spineOnLeft)
    {
        var side = Stock(Paper, Sketch((painter, rect) => DrawGutter(painter, rect, spineOnLeft)).At(Anchor.Fill));
        side.ShadowOffset = new Vector2(0, -8);
        return side.Blocking().Padded(Space.Page + Space.Normal).Node;
    }

    private void DeclareStates()
    {
        Action<float> pose = Pose;
        // The flag starts true, so that a new sheet rests in Front instead of turning at once.
        animator.SetDefault(ShowingFront, 1);
        var layer = animator.Base
            .State("Front", new Clip().Hold(pose, 0))
            .State("Turning", Swing(0, 1).AtEnd(OnFlipNextAnimationEnded))
            .State("Back", new Clip().Hold(pose, 1))
            .State("Returning", Swing(1, 0).AtEnd(OnFlipPreviousAnimationEnded));
        layer.FromAnyState("Back").On(FlipInstantly);
        layer.Transition("Front", "Turning").When(ShowingFront, false);
        layer.Transition("Turning", "Back").AtEnd();
        layer.Transition("Back", "Returning").When(ShowingFront);
        layer.Transition("Returning", "Front").AtEnd();

        Clip Swing(float from, float to) => new Clip(TurnSeconds).Float(pose, from, to, Ease.InOut);
    }

    private void Pose(float turned)
    {
        // At 0 the rise is 0 and the reach 1, so the sheet lies flat. At 0.5 the rise is 1 and the
        // reach 0: it stands edge on, with the most shear and shade. Past that the reach is
        // negative, which mirrors the sheet and swaps the sides, until it lies flat at -1.
        var (rise, reach) = float.SinCosPi(turned);
        (Node.Scale, Node.Shear) = (new Vector2(reach, 1), rise * Lift);
        (Front.Active, Back.Active) = (reach >= 0, reach < 0);
        // Squaring the rise keeps the shade faint near the ends: at a quarter turn it is 0.5 *
        // 0.45 = 0.225.
        shade.Color = Inks.Ink.WithAlpha(rise * rise * DeepestShade);
    }

    private void Flip(bool toFront, bool flipFast, Action? callback)
    {
        // A flip asked for during a turn is ignored, and its callback is not kept.
        if (!IsTurningPage)
        {
            // At double speed the turn of 0.6 seconds takes 0.3.
            animator.Speed = flipFast ? FastSpeed : 1;
            (IsTurningPage, IsShowingFront, turnCallback) = (true, toFront, callback);
            Pagesound.Play();
        }
    }

    private void EndTurn()
    {
        // Cleared before the callback runs, so that the callback finds the sheet ready to turn
        // again.
        IsTurningPage = false;
        Callbacks.RunOnce(ref turnCallback);
    }
}
