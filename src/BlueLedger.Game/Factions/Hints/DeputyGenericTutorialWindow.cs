/*
 * Shows one message with a single button, over a dark veil when the caller wants one. Show fills
 * the note and opens it; the button, Submit or Cancel closes it. Closing leads to OnClose, which
 * runs the optional callback.
 */
namespace BlueLedger.Game.Factions.Hints;

/// <summary>A word of advice from the deputy, on a note at the foot of the screen.</summary>
public sealed class DeputyGenericTutorialWindow : BaseWindowSingleton<DeputyGenericTutorialWindow>
{
    private Label message = null!;
    private Shape darkScreen = null!;
    private Action? callback;

    public override WindowsLayers Layer => WindowsLayers.Overlay;

    /// <summary>
    /// Clear, because the veil added in BuildRoot does the darkening and can be switched for each
    /// message.
    /// </summary>
    protected override Color? Backdrop => Color.Clear;

    public void Show(string message, bool showDarkScreen, Action? callback = null)
    {
        (this.message.Text, darkScreen.Node.Active, this.callback) = (message, showDarkScreen, callback);
        Open();
    }

    protected override Node BuildRoot()
    {
        var root = base.BuildRoot();
        // First among the root's children, so that the veil lies behind the note.
        root.Add(darkScreen = Fill(Inks.Veil)).Node.SiblingIndex = 0;
        return root;
    }

    protected override Node Build() =>
        Note(
            Row(
                Card(Scenery("Affairs/Deputy").Sized(200, 216)).Padded(Space.Tight).Turned(2).Placed(Alignment.Start),
                Column(
                    Letterhead(Heading("DeputyName")),
                    message = Typed().TopAligned().Growing(),
                    Buttons(Primary("HintUnderstood", Close).PressedBy(InputActions.Submit, InputActions.Cancel)))
                .Growing())
            .Spaced(Space.Page))
        .Padded(Space.Page).Blocking().Wide(1120).At(Anchor.Bottom, 0, 64).Node;

    protected override void OnClose() => Callbacks.RunOnce(ref callback);
}
