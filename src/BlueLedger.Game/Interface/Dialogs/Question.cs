namespace BlueLedger.Game.Interface.Dialogs;

/// <summary>A yes-or-no question on a slip of paper. It closes its window, and reports the answer once that has closed.</summary>
public sealed class Question : IElement
{
    private readonly BaseWindow window;
    private readonly Label message;
    private Action<bool>? callback;
    private bool accepted;

    public Question(BaseWindow window)
    {
        this.window = window;
        window.OnCloseEvent += () => Callbacks.RunOnce(ref callback, accepted);
        Node = Sheet(
            message = Typed().AtLeast(height: 96),
            Buttons(Primary("Yes", OnYes), Secondary("No", window.Close).PressedBy(InputActions.Cancel))).Wide(720);
    }

    public Node Node { get; }

    public void Ask(string text, Action<bool>? onAnswer)
    {
        (callback, message.Text, accepted) = (onAnswer, text, false);
        window.Open();
    }

    private void OnYes()
    {
        accepted = true;
        window.Close();
    }
}
