/*
 * Shows an outcome with title, text and picture over the blurred screen, and reports back when it
 * is closed. Show sets everything, the callback included, before opening, and OnClose settles both
 * the callback and the blur.
 */
namespace BlueLedger.Game.Factions.Gangs.Torture;

/// <summary>What the basement ended in, with a picture.</summary>
public sealed class GangInterrogationMessageWindow : BaseWindowSingleton<GangInterrogationMessageWindow>, IOverlayWindow
{
    private Label title = null!;
    private Label message = null!;
    private Image image = null!;
    private Action? callback;

    public override WindowsLayers Layer => WindowsLayers.Overlay;

    public ScreenBlurEffect? ScreenBlurEffect { get; set; }

    public void Show(string title, string message, string imagePath, Action? callback)
    {
        (this.title.Text, this.message.Text, image.Path, this.callback) = (title, message, imagePath, callback);
        ScreenBlurEffect?.IsBlurred = true;
        Open();
    }

    protected override Node Build() =>
        Sheet(
            image = Banner(),
            Letterhead(title = Title()),
            ScrollingText(message = Typed(), Letter.TallestText),
            Buttons(Primary("Close", Close).PressedBy(InputActions.Submit, InputActions.Cancel)));

    protected override void OnClose()
    {
        // Runs before the blur is lifted, so a callback that blurs the same effect again would
        // have that undone by the next line.
        Callbacks.RunOnce(ref callback);
        ScreenBlurEffect?.IsBlurred = false;
    }
}
