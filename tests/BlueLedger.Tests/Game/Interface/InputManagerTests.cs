/*
 * Feeds raw keys, touches, mouse moves and gamepad buttons into the game and checks what
 * InputManager makes of them. Input is queued through InputFeed and takes effect when the game
 * steps, so a step or a run stands between feeding and asserting. The tests cover the device in
 * use with its icons and hints, exclusive and locked input, touch gestures read as buttons or
 * directions, and vibration. Each builds its own game, because the current device, the focus and
 * the locks are shared static state.
 */
namespace BlueLedger.Tests.Game.Interface;

public sealed class InputManagerTests
{
    [Fact]
    public void OnADesktopTheDeviceItsIconsAndTheCursorFollowWhatWasUsedLast()
    {
        using var game = TestGame.AtTheDesk();
        var icon = Stage.Scene.Add(InputIcon.Create(InputActions.Submit));
        var cursor = Runtime.Live<CustomCursor>()!.Image;
        CustomCursor.FadeIn();
        Assert.Equal((InputDevices.MouseAndKeyboard, false, 1), Shown());

        InputFeed.GamepadConnected(5, GamepadKind.PlayStation);
        InputFeed.GamepadButton(5, GamepadButton.North, true);
        Assert.Equal((InputDevices.PlayStationController, true, 0), Shown());
        // North only shows that the gamepad is in use; the picture is the one for Submit, the
        // action the icon was made for.
        Assert.Equal("Input/Cross", icon.Image.Path);

        InputFeed.Touch(1, TouchPhase.Began, new(9, 9));
        Assert.Equal((InputDevices.TouchScreen, false, 0), Shown());

        InputFeed.MouseMove(new(300, 300));
        Assert.Equal((InputDevices.MouseAndKeyboard, false, 1), Shown());

        (InputDevices, bool, float) Shown()
        {
            // Steps before reading, so that each check sees the input fed just before it and the
            // icon and cursor have caught up.
            game.Step(2);
            return (InputManager.CurrentDevice, icon.Image.Enabled, cursor.Color.A);
        }
    }

    [Fact]
    public void APhoneStaysATouchScreenAndKeepsNoSelection()
    {
        using var game = new TestGame(platform: RuntimePlatform.Android);
        game.Enter(TestGame.Desk);
        Stage.Scene.Add(Primary("Yes")).Select();
        game.Press(GamepadButton.North);
        // On a phone a gamepad press neither changes the device nor leaves the button selected.
        Assert.Equal((InputDevices.TouchScreen, null), (InputManager.CurrentDevice, EventSystem.Selected));
    }

    [Fact]
    public void EveryActionHasAPictureOnEveryDeviceWithButtons()
    {
        using var game = new TestGame();
        var wanted = new InputIconsDatabase();
        // The generated items are the pairs of action and device that need a picture; each is then
        // looked up the way the game does it.
        wanted.GenerateItems();
        Assert.All(wanted.Items, item => Assert.NotNull(item.Action.GetIcon(item.Device)));
        Assert.Empty(game.Problems);
    }

