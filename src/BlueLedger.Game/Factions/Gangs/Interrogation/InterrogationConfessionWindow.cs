/*
 * Shows a confession over the blurred screen and tells the caller when it has been put away. Show
 * fills in the text and the callback before it opens the window; Close lifts the blur as the
 * closing begins, and OnClose runs the callback, on which the waiting interrogation routine
 * depends.
 */
namespace BlueLedger.Game.Factions.Gangs.Interrogation;

/// <summary>The statement that the man signs at last, typed up for the file.</summary>
public sealed class InterrogationConfessionWindow : BaseWindowSingleton<InterrogationConfessionWindow>, IOverlayWindow
{
    private Label message = null!;
    private Action? callback;

    public override WindowsLayers Layer => WindowsLayers.Overlay;

    public ScreenBlurEffect? ScreenBlurEffect { get; set; }

    public string Message => message.Text;

    public void Show(string message, Action? callback)
    {
        (this.message.Text, this.callback) = (message, callback);
        ScreenBlurEffect?.IsBlurred = true;
        Open();
    }

    public override void Close()
    {
        // Lifts the blur on the first call for an open window. A repeated call while it is closing
        // leaves the blur as it is.
        if (IsOpen && !IsClosing)
        {
            ScreenBlurEffect?.IsBlurred = false;
        }

        base.Close();
    }

    protected override Node Build() =>
        Sheet(
            Letterhead(Title("InterrogationConfessionTitle"), Stamp(Heading("InterrogationConfessionStamp"), Inks.Red)),
            ScrollingText(message = Typed(), Letter.TallestText),
            Buttons(Primary("InterrogationConfessionClose", Close).PressedBy(InputActions.Submit, InputActions.Cancel)))
        .Wide(1000).Turned(-0.5f);

    protected override void OnClose() => Callbacks.RunOnce(ref callback);
}
