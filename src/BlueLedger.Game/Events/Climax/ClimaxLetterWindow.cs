namespace BlueLedger.Game.Events.Climax;

/// <summary>The letter that the side the chief took writes him after the night.</summary>
public sealed class ClimaxLetterWindow : BaseWindowSingleton<ClimaxLetterWindow>, IOverlayWindow
{
    private Label message = null!;
    private Label sender = null!;
    private Action? callback;

    public override WindowsLayers Layer => WindowsLayers.Overlay;

    public ScreenBlurEffect? ScreenBlurEffect { get; set; }

    public void Show(string text, string from, Action? whenClosed)
    {
        (callback, message.Text, sender.Text) = (whenClosed, text, from);
        ScreenBlurEffect?.IsBlurred = true;
        Open();
    }

    public override void Close()
    {
        if (IsOpen && !IsClosing)
        {
            ScreenBlurEffect?.IsBlurred = false;
        }

        base.Close();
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
