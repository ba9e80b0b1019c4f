/*
 * Asks a question that stays up until its owner hides it. Show sets the text and buttons and opens
 * the window; a button only reports its number through SelectOption. Hide stores a second callback
 * and closes, and OnClose runs it. Meanwhile Update holds on to the navigation, and OnClose gives
 * it back.
 */
namespace BlueLedger.Game.Interface.Fading;

/// <summary>
/// A message over the black screen, with up to two answers, for what must be settled before anything else.
/// </summary>
public sealed class FullScreenMessageWindow : BaseWindow
{
    private Label messageText = null!;
    private TextButton option1Button = null!;
    private TextButton option2Button = null!;
    private Action<int>? callback;
    private Action? closeCallback;
    private UIGroupNavigation? activatedNavigation;

    public override bool StopsTime => false;

    protected override Color? Backdrop => Color.Black;

    public void Show(string message, string? option1, string? option2, Action<int>? callback)
    {
        this.callback = callback;
        messageText.Text = message;
        Offer(option1Button, option1);
        Offer(option2Button, option2);
        // Forgets a group left from an earlier showing, so that closing cannot activate it.
        activatedNavigation = null;
        Open();
    }

    /// <summary>The window stays open until it is told to hide.</summary>
    public void SelectOption(int option) => Callbacks.RunOnce(ref callback, option);

    public void Hide(Action? callback)
    {
        closeCallback = callback;
        Close();
    }

    protected override Node Build() =>
        Sheet(
            Letterhead(Title("Notice")),
            ScrollingText(messageText = Typed(), Letter.TallestText),
            Buttons(
                option1Button = Primary(null, () => SelectOption(1)),
                option2Button = Secondary(null, () => SelectOption(2))));

    protected override void Update()
    {
        // A group that takes over the navigation is remembered, then displaced. If several do so
        // in turn, the last one gets it back.
        if (UIGroupNavigation.CurrentActiveGroup != GroupNavigation)
        {
            activatedNavigation = UIGroupNavigation.CurrentActiveGroup;
            GroupNavigation.Activate(autoActivate: true);
        }
    }

    protected override void OnClose()
    {
        // Runs before the navigation is given back.
        Callbacks.RunOnce(ref closeCallback);
        activatedNavigation?.Activate(activatedNavigation.IsAutoActivated);
        activatedNavigation = null;
    }

    /// <summary>
    /// A null or empty option hides its button, so "Close" with null leaves one answer.
    /// </summary>
    private static void Offer(TextButton button, string? option) =>
        (button.Text, button.Node.Active) = (option ?? "", !string.IsNullOrEmpty(option));
}
