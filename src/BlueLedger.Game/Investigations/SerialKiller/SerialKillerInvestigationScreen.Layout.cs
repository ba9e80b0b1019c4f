/*
 * Builds the wall's fixed layout: the notebook of witness tabs, the sequence row, the grid row,
 * the hints and the buttons, with the zoom beside them in the outer stack. Build makes the slots
 * and tabs that opening the screen later fills. Each slot gets the same two callbacks, one that
 * sends its frame to the other row and one that refreshes navigation.
 */
namespace BlueLedger.Game.Investigations.SerialKiller;

public sealed partial class SerialKillerInvestigationScreen
{
    /// <summary>
    /// Both rows have one slot for each murder, so a full set of frames fits in either.
    /// </summary>
    public const int SequenceSlotCount = SerialKillerEvent.NumMurders;
    public const int GridSlotCount = SerialKillerEvent.NumMurders;
    /// <summary>
    /// Initialize reads ExpertNames at each of these indexes, so that list needs an entry for all
    /// five tabs, with "" for an unused one.
    /// </summary>
    public const int MaxWitnesses = 5;

    private const float NotebookWidth = 1400;
    private const float NotebookHeight = 280;

    private SerialKillerFrameSlot[] gridSlots = [];
    private SerialKillerFrameSlot[] sequenceSlots = [];
    private Button[] witnesses = [];
    private Label[] witnessNames = [];
    private Shape[] witnessMarks = [];
    private Label clueText = null!;
    private Node putOnSequenceHint = null!;
    private Node putBackHint = null!;
    private TextButton clearAllHint = null!;
    private InvestigationFrameZoom zoom = null!;

    protected override Color? Backdrop => Inks.Ink;

    protected override Node Build()
    {
        sequenceSlots = [.. Enumerable.Range(0, SequenceSlotCount).Select(_ => MakeSlot())];
        gridSlots = [.. Enumerable.Range(0, GridSlotCount).Select(_ => MakeSlot())];
        zoom = Make<InvestigationFrameZoom>();
        clearAllHint = Secondary("InvestigationClearWall", ClearAll).PressedBy(InputActions.Action1);
        putOnSequenceHint = Hint(InputActions.Submit, "SerialKillerPutOnSequence");
        putBackHint = Hint(InputActions.Submit, "SerialKillerPutBack");
        return Stack(
            Scenery("Investigations/Wall").At(Anchor.Fill),
            Column(
                Notebook().Placed(Alignment.Center),
                Column(
                    Heading("SerialKillerSequenceLabel").Centered(),
                    Row(sequenceSlots).Spaced(Space.Normal).Justified(Alignment.Center)).Spaced(Space.Tight),
                Column(
                    Heading("SerialKillerGridLabel").Centered(),
                    Row(gridSlots).Spaced(Space.Normal).Justified(Alignment.Center)).Spaced(Space.Tight),
                Row(putOnSequenceHint, putBackHint).Justified(Alignment.Center).Tall(32),
                Buttons(clearAllHint, Primary("Close", Close).PressedBy(InputActions.Cancel)).Placed(Alignment.Center))
                .Spaced(Space.Normal).At(Anchor.Fill).Inset(new Insets(Space.Wide, Space.Wide, Space.Wide, Space.Normal))
                .With(new SafeAreaRoot()),
            zoom);
    }

    /// <summary>
    /// Starts switched off; UpdateHints shows at most one of the two, as a selected slot belongs to
    /// one row.
    /// </summary>
    private static Node Hint(InputActions action, string textId) =>
        Row(InputIcon.Create(action), Caption(textId).Inked(Inks.Card)).Spaced(Space.Tight).Aligned(Alignment.Center)
            .SwitchedOff();

    /// <summary>The case's notebook: a tab for each witness, and what the chosen one said.</summary>
    private Node Notebook()
    {
        // Names and marks come before the tabs, because the spread below builds its rows at once
        // and would index into empty arrays.
        witnessNames = [.. Enumerable.Range(0, MaxWitnesses).Select(_ => Body().OneLine())];
        witnessMarks = [.. Enumerable.Range(0, MaxWitnesses).Select(_ => Fill(Inks.Red).Sized(8, 28))];
        // Each tab captures its own i, so the third one calls SelectedClueChanged(2).
        witnesses = [.. Enumerable.Range(0, MaxWitnesses).Select(i =>
            Clickable(Row(witnessMarks[i], witnessNames[i]).Spaced(Space.Tight).Aligned(Alignment.Center), () => SelectedClueChanged(i)))];
        return Note(
                Row(
                    Column(witnesses).Spaced(2).Wide(NotebookWidth * 0.26f),
                    clueText = Typed().Growing()).Spaced(Space.Wide))
            .Sized(NotebookWidth, NotebookHeight).Turned(-1).Node;
    }

    /// <summary>
    /// A click on a filled slot reaches SendFrameToOtherList through this callback, and
    /// updateSelection then selects a frame in the row it left.
    /// </summary>
    private SerialKillerFrameSlot MakeSlot() =>
        Make(new SerialKillerFrameSlot
        {
            SendToOtherList = slot => SendFrameToOtherList(slot, updateSelection: true),
            Changed = RefreshNavigation,
        });
}
