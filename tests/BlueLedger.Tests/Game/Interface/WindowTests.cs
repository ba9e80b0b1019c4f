/*
 * Checks the life of windows: opening, closing, focus, queued messages and the fades that cover
 * them. Tests call a window's singleton directly, then let frames pass with Step, Run or Settle,
 * since a window opens and closes over several frames and much of what is checked happens in
 * between. Callbacks write into local variables, which show whether and when an answer arrived. A
 * fresh TestGame at the desk serves each test case.
 */
namespace BlueLedger.Tests.Game.Interface;

public sealed class WindowTests : IDisposable
{
    private readonly TestGame game = TestGame.AtTheDesk();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard, "Yes", true)]
    [InlineData(DeviceKind.TouchScreen, "No", false)]
    [InlineData(DeviceKind.Gamepad, "Yes", true)]
    [InlineData(DeviceKind.Gamepad, "No", false)]
    public void AQuestionPausesTheGameAndIsAnsweredOnceItHasClosed(DeviceKind device, string button, bool expected)
    {
        List<bool> answers = [];
        ConfirmationWindow.Instance.Show("Well?", answers.Add);
        Assert.True(GameManager.IsPaused);

        game.Device = device;
        game.Click(button);
        // Right after the click the game runs again, but the window is still closing and the
        // callback has not been called. Only once it has settled does the answer arrive.
        Assert.Equal((false, true, 0), (GameManager.IsPaused, WindowManager.AnyWindowOpen, answers.Count));
        game.Settle();
        Assert.Equal([expected], answers);
    }

    [Fact]
    public void AClosingWindowTakesNoSecondAnswer()
    {
        bool? answer = null;
        ConfirmationWindow.Instance.Show("Well?", given => answer = given);
        game.Click("No");
        // Clicks the bare screen position of "Yes" while the window is closing. A second answer,
        // from this or from Submit, would overwrite the false.
        game.ClickAt(game.Control("Yes").Node.ScreenRect.Center);
        game.Press(InputActions.Submit);
        game.Settle();
        Assert.False(answer);
    }

    [Fact]
    public void AWindowReopenedInAnyFrameOfItsCloseStaysOpen()
    {
        var window = ConfirmationWindow.Instance;
        // Each pass moves the reopening one frame later, from 0 to 19, so that it falls at
        // different points of the closing.
        for (var steps = 0; steps < 20; steps++)
        {
            window.Close();
            game.Step(steps);
            window.Show("Again?", null);
            game.Run(1);
            Assert.True(window is { IsOpen: true, CompletelyOpen: true, HasFocus: true });
        }
    }

    [Fact]
    public void AFullScreenWindowClosedInAnyFrameOfItsOpeningGivesTheSceneBack()
    {
        var scene = Stage.Scene.FindAllBelow<Canvas>().Single(canvas => canvas.Order == CanvasOrder.Scene);
        for (var steps = 0; steps < 20; steps++)
        {
            FullScreen.Instance.Open();
            game.Step(steps);
            // The scene's canvas is switched off exactly when the window is completely open, not
            // while it is still opening.
            Assert.Equal(FullScreen.Instance.CompletelyOpen, !scene.Enabled);
            FullScreen.Instance.Close();
            game.Run(1);
            Assert.True(scene.Enabled);
        }
    }

    [Fact]
    public void AWindowThatOpensBehindThePauseMenuGetsTheFocusOnlyAfterIt()
    {
        PauseMenuActivator.InitializePauseMenu();
        game.Press(InputActions.Menu);
        ConfirmationWindow.Instance.Show("Well?", null);
        game.Await<PauseMenu>(withinSeconds: 1);
        game.Press(InputActions.Cancel);
        game.Await<ConfirmationWindow>(withinSeconds: 1);
    }

    [Fact]
    public void MessagesWaitTheirTurnBehindOneWithACallback()
    {
        var window = GenericMessageWindow.Instance;
        var called = false;
        // The first message comes up with a non-zero result, while the second, which has to wait,
        // gives 0.
        Assert.NotEqual(0, window.Show("First", null, "", null, saveTobacklog: true, callback: () => called = true));
        Assert.Equal(0, window.Show("Second", null, "", null, saveTobacklog: true));
        window.Show("Third", null, "", null);
        foreach (var title in (string[])["First", "Second", "Third"])
        {
            game.Settle();
            Assert.True(game.Sees(title));
            // The callback has not run while "First" is on the screen, but has by the time
            // "Second" appears.
            Assert.Equal(title != "First", called);
            game.Click("Close");
        }
    }

    [Fact]
    public void OnlyBracketsThatNameAnEmployeeBecomeCards()
    {
        GenericMessageWindow.Instance.Show("Note", null, "Ask ]Mc[Coy] about it. ", ["COP0001", "COP0100"], null);
        game.Settle();
        // "Coy" names no employee, so the brackets stay as they were written, in one label; only
        // the space at the end is dropped.
        Assert.Equal("Ask ]Mc[Coy] about it.", Sight.Labels("about it").Single().Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    public void ALongMessageStaysOnTheScreenAndScrollsByStickAndBar(int cards)
    {
        var (text, ids) = (string.Concat(Enumerable.Repeat("word ", 400)), Enumerable.Repeat("COP0001", cards));
        GenericMessageWindow.Instance.Show("Note", null, text, ids, "Messages/LegalMoney");
        game.Settle();
        // However long the text, the Close button must stay above the page margin at the foot of
        // the screen.
        Assert.True(game.Control("Close").Node.ScreenRect.Y > Space.Page);

        var views = Sight.All<ScrollView>();
        game.Lean(GamepadAxis.RightY, -1, heldSeconds: 8);
        game.Run(1);
        // A normalized position of 0 is the far end, reached by holding the stick down.
        Assert.All(views, view => Assert.Equal(0, view.NormalizedPosition, 0.001f));

        var bar = game.Find<Scrollbar>().Node.ScreenRect;
        // The thumb now lies at the foot of the bar, so the drag starts 10 units above its lower
        // edge and goes up to bring the offset back to 0.
        game.Drag(new Vector2(bar.Center.X, bar.Y + 10), new Vector2(bar.Center.X, bar.Top));
        Assert.Equal(0, game.Find<ScrollableText>().Scroll.Offset);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AChiefInDebtCanAcceptOnlyWhatIsFree(int price, bool canAccept)
    {
        GameManager.State.Jack.Money = -50;
        ConfirmationWithImageWindow.Instance.Show("Offer", null, "", null, price, null, null, null);
        game.Settle();
        // At -50, a price of 0 can still be accepted and a price of 1 cannot; the notice shows
        // just when "Yes" is disabled.
        Assert.Equal((canAccept, !canAccept), (game.Control("Yes").IsInteractable, game.Sees("NotEnoughMoney")));
    }

    [Fact]
    public void AFadeReversedInTheSameFrameEndsAndKeepsTheOtherCallbackForLater()
    {
        List<string> ended = [];
        ScreenFade.FadeOut(() => ended.Add("out"));
        // The fade in replaces the fade out before a frame has passed, so only "in" is called. The
        // "out" callback is kept and runs with the next fade out, ahead of that fade's own.
        ScreenFade.FadeIn(() => ended.Add("in"));
        game.Run(1);
        Assert.Equal(["in"], ended);

        ScreenFade.FadeOut(() => ended.Add("out again"));
        game.Run(1);
        Assert.Equal(["in", "out", "out again"], ended);
    }

    [Fact]
    public void TheSoundFollowsAFadeWhileTimeStandsStill()
    {
        AudioManager.ApplySettings(1, 1, 1);
        game.Run(1);
        // With time scaled to 0, the fade and its sound can only finish if they do not depend on
        // scaled time.
        Time.Scale = 0;
        ScreenFade.FadeOut();
        game.Run(1);
        Assert.Equal(AudioManager.GetVolume(0), Mixers.Current.Cutscene.Volume);
    }

    [Theory]
    [InlineData(DeviceKind.TouchScreen)]
    [InlineData(DeviceKind.Gamepad)]
    public void AFullScreenMessageComesBeforeAnOpenQuestionAndGivesItBack(DeviceKind device)
    {
        bool? answer = null;
        game.Device = device;
        ConfirmationWindow.Instance.Show("Well?", given => answer = given);
        ScreenFade.ShowTestMessage();
        game.Await<FullScreenMessageWindow>();
        game.Click("Close");
        game.RunUntil(() => !ScreenFade.IsFading);
        // Closing the message must not count as an answer to the question beneath it.
        Assert.Null(answer);

        game.Click("Yes");
        game.RunUntil(() => answer == true);
    }

    [Fact]
    public void AStackOfWindowsOffersOneCrossAtATime()
    {
        var officer = GameManager.State.Employees.Employees[0];
        AffairsWindow.Instance.Open();
        PoliceStationWindow.Instance.Open();
        EmployeeFireWindow.Instance.Show(officer, null);
        game.Settle();
        // Three windows are open, yet exactly one button named "Close" may be in sight.
        Assert.Single(Sight.All<Button>(), button => button.Node.Name == "Close");

        game.Press(InputActions.Cancel);
        game.Settle();
        Assert.False(EmployeeFireWindow.Instance.IsOpen);
        Assert.Single(Sight.All<Button>(), button => button.Node.Name == "Close");
        game.Click("Close");
        game.Settle();
        Assert.Equal([AffairsWindow.Instance], WindowManager.OpenWindows);
    }

    /// <summary>
    /// A bare window whose only special trait is being full screen, which is what makes the scene's
    /// canvas switch off behind it.
    /// </summary>
    private sealed class FullScreen : BaseWindowSingleton<FullScreen>
    {
        public override bool IsFullScreenWindow => true;

        protected override Node Build() => Stack();
    }
}
