/*
 * Sets up free play on a given day and shows the shooting range's invitation, contest or results.
 * Each sample calls Run first, because it creates the sandbox state that the windows and the range
 * are opened on.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>Saturday night at the police range.</summary>
public static class RangeSamples
{
    [Sample(Scene = null, Day = 0)]
    public static void ShootingInvitation(TestGame game)
    {
        Run(game, day: 6);
        game.Enter(TestGame.Desk);
        ShootingRangeInvitationWindow.Instance.Open();
    }

    [Sample(Scene = null, Day = 0)]
    public static void ShootingInvitationTooFewPosts(TestGame game)
    {
        Run(game, day: 6);
        // Two under the minimum, and set before the desk is entered.
        GameManager.State.Employees.CopSlots = Tuning.SandboxShootingMinSlots - 2;
        game.Enter(TestGame.Desk);
        ShootingRangeInvitationWindow.Instance.Open();
    }

    [Sample(Scene = null, Day = 0)]
    public static void ShootingRangeContest(TestGame game)
    {
        Run(game, day: 13);
        game.Enter("ShootingRange");
        var range = ShootingRange.Instance!;
        // Waiting for a raised target lets the First call below find one.
        game.RunUntil(() => range.Targets.Any(static target => target.IsCompletelyUp));
        var up = range.Targets.First(static target => target.IsCompletelyUp);
        game.Run(0.1f);
        range.AddScore(Tuning.SandboxShootingHitScore, Tuning.SandboxShootingComboScore, up.Position);
        game.Run(0.3f);
    }

    [Sample(Scene = null, Day = 0)]
    public static void ShootingRangeResults(TestGame game)
    {
        Run(game, day: 13);
        game.Enter("ShootingRange");
        var range = ShootingRange.Instance!;
        game.RunUntil(() => range.Bullets.Count > 0);
        // The wait above sees the magazine filled first; emptying it then brings on the result
        // window without a shot.
        range.Bullets.Count = 0;
        game.Await<ShootingResultWindow>();
        game.Run(1);
    }

    /// <summary>
    /// Whole-number division gives the round: day 6 gives 0 and day 13 gives 1.
    /// </summary>
    private static void Run(TestGame game, int day)
    {
        game.BeginFreePlay(day);
        GameManager.State.Sandbox!.ShootingRound = day / 7;
    }
}
