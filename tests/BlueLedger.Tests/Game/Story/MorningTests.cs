/*
 * Plays campaign mornings in the DayStart scene and checks which story scenes, drives and ratings
 * appear before work begins. Tests of a whole breakfast start from AtBreakfast, which returns only
 * once GoToWork can be used, so they can act at once. The tests of the drive alone put a
 * StartCarAnimation on the stage at the desk instead. Results are read from static state such as
 * Stage.SceneName and GameManager.State, which each test's own TestGame sets up.
 */
namespace BlueLedger.Tests.Game.Story;

public class MorningTests
{
    [Theory]
    [InlineData(1, 1, "Summer S01 PressConference")]
    [InlineData(2, 1, "Summer ShiftStart")]
    [InlineData(4, 1, "S04 Summer ShiftStart")]
    [InlineData(5, 1, "S05 S05-1 Summer ShiftStart")]
    [InlineData(5, 2, "S05 S05-2 Summer ShiftStart", DeviceKind.Gamepad)]
    [InlineData(7, 1, "Summer S08 PsychoTest", DeviceKind.Gamepad)]
    [InlineData(12, 1, "S10 S10E ShiftStart")]
    [InlineData(12, 2, "S10 S10E ShiftStart")]
    [InlineData(37, 1, "Rain ShiftStart")]
    [InlineData(107, 1, "Night ShiftStart")]
    [InlineData(155, 1, "Winter ShiftStart")]
    public void AMorningShowsItsScenesAndItsDriveInOrder(
        int day, int answer, string expected, DeviceKind device = DeviceKind.MouseAndKeyboard)
    {
        using var game = AtBreakfast(day, device);
        game.Click("GoToWork");
        List<string> seen = [];
        // Each pass handles whatever is playing and then takes one step, so seen records scenes
        // and drives in the order they came. For day 5 with answer 1 it gathers S05, S05-1 and
        // Summer, and the name of the scene reached, ShiftStart, is joined on at the end.
        while (Stage.SceneName == "DayStart")
        {
            if (StoryScenePlayer.IsPlaying)
            {
                seen.Add(game.SkipStory(answer));
            }
            else if (StartCarAnimation.IsPlaying)
            {
                seen.Add(game.Find<StartCarAnimation>().Variant.ToString());
                game.RunUntil(() => !StartCarAnimation.IsPlaying);
                // The end of a drive must not change the scene by itself at that moment, since a
                // story scene may still follow it, as S08 does after the Summer drive of day 7.
                Assert.Equal("DayStart", Stage.SceneName);
            }

            game.Step();
            // Bounds the loop: a morning that never leaves DayStart fails here once the time
            // passes 120, rather than running on forever.
            Assert.InRange(Time.RealElapsed, 0, 120);
        }

        Assert.Equal(expected, string.Join(' ', [.. seen, Stage.SceneName]));
        var mafia = GameManager.State.Mafia;
        // Each expectation singles out one row, so the other mornings also prove that they leave
        // these values alone. Both answers on day 12 show the same sequence, and only
        // SupportingNewMafia tells them apart.
        Assert.Equal((day, answer) is (5, 1), mafia.JackAcceptedToWorkForMafia);
        Assert.Equal((day, answer) is (5, 2) ? 50 : 100, mafia.Loyalty);
        Assert.Equal((day, answer) is (12, 1), mafia.Wars.SupportingNewMafia);
    }

    [Fact]
    public void ADriveCannotBePausedAndAnyButtonEndsItOnce()
    {
        using var game = TestGame.AtTheDesk();
        PauseMenuActivator.InitializePauseMenu();
        var arrivals = 0;
        Stage.Scene.Add(View.Make(new StartCarAnimation(Drives.Summer))).Play(() => arrivals++);
        game.Run(2);
        Assert.False(PauseMenuActivator.CanShowPauseMenu);

        game.Press(InputActions.Submit);
        Assert.Equal((1, true), (arrivals, PauseMenuActivator.CanShowPauseMenu));
        // Runs well past the press, so that a second call of the callback, for instance at the
        // drive's natural end, would raise the count to 2.
        game.Run(10);
        Assert.Equal(1, arrivals);
    }

