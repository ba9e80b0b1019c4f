/*
 * Opens the pause menu over a running work day by button, by cancel and by loss of focus, and
 * checks what it stops and how it is left. Every test starts from AtWork, which waits until the
 * day is running, so that a clock standing still can be put down to the menu.
 */
namespace BlueLedger.Tests.Game.Story;

public class PauseMenuTests
{
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void TheMenuStopsTheClockAndLeavesTheGameOnlyWhenToldTwice(DeviceKind device)
    {
        using var game = AtWork(device);
        game.Press(InputActions.Menu);
        // Read with the menu already up, so any later difference is time that leaked through the
        // pause.
        var hours = GameManager.State.HoursPassed;
        game.Choose("MenuOptions");
        game.Choose("MenuBack");
        game.Choose("MenuQuit");
        game.Click("No");
        Assert.Equal((hours, false), (GameManager.State.HoursPassed, Display.WantsToQuit));

        game.Choose("PauseResume");
        // Waits for both conditions, since a menu that closes without restarting the clock would
        // not be enough.
        game.RunUntil(() => !PauseMenu.IsUp && GameManager.State.HoursPassed > hours);

        // Set by hand so that the check after AwaitScene can show that leaving for the main menu
        // clears it.
        GameManager.ShowingTutorial = true;
        game.Press(InputActions.Cancel);
        game.Choose("PauseMainMenu");
        game.Click("Yes");
        game.AwaitScene("MainMenu");
        Assert.False(GameManager.HasState || GameManager.ShowingTutorial || PauseMenu.IsUp);
        game.RunUntil(() => game.Sees("MenuQuit"));
        game.Choose("MenuQuit");
        game.RunUntil(() => Display.WantsToQuit);
    }

    [Fact]
    public void CancelBelongsToAWindowThatStopsTimeAndMenuDoesNot()
    {
        using var game = AtWork();
        ConfirmationWindow.Instance.Show("Well?", null);
        game.Settle();
        game.Press(InputActions.Menu);
        game.Await<PauseMenu>();
        // The first cancel goes to the menu on top and uncovers the confirmation window, which
        // still pauses the game; the second closes that window.
        game.Press(InputActions.Cancel);
        game.Await<ConfirmationWindow>();
        game.Settle();
        Assert.True(GameManager.IsPaused);

        game.Press(InputActions.Cancel);
        game.Settle();
        Assert.False(WindowManager.AnyWindowOpen);
    }

    [Fact]
    public void LosingTheFocusOpensTheMenuAndANewSceneClosesItWithItsQuestion()
    {
        using var game = AtWork();
        InputFeed.Focus(false);
        InputFeed.Focus(true);
        game.Await<PauseMenu>();
        game.Choose("MenuQuit");

        game.Enter(TestGame.Desk);
        game.Settle();
        Assert.False(PauseMenu.IsUp || PauseMenu.Instance.ConfirmationWindow.IsOpen || Display.WantsToQuit);
    }

    private static TestGame AtWork(DeviceKind device = DeviceKind.MouseAndKeyboard)
    {
        var game = TestGame.OnTheMap(day: 2);
        game.Device = device;
        GameSettings.Current.DonePerformaceTest = true;
        PauseMenuActivator.InitializePauseMenu();
        game.RunUntil(() => DayManager.Instance!.IsDayRunning);
        return game;
    }
}
