/*
 * Moves one record between the left, the middle and the right, and draws it out of its cover once
 * it is chosen. The GoTo methods set two flags, and the animator's base layer slides the package
 * to the spot they name. Two further layers let the record peek out in the middle and pull it out
 * fully after BringOutVinyl. Slide sets the position and the fading afresh and BringOut then
 * adjusts them, so the layers depend on their order. Subclasses supply the cover and the record.
 */
namespace BlueLedger.Game.Pastimes.Music.Covers;

/// <summary>A record in the cover window. It waits at one side, or stands in the middle over its liner notes.</summary>
public abstract class BaseCoverWindowItem : View
{
    protected const float CoverSize = 520;

    private const string IsOnLeft = "IsOnLeft";
    private const string IsOnRight = "IsOnRight";
    private const string IsVinylVisible = "IsVinylVisible";
    private const string IsVinylOut = "IsVinylOut";
    private const float MoveSeconds = 0.35f;
    private const float BringOutSeconds = 0.6f;

    private readonly Animator animator = new();
    private readonly Label title = Title().InSize(48).OneLine();
    private readonly Label artist = Body().Bolded().Inked(Inks.Blue);
    private readonly Label description = Typed().InSize(22);
    private readonly Image backImage = Scenery();
    private Node package = null!;
    private Node record = null!;
    private Node notes = null!;
    private float peek;
    private Action? clickCallback;
    private Action? bringOutCallback;

    public Vinyl Vinyl { get; private set; } = null!;

    protected Image CoverImage { get; } = Scenery();

    public virtual void Initialize(Vinyl vinyl, Action? clickCallback)
    {
        (Vinyl, this.clickCallback) = (vinyl, clickCallback);
        CoverImage.Picture = backImage.Picture = vinyl.CoverImage;
        (title.Text, artist.Text, description.Text) = (vinyl.Title, vinyl.Artist, vinyl.Description);
    }

    public void OnClick() => clickCallback?.Invoke();

    public void GoToLeft() => GoTo(isOnLeft: true, isOnRight: false);

    public void GoToRight() => GoTo(isOnLeft: false, isOnRight: true);

    public void GoToCenter() => GoTo(isOnLeft: false, isOnRight: false);

    public void BringOutVinyl(Action callback)
    {
        // Stored before the flag is set, so that the end of the pull finds it.
        bringOutCallback = callback;
        animator.SetBool(IsVinylOut, true);
    }

    /// <summary>The sleeve or case, with <see cref="CoverImage"/> on it.</summary>
    protected abstract IElement BuildCover();

    /// <summary>What slides out from behind the cover.</summary>
    protected abstract IElement BuildRecord();

    protected override Node Build()
    {
        record = BuildRecord().At(Anchor.Center).Node;
        package = Clickable(Stack(record, BuildCover()), OnClick).With(new NoFocusButton()).At(Anchor.Center).Node;
        notes = Card(Row(backImage.Sized(168, 168), Column(title, artist, description).Spaced(0).Growing())
                .Spaced(Space.Wide).Aligned(Alignment.Center))
            .Wide(1040).At(Anchor.Center, 0, -235).Blocking().Node;
        DeclareStates();
        return Stack(package, notes).With(animator);
    }

    private void DeclareStates()
    {
        // It starts at neither side, so that a new item takes its place at once.
        Action<float> slide = Slide;
        var places = animator.Base.State("Nowhere");
        (string Name, int Side, Func<Animator, bool> IsWanted)[] spots =
        [
            ("Left", -1, flags => flags.GetBool(IsOnLeft)),
            ("Right", 1, flags => flags.GetBool(IsOnRight)),
            ("Center", 0, flags => !flags.GetBool(IsOnLeft) && !flags.GetBool(IsOnRight)),
        ];
        // Three spots make six slides of 0.35 seconds between them, besides the three ways out of
        // Nowhere.
        foreach (var (name, side, isWanted) in spots)
        {
            // Arriving in the middle lets the record peek out; arriving at a side draws it back
            // in.
            Action arrived = side == 0 ? OnEnterAnimationCompleted : OnExitAnimationComplete;
            places.State(name, new Clip(MoveSeconds).Hold(slide, side).AtEnd(arrived));
            places.Transition("Nowhere", name).When(isWanted);
            foreach (var other in spots.Where(other => other.Name != name))
            {
                places.Transition(other.Name, name).When(isWanted).Over(MoveSeconds);
            }
        }

        animator.AddLayer().Swing(IsVinylVisible, MoveSeconds, shown => peek = shown);
        animator.AddLayer().Swing(IsVinylOut, BringOutSeconds, BringOut, OnBringOutAnimationComplete);
    }

    private void GoTo(bool isOnLeft, bool isOnRight)
    {
        animator.SetBool(IsOnLeft, isOnLeft);
        animator.SetBool(IsOnRight, isOnRight);
        // Both flags false mean the middle, and there alone the item blocks the pointer.
        // OnEnterAnimationCompleted reads this value again.
        Node.BlocksPointer = !isOnLeft && !isOnRight;
        // The item sent last lies in front, so the caller's order of calls decides the stacking.
        Node.MoveToFront();
    }

    /// <summary>
    /// The item may have been sent aside again before its arrival ends. BlocksPointer is false by
    /// then, and the record stays in.
    /// </summary>
    private void OnEnterAnimationCompleted() => animator.SetBool(IsVinylVisible, Node.BlocksPointer);

    private void OnExitAnimationComplete() => animator.SetBool(IsVinylVisible, false);

    private void OnBringOutAnimationComplete() => Callbacks.RunOnce(ref bringOutCallback);

    private void Slide(float side)
    {
        // The distance drives the easing, and CopySign gives the direction back. At side -1 the
        // package stands at x = -720, at 0.55 of its size and without its notes; at 0 it is in the
        // middle at full size.
        var away = Ease.InOut(MathF.Abs(side));
        package.Scaled(1 - (0.45f * away)).Position = new Vector2(MathF.CopySign(720 * away, side), 190);
        notes.Alpha = 1 - away;
    }

    // The cover gives way as the record comes out, so that the two stay in the middle together.
    private void BringOut(float pulled)
    {
        // At rest in the middle the record peeks out by 220, and the cover moves 110 to the left.
        // Fully pulled, the reach is 520: the cover's middle lies at -260 and the record's at 260,
        // side by side. The notes' alpha is a factor so that the peek shrinks as the item slides
        // away.
        var reach = float.Lerp(peek * notes.Alpha * 220, CoverSize, pulled);
        record.Position = new Vector2(reach, 0);
        package.Position -= new Vector2(reach / 2, 0);
        // This multiplies what Slide has set, as the line above subtracts from it. Without a fresh
        // value from Slide first, both changes would pile up.
        notes.Alpha *= 1 - pulled;
    }
}