    [Fact]
    public void TheExclusiveActionHidesOtherButtonsUntilTheSceneChanges()
    {
        using var game = TestGame.AtTheDesk();
        InputManager.SetExclusiveActionId("Submit");
        InputManager.GetExclusiveFocus(Stage.Persistent);
        InputFeed.Key(Key.Escape, true);
        InputFeed.Key(Key.Enter, true);
        InputFeed.Key(Key.Right, true);
        game.Step();
        Assert.Equal((false, true), (InputManager.GetButtonDown("Cancel"), InputManager.GetButtonDown("Submit")));
        // The block covers the press of a direction but not the raw axis, which still reports the
        // held Right key as 1.
        Assert.Equal((Vector2.Zero, 1), (InputManager.GetAxis2DDown(), InputManager.GetAxisRaw("Horizontal")));

        game.Enter(TestGame.Desk);
        // Escape was never released, so asking for a held button, and not for a fresh press, shows
        // that the scene change lifted the block.
        Assert.Equal((true, null), (InputManager.GetButton("Cancel"), InputManager.ExclusiveFocusHolder));
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, false, true)]
    [InlineData(0, true, true)]
    public void TheRightButtonOrTwoFingersMakeARightClick(int fingers, bool rightButton, bool expected)
    {
        using var game = TestGame.AtTheDesk();
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Ended })
        {
            // Puts the start and the end of the touch into different frames. The click is read in
            // the step after the fingers have lifted.
            game.Step();
            Enumerable.Range(0, fingers).ToList().ForEach(id => InputFeed.Touch(id, phase, Vector2.One));
        }

        InputFeed.MouseButton(Mouse.Right, rightButton);
        game.Step();
        Assert.Equal(expected, InputManager.GetMouseButtonDown(1));
    }

    /// <summary>
    /// A stroke of 6 is still a tap, one of 10 a direction. Horizontally the result is opposite to
    /// the finger, -10 giving 1; vertically it keeps the sign. The diagonal 20, 20 counts as
    /// vertical alone.
    /// </summary>
    [Theory]
    [InlineData(6, 0, true, 0, 0)]
    [InlineData(-10, 0, false, 1, 0)]
    [InlineData(20, 20, false, 0, 1)]
    public void AStrokeIsATapOrADirection(float x, float y, bool tap, float horizontal, float vertical)
    {
        using var game = TestGame.AtTheDesk();
        Stage.Scene.Attach(new TouchController());
        InputFeed.Touch(1, TouchPhase.Began, new(100, 100));
        InputFeed.Touch(1, TouchPhase.Ended, new(100 + x, 100 + y));
        game.Step(2);
        Assert.Equal(tap, InputManager.GetButtonDown("Submit"));
        Assert.Equal(new Vector2(horizontal, vertical), InputManager.GetAxis2DDown());
        // A tap or a direction lasts for one step and must be gone in the next.
        game.Step();
        Assert.False(InputManager.AnyButton);
    }

    [Fact]
    public void ASwipeBrowsesTheRecordsAndATapOnAnArrowDoesNotAlsoPlayOne()
    {
        using var game = TestGame.InScene("MusicRoom", day: 9);
        game.Device = DeviceKind.TouchScreen;
        var covers = game.TakeDownRecord(0);
        game.Run(1);
        game.Drag(Screen.Size / 2, (Screen.Size / 2) + new Vector2(120, 0));
        game.Run(1);
        // Dragging to the right goes forward from 0 to 1, the same way as the Left arrow, which
        // brings the index to 2 below.
        Assert.Equal(1, covers.CurrentIndex);

        game.Click(nameof(Direction.Left));
        game.Run(3);
        // Had the tap on the arrow also counted as Submit, a record would be playing; the button
        // back to the map is still usable.
        Assert.Equal((2, true), (covers.CurrentIndex, covers.GoToMapButton.IsInteractable));
    }

    [Fact]
    public void ALockedGameListensToOneGamepadUntilItIsUnlocked()
    {
        using var game = TestGame.AtTheDesk();
        InputFeed.GamepadConnected(7, GamepadKind.PlayStation);
        game.PickUpGamepad();
        // Locks to the gamepad used last, so picking one up has to come first. Gamepad 7 is
        // connected but has not been used.
        InputManager.LockGamepadToLastOneUsed();
        InputFeed.GamepadButton(7, GamepadButton.West, true);
        game.Step();
        Assert.False(InputManager.GetButton(InputActions.Action1));
        Assert.Equal(InputDevices.XboxController, InputManager.CurrentDevice);

        InputManager.UnlockAllGamepads();
        // West has been held since the lock, so a different button gives a fresh press to listen
        // for.
        InputFeed.GamepadButton(7, GamepadButton.North, true);
        game.Step();
        Assert.True(InputManager.GetButton(InputActions.Action2));
        Assert.Equal(InputDevices.PlayStationController, InputManager.CurrentDevice);
    }

    [Fact]
    public void HintsAndBordersFollowTheDevice()
    {
        using var game = TestGame.AtTheDesk();
        var (forPad, forXbox, forFocus, button) = (Stack(), Stack(), Stack(), Primary("Yes"));
        var forMouse = Collapsible.Around(Body("Notice")).With(new ShowIfMouseKeyboard());
        var group = new UIGroupNavigation { Border = GroupBorder() };
        Stage.Scene.Add(Column(forMouse, forPad, forXbox, forFocus, button, group.Border).With(
            group,
            new ShowIfGamepadInput { Target = forPad },
            new ShowIfInputDevice { Target = forXbox, InputDevice = InputDevices.XboxController },
            new ShowIfSelected { Target = forFocus, Selectable = button.Node }));
        // Lets the hints settle on mouse and keyboard before the first reading.
        game.Step(3);
        Assert.Equal([true, false, false, false, false], Shown());

        game.PickUpGamepad();
        game.Run(0.25f);
        Assert.Equal([false, true, true, true, true], Shown());

        // A finger, too, sees the group's frame flash, though it selects nothing; the keys select and see it.
        game.Run(1);
        InputFeed.Touch(1, TouchPhase.Began, new(9, 9));
        game.Run(0.25f);
        Assert.Equal([false, false, false, false, true], Shown());
        game.Run(1);
        game.PickUpKeys();
        game.Run(0.25f);
        Assert.Equal([true, false, false, true, true], Shown());

        // The order is mouse hint, gamepad hint, Xbox hint, selection hint, group frame. The mouse
        // hint folds away, so its height tells; the frame fades, so its alpha does.
        bool[] Shown() =>
            [forMouse.Node.Size.Y > 0, forPad.Active, forXbox.Active, forFocus.Active, group.Border.Node.Alpha > 0];
    }

    [Fact]
    public void AVibrationFadesOnRealTime()
    {
        using var game = TestGame.AtTheDesk();
        game.PickUpGamepad();
        (Time.Scale, InputManager.VibrationEnabled) = (0, true);
        InputManager.Vibrate(1, 0.5f, 2);
        game.Run(1);
        // With game time stopped, strength 1 over 2 seconds has still sunk to 0.5 after one, and
        // to 0 after 2.1.
        Assert.Equal(0.5, Gamepads.All[0].LeftMotor, 0.02);
        game.Run(1.1f);
        Assert.Equal(0, Gamepads.All[0].LeftMotor);
    }
}
