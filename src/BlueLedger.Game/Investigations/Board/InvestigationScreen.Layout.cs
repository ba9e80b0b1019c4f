/*
 * Lays out the investigation screen: case file and notebook side by side, then the sequence, the
 * grid of frames and the buttons, with the zoom over them all. Build and its helpers also fill the
 * fields through which the rest of the class reaches these controls, so the fields marked null!
 * must not be used before Build has run.
 */
namespace BlueLedger.Game.Investigations.Board;

public sealed partial class InvestigationScreen
{
    public const int GridColumns = 8;
    /// <summary>
    /// Fills two rows of eight columns; a change to either number changes the number of rows.
    /// </summary>
    public const int GridSlotCount = 16;
    public const int MaxWitnesses = 7;

    /// <summary>
    /// Comes to 2.8, so the banner is 620 wide and about 221 high.
    /// </summary>
    private const float MainAspect = 980f / 350;
    private const float MainWidth = 620;
    private const float NotebookWidth = 760;

    /// <summary>
    /// This and the witness arrays start empty, so a loop over them before Build does nothing.
    /// </summary>
    private InvestigationFrameSlot[] gridSlots = [];
    private Button[] witnesses = [];
    private Label[] witnessNames = [];
    private Shape[] witnessMarks = [];
    private Image mainImage = null!;
    private Label title = null!;
    private Label description = null!;
    private Label clueText = null!;
    private Node sequenceList = null!;
    private TextButton clearButton = null!;
    private InvestigationFrameZoom zoom = null!;
    private GangBox gangInfoRoot = null!;

    /// <summary>
    /// Made together with the screen, so it already exists when CaseFile places it.
    /// </summary>
    public ConsultantHint Consultant { get; } = Make<ConsultantHint>();

    protected override Color? Backdrop => Inks.Ink;

    protected override Node Build()
    {
        // The slots are made before the layout, which hands this same array to the grid.
        gridSlots = [.. Enumerable.Range(0, GridSlotCount).Select(_ => MakeSlot())];
        zoom = Make<InvestigationFrameZoom>();
        clearButton = Secondary("InvestigationClearWall", ClearTheWall).PressedBy(InputActions.Action1);
        return Stack(
            Scenery("Investigations/Wall").At(Anchor.Fill),
            Column(
                Row(CaseFile(), Notebook()).Spaced(Space.Wide).Justified(Alignment.Center).Aligned(Alignment.Start),
                Sequence(),
                Grid(InvestigationFrame.Width, InvestigationFrame.Height, columns: GridColumns, gap: Space.Normal)
                    .Containing(gridSlots).Placed(Alignment.Center),
                Buttons(clearButton, Primary("Close", Close).PressedBy(InputActions.Cancel)))
                .Spaced(Space.Normal).At(Anchor.Fill).Inset(new Insets(Space.Wide, Space.Wide, Space.Wide, Space.Normal))
                .With(new SafeAreaRoot()),
            zoom);
    }

    private Node CaseFile()
    {
        mainImage = Banner().Sized(MainWidth, MainWidth / MainAspect);
        var picture = Clickable(mainImage, ZoomMainImage);
        gangInfoRoot = Make<GangBox>();
        gangInfoRoot.At(Anchor.TopRight, Space.Tight, Space.Tight);
        // The note is wider than the banner by one normal space on each side.
        return Note(
            Column(
                Stack(picture, gangInfoRoot, Consultant.At(Anchor.BottomRight, -Space.Tight, Space.Tight)),
                title = Title().OneLine(),
                description = Typed().InSize(Fonts.Smallest)).Spaced(Space.Tight))
            .Wide(MainWidth + (2 * Space.Normal)).Turned(-1).Node;
    }

    /// <summary>The detective's notebook: a tab for each witness, and what the chosen one said.</summary>
    private Node Notebook()
    {
        // The three witness arrays run in parallel: index i is the same witness in each. Names and
        // marks must come first, since the rows below are built from them.
        witnessNames = [.. Enumerable.Range(0, MaxWitnesses).Select(_ => Body().OneLine())];
        witnessMarks = [.. Enumerable.Range(0, MaxWitnesses).Select(_ => Fill(Inks.Red).Sized(8, 28))];
        // Each row captures its own i, so a click passes that witness's index to
        // SelectedClueChanged.
        witnesses = [.. Enumerable.Range(0, MaxWitnesses).Select(i =>
            Clickable(Row(witnessMarks[i], witnessNames[i]).Spaced(Space.Tight).Aligned(Alignment.Center), () => SelectedClueChanged(i)))];
        // The tabs take 42 percent of 760, about 319, and the clue text grows into what is left
        // inside the insets.
        return Stack(
            Art("Investigations/Notebook").At(Anchor.Fill),
            Row(
                Column(witnesses).Spaced(2).Wide(NotebookWidth * 0.42f),
                clueText = Typed().Growing()).Spaced(Space.Normal).At(Anchor.Fill).Inset(new Insets(56, 48, 40, 32)))
            .Sized(NotebookWidth, 400);
    }

    private Node Sequence()
    {
        // The row starts empty and is kept in a field, so that the pictures of the sequence can be
        // added later.
        sequenceList = Row().Spaced(Space.Tight).Aligned(Alignment.Center).Justified(Alignment.Center);
        return Column(Heading("InvestigationSequenceLabel").Centered(), sequenceList).Spaced(Space.Tight)
            .Placed(Alignment.Center);
    }
}
