namespace BlueLedger.Game.Story.Panels;

/// <summary>The question and the two answers at the foot of a scene's choice panel.</summary>
public sealed class StoryChoice(string sceneId, Action<int> onChoice) : View
{
    private const float AnswerWidth = 520;
    private const float AnswerHeight = 80;
    private const float PassedOverAlpha = 0.25f;

    private readonly UIGroupNavigation navigation = new();

    /// <summary>The answers 1 and 2.</summary>
    public TextButton[] Answers { get; private set; } = [];

    public static string QuestionTextId(string sceneId) => sceneId + "_QUESTION";

    public static string AnswerTextId(string sceneId, int value) => $"{sceneId}_CHOICE{value}";

    // The answers look alike: the game takes no side.
    protected override Node Build()
    {
        Answers = [Answer(1), Answer(2)];
        var question = Typed(QuestionTextId(sceneId)).InSize(30).Centered();
        return Note(question, Row(Answers).Spaced(Space.Page)).Spaced(Space.Wide).Padded(Space.Page)
            .AtMost(width: (2 * AnswerWidth) + (3 * Space.Page))
            .At(Anchor.Bottom, 0, -Space.Page).With(navigation).Node;
    }

    protected override void OnStart() => navigation.ForceActivate();

    // A gamepad may be picked up at any time.
    protected override void Update()
    {
        if (EventSystem.Selected is null && InputManager.IsSteering && !Node.Frozen)
        {
            navigation.FixSelection();
        }
    }

    private TextButton Answer(int value) =>
        Primary(AnswerTextId(sceneId, value), () => Choose(value)).Sized(AnswerWidth, AnswerHeight);

    private void Choose(int value)
    {
        Node.Frozen = true;
        Answers[^value].Faded(PassedOverAlpha);
        onChoice(value);
    }
}
