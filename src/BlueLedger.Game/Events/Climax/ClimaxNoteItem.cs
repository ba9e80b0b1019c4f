namespace BlueLedger.Game.Events.Climax;

/// <summary>A page of the dossier in the list beside the plan, marked while it is unread.</summary>
public sealed class ClimaxNoteItem : ListUIItem
{
    private Label titleText = null!;
    private Label messageText = null!;
    private Node newIcon = null!;
    private Animator animator = null!;
    private Action? clickCallback;

    private const float FactorWithTheLine = 0.95f;

    public event Action<ClimaxNoteItem>? OnClicked;

    public bool IsNew
    {
        get => newIcon.Active;
        set => newIcon.Active = value;
    }

    public string Title => titleText.Text;

    /// <summary>The list's share of the full height. A crowded entry keeps its name and gives up its line.</summary>
    public void SetSize(float factor)
    {
        Node.Height = ClimaxNoteList.EntryHeight * factor;
        messageText.Node.Active = factor >= FactorWithTheLine;
    }

    public void Initialize(ClimaxNote note, bool enterInstantly, Action? onClick)
    {
        (titleText.Text, messageText.Text, clickCallback) = (note.Name, note.ShortDescription, onClick);
        animator.SetTrigger(enterInstantly ? "EnterInstantly" : "Enter");
    }

    public void PlayNotify() => animator.SetTrigger("Notify");

    protected override Node Build()
    {
        newIcon = Disc(Inks.Red, 16).Node;
        var card = Stock(
                Inks.Paper,
                Row(
                    Column(titleText = Heading().InSize(24).OneLine(), messageText = Caption().InSize(20))
                        .Spaced(0).Growing(),
                    newIcon).Spaced(Space.Tight).Aligned(Alignment.Center))
            .Padded((Space.Normal, 6));
        var enter = new Clip(Motion.Window)
            .Float(t => (card.Node.Position, card.Node.Alpha) = (new Vector2(-60 * (1 - t), 0), t), 0, 1, Ease.Out);
        var instantly = new Clip().Hold(_ => (card.Node.Position, card.Node.Alpha) = (Vector2.Zero, 1), 1);
        var notify = new Clip(0.4f).Float(t => card.Node.Scale = new Vector2(1 + (0.05f * float.SinPi(t))), 0, 1);
        animator = Animator.PlayOnce(("Enter", enter), ("EnterInstantly", instantly), ("Notify", notify));
        // The page fills its entry whatever the entry's height, so that it is clicked where it is drawn.
        var face = Stack(card.At(Anchor.Fill)).At(Anchor.Fill);
        return Clickable(Stack(face).At(Anchor.Fill).Padded(new Insets(Bottom: 4)).With(animator))
            .Tall(ClimaxNoteList.EntryHeight).Node;
    }

    protected override void OnClick()
    {
        clickCallback?.Invoke();
        OnClicked?.Invoke(this);
    }
}
