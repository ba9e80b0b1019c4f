/*
 * Holds the measurements of the gang board and builds its fixed parts: the wall, the gang's card,
 * the stamps, the buttons and the tutorial overlays. The two roots start empty; GenerateFrames and
 * GenerateWires fill them for each gang, and Clear empties them again. Update then stretches the
 * wires between the pins through Stretch.
 */
namespace BlueLedger.Game.Factions.Gangs.Board;

public sealed partial class GangScreen
{
    /// <summary>
    /// Neighbours in a row stand 170 apart, a frame's 105 plus this.
    /// </summary>
    private const float SpacingH = 65;
    private const float SpacingV = 30;
    /// <summary>
    /// The sideways shift is added to the running x, so it carries over to the rest of the row.
    /// Neighbours end up 140 to 200 apart, which leaves at least 35 between two untilted frames.
    /// </summary>
    private const float MinRandH = -30;
    private const float MaxRandH = 30;
    private const float MinRandV = -15;
    private const float MaxRandV = 15;
    /// <summary>
    /// A wire's length at scale 1. Stretch divides by it, so a gap of 250 gives a scale of 2.5;
    /// MakeWire must use the same value.
    /// </summary>
    private const float WireLength = 100;
    private const float LeaderLift = 30;
    private const float BoardScale = 1.25f;

    private Label gangName = null!;
    private Label gangReward = null!;
    private Image logo = null!;
    private Node framesRoot = null!;
    private Node wiresRoot = null!;
    private Node investigationClosedObject = null!;
    private Node gangEliminatedObject = null!;
    private GangScreenTutorial tutorial = null!;

    protected override Color? Backdrop => Inks.Ink;

    protected override Node Build()
    {
        framesRoot = Stack().At(Anchor.Fill);
        wiresRoot = Stack().At(Anchor.Fill);
        // Both stamps start hidden. Clear hides them again for each gang, and the routines show
        // the one that fits the outcome.
        investigationClosedObject = Stamp(Title("GangInvestigationClosed").InSize(72), Inks.Red)
            .Turned(-12).At(Anchor.Center).SwitchedOff().Node;
        gangEliminatedObject = Stamp(Title("GangEliminatedStamp").InSize(72), Inks.Teal.Shade(0.2f))
            .Turned(8).At(Anchor.Center).SwitchedOff().Node;
        var frameOverlay1 = Make(new TutorialOverlay
        {
            ShutsOutTheRest = false,
            DeselectEverythingIfNoGroupToActivate = false,
            Hint = Body("GangTutorialFrameHint"),
            HintSide = Anchor.Left,
        });
        var frameOverlay2 = Make(new TutorialOverlay
        {
            ShutsOutTheRest = false,
            ActivateOnClick = true,
            ActivateOnInputAction = true,
            ExclusiveAction = InputActions.Submit,
            Hint = Body("GangTutorialMenuHint"),
            HintSide = Anchor.Right,
        });
        // Needs both overlays to exist already, and the same two must also go into the stack
        // below.
        tutorial = new GangScreenTutorial { Board = this, FrameOverlay1 = frameOverlay1, FrameOverlay2 = frameOverlay2 };
        // The wires come first so that they lie behind the photographs.
        var board = Stack(wiresRoot, framesRoot).At(Anchor.Center, 110, -10).Sized(1100, 900).Scaled(BoardScale);
        return Stack(
            Scenery("Investigations/Wall").At(Anchor.Fill),
            board,
            Header(),
            investigationClosedObject,
            gangEliminatedObject,
            Buttons(
                    Secondary("GangPrevious", ShowPreviousGang),
                    Secondary("GangNext", ShowNextGang),
                    Primary("Close", Close).PressedBy(InputActions.Cancel))
                .At(Anchor.BottomRight, -Space.Wide, Space.Wide).Wide(720),
            frameOverlay1,
            frameOverlay2).With(tutorial);
    }

    /// <summary>
    /// The pivot is the middle of the left end, so Stretch can set the position to the first pin
    /// and turn and lengthen the wire from there.
    /// </summary>
    private static Node MakeWire() =>
        Fill(Inks.Red.Shade(0.25f)).Sized(WireLength, 3).At(Anchor.Center).Pivoted(0, 0.5f).Node;

    /// <summary>The gang's card, pinned to the top left of the wall.</summary>
    private Node Header() =>
        Note(
            logo = Art().Sized(220, 220).Placed(Alignment.Center),
            gangName = Title().Centered(),
            Rule(Inks.Faint),
            Caption("GangRewardLabel").Centered(),
            gangReward = Title().InSize(44).Centered())
        .Spaced(Space.Tight).Padded(Space.Normal).Wide(360).Turned(-2).At(Anchor.TopLeft, Space.Wide * 2, -Space.Wide * 2).Node;
}
