namespace BlueLedger.Game.Interface.Dialogs;

/// <summary>A yes-or-no question that lives inside another window, and so shows above it wherever that is.</summary>
public sealed class ConfirmationWindowNonSingleton : BaseWindow
{
    private Question question = null!;

    public void Show(string message, Action<bool>? callback) => question.Ask(message, callback);

    public void OnYes() => question.Accept();

    protected override Node Build() => (question = new Question(this, OnYes)).Node;
}
