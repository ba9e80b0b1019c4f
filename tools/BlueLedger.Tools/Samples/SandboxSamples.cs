/*
 * Prepares free play at different stages and opens its menu, start, result and ranking screens.
 * Settings, saved state and rankings are put in place before the scene that shows them is entered.
 * SampleRankings stands in for a platform's ranking service and registers itself on construction,
 * so creating one is enough.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>Free play: its menu entries, first morning, renaming, end and rankings.</summary>
public static class SandboxSamples
{
    [Sample(Scene = null, Day = 0)]
    public static void SandboxMenu(TestGame game)
    {
        game.BeginFreePlay(day: 12);
        // The run is saved before the main menu opens, so that there is a free play game to go
        // back to.
        GameManager.SaveGame(isRetry: false, _ => { });
        GameSettings.Current.SandboxEnabled = true;
        GameSettings.Current.DonePerformaceTest = true;
        new SampleRankings();
        game.Enter("MainMenu");
        game.PickUpGamepad();
        game.Run(0.5f);
    }

    [Sample(Scene = null, Day = 0)]
    public static void SandboxExplanation(TestGame game)
    {
        GameSettings.Initialize();
        GameManager.NewSandbox();
        game.Enter("SandboxStart");
        game.Await<GenericTutorialWindow>();
    }

    [Sample(Scene = null, Day = 0)]
    public static void SandboxStartWindow(TestGame game)
    {
        GameSettings.Initialize();
        // Marks the explanation as already shown, so the start window comes up instead of the
        // tutorial that SandboxExplanation waits for. It has to follow Initialize, which prepares
        // the settings it is written to.
        GameSettings.Current.Tutorial.SandboxShown = true;
        GameManager.NewSandbox();
        game.Enter("SandboxStart");
        game.Await<SandboxStartWindow>();
        game.Run(0.5f);
    }

    [Sample(Scene = null, Day = 0)]
    public static void SandboxRename(TestGame game)
    {
        SandboxStartWindow(game);
        // The third card is clicked; the text is typed only once the rename window is up.
        game.Click(game.Find<SandboxStartWindow>().Cards[2]);
        game.Await<RenameEmployeeWindow>();
        game.Type("ine");
        game.Run(0.5f);
    }

    [Sample(Scene = null, Day = 0)]
    public static void SandboxResults(TestGame game)
    {
        game.BeginFreePlay(day: 214);
        var state = GameManager.State;
        (state.Jack.MoneyEarned, state.Jack.MoneySpent, state.CrimesSolved, state.CrimesFailed) = (412_300, 298_050, 1874, 611);
        (state.Employees.OfficersDied, state.Employees.OfficersFired, state.LabourUnion.NumIllegalActivities) = (9, 14, 57);
        // Called after the totals are filled in, so the game ends with them already in the state.
        GameManager.GameOver();
        new SampleRankings();
        game.Enter("SandboxResults");
        game.Run(1);
    }

    /// <summary>
    /// Registers no ranking service of its own, unlike SandboxResults.
    /// </summary>
    [Sample(Scene = null, Day = 0)]
    public static void SandboxResultsWithoutRankings(TestGame game)
    {
        game.BeginFreePlay(day: 31);
        GameManager.GameOver();
        game.Enter("SandboxResults");
        game.Run(1);
    }

    [Sample(Scene = null, Day = 0)]
    public static void SandboxLeaderboards(TestGame game)
    {
        GameSettings.Initialize();
        PauseMenuActivator.InitializePauseMenu();
        new SampleRankings();
        game.Enter("SandboxLeaderboards");
        game.Run(1);
    }

    [Sample(Scene = null, Day = 0)]
    public static void SandboxDifficulty(TestGame game)
    {
        game.BeginFreePlay(day: 7);
        game.Enter(TestGame.Desk);
        GenericMessageWindow.Instance.Show(
            Localize("SandboxDifficultyTitle"), null, Localize("SandboxDifficultyMessage"),
            "Messages/SandboxIncreasedDifficulty");
    }


    /// <summary>A platform's rankings with ten chiefs on them, the player seventh.</summary>
    private sealed class SampleRankings : ILeaderboardService
    {
        /// <summary>
        /// The position of "You" must stay in step with the i == 6 test in GetScores, which marks
        /// the player's row.
        /// </summary>
        private static readonly string[] Names =
            ["Delacroix", "M. Okafor", "Brannigan", "kowalski85", "Tess R.", "Haverford", "You", "J. Ruiz", "Pike", "Stan"];

        public SampleRankings() => LeaderboardsManager.RegisterService(this);

        public bool IsInitialized => true;

        /// <summary>
        /// Reports success without keeping the score, so GetScores never changes.
        /// </summary>
        public void UploadScore(Leaderboards leaderboard, int score, int[]? scoreDetails, Action<bool>? callback) =>
            callback?.Invoke(true);

        public void ResetScores()
        {
        }

        /// <summary>
        /// Answers at once, with the same rows for any leaderboard. Index 6 gives "You", rank 7,
        /// score 640 - 6 * 53 = 322 and details 183,750, 1320 and 48. A count above ten still gives
        /// ten rows, and zero or less gives none.
        /// </summary>
        public void GetScores(Leaderboards leaderboard, int count, Action<LeaderboardItem[]?>? callback) =>
            callback?.Invoke([
                .. Names.Take(count).Select((name, i) => new LeaderboardItem(
                    name, i == 6, i + 1, 640 - (i * 53), [(9 - i) * 61_250, 2400 - (i * 180), 90 - (i * 7)])),
            ]);
    }
}
