/*
 * Shows a portrait with a name beside a titled, typed text and a single button. Show stores the
 * callback, opens the window and fills in the parts that Build made. The button, Submit and Cancel
 * lead to the same Close, which runs the callback.
 */
namespace BlueLedger.Game.Interface.Dialogs;

/// <summary>A word from somebody in person. The callback runs as soon as the window begins to close.</summary>
public sealed class GenericMessageWithPortraitWindow : BaseWindowSingleton<GenericMessageWithPortraitWindow>
{
    private Image portrait = null!;
    private Label title = null!;
    private Label name = null!;
    private Label message = null!;
    private TextButton button = null!;
    private Action? callback;

    public override WindowsLayers Layer => WindowsLayers.Top;

    public void Show(
        string title, string name, string message, string buttonText, string portraitPath, Action? callback = null)
    {
        // Replaces a callback that is still waiting; messages do not queue here.
        this.callback = callback;
        Open();
        (this.title.Text, this.name.Text, this.message.Text, button.Text) = (title, name, message, buttonText);
        portrait.Path = portraitPath;
    }

    public override void Close()
    {
        // Closing comes first: if the callback ran before it and called Show again, this call
        // would close the new message.
        base.Close();
        Callbacks.RunOnce(ref callback);
    }

    protected override Node Build() =>
        Sheet(
            Row(
                Card(Fill(Inks.Mist).Containing(portrait = Scenery().Sized(240, 256)), name = Heading().Centered())
                    .Wide(272).Turned(1.5f),
                Column(Letterhead(title = Title()), ScrollingText(message = Typed(), Letter.TallestText)).Growing())
                .Spaced(Space.Page).Aligned(Alignment.Start),
            Buttons(button = Primary(null, Close).PressedBy(InputActions.Submit, InputActions.Cancel))).Wide(1000);
}
