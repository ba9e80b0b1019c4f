/*
 * Shows one note in the feed until it is opened or withdrawn. MessageList builds it, fills it
 * through Initialize and announces it. A click runs the note's callback, then the OnClicked
 * listeners, then the exit; a withdrawal goes straight to the exit and runs neither.
 */
namespace BlueLedger.Game.Dispatch.Feed;

/// <summary>A listener to the opening of a note.</summary>
public delegate void MessageItemDelegate();

/// <summary>A note in the feed. It is opened once, and then leaves.</summary>
public sealed class MessageListItem : MapListItem
{
    /// <summary>
    /// Each note is turned by a random angle between -1.2 and 1.2 when it is built.
    /// </summary>
    private const float MaxTilt = 1.2f;

    private Label titleText = null!;
    private Label messageText = null!;
    private Action? clickCallback;
    private Func<bool>? shouldBeRemovedCallback;

    public event MessageItemDelegate? OnClicked;

    public string Title => titleText.Text;

    public string Message => messageText.Text;

    // The title sits above the middle of the note, with the message under it.
    public override float ReadableShare => 48 / ItemHeight;

    protected override int Side => 1;

    protected override Node Detail => messageText.Node;

    /// <summary>
    /// Writes into labels that Build creates, so the note must be built first.
    /// </summary>
    public void Initialize(string title, string message, Action? onClick, Func<bool>? shouldBeRemoved) =>
        (titleText.Text, messageText.Text, clickCallback, shouldBeRemovedCallback) =
            (title, message, onClick, shouldBeRemoved);

    protected override Node Build()
    {
        var note = Note(
            Row(Disc(Inks.Red, 14), titleText = Heading().InSize(30).OneLine().Growing()).Spaced(Space.Tight)
                .Aligned(Alignment.Center),
            messageText = Body().InSize(22).OneLine());
        note.Outline = new Pen(Inks.Manila.Shade(0.3f), 2);
        return note.Padded((Space.Normal, 0)).Spaced(2).Justified(Alignment.Center)
            .Turned(Dice.Decor.Range(-MaxTilt, MaxTilt)).Blocking().Node;
    }

    protected override void Update()
    {
        // Asked every frame until the note leaves, so the callback should be cheap. Without one,
        // the note stays until clicked.
        if (!IsLeaving && shouldBeRemovedCallback?.Invoke() == true)
        {
            Leave();
        }
    }

    protected override void OnClick()
    {
        if (!IsLeaving)
        {
            // Leave comes last, so IsLeaving is still false while the callback and the listeners
            // run.
            Callbacks.RunOnce(ref clickCallback);
            OnClicked?.Invoke();
            Leave();
        }
    }
}
