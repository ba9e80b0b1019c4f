namespace BlueLedger.Tests.Game.Story;

/// <summary>From the funeral on day 100 through the lost days to the papers of day 107.</summary>
public sealed class SecondBlackoutTests
{
    [Fact]
    public void TheFuneralLeadsIntoTheDreamAndTheChiefWakesFiveDaysOnToReadAboutIt()
    {
        using var game = TestGame.AtTheDesk(day: 100);
        ShiftWindow.DoStorySceneAfterDismiss(() => throw new PlayException("The day went on without its dream."));
        Assert.Equal("S35-36", game.SkipStory());
        game.AwaitScene("DrDorran");
        Assert.Equal((100, 104), (GameManager.GameSave!.LastDay!.Day, GameManager.State.Day));

        // A save of the last day before the blackout plays the dream again.
        GameLevelManager.LoadDay(0);
        game.AwaitScene("DrDorran");
        Assert.Equal(104, GameManager.State.Day);

        game.Click("PillsStart");
        game.RunUntil(() => DrDorranGameScreen.Instance is { IsOver: true }, withinSeconds: 240);
        game.AwaitScene("DayStart");
        Assert.Equal("S37", game.SkipStory());
        game.AwaitScene("DayStart");
        Assert.Equal("S38", game.SkipStory());
        game.AwaitScene("DayStart");
        game.RunUntil(() => ((string[])["NEWS0319_TEXT", "NEWS0320_TEXT", "NEWS0321_TEXT"]).All(game.Sees));
        Assert.Equal((107, 106), (GameManager.State.Day, GameManager.GameSave.LastDay!.Day));

        // The day that the dream ends on wakes into the chief's return.
        GameLevelManager.LoadDay(104);
        Assert.Equal("S37", game.SkipStory());
        Assert.Equal(105, GameManager.State.Day);
    }
}
