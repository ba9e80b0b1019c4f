/*
 * Runs the tutorial windows and overlays in a live game and checks when they appear, what they
 * hold up and when they let go. Taught gives a day on the map with tutorials switched on, and Read
 * clears the other windows of the day until a given page shows, then proceeds past it. Several
 * tests call Read before measuring anything, since an open lesson would hold the clock or the
 * focus.
 */
namespace BlueLedger.Tests.Game.Story;

public class TutorialTests
{
    private static GameTutorialManager Tutorials => GameTutorialManager.Instance!;

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void TheFirstCallWaitsForItsLessonAndIsPointedOutUntilItIsOpened(DeviceKind device)
    {
        using var game = Taught(day: 2, device);
        for (var page = 1; page <= 3; page++)
        {
            // No call may reach the map while any of the three pages is still unread, so this is
            // checked again before each page.
            Assert.Empty(DayManager.Instance!.AssignmentsOnTheMap);
            Read(game, "CiPTutorial" + page);
        }

        game.RunUntil(() => Sight.All<CallListItem>().Count > 0);
        game.Run(1);
        Assert.True(Tutorials.MapOverlay.IsVisible && Tutorials.CardsOverlay.IsVisible);
        game.Click(game.Find<CallListItem>());
        game.RunUntil(() => CrimeDispatchWindow.Instance.CompletelyOpen);
        Assert.False(Tutorials.MapOverlay.IsVisible || Tutorials.CardsOverlay.IsVisible);
    }

    [Theory]
    [InlineData(3, "HiringTutorial1", DeviceKind.MouseAndKeyboard)]
    [InlineData(5, "CityHallRequestTutorial1", DeviceKind.Gamepad)]
    [InlineData(8, "MafiaServicesTutorial1", DeviceKind.MouseAndKeyboard)]
    public void AnIntroductionHoldsTheClockUntilAffairsAreOpened(int day, string lesson, DeviceKind device)
    {
        using var game = Taught(day, device);
        Read(game, lesson);
        game.Settle();
        // Read after the lesson has closed, so the clock is shown to stay held by the introduction
        // itself until the affairs window is opened.
        var hours = GameManager.State.HoursPassed;
        game.Run(3);
        Assert.Equal(hours, GameManager.State.HoursPassed);

        game.Click(game.Find<AffairsButton>());
        game.Await<AffairsWindow>();
        Assert.Equal((1, false), (GameManager.TimeScale, Tutorials.AffairsButtonOverlay.IsVisible));
    }

    [Fact]
    public void TheRequestFormIsExplainedAtItsFirstOpeningOnly()
    {
        using var game = Taught(day: 5);
        Read(game, "CityHallRequestTutorial1");
        game.Settle();
        var form = CityHallRequestsWindow.Instance;
        form.Open();
        Read(game, "CityHallRequestTutorial2");
        game.Settle();
        // Open is passed as the callback of Close, so the form opens again as soon as it has
        // closed. If it has the focus 2 seconds later, no lesson has come up over it.
        form.Close(form.Open);
        game.Run(2);
        Assert.True(form.HasFocus);
    }

    [Fact]
    public void TheFirstCallForBackupIsExplainedAndCanThenBeAnsweredByGamepad()
    {
        using var game = TestGame.OnTheMap(day: 6, prepare: _ => GameSettings.Current.Tutorial.IsEnabled = true);
        game.PickUpGamepad();
        var cops = GameManager.State.Employees.CurrentShiftCops;
        var crime = Crime.FromRecord(CrimeDatabase.Instance["CRIME0002"]!);
        // Room for one officer, with two reinforcements wanted, makes the crime ask for backup
        // once that officer arrives.
        crime.OverrideSlots(maxCops: 1, reinforcements: 2, scores: [0, 0]);
        crime.SendOfficers([cops[0]]);
        // Drives the crime by hand until the officer is there, without waiting for the game's
        // clock.
        while (!crime.OfficersArrived)
        {
            crime.Update(1);
        }

        game.Await<GenericTutorialWindow>();
        Read(game, "ReinforcementTutorial");
        game.Settle();
        // The first officer is already at the crime, so the second is picked as the backup.
        game.Click(game.Find<ResourceCard>(card => card.Resource == cops[1]));
        Assert.True(ReinforcementsDispatchWindow.Instance.SendButton.IsInteractable);
    }

    [Theory]
    [InlineData("TutorialStartYes", true)]
    [InlineData("TutorialStartNo", false)]
    public void TheStartWindowRunsItsChainOnlyWhenWantedAndCallsBackOnce(string answer, bool wanted)
    {
        using var game = TestGame.AtTheDesk();
        var calls = 0;
        // Set beforehand so that both answers leave a trace: yes must clear it, and no must leave
        // it set.
        GameSettings.Current.Tutorial.ShownDeadSoul = true;
        TutorialStartWindow.Instance.NextWindow = GenericTutorialSingletonWindow.Instance.Saying("CiPTutorial", 1);
        TutorialStartWindow.Instance.Show(() => calls++);
        game.Click(answer);
        if (wanted)
        {
            Read(game, "CiPTutorial1");
        }

        game.Run(1);
        // Loads the settings again, so the values checked below are those that were stored and not
        // merely those in memory.
        GameSettings.Load();
        var stored = GameSettings.Current.Tutorial;
        Assert.Equal((1, wanted, !wanted), (calls, stored.IsEnabled, stored.ShownDeadSoul));
    }

    [Fact]
    public void AnOverlayLetsOnlyItsTargetBePressedAndItsLockEndsWithItsScene()
    {
        using var game = TestGame.AtTheDesk();
        var (target, other, activations) = (Primary("Yes"), Secondary("No"), 0);
        var overlay = TutorialOverlay.Over(target);
        Stage.Scene.Add(CanvasLayer(CanvasOrder.Hud, Row(target, other).At(Anchor.Center), overlay));
        overlay.Show(() => activations++);
        game.Run(0.5f);
        // The neighbour of the target cannot be aimed at while the overlay is up.
        Assert.Null(Sight.Aim(other));
        game.Click(target);
        // The overlay has done its work after the first click, so this one must not activate it
        // again.
        game.Click(target);
        Assert.Equal(1, activations);

        overlay.Show();
        game.Run(1);
        Assert.True(overlay.Node.Active && target.IsSelected && TutorialOverlay.IsLockingFocus);
        // Changing the scene with the overlay still up must release the focus lock, which is
        // static and would otherwise outlive the overlay.
        game.Enter(TestGame.Desk);
        Assert.False(TutorialOverlay.IsLockingFocus);
    }

    private static TestGame Taught(int day, DeviceKind device = DeviceKind.MouseAndKeyboard)
    {
        var game = TestGame.OnTheMap(day, prepare: _ => GameSettings.Current.Tutorial.IsEnabled = true);
        game.Device = device;
        return game;
    }

    /// <summary>Dismisses whatever else the day begins with, and then the page that has a text.</summary>
    private static void Read(TestGame game, string textId)
    {
        // Ends as soon as a GenericTutorialWindow is up or the text can be seen, whichever window
        // shows it. Until then the window found is another one, to be dismissed.
        while (game.Await<BaseWindow>() is not GenericTutorialWindow and var window && !game.Sees(textId))
        {
            game.Run(0.5f);
            // A window without the focus, for instance one still opening or lying under another,
            // is not clicked; the loop looks again half a second later.
            if (window.HasFocus)
            {
                game.Click(window.Node.FindAllBelow<TextButton>()[0]);
            }
        }

        Assert.True(game.Sees(textId));
        game.Click("Proceed");
    }
}
