namespace BlueLedger.Game.Factions.Deputy;

/// <summary>A note from the deputy at the foot of the screen, with his picture and his answers.</summary>
public abstract class DeputyNoteWindow<T> : BaseWindowSingleton<T>
    where T : DeputyNoteWindow<T>, new()
{
    private Label message = null!;
    private Shape darkScreen = null!;

    public override WindowsLayers Layer => WindowsLayers.Overlay;

    protected override Color? Backdrop => Color.Clear;

    /// <summary>Writes the note and opens it, over a darkened screen when asked.</summary>
    protected void Open(string text, bool showDarkScreen)
    {
        (message.Text, darkScreen.Node.Active) = (text, showDarkScreen);
        Open();
    }

    /// <summary>The buttons under the note.</summary>
    protected abstract Node Answers();

    protected override Node BuildRoot()
    {
        var root = base.BuildRoot();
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
                    Answers())
                .Growing())
            .Spaced(Space.Page))
        .Padded(Space.Page).Blocking().Wide(1120).At(Anchor.Bottom, 0, 64).Node;
}
