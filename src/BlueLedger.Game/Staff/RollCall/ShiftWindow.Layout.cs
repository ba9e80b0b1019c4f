/*
 * Builds the window's screen: title plate, duty board, a side panel and the button that ends the
 * business. IsShiftStart picks the words, the panel and whether the button calls StartTheDay or
 * EndTheDay, so it must be set before Build runs. Build also fills board and startButton, which
 * SetReady later locks and frees.
 */
namespace BlueLedger.Game.Staff.RollCall;

public sealed partial class ShiftWindow
{
    private const float BoardWidth = 1296;
    private const float BoardTop = 152;
    private const float SideWidth = 264;

    public static readonly Color Felt = Inks.Blue.Shade(0.5f);

    private static readonly Color Wood = Color.Hex(0x6E4A2E);

    /// <summary>
    /// One grid shared by the tabs, the badges panel and FillTheList.
    /// </summary>
    private readonly DutyGrid grid = View.Make<DutyGrid>();
    private Node board = null!;
    private TextButton startButton = null!;

    protected override Color? Backdrop => null;

    protected override string? OpenSound => null;

    protected override Node Build()
    {
        startButton = IsShiftStart ? Primary("ShiftStartButton", StartTheDay) : Primary("ShiftEndButton", EndTheDay);
        return Stack(
            Plate(Title(IsShiftStart ? "ShiftRollCall" : "ShiftDismissal").InSize(48).Inked(Inks.Card).OneLine(),
                Make<ShiftLabel>())
                .Spaced(0).Wide(SideWidth).At(Anchor.TopLeft, Space.Page, -Space.Page),
            board = Board().Wide(BoardWidth).At(Anchor.Top, 0, -BoardTop),
            (IsShiftStart ? Make(new BadgesWindow(grid.Node)).Node : OvertimeHint()).Wide(SideWidth)
                .At(Anchor.BottomLeft, Space.Page, Space.Page),
            startButton.PressedBy(InputActions.Action1, InputActions.Submit).Sized(SideWidth, 88)
                .At(Anchor.BottomRight, -Space.Page, Space.Page));
    }

    private static Node OvertimeHint() => Note(Body("ShiftOvertimeHint").InSize(24)).Node;

    private Node Board()
    {
        var toggle = Make(new NextShiftToggle(this, grid));
        var frame = Fill(Wood, Space.Tight).Padded(12);
        (frame.Shadow, frame.ShadowOffset, frame.Outline) =
            (Inks.Shadow, new Vector2(8, -12), new Pen(Wood.Shade(0.4f), 2));
        // Both grids lie in the same scrolling list; the toggle keeps one active at a time.
        var felt = Fill(Felt, Space.Corner)
            .Containing(ScrollingList(Stack(grid, toggle.NextShiftGrid)).AtMost(height: 840));
        felt.Padded(new Insets(Scrollbar.Width, Space.Tight, 0, Space.Tight));
        // The tab row is raised by 64 but is Space.Tight taller than that, so its foot overlaps
        // the top of the frame.
        return Stack(toggle.At(Anchor.TopLeft, Space.Page, NextShiftToggle.Height), frame.Containing(felt));
    }
}