    [Theory]
    [InlineData(37, Drives.Rain, "DriveThoughtRain3")]
    [InlineData(107, Drives.Night, "DriveThoughtNight1")]
    [InlineData(154, Drives.Winter, "DriveThoughtWinter1")]
    [InlineData(177, Drives.Winter, "DriveThoughtWinter24")]
    public void EachDriveThinksTheThoughtOfItsMorning(int day, Drives variant, string thought)
    {
        using var game = TestGame.AtTheDesk(day);
        var drive = Stage.Scene.Add(View.Make(new StartCarAnimation(variant)));
        drive.Play(null);
        game.Run(2);
        Assert.Equal(Localize(thought), drive.Subtitle.Text.Text);
    }

    [Fact]
    public void TheDaysOfWakingFromTheComaPassWithoutAShiftAndAreSaved()
    {
        using var game = TestGame.InScene("DayStart", day: 34);
        Assert.Equal("S16", game.SkipStory());
        Assert.Equal("S17", game.SkipStory());
        game.RunUntil(() => GameManager.State.Day == 37);
        // The day moves on from 34 to 37 without leaving DayStart, and the last saved day is the
        // one before the current day.
        Assert.Equal(("DayStart", 36), (Stage.SceneName, GameManager.GameSave!.LastDay!.Day));
    }

    /// <summary>
    /// The two loyalties lie on either side of a step in the rating: 59 gives one thumb up and two
    /// down, 60 gives two up and one down.
    /// </summary>
    [Theory]
    [InlineData(59, 1, DeviceKind.MouseAndKeyboard)]
    [InlineData(60, 2, DeviceKind.Gamepad)]
    public void TheRatingsSheetHoldsTheMorningWhileItIsRead(int loyalty, int thumbs, DeviceKind device)
    {
        using var game = AtBreakfast(day: 40, device, state => state.CityHall.Loyalty = loyalty);
        var button = game.Find<VizorButton>();
        game.RunUntil(() => button.Button.IsInteractable);
        game.Click(button);
        game.Press(InputActions.Submit);
        game.Run(1.1f);
        var rating = game.Find<VizorInfo>().CityHal;
        Assert.Equal(thumbs, rating.ThumbsUp.Count(thumb => thumb.Active));
        Assert.Equal(3 - thumbs, rating.ThumbsDown.Count(thumb => thumb.Active));
        Assert.False(button.GoToWorkButton.IsInteractable);

        game.Press(InputActions.Submit);
        // The sheet holds the exclusive focus until it has gone, so GoToWork is clicked only after
        // the focus is released.
        game.RunUntil(() => InputManager.ExclusiveFocusHolder is null);
        game.Click("GoToWork");
        game.AwaitScene("ShiftStart");
    }

    [Fact]
    public void TheRatingsSheetOpensFromItsHint()
    {
        using var game = AtBreakfast(day: 64, DeviceKind.MouseAndKeyboard);
        var button = game.Find<VizorButton>();
        game.RunUntil(() => button.Button.IsInteractable);
        game.ClickAt(Sight.Labels("How am I doing?")[0].Node.ScreenRect.Center);
        game.Run(1.1f);
        Assert.False(button.GoToWorkButton.IsInteractable);
    }

    /// <summary>
    /// Begins the campaign one day early, because entering DayStart brings in the next morning: for
    /// day 5 it begins on day 4. The prepare action runs in between, so its changes are in the
    /// state before the scene is entered.
    /// </summary>
    private static TestGame AtBreakfast(int day, DeviceKind device, Action<GameState>? prepare = null)
    {
        var game = new TestGame { Device = device };
        game.BeginCampaign(day - 1);
        prepare?.Invoke(GameManager.State);
        game.Enter("DayStart");
        game.RunUntil(() => Sight.Control("GoToWork") is { IsInteractable: true });
        return game;
    }
}
