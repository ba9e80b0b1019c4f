/*
 * Builds the folder for a call for backup: picture and radio message on top, the units on site in
 * the middle, the backup slots and buttons at the foot. It uses Folder directly instead of
 * Dossier, so the base's Describe does not resize it, and the width is fixed for one row of
 * MaxCardsAcross cards. The rows on site and the stamp are only prepared here; each showing fills
 * and times them.
 */
namespace BlueLedger.Game.Dispatch.Windows;

public sealed partial class ReinforcementsDispatchWindow
{
    /// <summary>
    /// Kept apart from the base's Title and Description, which stay null, so Describe skips them
    /// and Show writes both texts.
    /// </summary>
    private Label windowTitle = null!;
    private Label message = null!;
    private Node reinforcementImage = null!;
    private Node currentCopsRoot = null!;
    private Node supportRoot = null!;

    protected override string OpenSound => "Sounds/Map/Radio";

    /// <summary>
    /// No backup slot is mandatory, yet Send still needs one officer, because SlotsAreSatisfied
    /// asks for at least one filled employee slot.
    /// </summary>
    protected override Node Build() =>
        Folder(
            Heading("ReinforcementTab"),
            Row(
                Image = Scenery().Sized(384, 236).Containing(Make<LoationSnowOverlay>()),
                Column(
                    Letterhead(windowTitle = Look.Title().OneLine()),
                    message = Typed(),
                    reinforcementImage = Alarm().At(Anchor.BottomRight, -Space.Normal, 0)).Growing())
                .Spaced(Space.Wide),
            CurrentCopsWindow(),
            Row(
                Section("ReinforcementBackup", SlotRow([.. ResourceSlot.ForOfficers(OfficerSlots, mandatory: 0)])),
                Spacer(),
                ButtonBlock(SendButtons(
                    Danger("ReinforcementRetreat", Retreat).PressedBy(InputActions.Previous),
                    Secondary("ReinforcementRefuse", Refuse).PressedBy(InputActions.Next))).Placed(Alignment.End)))
        .Wide(DossierWidthFor(MaxCardsAcross));

    /// <summary>
    /// Both rows start empty; ShowUnitsOnSite fills them and OnClose empties them again.
    /// </summary>
    private Node CurrentCopsWindow()
    {
        (currentCopsRoot, supportRoot) = (Row().Spaced(Space.Tight), Row().Spaced(Space.Tight));
        return Section("ReinforcementOnSite", Row(currentCopsRoot, supportRoot).Spaced(Space.Tight));
    }

    private static Node Section(string textId, Node cards) => Column(Heading(textId).InSize(28), cards).Spaced(4);

    private static Node Alarm()
    {
        var stamp = Stamp(Heading("ReinforcementStamp").OneLine(), Inks.Red);
        // Over Motion.Window the stamp shrinks from double to normal size while it fades in from
        // nothing.
        return Stack(stamp).With(Animator.Playing(new Clip(Motion.Window)
            .Float(scale => stamp.Scaled(scale), 2, 1, Ease.In)
            .Float(alpha => stamp.Faded(alpha), 0, 1)));
    }

    /// <summary>
    /// A place that the call did not allow is struck out, and narrows when the row is crowded, so that the units on
    /// site and the places still open keep their size.
    /// </summary>
    private static Shape EmptyPlace(bool isAllowed) =>
        Outline(isAllowed ? null : Sketch(DrawStroke).Inset(Space.Tight))
            .Sized(EmployeeCard.Width, EmployeeCard.Height).AtLeast(width: isAllowed ? null : Space.Wide)
            .Faded(isAllowed ? 1 : 0.35f);

    /// <summary>
    /// One diagonal, from the corner at Min to the corner at Max.
    /// </summary>
    private static void DrawStroke(Painter painter, Rect rect) =>
        painter.Line(rect.Min, rect.Max, new Pen(Inks.Slate, 2));

    /// <summary>
    /// Runs SecondsBeforeStamp after the showing is prepared, so that the picture and the sound
    /// arrive together.
    /// </summary>
    private void LandTheStamp()
    {
        reinforcementImage.Active = true;
        SoundUtility.PlayInterface("Sounds/Ui/Stamp");
    }
}
