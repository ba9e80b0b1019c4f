/*
 * Tests the developers' debug overlay: its panel, the day changer and the buttons for services,
 * scenes and reports. WithOverlay starts a game on the map with the overlay enabled, and Open
 * brings the panel up in the way that suits the device. Tests then click controls found by node
 * name, or call the overlay's methods directly, and compare the shared GameManager.State. Those
 * that reload a scene wait until the fade is over before they look at the new state.
 */
namespace BlueLedger.Tests.Game.Platform;

public sealed class DebugOverlayTests
{
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.TouchScreen)]
    [InlineData(DeviceKind.Gamepad)]
    public void ThePanelMovesLoyaltiesAndMoneyAndTheRestOfTheScreenWaits(DeviceKind device)
    {
        using var game = WithOverlay(day: 12);
        game.Device = device;
        Open(game, device);
        GameManager.State.Jack.Money = 50;

        // The buttons move money by 100 but not below zero, so 50 goes to 0 and not to -50. Two
        // clicks up then give 200.
        game.Click(Named(game, "MoneyDown"));
        Assert.Equal(0, GameManager.State.Jack.Money);
        game.Click(Named(game, "MoneyUp"));
        game.Click(Named(game, "MoneyUp"));
        Assert.Equal(200, GameManager.State.Jack.Money);

        var tl = DebugOverlay.Instance!.Items[0];
        if (device == DeviceKind.Gamepad)
        {
            game.Navigate(tl.Slider);
            game.Lean(GamepadAxis.LeftX, -1, heldSeconds: 1.2f);
            Assert.Equal(0, GameManager.State.Employees.TeamLoyalty);
        }
        else
        {
            // A press at the middle of the slider sets it to half. Loyalty runs to 150 here, hence
            // 75.
            game.Drag(tl.Slider.Node.ScreenRect.Center, tl.Slider.Node.ScreenRect.Center);
            Assert.Equal(75, GameManager.State.Employees.TeamLoyalty);
        }

        // The sliders also follow the state when it changes elsewhere: 60 of 150 is 0.4.
        GameManager.State.CityHall.Loyalty = 60;
        game.Step(2);
        Assert.Equal(0.4f, DebugOverlay.Instance.Items[1].Slider.Value, 3);
    }

    [Fact]
    public void NextAndPreviousOpenThePanelAndMustBeLetGoBeforeTheyCloseIt()
    {
        using var game = WithOverlay(day: 12);
        game.PickUpGamepad();
        // The panel opens during the hold, and the rest of the half second must not close it
        // again. Only a new hold after letting go does.
        HoldBoth(game, 0.5f);
        Assert.True(DebugOverlay.IsVisible);
        game.Run(1);
        Assert.True(DebugOverlay.IsVisible);

        HoldBoth(game, 0.5f);
        Assert.False(DebugOverlay.IsVisible);
    }

    [Fact]
    public void ThePanelTakesThePadFromADispatchWindowAndGivesItBack()
    {
        using var game = WithOverlay(day: 12);
        game.PickUpGamepad();
        game.AwaitTheCards();
        CrimeDispatchWindow.Instance.Show(game.Ring("CRIME0002"));
        game.Await<CrimeDispatchWindow>();
        var window = WindowManager.TopMostWindow!;
        // Waits for the dispatch window to select something, so that the control compared at the
        // end is a real one and not null.
        game.RunUntil(() => EventSystem.Selected is not null);
        var before = EventSystem.Selected;

        HoldBoth(game, 0.3f);
        game.Run(0.5f);
        // While the panel is up the pad's selection lies inside it, so the South button below
        // changes money and does not reach the dispatch window.
        Assert.True(EventSystem.Selected?.IsWithin(DebugOverlay.Instance!.Panel));
        var money = GameManager.State.Jack.Money;
        game.Navigate(Named(game, "MoneyUp"));
        game.Press(GamepadButton.South);
        Assert.Equal(money + 100, GameManager.State.Jack.Money);

        HoldBoth(game, 0.3f);
        game.Run(0.5f);
        Assert.False(DebugOverlay.IsVisible);
        // Closing the panel must give the selection back to the very control that had it, with the
        // window beneath still open.
        Assert.Equal(before, EventSystem.Selected);
        Assert.True(window.IsOpen);
    }

    [Fact]
    public void ThePointerLeavingThePanelSendsItAway()
    {
        using var game = WithOverlay(day: 12);
        Open(game, DeviceKind.MouseAndKeyboard);
        // The pointer has to be on the panel first, since it is leaving it that closes it.
        game.PointerMove(DebugOverlay.Instance!.Panel.ScreenRect.Center);
        game.Step(2);
        Assert.True(DebugOverlay.IsVisible);
        game.PointerMove(new Vector2(200, 500));
        game.Step(2);
        Assert.False(DebugOverlay.IsVisible);
    }

    [Fact]
    public void TheDayStaysWithinTheCampaignAndIsSetForTheMorningBeforeItsSceneReloads()
    {
        using var game = WithOverlay(day: 12);
        game.SaveCampaign(lastDay: 12);
        game.BeginCampaign(day: 12);
        game.Enter("DayStart");
        var changer = DebugOverlay.Instance!.DayChanger;
        changer.Refresh();
        // Two hundred steps are more than enough to reach either end of the campaign, so the day
        // must stop at Tuning.NumDays and, on the way down, at 1.
        for (var i = 0; i < 200; i++)
        {
            changer.Add();
        }

        Assert.Equal(Tuning.NumDays, changer.Day);
        for (var i = 0; i < 200; i++)
        {
            changer.Subtract();
        }

        Assert.Equal(1, changer.Day);
        // Nineteen steps up from day 1 give day 20, which lies past the last day saved above.
        for (var i = 1; i < 20; i++)
        {
            changer.Add();
        }

        game.FailsOnProblems = false;
        changer.Apply();
        // The day alone is not enough to wait for, because the morning scene must also have loaded
        // and its fade ended.
        game.RunUntil(() => Stage.SceneName == "DayStart" && GameManager.State.Day == 20 && !ScreenFade.IsFading);
    }

    [Fact]
    public void TheFirstMorningIsANewGameNotAReplayedOne()
    {
        using var game = WithOverlay(day: 5);
        game.Enter("DayStart");
        var staff = GameManager.State.Employees.Count;
        game.FailsOnProblems = false;
        // Day 1 has no earlier day to go on from, so it starts a new campaign. The staff count
        // must match that of the state before, and the run must not turn into a sandbox.
        DebugDayChanger.Reload(1);
        game.RunUntil(() => GameManager.State.Day == 1 && !ScreenFade.IsFading);
        Assert.Equal(staff, GameManager.State.Employees.Count);
        Assert.False(GameManager.State.IsSandbox);
    }

    [Fact]
    public void ASandboxRunGoesOnFromItsSaveAtAnyDay()
    {
        using var game = WithOverlay(day: 1);
        GameManager.NewSandbox();
        GameManager.InitializeNewDay();
        // This save is what sets the test apart from the next one. With it the reload builds a new
        // state from the save and then sets the day, so the old state object is no longer in use.
        GameManager.SaveGame(isRetry: false, _ => { });
        var played = GameManager.State;
        game.Enter("Map");

        game.FailsOnProblems = false;
        DebugDayChanger.Reload(250);
        game.RunUntil(() => Stage.SceneName == "Map" && !ScreenFade.IsFading && GameManager.HasState);
        Assert.True(GameManager.State.IsSandbox);
        Assert.Equal(250, GameManager.State.Day);
        Assert.NotSame(played, GameManager.State);
    }

    [Fact]
    public void ASandboxRunNotYetSavedGoesOnAsItIs()
    {
        using var game = WithOverlay(day: 1);
        GameManager.NewSandbox();
        GameManager.InitializeNewDay();
        var played = GameManager.State;
        var staff = played.Employees.Count;
        game.Enter("Map");

        game.FailsOnProblems = false;
        DebugDayChanger.Reload(300);
        game.RunUntil(() => Stage.SceneName == "Map" && !ScreenFade.IsFading && GameManager.GameInitialized);
        // With no save to read, the running state is kept as the same object with its staff, and
        // only its day changes.
        Assert.Same(played, GameManager.State);
        Assert.Equal((300, staff), (GameManager.State.Day, GameManager.State.Employees.Count));
    }

    [Fact]
    public void TheButtonsTestTheServicesAndTheSpeedOfTime()
    {
        using var game = WithOverlay(day: 12);
        var overlay = DebugOverlay.Instance!;
        var board = new Board();
        LeaderboardsManager.RegisterService(board);
        game.FailsOnProblems = false;

        // Each repeat does something new: the second score is one higher than the first, and the
        // second unlock takes another achievement. The achievements are sorted, so the order of
        // unlocking does not matter.
        overlay.SendTestScore();
        overlay.SendTestScore();
        overlay.UnlockAchievement();
        overlay.UnlockAchievement();
        Assert.Equal([12, 13], board.Scores);
        Assert.Equal([Achievements.SeveredLeg, Achievements.AhabsProsthesis], game.Achievements.Unlocked.Order());

        game.Press(Key.F7);
        Assert.Equal(30, Time.Scale);
        // F6 depends on the current scale. From 30 it first returns to 1, and only from 1 does it
        // slow time to 0.2.
        game.Press(Key.F6);
        Assert.Equal(1, Time.Scale);
        game.Press(Key.F6);
        Assert.Equal(0.2f, Time.Scale);
        game.Press(Key.F6);
    }

    [Fact]
    public void AnyStorySceneCanBePlayed()
    {
        using var game = WithOverlay(day: 12);
        Open(game, DeviceKind.MouseAndKeyboard);
        game.Click(Named(game, "S03-1"));
        game.Click("Play scene");
        // The panel closes at the click, before the scene has begun, so the scene itself has to be
        // waited for.
        Assert.False(DebugOverlay.IsVisible);
        game.RunUntil(() => StoryScenePlayer.CurrentScene is not null);
        Assert.Equal("S03-1", StoryScenePlayer.CurrentScene?.SceneId);
    }

    [Fact]
    public void TheTestReportTellsEveryKindOfLineAndOffersItsLoot()
    {
        using var game = WithOverlay(day: 12);
        Open(game, DeviceKind.MouseAndKeyboard);
        game.Click("Test report");
        var report = game.Await<CrimeReportWindow>();
        // Gives the report time to bring up its lines one after another before they are looked
        // for.
        game.Run(6);
        foreach (var line in (string[])["OffenderCaughtReportText", "DeadCopsReportText", "DeadCivilianReportText"])
        {
            Assert.True(game.Sees(Localize(line)), line);
        }

        Assert.True(game.Sees(Localize("LootFound") + " test"));
        // The loot is offered only after Proceed, and the report closes once a choice about it is
        // made.
        game.Click(Localize("Proceed"));
        game.RunUntil(() => game.Sees(Localize("LootBringToStation")));
        game.Click(Localize("LootBringToStation"));
        game.RunUntil(() => !report.IsOpen);
    }

    /// <summary>
    /// Looks up the node's name and not the text on the button, which suits buttons such as MoneyUp
    /// that are told apart by name.
    /// </summary>
    private static Button Named(TestGame game, string name) => game.Find<Button>(button => button.Node.Name == name);

    private static TestGame WithOverlay(int day)
    {
        var game = TestGame.OnTheMap(day);
        BuildInfo.Instance.DebugOverlayEnabled = true;
        // The flag must be set before this call, which reads it to decide whether to make the
        // overlay.
        DeveloperTools.Initialize();
        game.Run(1);
        return game;
    }

    /// <summary>
    /// Opens the panel by holding both shoulder buttons, by touching with three fingers at once, or
    /// by moving the mouse to the right edge of the screen. It then waits until the panel is
    /// visible and half a second more, so that it has settled before a test clicks in it.
    /// </summary>
    private static void Open(TestGame game, DeviceKind device)
    {
        if (device == DeviceKind.Gamepad)
        {
            game.PickUpGamepad();
            HoldBoth(game, 0.2f);
        }
        else if (device == DeviceKind.TouchScreen)
        {
            for (var finger = 0; finger < 3; finger++)
            {
                InputFeed.Touch(finger + 10, TouchPhase.Began, new Vector2(400 + (50 * finger), 400));
            }

            // All three fingers stay down for two steps, so the game sees them together before
            // they are lifted.
            game.Step(2);
            for (var finger = 0; finger < 3; finger++)
            {
                InputFeed.Touch(finger + 10, TouchPhase.Ended, new Vector2(400 + (50 * finger), 400));
            }
        }
        else
        {
            game.PointerMove(new Vector2(Screen.Size.X - 2, Screen.Size.Y / 2));
        }

        game.RunUntil(() => DebugOverlay.IsVisible);
        game.Run(0.5f);
    }

    private static void HoldBoth(TestGame game, float seconds)
    {
        InputFeed.GamepadButton(0, GamepadButton.LeftShoulder, true);
        InputFeed.GamepadButton(0, GamepadButton.RightShoulder, true);
        game.Run(seconds);
        InputFeed.GamepadButton(0, GamepadButton.LeftShoulder, false);
        InputFeed.GamepadButton(0, GamepadButton.RightShoulder, false);
        // Lets the game see the release. Without it a following hold could look like the same one
        // and would not toggle the panel.
        game.Step(2);
    }

    /// <summary>
    /// Records the uploaded scores in order, so a test can check what was sent. It reports itself
    /// ready at once and has no scores to give back.
    /// </summary>
    private sealed class Board : ILeaderboardService
    {
        public List<int> Scores { get; } = [];

        public bool IsInitialized => true;

        public void UploadScore(Leaderboards leaderboard, int score, int[]? scoreDetails, Action<bool>? callback) =>
            Scores.Add(score);

        public void ResetScores() => Scores.Clear();

        public void GetScores(Leaderboards leaderboard, int count, Action<LeaderboardItem[]?>? callback) =>
            callback?.Invoke([]);
    }
}
