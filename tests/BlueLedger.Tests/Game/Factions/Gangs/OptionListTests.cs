/*
 * Checks the list of option buttons on its own, borrowing the one on the interrogation screen. The
 * screen's questions are cleared and replaced by three buttons that record their clicks.
 */
using BlueLedger.Game.Factions.Gangs.Interrogation;
using BlueLedger.Game.Factions.Gangs.Torture;

namespace BlueLedger.Tests.Game.Factions.Gangs;

public sealed class OptionListTests
{
    [Fact]
    public void AClickRunsItsCallbackOnceAndFoldsTheOthersWhileItStays()
    {
        using var game = TestGame.OnTheMap(day: 20);
        var screen = game.Interrogate(InterrogationRoomTests.OpenGang());
        game.AwaitOptions();
        var options = screen.Options;
        options.ClearButtons();
        options.SelectList();
        Assert.True(options.Navigation.IsActivated);

        var clicks = new List<string>();
        foreach (var text in (string[])["One", "Two", "Three"])
        {
            options.AddNewButton(text, () => clicks.Add(text));
        }

        game.Run(0.5f);
        var buttons = options.Buttons;
        game.Click(buttons[1]);
        // These clicks go to screen positions, on the button already chosen and on one that has
        // folded. Neither may add to the record, so it holds Two once.
        game.ClickAt(buttons[1].Node.ScreenRect.Center);
        game.ClickAt(buttons[0].Node.ScreenRect.Center);
        game.Run(1);
        Assert.Equal(["Two"], clicks);
        Assert.Equal((0f, 0f), (buttons[0].Node.Alpha, buttons[2].Node.Alpha));
        Assert.Equal(1f, buttons[1].Node.Alpha);

        options.ExitAllButtons();
        options.ClearButtons();
        game.Step();
        Assert.Empty(options.Buttons);
        // Clearing a list that is already empty must be harmless.
        options.ClearButtons();
    }
}
