/*
 * Lays out the shop's sheet and holds the controls that the carousel works with. Every pair lies
 * in the same tray from the start, and SetPositions and Step only move them, while UpdateControls
 * sets the arrows and the comment for the pair in the middle.
 */
namespace BlueLedger.Game.Pastimes.Glasses;

// The velvet tray with a pair in the middle, an arrow to each side, and the optician's word underneath.
public sealed partial class BuyGlassesWindow
{
    private const float ArrowScale = 1.2f;

    /// <summary>The pairs in the order of the carousel.</summary>
    public GlassesItem[] Items { get; } = [.. Enumerable.Range(1, Pairs).Select(pair => Make(new GlassesItem(pair)))];

    /// <summary>
    /// UpdateControls disables an arrow at its end of the row, and Update checks the same state
    /// before it lets a stick step that way.
    /// </summary>
    public Button PreviousButton { get; private set; } = null!;

    public Button NextButton { get; private set; } = null!;

    public TextButton BuyButton { get; private set; } = null!;

    public StoryTextField Comments { get; } = Make(new StoryTextField { IsNarrating = false });

    public string BoughtGlassesBox { get; } = "Glasses/Box";

    protected override Node Build()
    {
        // The stack is clipped, so a pair moved aside does not show beyond the tray.
        var tray = Stack(Scenery("Glasses/Tray"), Stack(Items).Clipped()).Tall(420);
        var carousel = Row(
                PreviousButton = Arrow(Direction.Left, PreviousItem), tray.Growing(),
                NextButton = Arrow(Direction.Right, NextItem))
            .Spaced(Space.Normal).Aligned(Alignment.Center);
        return Sheet(
            Letterhead(Title("GlassesBuyTitle"), Caption("GlassesSeller").RightAligned()),
            carousel,
            Stack(Comments).Tall(190),
            Buttons(BuyButton = Primary("GlassesBuy", Buy).PressedBy(InputActions.Submit)));
    }

    private static Button Arrow(Direction direction, Action step) =>
        ArrowButton(direction, step).Scaled(ArrowScale).Placed(Alignment.Center).With(new NoFocusButton());
}
