/*
 * Checks that a hint can open the next one from its own callback in the same window, and that a
 * repeated key press answers it once.
 */
namespace BlueLedger.Tests.Game.Factions;

public sealed class DeputyHintTests
{
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard, InputActions.Cancel)]
    [InlineData(DeviceKind.Gamepad, InputActions.Submit)]
    public void OneHintCanLeadToTheNextAndEachIsAnsweredOnce(DeviceKind device, InputActions dismissal)
    {
        using var game = TestGame.AtTheDesk(day: 13);
        game.Device = device;
        var (window, answers) = (DeputyGenericTutorialWindow.Instance, 0);
        window.Show("First.", showDarkScreen: true, () => window.Show("Second.", false, () => answers++));
        game.Click("HintUnderstood");
        game.Run(1);
        Assert.Equal((true, 0), (game.Sees("Second."), answers));

        // The second press comes when the hint has been answered already and must not raise the
        // count to 2.
        game.Press(dismissal);
        game.Press(dismissal);
        game.Settle();
        Assert.Equal((false, 1), (WindowManager.AnyWindowOpen, answers));
    }
}
