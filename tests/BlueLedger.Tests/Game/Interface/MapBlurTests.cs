/*
 * Checks when the map blurs after the day's clock has run out, using one oversized State.Update to
 * use up the day at once.
 */
namespace BlueLedger.Tests.Game.Interface;

public sealed class MapBlurTests
{
    [Fact]
    public void TheMapBlursAtTheEndOfTheDayOnlyOnceNobodyIsOutOnACall()
    {
        using var game = TestGame.OnTheMap(day: 2);
        game.AwaitTheCards();
        var call = game.Ring("CRIME0001");
        game.Dispatch(call, officers: 1);
        game.Settle();
        GameManager.State.Update(deltaTime: 10_000);
        game.Step(2);
        // The officer is still out, so the spent clock may neither pause nor blur.
        Assert.Equal((false, false), (GameManager.IsPaused, CameraBlurController.IsMapBlurred));

        game.RunUntil(() => CameraBlurController.IsMapBlurred, withinSeconds: 120);
        Assert.True(call.IsCallFinished);
    }

    [Fact]
    public void TheEveningBoardIsNotBlurredAfterADayThatRanOutItsClock()
    {
        using var game = TestGame.InScene("ShiftEnd", day: 5, prepare: state => state.Update(deltaTime: 10_000));
        game.Step(2);
        // Shows that time really is up; otherwise the missing blur would prove nothing.
        Assert.True(GameManager.State.ShouldStopTime);
        Assert.False(CameraBlurController.IsMapBlurred);
    }
}
