/*
 * Shows one text at the left, centre or right of its list, by means of a small state machine. The
 * GoTo methods only set flags on the animator, and the transitions made in Build turn these into a
 * slide or a jump. Flags are set only while the node is active, so the list writes its index again
 * when it is enabled.
 */
namespace BlueLedger.Game.Story.Options;

/// <summary>One choice of an <see cref="OptionsList"/>, which waits at either side and slides to the centre.</summary>
public sealed class OptionsListItem(TextStyle style) : View
{
    private const string IsLeft = "IsLeft";
    private const string IsRight = "IsRight";
    private const string GoCenterImmediately = "GoCenterImmediately";
    private const string Center = "Center";
    private const float SlideSeconds = 0.22f;
    private const float Travel = 140;

    public Label Label { get; } = Lettering(style).OneLine().Centered();

    public Animator Animator { get; } = new() { InRealTime = true };

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public bool IsInTransition => Animator.Base.IsInTransition;

    public void GoToLeft() => Go(left: true, right: false);

    public void GoToRight() => Go(left: false, right: true);

    public void GoToCenter() => Go(left: false, right: false);

    public void GoToCenterImmediately()
    {
        GoToCenter();
        Animator.SetBool(GoCenterImmediately, Node.IsActiveInHierarchy);
    }

    protected override Node Build()
    {
        // Side runs from -1 to 1: at 0.5 the label stands 70 to the right at half alpha, and at
        // either end it is 140 away and invisible.
        Action<float> place = side =>
            (Label.Node.Position, Label.Node.Alpha) = (new(side * Travel, 0), 1 - MathF.Abs(side));

        // An item starts out of sight, so that it reaches either side without crossing the centre.
        var machine = Animator.Base
            .State(IsRight, new Clip().Hold(place, 1))
            .State(IsLeft, new Clip().Hold(place, -1))
            .State(Center, new Clip().Hold(place, 0));
        // Has no duration, unlike the slides below, so the item is centred at once.
        machine.FromAnyState(Center).On(GoCenterImmediately);
        foreach (var (side, other) in new[] { (IsLeft, IsRight), (IsRight, IsLeft) })
        {
            // Changes side without passing the centre, where the item would be seen.
            machine.Transition(side, other).When(other);
            machine.Transition(Center, side).When(side).Over(SlideSeconds);
            // Both flags must be off: an item whose left flag gives way to the right one has to
            // change sides, not come to the centre.
            machine.Transition(side, Center).When(side, false).When(other, false).Over(SlideSeconds);
        }

        return Stack(Label).With(Animator);
    }

    /// <summary>
    /// The callers raise one flag at most; with neither, the item belongs in the centre.
    /// </summary>
    private void Go(bool left, bool right)
    {
        if (Node.IsActiveInHierarchy)
        {
            Animator.SetBool(IsLeft, left);
            Animator.SetBool(IsRight, right);
        }
    }
}
