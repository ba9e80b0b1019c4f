/*
 * Holds the selection and turns input into calls on controls. Process runs the pointer first, then
 * sends the selected node either a move or a submit, never both in one step. Every change of
 * selection ends in Select, which records it and tells the old and new nodes through Delivery. The
 * state lives in one Data object from Runtime.Shared, which also carries the pointer tracker and
 * the count of steps for which a direction has been held.
 */
using BlueLedger.Engine.Input;
using BlueLedger.Engine.Scenes;
using BlueLedger.Engine.Ui.Controls;

namespace BlueLedger.Engine.Ui.Events;

/// <summary>Keeps the one selected node, and drives the interface from the pointer and three named actions.</summary>
public static class EventSystem
{
    public const string SubmitAction = "Submit";
    public const string HorizontalAxis = "Horizontal";
    public const string VerticalAxis = "Vertical";

    private const float MoveThreshold = 0.5f;

    /// <summary>
    /// At 60 steps a second, 24 steps are 0.4 seconds and 7 are about 0.12.
    /// </summary>
    private static readonly Repeat HeldMove = new(StepsBefore: 24, StepsBetween: 7);

    /// <summary>The selected node. One that is switched off loses the selection.</summary>
    public static Node? Selected
    {
        // Only hides an inactive node; Process is what clears it from the state.
        get => State.Selected is { IsActiveInHierarchy: true } selected ? selected : null;
        set => Select(value, byPointer: false);
    }

    /// <summary>The selection came from a press of the pointer, so there is no need to show it.</summary>
    public static bool SelectedByPointer => State.SelectedByPointer;

    /// <summary>The pixels that a press must travel to become a drag.</summary>
    public static int DragThreshold
    {
        get => State.DragThreshold;
        set => State.DragThreshold = value;
    }

    /// <summary>The pointer's place in canvas units.</summary>
    public static Vector2 PointerPosition => Mouse.Position / Screen.Scale;

    /// <summary>The front-most node under the pointer.</summary>
    public static Node? PointerOver => State.Pointer.Over;

    public static Node? Dragged => State.Pointer.Dragged;

    private static Data State => Runtime.Shared<Data>();

    /// <summary>Clicks a node as the pointer would, unless it is frozen.</summary>
    public static void SendClick(Node node) =>
        Delivery.Send<IClickHandler>(
            node.IsFrozenInHierarchy ? null : node, At(node), static (to, it) => to.OnPointerClick(it));

    /// <summary>
    /// Unlike SendClick, this reaches a frozen node too.
    /// </summary>
    public static void SendPointerExit(Node node) =>
        Delivery.Send<IHoverHandler>(node, new PointerEvent(PointerPosition), static (to, it) => to.OnPointerExit(it));

    internal static void SelectByPointer(Node? node) => Select(node, byPointer: true);

    internal static void Process()
    {
        var state = State;
        // Reads the stored node, since the property would already give null for an inactive one.
        if (state.Selected is { IsActiveInHierarchy: false })
        {
            Selected = null;
        }

        state.Pointer.Process();
        // Counted before the early return, so a stick held during a drag or without a selection
        // does not start afresh afterwards.
        var move = RepeatedMove(state);
        // Selected is read again here because the pointer may just have changed it.
        if (Selected is not { IsFrozenInHierarchy: false } selected || Dragged is not null)
        {
            return;
        }

        if (move is not null)
        {
            Delivery.Send<Selectable>(selected, default, Mover(move.Value));
        }
        else if (Actions.WentDown(SubmitAction) && selected.Get<Selectable>() is { TakesSubmit: true })
        {
            Actions.Consume(SubmitAction);
            Delivery.Send<Selectable>(selected, default, static (to, _) => to.Submit());
        }
    }

    private static Action<Selectable, PointerEvent> Mover(Direction direction) => (to, _) => to.Move(direction);

    private static void Select(Node? node, bool byPointer)
    {
        var state = State;
        var previous = state.Selected;
        // The same node reached by another device still passes, so that its control can update its
        // focus mark.
        if (previous == node && state.SelectedByPointer == byPointer)
        {
            return;
        }

        (state.Selected, state.SelectedByPointer) = (node, byPointer);
        // The new state is already stored, so handlers see it. The old node hears first: a text
        // field must release Keyboard.IsTyping before the next one claims it.
        if (previous != node)
        {
            Delivery.Send<ISelectHandler>(previous, default, static (to, _) => to.OnDeselect());
        }

        Delivery.Send<ISelectHandler>(node, default, static (to, _) => to.OnSelect());
    }

    private static Direction? RepeatedMove(Data state)
    {
        var lean = new Vector2(Actions.RawAxis(HorizontalAxis), Actions.RawAxis(VerticalAxis));
        // The length is tested, not each axis: (0.4, 0.4) measures about 0.57 and counts. A tie
        // between the axes goes to the vertical, so that lean means Up.
        Direction? held = lean switch
        {
            _ when lean.Length() < MoveThreshold => null,
            _ when MathF.Abs(lean.X) > MathF.Abs(lean.Y) => lean.X < 0 ? Direction.Left : Direction.Right,
            _ => lean.Y < 0 ? Direction.Down : Direction.Up,
        };
        // A changed direction restarts at 0, so turning the stick does not inherit the old
        // direction's wait.
        state.StepsHeld = held == state.Held ? state.StepsHeld + 1 : 0;
        state.Held = held;
        return HeldMove.IsDue(state.StepsHeld) ? held : null;
    }

    private static PointerEvent At(Node node) => new(node.ScreenRect.Center, Over: node);

    private sealed class Data
    {
        public readonly PointerTracker Pointer = new();
        public Node? Selected;
        public bool SelectedByPointer;
        public int DragThreshold = 10;
        public Direction? Held;
        public int StepsHeld;
    }
}
