/*
 * Fills one shared window with a unit's picture, colour, title and text, and tells the caller when
 * it opens and closes. Show stores both callbacks before it calls Open, so that OnOpen already
 * finds its own. OnClose serves the second in the same way.
 */
namespace BlueLedger.Game.Events.Climax;

/// <summary>What a kind of unit is, and what it is good for.</summary>
public sealed class AssaultUnitDescriptionWindow : OverlayWindowSingleton<AssaultUnitDescriptionWindow>
{
    private const float TokenSize = 160;

    private Image image = null!;
    private Shape token = null!;
    private Label name = null!;
    private Label description = null!;
    private Action? openCallback;
    private Action? closeCallback;

    public void Show(string picturePath, Color color, string title, string text, Action? whenOpen, Action? whenClosed)
    {
        (openCallback, closeCallback) = (whenOpen, whenClosed);
        image.Path = picturePath;
        // Forces full opacity, so a caller may pass a see-through colour and still get a solid
        // token.
        token.Color = color.WithAlpha(1);
        (name.Text, description.Text) = (title, text);
        Open();
    }

    protected override Node Build()
    {
        // Made before the token, because the disc takes it in as its content.
        image = Art().Inked(Inks.Paper);
        token = Disc(Inks.Ink, TokenSize).Containing(image.Sized(110, 110).At(Anchor.Center));
        return Sheet(
                Row(
                    token,
                    Column(name = Title(), description = Typed()).Spaced(Space.Tight).Growing())
                    .Spaced(Space.Page).Aligned(Alignment.Start),
                Buttons(Primary("Close", Close).PressedBy(InputActions.Submit, InputActions.Cancel)))
            .Wide(1000);
    }

    protected override void OnOpen() => Callbacks.RunOnce(ref openCallback);

    protected override void OnClose() => Callbacks.RunOnce(ref closeCallback);
}
