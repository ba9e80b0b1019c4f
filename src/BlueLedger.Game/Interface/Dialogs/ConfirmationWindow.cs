/*
 * Hands text and callback to a Question built around this window, which opens it and, after
 * closing, answers true only if OnYes had closed it.
 */
namespace BlueLedger.Game.Interface.Dialogs;

/// <summary>The scene's shared yes-or-no question.</summary>
public sealed class ConfirmationWindow : BaseWindowSingleton<ConfirmationWindow>
{
    private Question question = null!;

    public override WindowsLayers Layer => WindowsLayers.OverlayTop;

    public void Show(string message, Action<bool>? callback) => question.Ask(message, callback);

    public void OnYes() => question.Accept();

    protected override Node Build() => (question = new Question(this, OnYes)).Node;
}
