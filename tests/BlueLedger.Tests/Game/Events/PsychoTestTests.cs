/*
 * Plays the whole psycho test, using each digit as the index of the answer to click. Answers 0 and
 * 1 score a point and 2 scores none, so 20120120 gives 5, the lowest passing score, while 01012222
 * gives 4 and fails.
 */
namespace BlueLedger.Tests.Game.Events;

public sealed class PsychoTestTests
{
    [Theory]
    [InlineData("22222222", 0, DeviceKind.MouseAndKeyboard)]
    [InlineData("01012222", 4, DeviceKind.TouchScreen)]
    [InlineData("20120120", 5, DeviceKind.Gamepad)]
    public void EveryAnswerButTheThirdScores(string answers, int score, DeviceKind device)
    {
        using var game = TestGame.InScene("PsychoTest", day: 7);
        game.Device = device;
        game.Await<PsychoTestInfoWindow>();
        game.Click("PsychoTestBegin");

        foreach (var answer in answers)
        {
            game.Click(game.AwaitAnswers()[answer - '0']);
        }

        game.Await<PsychoTestInfoWindow>();
        game.Click("PsychoTestGoHome");
        game.AwaitScene("DayStart");

        Assert.Equal((8, score >= 5), (GameManager.State.Day, GameManager.State.Jack.PsychoTestPassed));
        Assert.Equal(score, GameManager.GameSave!.LastDay!.Jack.PsychoTestScore);
    }
}
