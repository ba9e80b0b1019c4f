/*
 * Plays the WildCorruptionist dream through a simulated game and checks its score, its closing
 * words and the day Jack wakes on. The first class opens the dream directly at day 30, while the
 * second starts at the desk and gets there through the crash and its story scene. In both,
 * StartTheLightGun has to come before any shooting; after that a test shoots, or lets the bandits
 * win, until the dream is over. The duel is screen 1, the street screen 2 and the door with the
 * couple screen 3.
 */
namespace BlueLedger.Tests.Game.Pastimes;

public sealed class LightGunTests : IDisposable
{
    private const int ComaStartDay = 30;

    private readonly TestGame game = TestGame.InScene("WildCorruptionist", day: ComaStartDay);

    private WildCorruptionist Dream => WildCorruptionist.Instance!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void TheTownIsCleanedUpByEveryDeviceAndJackWakesOnTheMorningAfterTheComa(DeviceKind device)
    {
        // The calendar has already jumped to the day before waking when the dream opens, so the
        // last asserts see it move by just one day.
        Assert.Equal(Tuning.ComaEndDay - 1, GameManager.State.Day);
        if (device == DeviceKind.Gamepad)
        {
            game.PickUpGamepad();
        }

        game.Device = device;
        game.StartTheLightGun();
        var duel = (WCScreen1)Dream.Screens[1];
        game.Shoot(duel.Bandit1);
        game.Shoot(duel.Bandit2);
        // Each bandit of the duel is worth 100, and the second ends up surrendering, not dead.
        Assert.Equal(("Surrender", 200), (duel.Bandit2.Pose, Dream.CurrentScore));

        Assert.Equal(WCScreen2.Bandits, game.ShootTheStreet());
        game.RunUntil(() => Dream.CurrentScreen == 3);
        var last = (WCScreen3)Dream.Screens[3];
        game.Shoot(last.Woman);
        game.Shoot(last.Gentleman);
        var couple = last.Door.Character!;
        // The couple is one character with two people to hit: the first hit gives the pose Die1,
        // and the dream ends after the second.
        game.Shoot(couple, person: 1);
        Assert.Equal("Die1", couple.Pose);
        game.Shoot(couple, person: 2);
        game.RunUntil(() => Dream.IsOver);
        Assert.True(game.Sees("You cleaned up the town!") && game.Sees("Score: $500000"));

        // Half a second after the end a press is still ignored; with 0.6 seconds more it wakes
        // Jack. This keeps a late shot from skipping the result.
        game.Run(0.5f);
        game.Press(InputActions.Submit);
        Assert.Equal("WildCorruptionist", Stage.SceneName);
        game.Run(0.6f);
        game.Press(InputActions.Submit);
        game.AwaitScene("DayStart");
        Assert.Equal(Tuning.ComaEndDay, GameManager.State.Day);
        Assert.Equal(Tuning.ComaEndDay - 1, GameManager.GameSave!.LastDay!.Day);
    }

    [Fact]
    public void ByTheKeysTheFirstBanditFallsAndTheSecondWinsWithTheScoreSoFar()
    {
        game.StartTheLightGun();
        var duel = (WCScreen1)Dream.Screens[1];
        game.Shoot(duel.Bandit1, byKeys: true);
        game.RunUntil(() => Dream.IsOver);
        // Nobody aimed at the second bandit, so Shot tells that he has fired, not that he was hit.
        Assert.True(duel.Bandit2.Shot);
        Assert.True(game.Sees("You're dead, Marshal") && game.Sees("Score: $100"));
        Assert.False(game.Sees("You cleaned up the town!"));
    }

    [Fact]
    public void TheLastBanditOfTheStreetEndsTheGameEvenAfterTheSightHasGoneOff()
    {
        game.StartTheLightGun();
        var duel = (WCScreen1)Dream.Screens[1];
        game.Shoot(duel.Bandit1);
        game.Shoot(duel.Bandit2);
        Assert.Equal(WCScreen2.Bandits - 1, game.ShootTheStreet(spare: 1));
        game.RunUntil(() => Dream.IsOver);
        // Five more seconds give a wrongly delayed change to screen 3 the time to show itself.
        game.Run(5);
        Assert.Equal(2, Dream.CurrentScreen);
        // The duel's 200 and 1400 from the street.
        Assert.True(game.Sees("Score: $1600"));
    }

    [Fact]
    public void ThePauseMenuFreezesAnAimingBanditAndItsClickDoesNotWakeJack()
    {
        PauseMenuActivator.InitializePauseMenu();
        game.StartTheLightGun();
        var bandit = ((WCScreen1)Dream.Screens[1]).Bandit1;
        game.RunUntil(() => bandit.IsAiming);
        game.Press(InputActions.Menu);
        // Three seconds is twice the time he gets to fire in after the menu closes, so a clock
        // that ran on under the menu would show as a shot.
        game.Run(3);
        Assert.True(Dream.IsPaused && !bandit.Shot);
        game.Click("PauseResume");
        game.RunUntil(() => bandit.Shot, withinSeconds: 1.5f);
        game.RunUntil(() => Dream.IsOver);

        // Long enough for a press to wake Jack, so the click on PauseResume could do it if it were
        // passed on to the dream.
        game.Run(1.5f);
        game.Press(InputActions.Menu);
        game.Click("PauseResume");
        game.Run(1);
        Assert.Equal("WildCorruptionist", Stage.SceneName);
        game.ClickAt(Screen.Size / 2);
        game.AwaitScene("DayStart");
    }
}

public sealed class ComaTests : IDisposable
{
    private const int ComaStartDay = 30;

    private readonly TestGame game = TestGame.AtTheDesk(day: ComaStartDay);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCrashLeadsIntoTheDreamAndJackWakesToHisDaughterQuillAndTheMorningPapers()
    {
        var officers = GameManager.State.Employees.Employees.Count(static employee => employee.IsActive);
        // The callback stands for the normal way home; it throws so that the test fails if the
        // crash does not take its place.
        ShiftWindow.DoStorySceneAfterDismiss(() => throw new InvalidOperationException("Jack got home"));
        Assert.Equal("S15", game.SkipStory());
        var dream = game.AwaitDream();
        Assert.Equal(ComaStartDay, GameManager.GameSave!.LastDay!.Day);
        Assert.Equal(officers - 1, GameManager.State.Employees.Employees.Count(static employee => employee.IsActive));

        game.StartTheLightGun();
        game.RunUntil(() => dream.IsOver);
        Assert.True(game.Sees("Score: $0"));
        game.Run(1.2f);
        game.ClickAt(Screen.Size / 2);

        game.AwaitScene("DayStart");
        Assert.Equal("S16", game.SkipStory());
        Assert.Equal("S17", game.SkipStory());
        game.RunUntil(() => game.Sees("Chief wakes up, can't remember who tried to kill him"), withinSeconds: 30);
        Assert.Equal(Tuning.ComaEndDay + 2, GameManager.State.Day);
        // The day before waking is kept in the save as a forced checkpoint, although the state has
        // moved on by then.
        Assert.True(GameManager.GameSave[Tuning.ComaEndDay - 1]!.IsForcedCheckPoint);
    }
}
