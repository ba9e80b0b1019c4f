namespace BlueLedger.Game.Dispatch.Windows;

// The pieces that dispatch windows are built of. A window takes those it needs, and the rest stay absent.
public abstract partial class DispatchWindow
{
    /// <summary>Leaves a margin between the folder's tab and the top of the screen.</summary>
    private const float MaxFolderHeight = 780;
    private const float FolderMargins = 80;
    private const float PictureHeight = 280;
    private const float SidePictureWidth = 336;
    private const int MinCardsAcross = 5;

    private const float ButtonWidth = 208;

    /// <summary>As many as keep the folder and its buttons clear of the lists beside the map.</summary>
    protected const int MaxCardsAcross = 6;

    private Node? dossier;
    private Node? head;
    private Node? form;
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

    /// <summary>
    /// The folder of a call: a picture, which gives up height to a long text, over the rest, and the form at the foot.
    /// When the slots take two rows, the picture stands beside the text instead.
    /// </summary>
    protected Node Dossier(Label tab, params IEnumerable<IElement?> children)
    {
        Image = Scenery().Tall(PictureHeight).AtLeast(height: PictureHeight / 2);
        var story = children.Where(child => child is not null && child.Node != form);
        head = Column(Image, Column(story)).Growing();
        return dossier =
            Folder(tab, head, form).AtMost(height: MaxFolderHeight).Inset(new Insets(Bottom: Space.Normal));
    }

    /// <summary>The width of a folder that holds the given number of cards, in as few rows as keep it clear.</summary>
    protected static float FolderWidthFor(int cards)
    {
        var rows = Math.Max((cards + MaxCardsAcross - 1) / MaxCardsAcross, 1);
        var across = (cards + rows - 1) / rows;
        return (Math.Max(across, MinCardsAcross) * (EmployeeCard.Width + Space.Tight)) + FolderMargins;
    }

    /// <summary>The width of a folder with a form: the cards, and the column of buttons beside them.</summary>
    protected static float DossierWidthFor(int cards) => FolderWidthFor(cards) + Space.Normal + ButtonWidth;

    /// <summary>The buttons two by two, for a folder that has no room for them in a line.</summary>
    protected static Node ButtonBlock(params IEnumerable<IElement> buttons) =>
        Grid(ButtonWidth, TextButton.Height, columns: 2, gap: 12).Containing(buttons);

    /// <summary>What the call is, and where.</summary>
    protected Node Headline() =>
        Letterhead(Title = Look.Title().OneLine(), Address = Body().Inked(Inks.Pencil).RightAligned().OneLine());

    protected Node SlotRow(params ResourceSlot[] slots)
    {
        Slots = slots;
        SwatSlot = Array.Find(slots, slot => slot.SlotType == ResourceTypes.Swat);
        PaddyWagonSlot = Array.Find(slots, slot => slot.SlotType == ResourceTypes.PaddyWagon);
        return Grid(EmployeeCard.Width, EmployeeCard.Height, balanced: true).Containing(slots);
    }

    /// <summary>The foot of a dossier: the slots over a note, and the buttons beside them.</summary>
    protected Node Form(IEnumerable<ResourceSlot> slots, Label note, params IElement[] refusals) =>
        form = Row(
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
        if (dossier is not null && head is not null && Image is not null)
        {
            var cards = Slots.Count(slot => slot.IsInUse);
            var besideText = cards > MaxCardsAcross;
            dossier.Width = DossierWidthFor(cards);
            head.Across(besideText);
            Image.Node.Width = besideText ? SidePictureWidth : null;
            Image.Node.Height = besideText ? null : PictureHeight;
        }

        Image?.Picture = assignment.VectorImage ?? assignment.Image ?? assignment.Location?.Image;
        Title?.Text = assignment.Title;
        Address?.Text = assignment.Location?.Name ?? "";
        Description?.Text = assignment.Description;
        Requirements?.Text = GenerateRequirementText();
    }
}
