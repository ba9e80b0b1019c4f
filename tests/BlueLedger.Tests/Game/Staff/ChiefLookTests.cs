/*
 * Checks that pictures of the chief follow the campaign day: loading a path adds a suffix for his
 * look, which changes on days 35, 58 and 105. The rows stand on both sides of those days, so
 * moving a boundary by one day fails a row.
 */
namespace BlueLedger.Tests.Game.Staff;

public sealed class ChiefLookTests
{
    [Theory]
    [InlineData(34, "")]
    [InlineData(35, " (chiefLook=thinner)")]
    [InlineData(57, " (chiefLook=thinner)")]
    [InlineData(58, " (chiefLook=glasses)")]
    [InlineData(104, " (chiefLook=glasses)")]
    [InlineData(105, " (chiefLook=bald)")]
    public void EveryPictureThatPlacesTheChiefShowsHimAsHeLooksThatDay(int day, string look)
    {
        using var game = new TestGame();
        game.BeginCampaign(day);
        foreach (var path in new[] { "Messages/PileOfWork", "Drive/Mirror", "Newspapers/TheFact1" })
        {
            var picture = Pictures.Load(path)!;
            Assert.Equal(path + look, picture.Path);
            Assert.True(picture.Prepare());
        }

        // A story scene happens on a day of its own, and its panels name the look of that day.
        Assert.Equal("StoryScenes/S15/2b", Pictures.Load("StoryScenes/S15/2b")!.Path);
    }

    [Fact]
    public void TheQuayOfTheMainMenuShowsTheChiefOfTheDayThatTheSaveContinues()
    {
        using var game = new TestGame();
        // The save ends with day 104, still a day of glasses, but continuing it leads to day 105,
        // the first bald one.
        game.SaveCampaign(lastDay: 104);
        game.OpenMainMenu();
        game.RunUntil(() => game.Sees("Continue"));
        Assert.Equal("Menus/Quay (chiefLook=bald)", game.Find<Waterfront>().Quay.Picture!.Path);
    }
}
