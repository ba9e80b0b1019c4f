/*
 * Feeds raw device events into InputFeed and reads back, step by step, what the game sees through
 * Actions, Mouse, Touches and Keyboard. Events may arrive in any number between two steps. Those
 * that would hide one another are spread over the following steps, so most tests queue a burst
 * first and then let Record take one reading after each step.
 */
namespace BlueLedger.Tests.Engine;

public sealed class InputTests : EngineTest
{
    private const int Pad = 7;

    public InputTests()
    {
        // Fire has three bindings and Walk joins two keys and a stick, the left key counting as
        // negative. Aim shares that stick but sits in category 1, which can be switched off by
        // itself.
        Actions.Install(
        [
            new("Fire", Key.Space),
            new("Fire", Key.Enter),
            new("Fire", GamepadButton.South),
            new("Walk", Key.Left, Scale: -1),
            new("Walk", Key.Right),
            new("Walk", GamepadAxis.LeftX),
            new("Aim", GamepadAxis.LeftX, Category: 1),
        ]);
        InputFeed.GamepadConnected(Pad, GamepadKind.Xbox);
        // Takes in the connection, so that a test starts with the gamepad present.
        Step();
    }

    [Fact]
    public void NoPressBetweenTwoStepsIsLost()
    {
        for (var i = 0; i < 2; i++)
        {
            InputFeed.Key(Key.Space, true);
            InputFeed.Key(Key.Space, false);
        }

        InputFeed.GamepadAxis(Pad, GamepadAxis.LeftX, -1);
        InputFeed.GamepadAxis(Pad, GamepadAxis.LeftX, 0.1f);

        // Down, up, down and up take a step each. The stick's full push to the left shows in the
        // fourth step and its return in the fifth.
        Assert.Equal(
            [(true, false), (false, false), (true, false), (false, true), (false, false)],
            Record(5, () => (Actions.WentDown("Fire"), Actions.NegativeWentDown("Walk"))));
        // The stick still reads 0.1, which is too little to count as a push.
        Assert.Equal(0, Actions.RawAxis("Walk"));
    }

    [Fact]
    public void AQuickClickHappensWhereThePointerWas()
    {
        InputFeed.MouseMove(new(10, 10));
        InputFeed.MouseButton(Mouse.Left, true);
        InputFeed.MouseButton(Mouse.Left, false);
        InputFeed.MouseMove(new(500, 10));

        // The move to 500 waits until the release has been seen at 10; otherwise the click would
        // end somewhere else.
        Assert.Equal(
            [(10, true, false), (10, false, true), (500, false, false)],
            Record(3, () => (Mouse.Position.X, Mouse.WentDown(Mouse.Left), Mouse.WentUp(Mouse.Left))));
    }

    [Fact]
    public void OnlyTheFirstFingerActsAsThePointer()
    {
        InputFeed.Touch(1, TouchPhase.Began, new(10, 0));
        InputFeed.Touch(2, TouchPhase.Began, new(90, 0));
        InputFeed.Touch(1, TouchPhase.Moved, new(30, 0));
        InputFeed.Touch(2, TouchPhase.Ended, new(90, 0));

        Assert.Equal(
            [(10, true, 2), (30, true, 2), (30, true, 1)],
            Record(3, () => (Mouse.Position.X, Mouse.IsHeld(Mouse.Left), Touches.All.Count)));
        Assert.Equal(TouchPhase.Resting, Touches.All[0].Phase);
    }

    [Fact]
    public void WhileTypingSpaceOnlyTypesAndEditsKeepTheirOrder()
    {
        Keyboard.IsTyping = true;
        InputFeed.Key(Key.Space, true);
        InputFeed.Text(" ");
        InputFeed.Key(Key.Backspace, true);
        InputFeed.Text("b");
        InputFeed.Key(Key.Enter, true);

        // Text and Backspace come in separate steps, so that a reader can apply them in the order
        // typed. Space does not fire while typing, but Enter does.
        Assert.Equal(
            [(" ", false, false), ("", true, false), ("b", false, false), ("", false, true)],
            Record(4, () => (Keyboard.Typed, Keyboard.WentDown(Key.Backspace), Actions.WentDown("Fire"))));
    }

    [Fact]
    public void APressIsConsumedOnceAndACategoryComesOnWithoutOne()
    {
        Actions.SetCategory(1, false);
        InputFeed.GamepadButton(Pad, GamepadButton.South, true);
        InputFeed.GamepadAxis(Pad, GamepadAxis.LeftX, 1);
        Step();
        // The order within the tuple matters: Consume takes the press, after which WentDown denies
        // it while IsHeld stays true.
        Assert.Equal((true, false, true), (Actions.Consume("Fire"), Actions.WentDown("Fire"), Actions.IsHeld("Fire")));
        Assert.False(Actions.IsHeld("Aim"));

        Actions.SetCategory(1, true);
        Step();
        // The stick was pushed before the category came on, so Aim is held without ever having
        // gone down.
        Assert.Equal((true, false), (Actions.IsHeld("Aim"), Actions.WentDown("Aim")));
    }

    [Fact]
    public void AnUnpluggedGamepadLetsGoOfEverything()
    {
        InputFeed.GamepadAxis(Pad, GamepadAxis.LeftX, 1);
        // Sixty steps give the axis time to arrive, and the last reading is the one that counts.
        Assert.Equal(1, Record(60, () => Actions.Axis("Walk"))[^1]);
        Assert.Equal(DeviceKind.Gamepad, InputFeed.LastDevice);

        InputFeed.GamepadDisconnected(Pad);
        Assert.Equal(0, Record(60, () => Actions.Axis("Walk"))[^1]);
        Assert.Equal(DeviceKind.MouseAndKeyboard, InputFeed.LastDevice);
    }

    /// <summary>
    /// The collection expression runs the lazy query to its end, so the steps have been taken by
    /// the time this returns.
    /// </summary>
    private List<T> Record<T>(int steps, Func<T> read) =>
        [.. Enumerable.Range(0, steps).Select(_ =>
        {
            Step();
            return read();
        })];
}
