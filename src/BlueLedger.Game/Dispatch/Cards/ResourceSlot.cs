/*
 * Holds one card for a window and decides which dragged cards may land. Accepts is the test for
 * both halves of a drag: Update lights the glow by it, and OnDrop asks it again at the release,
 * then swaps the old card for the new one. Nobody has to tell the slot that its card has left,
 * because Card compares the parent of the card with the slot's own node at each read, and the
 * filled state of the animator follows from that.
 */
namespace BlueLedger.Game.Dispatch.Cards;

/// <summary>A place in a window for one unit's card.</summary>
public sealed class ResourceSlot : ListUIItem, IDropHandler
{
    private const string SlotFilled = "SlotFilled";

    private Animator animator = null!;
    private Shape glow = null!;

    public ResourceTypes SlotType { get; init; }

    public bool IsMandatory { get; init; }

    /// <summary>
    /// Waives only the comparison of types; the tests for travel, death, cases and dismissal in
    /// Accepts remain.
    /// </summary>
    public bool AcceptAllResources { get; init; }

    public bool AcceptOccupiedEmployee { get; init; }

    public bool AcceptFiredEmployee { get; init; } = true;

    public bool AcceptOnTheRoadEmployee { get; init; }

    /// <summary>A disabled slot is not shown either, so that the others close up.</summary>
    public bool SlotEnabled
    {
        get => IsInteractable;
        set => IsInteractable = Node.Active = value;
    }

    /// <summary>None as soon as the card has been taken elsewhere.</summary>
    public ResourceCard? Card
    {
        get => field?.Node.Parent == Node ? field : null;
        private set;
    }

    public bool IsInUse => SlotEnabled && Node.Active;

    /// <summary>Empty, and in a window that still takes cards.</summary>
    public bool IsVacant =>
        SlotEnabled && Card is null && Node is { IsActiveInHierarchy: true, IsFrozenInHierarchy: false };

    public bool IsForEmployee => SlotType is ResourceTypes.Officer or ResourceTypes.Detective;

    /// <summary>Slots for officers, of which the first few are mandatory.</summary>
    public static IEnumerable<ResourceSlot> ForOfficers(int count, int mandatory) =>
        Enumerable.Range(0, count).Select(index => Make(new ResourceSlot { IsMandatory = index < mandatory }));

    /// <summary>
    /// Neither asks Accepts nor clears the slot, so the caller has to: OnDrop sends the old card
    /// back first, and ResourceCard checks IsVacant before it returns here.
    /// </summary>
    public void PutCard(ResourceCard card)
    {
        Card = Node.Add(card);
        card.Node.Position = Vector2.Zero;
        card.Deselect();
    }

    void IDropHandler.OnDrop(PointerEvent pointer)
    {
        if (pointer.Dragged?.Get<ResourceCard>() is { } card && Accepts(card))
        {
            // Has to come before PutCard, which overwrites Card; the old card would otherwise stay
            // under this node with nothing referring to it.
            Card?.PutBackToList(withAnimation: false);
            PutCard(card);
        }
    }

    protected override Node Build()
    {
        var ink = IsMandatory ? Inks.Red : Inks.Slate;
        var place = Stack(
            glow = Fill(Inks.Amber.WithAlpha(0.3f), Space.Corner).Faded(0),
            Art(SlotType switch
            {
                ResourceTypes.Swat => "Units/SwatPlace",
                ResourceTypes.PaddyWagon => "Units/PaddyWagonPlace",
                _ => "Staff/Vacancy",
            }).Inked(ink),
            AcceptAllResources ? null : Legend(Caption().Saying(SlotType.GetText())).At(Anchor.Bottom, 0, 6),
            IsMandatory ? MandatoryObject() : null);
        // The drawing of the empty place fades out as the slot fills, and comes back when the card
        // leaves.
        animator = Animator.ShowHide(Motion.Window, filled => place.Alpha = 1 - filled, SlotFilled);
        return Stack(place).Sized(EmployeeCard.Width, EmployeeCard.Height)
            .With(new Button(), new NoFocusButton(), animator);
    }

    protected override void Update()
    {
        animator.SetBool(SlotFilled, Card is not null);
        var invites = EventSystem.Dragged?.Get<ResourceCard>() is { } card && Accepts(card);
        // Dark for a card that may not land here, 0.4 as an invitation, and full under the
        // pointer.
        glow.Node.Alpha = !invites ? 0 : Selectable.IsHovered ? 1 : 0.4f;
    }

    // The selection belongs to the card that lies here.
    protected override void OnPointerEnter()
    {
    }

    private static Label Legend(Label label) =>
        label.InSize(Fonts.Smallest).Centered().Sized(EmployeeCard.Width - Space.Tight, 52);

    private static Label MandatoryObject() =>
        Legend(Heading("DispatchMandatory").Inked(Inks.Red)).Tall(32).At(Anchor.Top, 0, -6);

    /// <summary>
    /// The first matching case decides, so the order matters. A fired employee who is still on a
    /// case is turned away unless AcceptOccupiedEmployee is set, and only then does
    /// AcceptFiredEmployee have a say. IsDragging limits the test to a card in the hand; cards
    /// placed by a click do not pass through here.
    /// </summary>
    private bool Accepts(ResourceCard card) =>
        SlotEnabled && card is { IsDragging: true, IsInteractable: true } &&
        (AcceptAllResources || card.SlotType == SlotType) &&
        card.Resource switch
        {
            { TravelTimer: > 0 } when !AcceptOnTheRoadEmployee => false,
            Employee { IsDead: true } => false,
            Employee { IsWorkingOnACase: true } when !AcceptOccupiedEmployee => false,
            Employee { IsFired: true } => AcceptFiredEmployee,
            _ => true,
        };
}
