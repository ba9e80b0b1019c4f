/*
 * Lays out the cover window in two layers: the records, and over them the arrows and buttons,
 * which share one node so that they can be switched off together.
 */
namespace BlueLedger.Game.Pastimes.Music.Covers;

public sealed partial class CoverWindow
{
    private Node coverList = null!;
    private Node controls = null!;
    private Button previousButton = null!;
    private Button nextButton = null!;

    public TextButton GoToMapButton { get; private set; } = null!;

    protected override Node BuildRoot() => base.BuildRoot().With(new TouchController());

    protected override Node Build()
    {
        // The right arrow goes back, because the earlier records wait on the right.
        previousButton = ArrowButton(Direction.Right, Previous).Scaled(1.3f).At(Anchor.Center, 720, -40);
        nextButton = ArrowButton(Direction.Left, Next).Scaled(1.3f).At(Anchor.Center, -720, -40);
        // The lambda looks the room up when the button is pressed, not while the window is being
        // built.
        GoToMapButton = Secondary("GoToMap", () => Room.GoToMap()).PressedBy(InputActions.Action1);
        var buttons = Row(
            Secondary("PutRecordBack", Close).PressedBy(InputActions.Cancel),
            Primary("PlayRecord", SelectCurrentItem).PressedBy(InputActions.Submit).Wide(320),
            GoToMapButton);
        return Stack(
            coverList = Stack(), controls = Stack(previousButton, nextButton, buttons.At(Anchor.Center, 0, -420)));
    }
}
