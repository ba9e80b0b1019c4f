/*
 * Checks on which side of the roll call each story scene falls. At ShiftStart the scene plays
 * before the board appears, while at ShiftEnd the board comes first and its button leads into the
 * scene and on to the next morning.
 */
using BlueLedger.Tests.Game.Staff;

namespace BlueLedger.Tests.Game.Story;

/// <summary>The scenes between the coma and the blackout come with the roll call of their day.</summary>
public sealed class StoryDayTests
{
    [Theory]
    [InlineData("ShiftEnd", 59, "S19")]
    [InlineData("ShiftEnd", 60, "S20")]
    [InlineData("ShiftStart", 62, "S21")]
    [InlineData("ShiftStart", 64, "S22")]
    [InlineData("ShiftStart", 84, "S31")]
    [InlineData("ShiftEnd", 89, "S32")]
    [InlineData("ShiftEnd", 94, "S33")]
    [InlineData("ShiftEnd", 99, "S34")]
    public void TheSceneOfTheDayPlaysWithItsRollCall(string screen, int day, string scene)
    {
        using var game = StaffPlay.InTheSquadRoom(screen, day);
        if (screen == "ShiftEnd")
        {
            game.AwaitBoard();
            game.Click("ShiftEndButton");
            Assert.Equal(scene, game.SkipStory());
            game.AwaitScene("DayStart");
        }
        else
        {
            Assert.Equal(scene, game.SkipStory());
            game.AwaitBoard();
        }

        // A scene at ShiftEnd has already led into the next day, so day 59 reads as 60 here and
        // one is taken off.
        Assert.Equal(day, GameManager.State.Day - (screen == "ShiftEnd" ? 1 : 0));
    }
}
