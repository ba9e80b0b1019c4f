namespace BlueLedger.Game.Pastimes.Glasses;

/// <summary>One pair in the buy window, which slides a place to the left or the right at a time.</summary>
public sealed class GlassesItem(int pair) : View
{
    public const string GoLeftTrigger = "GoLeft";
    public const string GoRightTrigger = "GoRight";
    public const string GoLeftInstantTrigger = "GoLeftInstant";
    public const string GoRightInstantTrigger = "GoRightInstant";

    private const float SlideSeconds = 0.4f;
    private const float Travel = 620;

    private GlassesLocation location = GlassesLocation.Center;

    public Animator Animator { get; } = new();

    /// <summary>Setting a side puts the pair there at once; only the sides are ever set.</summary>
    public GlassesLocation Location
    {
        get => location;
        set
        {
            if (value == location)
            {
                return;
            }

            var trigger = value == GlassesLocation.Left ? GoLeftInstantTrigger : GoRightInstantTrigger;
            for (var steps = Math.Abs((int)value - (int)location); steps > 0; steps--)
            {
                Jump(trigger);
            }

            location = value;
        }
    }

    /// <summary>The pair's place as the animation last left it, which may differ midway through a slide.</summary>
    public GlassesLocation Shown => Enum.Parse<GlassesLocation>(Animator.Base.StateName);

    public void GoToLeft() => Slide(GoLeftTrigger, -1);

    public void GoToRight() => Slide(GoRightTrigger, 1);

    protected override Node Build()
    {
        var picture = Art($"Glasses/Pair{pair}").Sized(560, 300);
        Action<float> place = side => (picture.Node.Position, picture.Node.Alpha) =
            (new Vector2(side * Travel, 0), 1 - MathF.Min(1, MathF.Abs(side)));
        var machine = Animator.Base
            .State(nameof(GlassesLocation.Center), new Clip().Hold(place, 0))
            .State(nameof(GlassesLocation.Left), new Clip().Hold(place, -1))
            .State(nameof(GlassesLocation.Right), new Clip().Hold(place, 1));
        machine.Play(nameof(GlassesLocation.Center));
        foreach (var (from, to, trigger) in Steps)
        {
            machine.Transition(from, to).On(trigger).Over(SlideSeconds);
        }

        return Stack(picture).With(Animator);
    }

    private static IEnumerable<(string From, string To, string Trigger)> Steps =>
    [
        (nameof(GlassesLocation.Center), nameof(GlassesLocation.Left), GoLeftTrigger),
        (nameof(GlassesLocation.Right), nameof(GlassesLocation.Center), GoLeftTrigger),
        (nameof(GlassesLocation.Center), nameof(GlassesLocation.Right), GoRightTrigger),
        (nameof(GlassesLocation.Left), nameof(GlassesLocation.Center), GoRightTrigger),
    ];

    private void Slide(string trigger, int by)
    {
        location = (GlassesLocation)Math.Clamp((int)location + by, 0, 2);
        Animator.SetTrigger(trigger);
    }

    // An instant move is one step without a slide, and two of them may come in one frame.
    private void Jump(string trigger)
    {
        var from = (int)Shown;
        var to = Math.Clamp(from + (trigger == GoLeftInstantTrigger ? -1 : 1), 0, 2);
        Animator.Base.Play(((GlassesLocation)to).ToString());
    }
}
