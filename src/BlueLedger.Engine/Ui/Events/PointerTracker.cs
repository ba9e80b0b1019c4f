/*
 * Process compares the mouse with what the last step left behind and sends handler events through
 * Delivery and EventSystem. A step that is not skipped first finds the node beneath the pointer,
 * then runs hover, press, drag and release in that order, and the wheel last. A press remembers
 * separate nodes for pressing, clicking and dragging; a drag that begins takes away the click, and
 * the release clears them all. Because of this order, a press and its release within one step can
 * still make a click.
 */
using BlueLedger.Engine.Input;
using BlueLedger.Engine.Scenes;
using BlueLedger.Engine.Ui.Controls;

namespace BlueLedger.Engine.Ui.Events;

/// <summary>Turns the pointer's moves and presses into hover, press, click, drag and drop events.</summary>
internal sealed class PointerTracker
{
    // Things also move under a pointer that lies still, but that need not be noticed in the very same step.
    private const int StepsBetweenIdleChecks = 6;

    /// <summary>
    /// The node last hovered and all its ancestors, with or without a hover handler. Exits are
    /// worked out from this list.
    /// </summary>
    private readonly List<Node> hovered = [];
    private Vector2 position = new(-1);
    private Vector2 pressPosition;
    private Node? pressed;
    private Node? clickable;
    /// <summary>
    /// Waits for the pointer to pass the threshold, and is null once a drag begins, so one press
    /// begins at most one drag.
    /// </summary>
    private Node? draggable;

    public Node? Over { get; private set; }

    public Node? Dragged { get; private set; }

    public void Process()
    {
        var now = Mouse.Position / Screen.Scale;
        var (down, up) = (Mouse.WentDown(Mouse.Left), Mouse.WentUp(Mouse.Left));
        if (now == position && !down && !up && Mouse.Wheel == 0 && Time.Frame % StepsBetweenIdleChecks != 0)
        {
            return;
        }

        // A finger is present while it touches and also in the step it lifts, so that the release
        // still finds a node for the click or drop.
        var isPresent = Mouse.IsTouch
            ? up || Mouse.IsHeld(Mouse.Left)
            : Mouse.IsEnabled && InputFeed.LastDevice is not (DeviceKind.Gamepad or DeviceKind.Keyboard) && now.X >= 0;
        Over = isPresent ? HitTest.Top(now) : null;
        // A press counts as no movement, since a finger may land far from where the last one
        // lifted.
        var pointer = new PointerEvent(now, down ? default : now - position, Over, Dragged, Mouse.Wheel);
        position = now;

        Hover(pointer);
        if (down)
        {
            Press(pointer);
        }

        Drag(pointer);
        if (up)
        {
            Release(pointer with { Dragged = Dragged });
        }

        if (pointer.Wheel != 0)
        {
            Delivery.Send<IWheelHandler>(
                Delivery.Nearest<IWheelHandler>(Over), pointer, static (to, it) => to.OnWheel(it));
        }
    }

    private void Hover(PointerEvent pointer)
    {
        // A frozen node counts as nothing beneath the pointer, so the hovered nodes are told of an
        // exit.
        var over = Over is { IsFrozenInHierarchy: false } ? Over : null;
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            if (hovered[i] is var node && over?.IsWithin(node) != true)
            {
                hovered.RemoveAt(i);
                EventSystem.SendPointerExit(node);
            }
        }

        for (var node = over; node is not null; node = node.Parent)
        {
            if (!hovered.Contains(node))
            {
                hovered.Add(node);
                Delivery.Send<IHoverHandler>(node, pointer, static (to, it) => to.OnPointerEnter(it));
            }
        }
    }

    private void Press(PointerEvent pointer)
    {
        pressPosition = pointer.Position;
        // The three may be different nodes: a press can land on a button whose ancestor is what
        // drags.
        pressed = Delivery.Nearest<IPressHandler>(Over);
        clickable = Delivery.Nearest<IClickHandler>(Over);
        draggable = Delivery.Nearest<IDragHandler>(Over);
        EventSystem.SelectByPointer(pressed?.Get<Selectable>() is { IsInteractable: true } ? pressed : null);
        Delivery.Send<IPressHandler>(pressed, pointer, static (to, it) => to.OnPointerDown(it));
    }

    private void Drag(PointerEvent pointer)
    {
        // The distance is turned from canvas units into pixels before it is compared: at a scale
        // of 2, a move of 5 units counts as 10.
        if (draggable is { IsFrozenInHierarchy: false }
            && Vector2.Distance(pressPosition, pointer.Position) * Screen.Scale >= EventSystem.DragThreshold)
        {
            (Dragged, draggable, clickable) =
                (ScrollingInstead(draggable, pointer.Position - pressPosition) ?? draggable, null, null);
            // When another node takes the drag, the pressed one gets its OnPointerUp now;
            // otherwise it stays pressed until the release.
            if (pressed != Dragged)
            {
                EndPress(pointer);
            }

            Delivery.Send<IDragHandler>(
                Dragged, pointer with { Dragged = Dragged }, static (to, it) => to.OnBeginDrag(it));
        }

        if (pointer.Delta != default)
        {
            Delivery.Send<IDragHandler>(Dragged, pointer with { Dragged = Dragged }, static (to, it) => to.OnDrag(it));
        }
    }

    /// <summary>
    /// A finger drawn along a list that scrolls moves the list, even from something that could be picked up there;
    /// drawn out of the list, it picks that up. A mouse has its wheel for the list.
    /// </summary>
    private static Node? ScrollingInstead(Node draggable, Vector2 moved) =>
        Mouse.IsTouch && draggable.Get<ScrollView>() is null
        && draggable.Parent?.FindAbove<ScrollView>() is { Overflow: > 0 } view
        && (view.IsHorizontal ? MathF.Abs(moved.X) > MathF.Abs(moved.Y) : MathF.Abs(moved.Y) > MathF.Abs(moved.X))
            ? view.Node
            : null;

    private void Release(PointerEvent pointer)
    {
        // The click is settled before the fields are cleared, and they are cleared before the
        // handlers run. The event still carries the dragged node.
        var clicked = clickable == Delivery.Nearest<IClickHandler>(Over) ? clickable : null;
        (clickable, draggable, Dragged) = (null, null, null);
        EndPress(pointer);
        Delivery.Send<IClickHandler>(clicked, pointer, static (to, it) => to.OnPointerClick(it));
        // A node deactivated during its drag brings about neither OnDrop nor OnEndDrag.
        if (pointer.Dragged is { IsActiveInHierarchy: true })
        {
            Delivery.Send<IDropHandler>(
                Delivery.Nearest<IDropHandler>(Over), pointer, static (to, it) => to.OnDrop(it));
            Delivery.Send<IDragHandler>(pointer.Dragged, pointer, static (to, it) => to.OnEndDrag(it));
        }
    }

    private void EndPress(PointerEvent pointer)
    {
        Delivery.Send<IPressHandler>(pressed, pointer, static (to, it) => to.OnPointerUp(it));
        // Keeps a press that a drag ended early from being ended again at the release.
        pressed = null;
    }
}
