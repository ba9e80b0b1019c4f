/*
 * Plays mouse input over nodes laid out on a canvas and checks who receives it. Swipe feeds a
 * press, a move and a release through InputFeed, a step for each, and the Spy on each placed node
 * notes in the diary the pointer events it gets. HitTest is also asked directly which nodes lie
 * under a point, front to back. The last test uses real toggles instead of spies.
 */
namespace BlueLedger.Tests.Engine;

public sealed class PointerTests : EngineTest
{
    private readonly Node canvas;

    public PointerTests() => canvas = Stage.Scene.Add(new Node().With(new Canvas()));

    [Fact]
    public void APressBecomesADragBeyondTheThresholdAndIsDroppedBeforeItEnds()
    {
        Place("card", 0);
        Place("slot", 200);
        // Five units stay within the threshold and remain a click; the 200 units below make a
        // drag, which gives no click.
        Swipe(50, 55);
        Expect("card down", "card up", "card click");
        Swipe(50, 250);
        Expect("card down", "card begin", "card up", "slot drop card", "card end");
    }

    [Fact]
    public void WhatIsInFrontTakesThePointerUnlessItIsClippedOffOrLetsItThrough()
    {
        var back = Place("back", 0);
        var front = Place("front", 0);
        // The frame is 40 wide and its canvas is in front, so the front node is hit at x 20 but
        // clipped away at 60, where the back node shows.
        var frame = Stage.Scene.Add(
            new Node().Sized(40, 100).At(Anchor.BottomLeft).Clipped().With(new Canvas(1)).Containing(front));
        Assert.Equal([front, back], HitTest.All(new Vector2(20, 50)));
        Assert.Equal(back, HitTest.Top(new Vector2(60, 50)));

        // A frozen frame still stops the pointer: its own node hears nothing, and neither does the
        // one behind.
        frame.Frozen = true;
        Swipe(20, 20);
        Expect();
        frame.BlocksPointer = false;
        Assert.Equal(back, HitTest.Top(new Vector2(20, 50)));
        (frame.BlocksPointer, frame.Get<Canvas>()!.Enabled) = (true, false);
        Assert.Equal(back, HitTest.Top(new Vector2(20, 50)));
    }

    [Fact]
    public void AButtonFollowsItsAncestorsAndAGroupKeepsOneToggleOn()
    {
        ToggleGroup group = new();
        Toggle first = new() { Group = group, IsOn = true }, second = new() { Group = group };
        canvas.Add(Row(new Node().Wide(100).With(first), new Node().Wide(100).With(second))
            .Tall(100).At(Anchor.BottomLeft));
        canvas.Interactable = false;
        Swipe(150, 150);
        Assert.Equal((first, ControlState.Disabled), (group.Current, second.State));

        canvas.Interactable = true;
        // The first click moves the choice to the second toggle, and the next would switch it off,
        // but the group keeps it on.
        Swipe(150, 150);
        Swipe(150, 150);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    private Node Place(string name, float x) =>
        canvas.Add(new Node(name).Sized(100, 100).At(Anchor.BottomLeft, x).With(new Spy(Note)));

    private void Swipe(float fromX, float toX)
    {
        InputFeed.MouseMove(new Vector2(fromX, 50));
        InputFeed.MouseButton(Mouse.Left, down: true);
        Step();
        // The move gets a step of its own, so a drag has begun before the button is let go.
        InputFeed.MouseMove(new Vector2(toX, 50));
        Step();
        InputFeed.MouseButton(Mouse.Left, down: false);
        Step();
    }

    private sealed class Spy(Action<string> note) : Component, IPressHandler, IClickHandler, IDragHandler, IDropHandler
    {
        public void OnPointerDown(PointerEvent pointer) => Tell("down");

        public void OnPointerUp(PointerEvent pointer) => Tell("up");

        public void OnPointerClick(PointerEvent pointer) => Tell("click");

        public void OnBeginDrag(PointerEvent pointer) => Tell("begin");

        /// <summary>
        /// Notes nothing, so the diary shows a drag by its beginning and end, however many moves
        /// lie between.
        /// </summary>
        public void OnDrag(PointerEvent pointer)
        {
        }

        public void OnEndDrag(PointerEvent pointer) => Tell("end");

        public void OnDrop(PointerEvent pointer) => Tell("drop " + pointer.Dragged!.Name);

        private void Tell(string what) => note($"{Node.Name} {what}");
    }
}
