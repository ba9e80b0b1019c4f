/*
 * Takes the main menu from the first start to loading old days, with attention to what outlives a
 * restart. Games opened through Menu share the test's temporary folder, so a second one finds the
 * settings and saves of the first. Menu writes the campaign before it opens the screen, because
 * the entries offered depend on it. StepDown hides how each device turns an option back.
 */
namespace BlueLedger.Tests.Game.Story;

public sealed class MainMenuTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so cases don't see each other's files. The
    /// games are disposed at the end of their test methods, before the folder is deleted.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("blue-ledger-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void ANewPlayerGetsFromTheSplashToTheFirstMorning(DeviceKind device)
    {
        using var game = new TestGame { Device = device };
        game.Enter("Startup");
        Assert.True(game.Sees("GameTitle"));

        game.Await<PerformanceTestWindow>(withinSeconds: 90);
        game.RunUntil(() => game.Sees("MenuNewGame"));
        // Without a save there is nothing to continue or load, and the credits are not yet
        // unlocked.
        Assert.False(game.Sees("Continue") || game.Sees("MenuLoad") || game.Sees("MenuCredits"));
        game.Press(InputActions.Menu);
        Assert.False(PauseMenu.IsUp);

        game.Choose("MenuNewGame");
        game.AwaitScene("DayStart");
        Assert.True(game.Sees("Day 1"));
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void OptionsHoldAfterARestart(DeviceKind device)
    {
        // The block closes the first game before the next one opens on the same folder, as a real
        // restart would.
        using (var game = Menu(device))
        {
            game.Choose("MenuOptions");
            game.Run(0.5f);
            var options = game.Find<OptionsManager>();
            StepDown(game, options.Resolution.List, 1);
            StepDown(game, options.MusicVolume, 3);
            StepDown(game, options.SafeArea, 5);
            game.Choose("MenuBack");
            game.RunUntil(() => game.Sees("MenuNewGame"));
        }

        using var next = Menu(device);
        Assert.Equal((1600, 0.7f, 0.95f),
            (Display.Resolution.Width, GameSettings.Current.MusicVolume, GameSettings.Current.SafeArea));
        next.Choose("MenuOptions");
        next.Run(0.5f);
        Assert.True(next.Sees("1600x900") && next.Sees("70%") && next.Sees("95%"));
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void TheCalendarGoesBackToAnEarlierMonday(DeviceKind device)
    {
        using var game = Menu(device, savedDays: 37);
        Assert.Equal(AudioClip.Load("Sounds/Menu/Act2"), Runtime.Live<MainMenu>()!.MusicSource.Clip);
        game.Choose("MenuLoad");
        var calendar = game.Await<LoadGameWindow>();
        // After 37 saved days the next is day 38. The first month has 31 days, so 7 is day 38 and
        // 5 is day 36, a Monday like day 1.
        Assert.Equal(["5", "7"], OpenDays());

        StepDown(game, calendar.Months, 1);
        Assert.Equal(["1", "8", "15", "22", "29"], OpenDays());
        game.Click(Day("22"));
        // Declining must leave the calendar open and usable, so another day is picked straight
        // after.
        game.Click("No");
        game.Settle();
        game.Click(Day("15"));
        Assert.Equal("Day 15", calendar.InfoDate.Text);
        game.Click("Yes");

        game.AwaitScene("DayStart");
        // Going back to the morning of day 15 makes day 14 the last one in the save.
        Assert.Equal((15, 14), (GameManager.State.Day, GameManager.GameSave!.LastDay!.Day));

        CalendarDayButton Day(string number) => game.Find<CalendarDayButton>(day => day.Text1.Text == number);
        static string[] OpenDays() =>
            [.. Sight.All<CalendarDayButton>().Where(day => day.IsInteractable).Select(day => day.Text1.Text)];
    }

    [Fact]
    public void ANewGameOverACampaignIsAskedAboutAndContinueIsNot()
    {
        using var game = Menu(savedDays: 9);
        // Asked twice, since a refusal must not count as consent the next time.
        for (var tries = 0; tries < 2; tries++)
        {
            game.Choose("MenuNewGame");
            game.Await<ConfirmationWindow>();
            game.Click("No");
        }

        game.Choose("Continue");
        game.AwaitScene("DayStart");
        Assert.Equal(10, GameManager.State.Day);
    }

    [Fact]
    public void ASaveThatCannotBeReadIsNotOverwrittenUnasked()
    {
        File.WriteAllText(Path.Combine(folder.FullName, "Save.xml"), "torn");
        using var game = new TestGame(dataFolder: folder.FullName) { FailsOnProblems = false };
        GameSettings.Initialize();
        Stage.Load("MainMenu");
        // Retry meets the same torn file and brings the message back; Continue goes on to the menu
        // without a campaign.
        foreach (var answer in (string[])["Retry", "Continue"])
        {
            game.Await<FullScreenMessageWindow>();
            game.Click(answer);
        }

        game.RunUntil(() => game.Sees("MenuNewGame"));
        Assert.False(game.Sees("MenuLoad"));
        game.Choose("MenuNewGame");
        game.Await<ConfirmationWindow>();
        // The file still counts as something to lose, so the question has its own wording for it.
        Assert.True(game.Sees("NewGameOverCorruptSaveFile"));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 0)]
    public void TheFirstStartTurnsEffectsOffOnASlowMachine(int stepsPerFrame, int quality)
    {
        using var game = new TestGame();
        GameSettings.Initialize();
        game.Enter("MainMenu");
        game.RunUntil(() =>
        {
            // Simulates the machine's speed: with 1 each step is shown, with 3 a third of them,
            // such as 30 frames by step 90. The test of performance then settles on quality 2 or
            // 0.
            Display.FramesShown = Time.Frame / stepsPerFrame;
            return GameSettings.Current.DonePerformaceTest;
        });
        Assert.Equal(quality, GameSettings.Current.FXQuality);
    }

    [Theory]
    [InlineData(typeof(KestruneStartup))]
    [InlineData(typeof(EmptyStartupScreen))]
    public void TheOtherStartupScreensReachTheMenuWithSettingsAndAPauseMenu(Type screen)
    {
        using var game = new TestGame();
        // Puts the screen in place of the usual startup scene. Activator needs a parameterless
        // constructor on the type.
        Stage.Register("Startup", () => View.Make((View)Activator.CreateInstance(screen)!));
        Stage.Load("Startup");
        game.AwaitScene("MainMenu", withinSeconds: 90);
        Assert.True(MainMenu.Initialized && PauseMenu.Existing is not null);
    }

    private static void StepDown(TestGame game, OptionsList list, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            if (game.Device == DeviceKind.Gamepad)
            {
                // A gamepad has to select the row that holds the list before Left can change it;
                // other devices click the arrow itself.
                game.Navigate(list.ParentElement!);
                game.Press(Direction.Left);
            }
            else
            {
                game.Click(list.PreviousButton);
            }

            // Gives the list time to react before the next step.
            game.Run(0.3f);
        }
    }

    private TestGame Menu(DeviceKind device = DeviceKind.MouseAndKeyboard, int savedDays = 0)
    {
        var game = new TestGame(dataFolder: folder.FullName) { Device = device };
        if (savedDays > 0)
        {
            game.SaveCampaign(savedDays);
        }

        game.OpenMainMenu();
        return game;
    }
}
