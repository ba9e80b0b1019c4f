namespace BlueLedger.Game.Factions.Gangs.Torture;

/// <summary>
/// One of the man's two bars. What he has just lost stays shown behind the bar for a moment, and what he is about to
/// gain shows ahead of it, so that each change reads in two steps.
/// </summary>
public sealed class HealthBar : View
{
    private const int FramesPerPhase = 30;
    private const float Height = 28;

    public Color FillColor { get; init; } = Inks.Red;

    public Color AddColor { get; init; } = Inks.Red;

    public Color SubtractColor { get; init; } = Inks.Red;

    public float AnimationDelay { get; init; } = 1;

    public float Fill { get; private set; } = 1;

    public float AddFill { get; private set; } = 1;

    public float SubtractFill { get; private set; } = 1;

    public Shape FillImage { get; private set; } = null!;

    public Shape AddImage { get; private set; } = null!;

    public Shape SubtractImage { get; private set; } = null!;

    private int running;

    /// <summary>True from the start of an animation until its last phase has ended.</summary>
    public bool IsAnimating => running > 0;

    public void FillBar()
    {
        (Fill, AddFill, SubtractFill) = (1, 1, 1);
        Push();
    }

    public void AnimateToNewValue(float value)
    {
        value = Math.Clamp(value, 0, 1);
        if (value != Fill)
        {
            Run(value < Fill ? Lose(value) : Gain(value));
        }
    }

    /// <summary>Moves the bar by a little, to see how it looks.</summary>
    public void TestAdd() => AnimateToNewValue(Fill + 0.15f);

    public void TestSubtract() => AnimateToNewValue(Fill - 0.15f);

    protected override Node Build()
    {
        SubtractImage = Bar(SubtractColor);
        AddImage = Bar(AddColor);
        FillImage = Bar(FillColor);
        return Stack(Fill(Inks.Ink, 4).At(Anchor.Fill), SubtractImage, AddImage, FillImage).Tall(Height);
    }

    protected override void OnCreate() => Push();

    private static Shape Bar(Color color) => Fill(color, 4).At(Anchor.Fill).Inset(new Insets(3, 3, 3, 3));

    private IEnumerable<Wait> Lose(float value)
    {
        running++;
        (AddFill, SubtractFill) = (value, Fill);
        Push();
        yield return Wait.Frame;
        for (var frame = 0; frame < FramesPerPhase; frame++)
        {
            Fill = Step(Fill, value);
            Push();
            yield return Wait.Frame;
        }

        Fill = value;
        Push();
        yield return Wait.Seconds(AnimationDelay);
        yield return Wait.Frame;
        for (var frame = 0; frame < FramesPerPhase; frame++)
        {
            SubtractFill = Step(SubtractFill, value);
            Push();
            yield return Wait.Frame;
        }

        SubtractFill = value;
        Push();
        running--;
    }

    private IEnumerable<Wait> Gain(float value)
    {
        running++;
        (SubtractFill, AddFill) = (Fill, Fill);
        Push();
        yield return Wait.Frame;
        for (var frame = 0; frame < FramesPerPhase; frame++)
        {
            AddFill = Step(AddFill, value);
            Push();
            yield return Wait.Frame;
        }

        AddFill = value;
        Push();
        yield return Wait.Seconds(AnimationDelay);
        yield return Wait.Frame;
        for (var frame = 0; frame < FramesPerPhase; frame++)
        {
            Fill = Step(Fill, value);
            Push();
            yield return Wait.Frame;
        }

        Fill = value;
        Push();
        running--;
    }

    /// <summary>A tenth to a quarter of the way, whatever the frame rate, so that a phase always takes its frames.</summary>
    private static float Step(float from, float to) => float.Lerp(from, to, Math.Clamp(Time.Delta * 5, 0.1f, 0.25f));

    private void Push() => (FillImage.Fill, AddImage.Fill, SubtractImage.Fill) = (Fill, AddFill, SubtractFill);
}
