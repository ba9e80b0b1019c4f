/*
 * Tests the sandbox shooting contest, both its scoring rules and a whole contest played through
 * the game. Range makes a free-play game set to a shooting night in round 1, and must come before
 * any use of Sandbox. StartContest then enters the scene and waits until there are bullets. Some
 * tests feed hits and misses straight to the range, while others shoot, touch or open a window and
 * step the game.
 */
namespace BlueLedger.Tests.Game.Pastimes;

public sealed class ShootingRangeTests
{
    private static SandboxGame Sandbox => GameManager.State.Sandbox!;

    /// <summary>
    /// H is a hit, M a miss, K a civilian shot and C a combo of five hits. The totals fit 100 for
    /// H, -100 for M and K, and 1000 for C. Only M costs no bullet: CHHHMHHKH uses 5 + 3 + 2 + 1 +
    /// 1 = 12 bullets and scores 1000 + 600 - 200 = 1400. In the last row five bullets can bring no
    /// more than one combo, so the card stops at 1000, short of the 1200 aimed at.
    /// </summary>
    [Theory]
    [InlineData(600, 12, "HHHMHHHMHHKHKH", 600)]
    [InlineData(900, 12, "HHHMHHHMHHHMHHH", 900)]
    [InlineData(1000, 12, "CKHKHKHMH", 1000)]
    [InlineData(1400, 12, "CHHHMHHKH", 1400)]
    [InlineData(1200, 5, "C", 1000)]
    public void TheTroopersCardFollowsFromHisTarget(int target, int bullets, string card, int score)
    {
        using var game = Range(day: 6);
        Tuning.SandboxShootingBullets = bullets;

        var (actions, total) = ShootingRange.OpponentResult(target);

        // Each action's number picks its letter from "HMKC", so the expected cards depend on the
        // order of the enum's values.
        Assert.Equal(card, string.Concat(actions.Select(static action => "HMKC"[(int)action])));
        Assert.Equal(score, total);
    }

    [Theory]
    [InlineData(1, 600, 900)]
    [InlineData(4, 900, 1200)]
    [InlineData(6, 900, 1500)]
    [InlineData(9, 600, 1500)]
    public void TheTroopersTargetIsAWholeHundredInTheRoundsBand(int round, int low, int high)
    {
        using var game = Range(day: 6);
        Sandbox.ShootingRound = round;

        var targets = Enumerable.Range(0, 300).Select(_ => ShootingRange.GetOpponentTargetScore()).ToList();

        Assert.All(targets, target => Assert.Equal(0, target % 100));
        Assert.All(targets, target => Assert.InRange(target, low, high));
        // Both ends of the band must turn up, which 300 draws make all but certain when there are
        // at most ten hundreds to draw from.
        Assert.Contains(low, targets);
        Assert.Contains(high, targets);
    }

    [Fact]
    public void FiveShootersInARowMakeACombosAndACivilianOrAMissBreaksTheRun()
    {
        using var game = Range(day: 6);
        var range = StartContest(game);
        var shooter = range.Targets[0];
        var civilian = range.Targets[1];
        civilian.Initialize(isShooter: false, 10);
        shooter.Initialize(isShooter: true, 10);

        for (var i = 0; i < 4; i++)
        {
            range.OnTargetHit(shooter);
        }

        // Without this civilian the next shooter would be the fifth in a row and complete a combo.
        // The break makes it take five new hits.
        range.OnTargetHit(civilian);
        for (var i = 0; i < 5; i++)
        {
            range.OnTargetHit(shooter);
        }

        // A civilian left alone adds no action. Only the shooter on the next line adds the final
        // M.
        range.OnTargetMissed(civilian);
        range.OnTargetMissed(shooter);
        // The last five hits are folded into one C, yet each still scores, so the sum below has
        // nine hits plus the combo score.
        Assert.Equal("HHHHKCM", string.Concat(range.Actions.Select(static action => "HMKC"[(int)action])));
        var s = Tuning.SandboxShootingHitScore;
        Assert.Equal(
            (9 * s) + Tuning.SandboxShootingComboScore + Tuning.SandboxShootingKillHostageScore + Tuning.SandboxShootingMissScore,
            range.Score);
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void AContestIsShotToTheEndAndTheNightDecidesThePosts(DeviceKind device)
    {
        using var game = Range(day: 6);
        game.Device = device;
        var posts = GameManager.State.Employees.CopSlots;
        var range = StartContest(game);

        // Ends on whichever comes first, the last bullet or the end of time. Only shooters that
        // are fully up are shot at.
        while (range.Bullets.Count > 0 && !range.Timer.TimedOut)
        {
            if (range.Targets.FirstOrDefault(static target => target is { IsCompletelyUp: true, IsShooter: true })
                is { } target)
            {
                game.Shoot(target);
            }

            game.Step();
        }

        var results = game.Await<ShootingResultWindow>();
        game.Run(0.5f);
        // A press half a second after the results appear must not close them. The second press,
        // after 0.7 seconds more, does.
        game.Press(InputActions.Submit);
        Assert.True(results.IsOpen);
        game.Run(0.7f);
        game.Press(InputActions.Submit);
        if (ConfirmationWindow.Existing is { IsOpen: true })
        {
            game.Click("No");
        }

        game.AwaitScene("DayStart");
        // The outcome of the contest is left open, so posts may be lost, kept or won, but only two
        // at a time.
        Assert.Contains(GameManager.State.Employees.CopSlots - posts, (int[])[-2, 0, 2]);
    }

    [Fact]
    public void AFingerHeldOnEmptyGroundFiresOnlyEveryThreeTenthsOfASecond()
    {
        using var game = Range(day: 6);
        game.Device = DeviceKind.TouchScreen;
        var range = StartContest(game);
        var bullets = range.Bullets.Count;
        var ground = new Vector2(Screen.Size.X / 2, 40);

        game.PointerDown(ground);
        game.Run(1);
        game.PointerUp(ground);

        // Shots at 0, 0.3, 0.6 and 0.9 seconds make four in the second held. The range allows one
        // either way.
        Assert.InRange(bullets - range.Bullets.Count, 3, 5);
    }

    [Fact]
    public void AWindowStopsTheClockAndTheFigures()
    {
        using var game = Range(day: 6);
        var range = StartContest(game);
        var left = range.Timer.CurrentTime;
        ConfirmationWindow.Instance.Show("?", null);
        game.Run(3);
        Assert.Equal(left, range.Timer.CurrentTime);
        // The cast drops the fraction, so 29.9 seconds left reads 00:29.
        Assert.Equal("00:" + ((int)left).ToString("00", System.Globalization.CultureInfo.InvariantCulture), range.Timer.TimeText.Text);
    }

    private static ShootingRange StartContest(TestGame game)
    {
        game.Enter("ShootingRange");
        var range = ShootingRange.Instance!;
        // The bullets are not there as soon as the scene is entered, and a loop that runs while
        // bullets remain would end at once.
        game.RunUntil(() => range.Bullets.Count > 0);
        return range;
    }

    private static TestGame Range(int day)
    {
        var game = TestGame.InFreePlay(day);
        Sandbox.ShootingRound = 1;
        Sandbox.IsShootingNight = true;
        return game;
    }
}
