namespace BlueLedger.Game.Staff.Promotion;

/// <summary>The stripe that is dragged from the chief's stock onto the card of whoever is to have it.</summary>
public sealed class BadgeObject : View, IDragHandler, IHoverHandler
{
    private const float HoverScale = 1.08f;
    private const float HeldTilt = 10;
    private const float ReturnSeconds = 0.2f;
    private const string Return = "Return";

    private readonly PositionAnimationOverride pullToDrop = new();
    private readonly CollisionSound landing = new() { Sounds = AudioClip.LoadAll("Sounds/Chips"), MinCollision = 64 };
    private Animator animator = null!;

    /// <summary>Where it rests; none unless it is being dragged.</summary>
    private Node? originalParent;

    public static Image Face() => Art("Staff/Badge").Sized(96, 112);

    public void OnPointerEnter(PointerEvent pointer) => this.Scaled(HoverScale);

    public void OnPointerExit(PointerEvent pointer) => this.Scaled(1);

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (originalParent is null)
        {
            SoundUtility.PlayInterface("Sounds/Cards/BadgePickup");
            originalParent = Node.Parent;
            Node.SetParent(MapWindowManager.DragRoot, keepScreenPlace: true);
            (Node.BlocksPointer, Node.Rotation) = (false, HeldTilt);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (originalParent is not null)
        {
            Node.ScreenPosition = pointer.Position;
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (originalParent is not { } home)
        {
            return;
        }

        originalParent = null;
        var card = pointer.Over is { IsFrozenInHierarchy: false } target ? target.FindAbove<ShiftEmployeeCard>() : null;
        card?.TryPromote();
        pullToDrop.TargetPosition = Node.ScreenPosition;
        Node.SetParent(home);
        (Node.Position, Node.Scale, Node.Rotation, Node.BlocksPointer) = (Vector2.Zero, Vector2.One, 0, true);
        if (card is null)
        {
            animator.SetTrigger(Return);
        }
    }

    // One that is dropped beside the cards snaps back to the stock, and clinks if it comes from afar.
    protected override Node Build()
    {
        var face = Face().With(pullToDrop).Node;
        var flight = new Clip(ReturnSeconds)
            .Float(away => (face.Position, pullToDrop.Blend) = (Vector2.Zero, away), 1, 0, Ease.In)
            .AtEnd(() => landing.OnCollision(Vector2.Distance(pullToDrop.TargetPosition, Node.ScreenPosition)));
        return Stack(face).With(landing, animator = Animator.PlayOnce((Return, flight)));
    }

    // The end of a drag can be lost, as when the window loses the focus.
    protected override void Update()
    {
        if (originalParent is not null && !InputManager.GetMouseButton(Mouse.Left))
        {
            OnEndDrag(new PointerEvent(EventSystem.PointerPosition, Over: EventSystem.PointerOver));
        }
    }
}
