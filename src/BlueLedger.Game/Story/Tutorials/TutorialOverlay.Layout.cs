namespace BlueLedger.Game.Story.Tutorials;

public sealed partial class TutorialOverlay
{
    /// <summary>Far enough to pass the edge of any screen.</summary>
    private const float Reach = 4000;

    private const float FrameGap = 12;
    private const float PulseSeconds = 1.2f;
    private const float HintWidth = 400;

    private readonly RectTransformDisconnectedChild follower = new();

    /// <summary>What is framed, wherever it lies. Without one, the overlay frames its own rectangle.</summary>
    public IElement? Target
    {
        get => follower.ConnectedParent;
        set => follower.SetTarget(value);
    }

    /// <summary>Darkens all but the target, and keeps the pointer from it. Otherwise there is only the frame.</summary>
    public bool ShutsOutTheRest { get; init; } = true;

    /// <summary>A slip that says what to do.</summary>
    public Label? Hint { get; init; }

    /// <summary>The point of the frame outside which the slip hangs.</summary>
    public Anchor HintSide { get; init; } = Anchor.Top;

    public Animator Animator { get; private set; } = null!;

    /// <summary>An overlay that waits for a button to be pressed, and lets nothing else be.</summary>
    public static TutorialOverlay Over(Button button) =>
        Make(new TutorialOverlay { Target = button, TargetButton = button, LockTargetButtonSelection = true });

    protected override Node Build()
    {
        var frame = Sketch(DrawFrame).At(Anchor.Fill).Node;
        var pulse = new Clip(PulseSeconds, loops: true).Float(t => frame.Alpha = 1 - (0.55f * Ease.Arc(t)), 0, 1);
        var hole = Stack(ShutsOutTheRest ? Veil() : null, frame, Slip())
            .With(follower, Animator.Playing(pulse, realTime: true));
        Animator = Animator.ShowHide(Motion.Window, shown => hole.Alpha = shown, IsVisibleHash);
        return Stack(hole).At(Anchor.Fill).With(Animator);
    }

    private static Node Veil() =>
        Sketch(static (painter, rect) =>
            painter.StrokeBox(rect.Grown(FrameGap + (Reach / 2)), new Pen(Inks.Veil, Reach)))
            .At(Anchor.Fill)
            .Containing(((Anchor[])[Anchor.Top, Anchor.Bottom, Anchor.Left, Anchor.Right])
                .Select(side => Outside(Fill(Color.Clear).Blocking().Sized(2 * Reach, 2 * Reach), side, 0)))
            .Node;

    private Node? Slip() => Hint is null
        ? null
        : Outside(Note(Hint.Centered()).Wide(HintWidth), HintSide, FrameGap + Space.Wide);

    private static Node Outside(IElement element, Anchor side, float gap)
    {
        var outwards = (2 * side.Min) - Vector2.One;
        return element.At(side, outwards.X * gap, outwards.Y * gap).Pivoted(1 - side.Min.X, 1 - side.Min.Y).Node;
    }

    private static void DrawFrame(Painter painter, Rect rect)
    {
        painter.StrokeBox(rect.Grown(FrameGap), new Pen(Inks.Ink, 12), Space.Tight);
        painter.StrokeBox(rect.Grown(FrameGap), new Pen(Inks.Amber, 6, Dash: 20), Space.Tight);
    }
}
