namespace BlueLedger.Game.Factions.Deputy;

/// <summary>The deputy offers to walk the chief through something new; however it closes, the answer is given.</summary>
public sealed class DeputyTutorialStartWindow : DeputyNoteWindow<DeputyTutorialStartWindow>
{
    private bool answer;
    private Action<bool>? callback;

    public void Show(string message, Action<bool> callback)
    {
        (answer, this.callback) = (false, callback);
        Open(message, showDarkScreen: true);
    }

    protected override Node Answers() =>
        Buttons(
            Primary("DeputyTutorialYes", () => Answer(true)),
            Secondary("DeputyTutorialNo", () => Answer(false)).PressedBy(InputActions.Cancel));

    protected override void OnClose() => Callbacks.RunOnce(ref callback, answer);

    private void Answer(bool yes)
    {
        answer = yes;
        Close();
    }
}
