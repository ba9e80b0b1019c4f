/*
 * Builds, draws and animates a pin whose tip marks a spot on the map. Build nests the face in a
 * button that also holds the shadow and the ripple, and the animator takes the pin from its
 * entrance, through a pulsing state if that is asked for, to its exit. The clips scale the face
 * and write ripple, which DrawFoot turns into a ring on the ground.
 */
namespace BlueLedger.Game.CityMap.Pins;

public sealed partial class MapPin
{
    private const float Width = 68;
    private const float Height = 92;

    private readonly Animator animator = new();
    private Image? emblem;
    private float ripple;

    /// <summary>The picture that tells the kind of call. It sits on the rim when the pin has a time to show.</summary>
    public string? Emblem { get; init; }

    public Graphic Background { get; private set; } = null!;

    public Label TimeText { get; private set; } = null!;

    protected override Node Build()
    {
        Background = OnNode(new Drawing(DrawPin)).Pivoted(0.5f, 0).Containing(
            TimeText = Heading().InSize(30).Centered().OneLine().Sized(Width - Space.Tight, Width).At(Anchor.Top),
            emblem = Emblem is null ? null : Art(Emblem).Sized(48, 48).At(Anchor.Top, 0, -10));
        var button = Clickable(Stack(Background));
        button.LookChanged += () => Lift(button.State == ControlState.Highlighted);
        // Index 0 puts the shadow and the ripple behind the face. They belong to the button and
        // not to Background, so the clips that scale the face leave them alone.
        button.Node.Add(Sketch(DrawFoot).Pivoted(0.5f, 0).With(new NoScaling())).Node.SiblingIndex = 0;
        DeclareAnimations(button.Node, Background.Node);
        return button.Sized(Width, Height).At(Anchor.Center).Pivoted(0.5f, 0).With(animator).Node;
    }

    private static void DrawPin(Painter painter, Rect rect, Color color)
    {
        const float Edge = 3.5f;
        var radius = rect.Width / 2;
        var center = new Vector2(rect.Center.X, rect.Top - radius);
        var tip = new Vector2(center.X, rect.Y);
        DrawDrop(painter, center, radius, tip, Inks.Ink);
        DrawDrop(painter, center, radius - Edge, tip + new Vector2(0, 2 * Edge), color);
    }

    private static void DrawDrop(Painter painter, Vector2 center, float radius, Vector2 tip, Color color)
    {
        // Finds where lines from the tip touch the circle, so that the sides run smoothly into it.
        // With radius 34 and the tip 58 below the centre, drop is 34 * 34 / 58 = 19.9 and reach
        // 27.5. The tip must lie outside the circle, or the root is taken of a negative number.
        var drop = radius * radius / (center.Y - tip.Y);
        var reach = MathF.Sqrt((radius * radius) - (drop * drop));
        painter.FillPolygon([tip, center + new Vector2(reach, -drop), center + new Vector2(-reach, -drop)], color);
        painter.FillCircle(center, radius, color);
    }

    private void DrawFoot(Painter painter, Rect rect)
    {
        var foot = new Vector2(rect.Center.X, rect.Y);
        painter.FillEllipse(OnTheGround(foot, 14), Inks.Shadow);
        // At 0 and 1 the pin is at rest and has no ring. In between, the radius grows from 12
        // towards 68 while the ring fades.
        if (ripple is > 0 and < 1)
        {
            painter.StrokeEllipse(
                OnTheGround(foot, 12 + (56 * ripple)), new Pen(Background.Color.WithAlpha(1 - ripple), 5));
        }

        static Rect OnTheGround(Vector2 center, float radius) =>
            new Rect(default, default).Grown(radius)
                .Transformed(Matrix3x2.CreateScale(1, 1 / Table.Foreshortening)).Moved(center);
    }

    /// <summary>
    /// Scales the whole pin, while the clips scale the face within it, so neither overwrites the
    /// other.
    /// </summary>
    private void Lift(bool lifted) => Node.Scale = new Vector2(lifted ? 1.12f : 1);

    private void DeclareAnimations(Node root, Node pin)
    {
        Action<float> grow = scale => pin.Scale = new Vector2(scale);
        Action<float> spread = value => ripple = value;
        animator.Base
            .State("Enter", new Clip(0.9f).Float(grow, Ease.OutBack, (0, 0), (0.35f, 1)).Float(spread, 0, 1, Ease.Out))
            .State(
                EndingParameter,
                new Clip(0.7f, loops: true).Float(grow, Ease.InOut, (0, 1), (0.2f, 1.12f), (0.7f, 1))
                    .Float(spread, 0, 1))
            .State(
                ExitParameter,
                new Clip(0.35f).Float(grow, 1, 0, Ease.In).Float(alpha => root.Alpha = alpha, 1, 0, Ease.In));
        animator.Base.Transition("Enter", ExitParameter).When(ExitParameter);
        animator.Base.Transition(EndingParameter, ExitParameter).When(ExitParameter);
        // Waits until the entrance has played out, whereas the exit may cut it short.
        animator.Base.Transition("Enter", EndingParameter).When(EndingParameter).AtEnd();
    }
}
