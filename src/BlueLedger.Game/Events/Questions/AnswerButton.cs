namespace BlueLedger.Game.Events.Questions;

/// <summary>One thing that the chief could say. Once it is chosen, the others of its list fold away.</summary>
public abstract class AnswerButton : ListUIItem
{
    private const string EnterTrigger = "Enter";
    private const string SelectTrigger = "Select";
    private const string HideTrigger = "Hide";
    private const string ExitTrigger = "Exit";
    private const float Seconds = 0.3f;
    private const float Slide = 64;
    private const float TallestAnswer = 120;

    private Animator animator = null!;
    private Shape card = null!;
    private Label number = null!;

    public int AnswerIndex { get; private set; }

    protected Label Answer { get; private set; } = null!;

    /// <summary>A picture at the end of the answer, hidden unless somebody gives it one.</summary>
    protected Image Picture { get; private set; } = null!;

    public void Enter() => animator.SetTrigger(EnterTrigger);

    public void Exit() => animator.SetTrigger(ExitTrigger);

    public void Hide() => animator.SetTrigger(HideTrigger);

    protected void Initialize(int index, string answer) => Initialize(index, answer, index + 1);

    /// <summary>Where some answers are held back, the others are numbered as the player sees them.</summary>
    protected void Initialize(int index, string answer, int shownNumber)
    {
        (AnswerIndex, Answer.Text, number.Text) = (index, answer, $"{shownNumber}");
        Enter();
    }

    /// <summary>Runs for the first answer to a question, and for no other.</summary>
    protected abstract void OnChosen();

    /// <summary>The other answers are out of the way.</summary>
    protected virtual void OnSelectAnimationEnded()
    {
    }

    protected override Node Build()
    {
        number = Heading().Inked(Inks.Card).Centered();
        card = Card(
            Row(
                    Disc(Inks.Blue, 48).Containing(number), Answer = Body().InSize(28).Growing(),
                    Picture = Art().Sized(126, 45))
                .Aligned(Alignment.Center));
        Picture.Node.Active = false;
        var root = Clickable(card).Faded(0).Node;
        animator = Animator.PlayOnce(
            (EnterTrigger, new Clip(Seconds).Float(Present, 0, 1, Ease.Out)),
            (SelectTrigger, new Clip(Seconds).Float(Highlight, 0, 1).AtEnd(OnSelectAnimationEnded)),
            (HideTrigger, new Clip(Seconds).Float(Fold, 1, 0, Ease.InOut)),
            (ExitTrigger, new Clip(Seconds).Float(Present, 1, 0, Ease.In)));
        return root.With(animator);
    }

    protected override void OnClick()
    {
        if (Node.FindAbove<AnswerList>()!.TryChoose(this))
        {
            OnChosen();
            animator.SetTrigger(SelectTrigger);
        }
    }

    private void Present(float shown) => (Node.Alpha, Node.Position) = (shown, new Vector2(Slide * (1 - shown), 0));

    private void Highlight(float lit)
    {
        Present(1);
        card.Outline = new Pen(Inks.Amber, 6 * lit);
    }

    private void Fold(float left)
    {
        Node.Alpha = MathF.Min(Node.Alpha, Ease.In(left) * left);
        Node.MaxHeight = TallestAnswer * left;
    }
}
