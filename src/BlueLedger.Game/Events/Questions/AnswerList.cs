namespace BlueLedger.Game.Events.Questions;

/// <summary>The answers to one question over a line of hints. Only the first that is clicked counts.</summary>
public sealed class AnswerList : View
{
    private const float SecondsBetweenAnswers = 0.1f;

    /// <summary>The list is taken as grown to its answers when its height is this near to theirs.</summary>
    private const float SettledPixels = 1;

    private readonly List<AnswerButton> buttons = [];
    private Node answerRoot = null!;

    public UIGroupNavigation Navigation { get; } = new() { AutoActivated = false };

    /// <summary>What the hint under the answers asks for.</summary>
    public string SelectHintTextId { get; init; } = "ChooseAnswerHint";

    public ListHint Hint { get; private set; } = null!;

    /// <summary>None until the player has answered.</summary>
    public AnswerButton? Chosen { get; private set; }

    /// <summary>Deals the answers one after another, and stops dealing if one is taken meanwhile.</summary>
    public IEnumerable<Wait> Deal<T>(int count, Action<T, int> initialize)
        where T : AnswerButton, new()
    {
        for (var i = 0; i < count && Chosen is null; i++)
        {
            Add(initialize);
            yield return Wait.Seconds(SecondsBetweenAnswers);
        }
    }

    /// <summary>Puts one more answer beneath the others, numbered by its place.</summary>
    public T Add<T>(Action<T, int> initialize)
        where T : AnswerButton, new()
    {
        var button = answerRoot.Add(Make<T>());
        buttons.Add(button);
        initialize(button, buttons.Count - 1);
        return button;
    }

    public void ExitAll() => buttons.ForEach(static button => button.Exit());

    /// <summary>
    /// Shows the hint once the list has grown to its last answer, so that it does not ride on the answers coming in.
    /// </summary>
    public IEnumerable<Wait> ShowSelectHint()
    {
        yield return Wait.Until(() => Chosen is not null || HasSettled());
        if (Chosen is null)
        {
            Hint.ShowSelectHint();
        }
    }

    public bool TryChoose(AnswerButton answer)
    {
        if (Chosen is not null)
        {
            return false;
        }

        (Chosen, answerRoot.Frozen) = (answer, true);
        Hint.HideHints();
        Navigation.Deactivate();
        buttons.FindAll(other => other != answer).ForEach(other => other.Hide());
        return true;
    }

    /// <summary>Hands the answers to the gamepad, and waits for the choice.</summary>
    public IEnumerable<Wait> AwaitChoice()
    {
        if (Chosen is null)
        {
            Navigation.Activate(autoActivate: true);
            Navigation.SelectFirstItem();
        }

        yield return Wait.For(ShowSelectHint());
        yield return Wait.Until(() => Chosen is not null);
    }

    public IEnumerable<Wait> AwaitAnyButton()
    {
        Hint.ShowContinueHint();
        yield return Wait.Until(() => InputManager.AnyButtonDown && !WindowManager.AnyWindowOpen);
        Hint.HideHints();
    }

    public void Clear()
    {
        answerRoot.DestroyChildren();
        buttons.Clear();
        (Chosen, answerRoot.Frozen) = (null, false);
    }

    protected override Node Build()
    {
        answerRoot = Column().Spaced(12).With(Navigation, new LayoutSmoothSizeChange());
        Hint = Hints(HintText(SelectHintTextId), HintText("AnyButtonHint"));
        return Column(answerRoot, Hint).Spaced(Space.Wide).With(new NumberKeys(() => buttons.FindAll(static button => button.Node.Active)));
    }

    private bool HasSettled() => answerRoot.Height is not { } height
        || MathF.Abs(height - answerRoot.ContentHeight(answerRoot.Size.X)) < SettledPixels;

    private static Label HintText(string textId) => Heading(textId).InSize(30).Inked(Inks.Card).OneLine();
}
