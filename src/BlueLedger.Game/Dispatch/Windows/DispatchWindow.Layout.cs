namespace BlueLedger.Game.Dispatch.Windows;

// The pieces that dispatch windows are built of. A window takes those it needs, and the rest stay absent.
public abstract partial class DispatchWindow
{
    /// <summary>Leaves a margin between the folder's tab and the top of the screen.</summary>
    private const float MaxFolderHeight = 780;
    private const float FolderMargins = 80;
    private const float PictureHeight = 280;
    private const int MinCardsAcross = 5;
    private const float ButtonWidth = 208;

    private Node? dossier;
    private Button? clearButton;

    public override WindowsLayers Layer => WindowsLayers.Dispatch;

    public override bool IsCentered => false;

    public Button SendButton { get; private set; } = null!;

    protected Image? Image { get; set; }

    protected Label? Title { get; set; }

    protected Label? Address { get; set; }

    protected Label? Description { get; set; }

    protected Label? Requirements { get; set; }

    // The clock and the other calls stay readable, though out of reach.
    protected override Color? Backdrop => Color.Clear;

    protected override void OnCreate()
    {
        GroupNavigation.AutoActivated = false;
        base.OnCreate();
    }

    /// <summary>The folder of a call: a picture, which gives up height to a long text, over the rest.</summary>
    protected Node Dossier(Label tab, params IEnumerable<IElement?> children)
    {
        Image = Scenery().Tall(PictureHeight).AtLeast(height: PictureHeight / 2);
        return dossier =
            Folder(tab, [Image, .. children]).AtMost(height: MaxFolderHeight).Inset(new Insets(Bottom: Space.Normal));
    }

    /// <summary>The width of a folder that holds a row of cards.</summary>
    protected static float FolderWidthFor(int cards) =>
        (Math.Max(cards, MinCardsAcross) * (EmployeeCard.Width + Space.Tight)) + FolderMargins;

    /// <summary>What the call is, and where.</summary>
    protected Node Headline() =>
        Letterhead(Title = Look.Title().OneLine(), Address = Body().Inked(Inks.Pencil).RightAligned().OneLine());

    protected Node SlotRow(params ResourceSlot[] slots)
    {
        Slots = slots;
        SwatSlot = Array.Find(slots, slot => slot.SlotType == ResourceTypes.Swat);
        PaddyWagonSlot = Array.Find(slots, slot => slot.SlotType == ResourceTypes.PaddyWagon);
        return Row(slots).Spaced(Space.Tight);
    }

    /// <summary>The foot of a dossier: the slots over a note, and the buttons beside them.</summary>
    protected Node Form(IEnumerable<ResourceSlot> slots, Label note, params IElement[] refusals) =>
        Row(
            Column(SlotRow([.. slots]), note).Spaced(Space.Tight).Growing(),
            Column(SendButtons(refusals)).Spaced(12).Justified(Alignment.End).Wide(ButtonWidth));

    /// <summary>The gamepad stays among the cards, so each button has an action of its own.</summary>
    protected IElement[] SendButtons(params IElement[] refusals) =>
    [
        clearButton = Secondary("DispatchClear", PutBackAllCards).PressedBy(InputActions.Action2),
        .. refusals,
        SendButton = Primary("DispatchSend", Send).PressedBy(InputActions.Action1),
    ];

    private void Describe(Assignment assignment)
    {
        SendButton.Interactable = false;
        dossier?.Width = FolderWidthFor(Slots.Count(slot => slot.IsInUse)) + Space.Normal + ButtonWidth;
        Image?.Picture = assignment.VectorImage ?? assignment.Image ?? assignment.Location?.Image;
        Title?.Text = assignment.Title;
        Address?.Text = assignment.Location?.Name ?? "";
        Description?.Text = assignment.Description;
        Requirements?.Text = GenerateRequirementText();
    }
}
