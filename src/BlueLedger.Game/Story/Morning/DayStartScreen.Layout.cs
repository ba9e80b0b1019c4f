/*
 * Lays out the morning in two layers: a main canvas for the day counter, the newspapers, the shop
 * and the drive, and an overlay with the blur for papers held up in front. The counter's texts are
 * filled in by OnCreate, and WakeUp hides the counter when a campaign day goes on.
 */
namespace BlueLedger.Game.Story.Morning;

public sealed partial class DayStartScreen
{
    private Node mainCanvas = null!;

    /// <summary>Where the things of the morning put their papers, above the blur.</summary>
    public Node OverlayCanvas { get; private set; } = null!;

    public ScreenBlurEffect CameraBlur { get; } = Make<ScreenBlurEffect>();

    public Node DayCounterRoot { get; private set; } = null!;

    public Label DayCounterText { get; } = Title().InSize(200).OneLine().Centered();

    public Label DayCounterDateText { get; } = Typed().InSize(34).OneLine().Centered();

    protected override Node Build()
    {
        var binding = Fill(Inks.Red, Space.Corner).Containing(Heading("MorningCalendar").Inked(Inks.Card).Centered())
            .Tall(72);
        var leaf = Stock(Inks.Card, binding, DayCounterText, Rule().Inset((48, 0)), DayCounterDateText.Tall(88));
        // The leaf turns from -9 to 2 degrees in the same time that WakeUp waits, so it has
        // settled before the screen fades.
        var settle = new Clip(CounterSeconds).Float(degrees => leaf.Node.Rotation = degrees, -9, 2, Ease.OutBack);
        leaf.Spaced(Space.Tight).Wide(640).At(Anchor.Center, 0, 280).Pivoted(0.5f, 1).With(Animator.Playing(settle));
        DayCounterRoot = Stack(Scenery("Morning/Dawn"), leaf);
        OverlayCanvas = CanvasLayer(CanvasOrder.Hud, CameraBlur);
        return Stack(Fill(Inks.Ink), mainCanvas = Stack(DayCounterRoot), OverlayCanvas);
    }
}
