namespace BlueLedger.Game.Interface.Dialogs;

/// <summary>
/// A yes-or-no question on a slip of paper. It closes its window, and reports the answer once that has closed.
/// </summary>
public sealed class Question : IElement
{
    private readonly BaseWindow window;
    private readonly Label message;
    private Action<bool>? callback;
    private bool accepted;

    public Question(BaseWindow window, Action onYes)
    {
        this.window = window;
        window.OnCloseEvent += () => Callbacks.RunOnce(ref callback, accepted);
        Node = Sheet(
            Letterhead(Title("AreYouSure")),
            ScrollingText(message = Typed(), Letter.TallestText),
            Buttons(Primary("Yes", onYes), Secondary("No", window.Close).PressedBy(InputActions.Cancel))).Wide(720);
    }

    public Node Node { get; }

    public void Ask(string text, Action<bool>? onAnswer)
    {
        (callback, message.Text, accepted) = (onAnswer, text, false);
        window.Open();
    }

    public void Accept()
    {
        accepted = true;
        window.Close();
    }
}
