/*
 * Plays the screens that follow a finished sandbox run: the results with their figures and the
 * rankings. FinishedRun builds a game whose run is already over, and the test then enters a scene
 * and works its controls. FakeRankings takes the place of the online leaderboard by registering
 * itself when constructed, so it must exist before the scene is entered; a test that makes none
 * sees the results without rankings. Its failure counters let a test reach the error message and
 * the retry.
 */
namespace BlueLedger.Tests.Game.Sandbox;

public sealed class SandboxResultsTests
{
    [Fact]
    public void AFinishedRunShowsItsFiguresAndLeavesForTheMenuOnce()
    {
        using var game = FinishedRun(day: 23);
        // The figures are set before the scene is entered, so that the window has them to show.
        GameManager.State.Jack.MoneyEarned = 4500;
        GameManager.State.Employees.OfficersDied = 2;
        game.Enter("SandboxResults");
        var results = game.Find<SandboxResultsWindow>();
        Assert.Equal(("23", "4500", "2"), (results["DaysPlayed"], results["MoneyEarned"], results["OfficersDied"]));
        Assert.False(results.Rankings.RankingsRoot.IsActiveInHierarchy);

        // Without the rankings the folder closes round the figures, in the middle of the screen.
        var button = game.Control("SandboxResultsButton").Node.ScreenRect;
        // The right edge between 50 and 70 per cent of the width means that the folder is not
        // spread out to the side for rankings.
        Assert.InRange(button.Right, Screen.Width / 2f, Screen.Width * 0.7f);

        var loads = new List<string>();
        Stage.SceneLoaded += loads.Add;
        results.EndTheGame();
        // The second call, made while the first is still leaving, must not load the menu again.
        results.EndTheGame();
        game.AwaitScene("MainMenu");
        Assert.Equal(["MainMenu"], loads);
        Assert.False(GameManager.HasState);
    }

    [Fact]
    public void TheRunsDaysAreSentThenTheRankingsFillTheirRowsAndFailuresOfferARetry()
    {
        using var game = FinishedRun(day: 23);
        var service = new FakeRankings { FailUploads = 1 };
        game.Enter("SandboxResults");
        game.Run(1);
        Assert.True(game.Sees("SendScoreErrorMessage"));
        game.Click("Retry");
        game.Run(1);

        // Failed uploads are not recorded, so this one entry comes from the retry.
        Assert.Equal([23], service.Uploads);
        var rows = game.Find<SandboxRankingsWindow>().Items;
        Assert.Equal(SandboxRankingsWindow.NumRows, rows.Count(row => row.Node.Active));
        // The money and assignments come from the first two score details, 12000 and 7, not from
        // the score of 300.
        Assert.Equal(("1", "Ada", "$12,000", "7"), (rows[0].Number.Text, rows[0].Name.Text, rows[0].Money.Text, rows[0].Assignments.Text));
        // Bo has two details where the others have three, so his 5 is not shown as money.
        Assert.Equal("$0", rows[1].Money.Text);
        Assert.True(rows[2].IsPlayer);
    }

    [Fact]
    public void TheRankingsScreenSendsNothingAndGoesBack()
    {
        using var game = FinishedRun(day: 40);
        var service = new FakeRankings { FailFetches = 1 };
        game.Enter("SandboxLeaderboards");
        game.Run(1);
        Assert.True(game.Sees("GetScoresErrorMessage"));
        game.Click("Retry");
        game.Run(1);
        // The run's 40 days must not be sent from this scene, not even by the retry.
        Assert.Empty(service.Uploads);
        Assert.True(game.Sees("Ada"));
        game.Click("MenuBack");
        game.AwaitScene("MainMenu");
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame FinishedRun(int day)
    {
        var game = TestGame.InFreePlay(day);
        GameManager.GameOver();
        return game;
    }

    /// <summary>Twelve entries, more than there are rows; the second has too few details and the third is ours.</summary>
    private sealed class FakeRankings : ILeaderboardService
    {
        public FakeRankings() => LeaderboardsManager.RegisterService(this);

        public int FailUploads { get; set; }

        public int FailFetches { get; set; }

        public List<int> Uploads { get; } = [];

        public bool IsInitialized => true;

        public void UploadScore(Leaderboards leaderboard, int score, int[]? scoreDetails, Action<bool>? callback)
        {
            // Counts down on each call: at 1 this upload fails, and the next finds 0 and succeeds.
            var fails = FailUploads-- > 0;
            if (!fails)
            {
                Uploads.Add(score);
            }

            callback?.Invoke(!fails);
        }

        public void ResetScores() => Uploads.Clear();

        /// <summary>
        /// Ignores the count and hands over twelve entries, so the window itself must stop at its
        /// rows. Null stands for a failed fetch.
        /// </summary>
        public void GetScores(Leaderboards leaderboard, int count, Action<LeaderboardItem[]?>? callback) =>
            callback?.Invoke(FailFetches-- > 0 ? null :
            [
                new("Ada", false, 1, 300, [12000, 7, 1]),
                new("Bo", false, 2, 250, [5, 6]),
                .. Enumerable.Range(3, 10).Select(rank => new LeaderboardItem($"Chief {rank}", rank == 3, rank, 200 - rank, [1, 2, 3])),
            ]);
    }
}
