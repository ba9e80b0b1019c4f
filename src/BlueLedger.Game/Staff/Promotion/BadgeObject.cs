namespace BlueLedger.Game.Staff.Promotion;

/// <summary>The stripe that is dragged from the chief's stock onto the card of whoever is to have it.</summary>
public sealed class BadgeObject : View, IDragHandler, IHoverHandler
{
    private const float HoverScale = 1.08f;
    private const float HeldTilt = 10;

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
        if (pointer.Over is { IsFrozenInHierarchy: false } target)
        {
            target.FindAbove<ShiftEmployeeCard>()?.TryPromote();
        }

        Node.SetParent(home);
        (Node.Position, Node.Scale, Node.Rotation, Node.BlocksPointer) = (Vector2.Zero, Vector2.One, 0, true);
    }

    protected override Node Build() => Face().Node;

    // The end of a drag can be lost, as when the window loses the focus.
    protected override void Update()
    {
        if (originalParent is not null && !InputManager.GetMouseButton(Mouse.Left))
        {
            OnEndDrag(new PointerEvent(EventSystem.PointerPosition, Over: EventSystem.PointerOver));
        }
    }
}
