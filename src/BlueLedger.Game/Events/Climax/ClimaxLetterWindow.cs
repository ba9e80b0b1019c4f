/*
 * Shows a letter and its sender, and runs the caller's callback on closing; AssaultSuccessScreen
 * waits for that callback before it loads the next level, so closing the letter is what moves the
 * game on.
 */
namespace BlueLedger.Game.Events.Climax;

/// <summary>The letter that the side the chief took writes him after the night.</summary>
public sealed class ClimaxLetterWindow : OverlayWindowSingleton<ClimaxLetterWindow>
{
    private Label message = null!;
    private Label sender = null!;
    private Action? callback;

    public void Show(string text, string from, Action? whenClosed)
    {
        (callback, message.Text, sender.Text) = (whenClosed, text, from);
        Open();
    }

    protected override Node Build() =>
        Sheet(
                message = Typed(),
                sender = Heading().RightAligned(),
                Buttons(Primary("Close", Close).PressedBy(InputActions.Submit, InputActions.Cancel)))
            .Wide(900)
            .Turned(-1);

    protected override void OnClose() => Callbacks.RunOnce(ref callback);
}
