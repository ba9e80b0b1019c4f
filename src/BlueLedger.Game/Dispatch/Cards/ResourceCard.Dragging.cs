/*
 * Lets the player lift a card out of its strip or slot and carry it under the drag root, following
 * the pointer. OnBeginDrag remembers the parent and the top window, and a startingParent that is
 * not null marks a drag as running. EndDrag closes it, called by the release of the pointer or by
 * EndLostDrag from Update; whichever comes second finds no parent and does nothing.
 */
namespace BlueLedger.Game.Dispatch.Cards;

// In the player's hand. However a drag ends, the card finds a place.
public sealed partial class ResourceCard : IDragHandler
{
    private const float DraggingRotation = -7;

    private Node? startingParent;
    private BaseWindow? startingWindow;

    public bool DraggingDisabled { get; set; }

    public bool AllowDragDropEvenIfBusy { get; set; }

    public bool IsDragging => startingParent is not null;

    /// <summary>
    /// AllowDragDropEvenIfBusy waives only the tests for travel and death; DraggingDisabled and
    /// IsInteractable still count.
    /// </summary>
    private bool CanBeDragged =>
        !DraggingDisabled && IsInteractable &&
        (AllowDragDropEvenIfBusy || Resource is { TravelTimer: 0 } and not Employee { IsDead: true });

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (!CanBeDragged)
        {
            return;
        }

        (startingParent, startingWindow) = (Node.Parent, WindowManager.TopMostWindow);
        // Taken before the card changes its parent, so that its neighbours can glide from where
        // they stood.
        var places = PlacesOfTheList();
        Node.SetParent(MapWindowManager.DragRoot);
        Node.ScreenPosition = heldAt = pointer.Position;
        GlideFrom(places);
        (Node.BlocksPointer, Node.Rotation) = (false, DraggingRotation);
        Play(PickSound);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsDragging)
        {
            Node.ScreenPosition = heldAt = pointer.Position;
        }
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => EndDrag(pointer.Over);

    // A window that opens or closes takes the card out of the hand, so it can never land among another window's cards.
    private void EndLostDrag()
    {
        if (IsDragging && (EventSystem.Dragged != Node || WindowManager.TopMostWindow != startingWindow))
        {
            EndDrag(over: null);
        }
    }

    private void EndDrag(Node? over)
    {
        if (startingParent is not { } origin)
        {
            return;
        }

        var places = PlacesOfTheList();
        startingParent = null;
        (Node.BlocksPointer, Node.Position, Node.Rotation) = (true, Vector2.Zero, 0);
        // If a slot has taken the card in its OnDrop, the parent is no longer the drag root, and
        // the second branch leaves it there.
        if (over?.FindAbove<CardList>() is { } list && list != origin.FindAbove<CardList>())
        {
            cardList = list;
            list.PutBack(this, withAnimation: false);
        }
        else if (Node.Parent == MapWindowManager.DragRoot)
        {
            ReturnTo(origin);
        }

        cardList?.SortCards();
        GlideFrom(places);
        if (Node.IsActiveInHierarchy)
        {
            // Replaces the glide just set from places for this card, which has to start from the
            // hand.
            GlideFrom(heldAt);
            Play(PutSound);
        }
    }

    private void ReturnTo(Node origin)
    {
        size.Collapse();
        if (origin.Get<ResourceSlot>() is not { } slot)
        {
            origin.Add(this);
        }
        else if (slot.IsVacant)
        {
            slot.PutCard(this);
        }
        else
        {
            // Another card has filled the slot, or its window takes none now, so the strip gets
            // this one.
            cardList?.PutBack(this, withAnimation: false);
        }
    }
}
