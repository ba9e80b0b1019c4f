namespace BlueLedger.Game.Investigations.Detectives;

/// <summary>
/// The detectives of one case: the lead, who stays, and up to ten assistants, who join from the strip of the
/// shift's detectives beside it and go back to it.
/// </summary>
public sealed class InvestigationDetectivesWindow : BaseWindowSingleton<InvestigationDetectivesWindow>
{
    private const int CardsAcross = 5;
    private const float CardPitch = ResourceCard.CardWidth + ResourceCard.CardSpacing;
    private const float ListWidth = CardsAcross * (CardPitch + Space.Tight);

    private readonly List<ResourceCard> cards = [];
    private Label title = null!;
    private Node leadPlace = null!;
    private Node detectivesListRoot = null!;
    private Action? closeCallback;
    private Investigation? investigation;

    public DetectiveCardList CardList { get; } = Make(new DetectiveCardList());

    public IReadOnlyList<ResourceCard> Cards => cards;

    // In front of the folder of cases that it is opened from, which must not archive the case under it.
    public override WindowsLayers Layer => WindowsLayers.Top;

    public override bool IsCentered => false;

    protected override Color? Backdrop => Color.Clear;

    public void Show(Investigation investigation, Action? callback)
    {
        (closeCallback, this.investigation) = (callback, investigation);
        Open();
        title.Text = investigation.Title;
        leadPlace.DestroyChildren();
        if (investigation.LeadDetective is { } lead)
        {
            leadPlace.Add(EmployeeCard.Create(lead));
        }

        foreach (var detective in investigation.Detectives)
        {
            var card = detectivesListRoot.Add(ResourceCard.Create(detective));
            card.SetListElementSize(1);
            card.DontShowFullTimerIfWorkingOnACase = true;
            cards.Add(card);
        }
    }

    /// <summary>Refused without a word when the case is full or the detective is busy elsewhere.</summary>
    public bool AddResource(ResourceCard card)
    {
        if (investigation is not { } shown || shown.Detectives.Count >= Investigation.MaxAssistants
            || card.Resource is not Employee detective
            || (!cards.Contains(card) && (detective.IsWorkingOnACase || detective.Call is not null || detective.TravelTimer > 0)))
        {
            return false;
        }

        card.DontShowFullTimerIfWorkingOnACase = true;
        card.Deselect();
        detectivesListRoot.Add(card);
        card.SetListElementSize(1);
        (card.Node.Position, card.Node.Scale, card.Node.Rotation) = (Vector2.Zero, Vector2.One, 0);
        if (!cards.Contains(card))
        {
            shown.AddDetective(detective);
            cards.Add(card);
        }

        return true;
    }

    /// <summary>
    /// The detective leaves the case before his card goes: a strip that has not come up yet destroys the card without a
    /// word, and neither the window nor the case may keep him then.
    /// </summary>
    public bool RemoveResource(ResourceCard card)
    {
        LetGo(card);
        CardList.PutBack(card, withAnimation: true);
        return true;
    }

    public void RemoveAllDetectives()
    {
        foreach (var card in cards.ToList())
        {
            RemoveResource(card);
        }
    }

    public override void Close()
    {
        if (IsClosing)
        {
            return;
        }

        Callbacks.RunOnce(ref closeCallback);
        CardList.Hide(base.Close);
    }

    protected override Node Build()
    {
        var dropZone = Note(
                Caption("InvestigationDetectivesAssistants"),
                detectivesListRoot = Grid(CardPitch, EmployeeCard.Height, columns: CardsAcross, gap: Space.Tight)
                    .AtLeast(height: EmployeeCard.Height))
            .Wide(ListWidth + (2 * Space.Normal));
        dropZone.With(new InvestigationDetectiveAdd { Window = this });
        var folder = Folder(
            Heading("InvestigationDetectivesTab"),
            Letterhead(title = Title().OneLine()),
            Row(Column(Caption("InvestigationDetectivesLead"), leadPlace = Stack().Sized(EmployeeCard.Width, EmployeeCard.Height)), dropZone)
                .Spaced(Space.Normal),
            Buttons(
                Secondary("InvestigationDetectivesRemoveAll", RemoveAllDetectives).PressedBy(InputActions.Action2),
                Primary("Close", Close).PressedBy(InputActions.Cancel)));
        return Stack(folder.Wide(ListWidth + EmployeeCard.Width + (6 * Space.Wide)).Closable(Close).At(Anchor.Top, 0, -Space.Page), CardList);
    }

    protected override void OnOpen()
    {
        List<Employee> leftOut = [.. investigation?.Detectives ?? []];
        if (investigation?.LeadDetective is { } lead)
        {
            leftOut.Add(lead);
        }

        CardList.Show(OnCardDropped, leftOut, swat: false);
        base.OnOpen();
    }

    protected override void OnClose()
    {
        cards.ForEach(static card => card.Node.Destroy());
        cards.Clear();
        investigation = null;
    }

    // A card dragged from the case onto the strip.
    private void OnCardDropped(ResourceCard card) => LetGo(card);

    private void LetGo(ResourceCard card)
    {
        if (investigation is { } shown && card.Resource is Employee detective && cards.Remove(card))
        {
            shown.RemoveDetective(detective);
            card.DontShowFullTimerIfWorkingOnACase = false;
        }
    }
}
