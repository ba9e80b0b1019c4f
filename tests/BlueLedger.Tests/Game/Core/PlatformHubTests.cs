/*
 * Checks how the static managers for achievements, presence, leaderboards and text input pass
 * calls on to platform services. One test calls them with no service registered, the other with
 * two connectors that log what reaches them. ScratchRun gives each test its own run, so the first
 * does not find the connectors of the second.
 */
namespace BlueLedger.Tests.Game.Core;

public sealed class PlatformHubTests : IDisposable
{
    private const Leaderboards Board = Leaderboards.SandboxDaysSurvived;

    private readonly ScratchRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void WithoutServicesOnlyTheRankingsAnswerAndTheyWithAFailure()
    {
        List<object?> answers = [];

        AchievementsManager.UnlockAchievement(Achievements.NoGod);
        LeaderboardsManager.UploadScore(Board, 12, null, isStored => answers.Add(isStored));
        LeaderboardsManager.GetScores(Board, 10, answers.Add);
        IMEManager.ShowTextInput("Jack", "Name", answers.Add);

        // The upload answers false and the score request null. The text input never calls back, so
        // code that waits for it hears nothing.
        Assert.Equal([false, null], answers);
        Assert.Equal(3, run.Logged(LogLevel.Error).Count());
        // A missing input service is only a warning, while the other calls log errors.
        Assert.Equal(["No IME service registered"], run.Logged(LogLevel.Warning));
    }

    [Fact]
    public void AchievementsAndPresenceGoToEveryServiceButScoresAndTypingToTheLast()
    {
        // Each connector registers itself when built, so the second is the last one registered and
        // replaces the first for scores and typing.
        Connector[] connectors = [new(), new()];

        AchievementsManager.UnlockAchievement(Achievements.NoGod);
        PresenceManager.UpdatePresence();
        LeaderboardsManager.UploadScore(Board, 12, null, null);
        IMEManager.ShowTextInput("Jack", "Name", _ => { });

        Assert.Equal([Achievements.NoGod, "presence"], connectors[0].Heard);
        Assert.Equal([Achievements.NoGod, "presence", 12, "Jack"], connectors[1].Heard);
    }

    /// <summary>
    /// Plays all four services at once and logs each request, so one list shows both what arrived
    /// and in which order.
    /// </summary>
    private sealed class Connector : IAchievementService, IPresenceService, ILeaderboardService, IIMEService
    {
        public Connector()
        {
            AchievementsManager.RegisterService(this);
            PresenceManager.RegisterPresenceService(this);
            LeaderboardsManager.RegisterService(this);
            IMEManager.RegisterService(this);
        }

        /// <summary>
        /// Holds mixed types: enum values, numbers and strings, as each service method receives
        /// them.
        /// </summary>
        public List<object> Heard { get; } = [];

        public bool IsInitialized => true;

        public bool IsVisible => false;

        public void UnlockAchievement(Achievements achievement) => Heard.Add(achievement);

        /// <summary>
        /// Empties the whole log, not just the achievements, because one list serves all the
        /// services.
        /// </summary>
        public void ResetAchievements() => Heard.Clear();

        public void SetGameProgress(float completionPercent) => Heard.Add(completionPercent);

        public void UpdatePresence() => Heard.Add("presence");

        /// <summary>
        /// Logs the score but never calls done.
        /// </summary>
        public void UploadScore(Leaderboards board, int score, int[]? details, Action<bool>? done) => Heard.Add(score);

        public void ResetScores() => Heard.Clear();

        /// <summary>
        /// Answers at once with an empty array, which differs from the null that stands for
        /// failure.
        /// </summary>
        public void GetScores(Leaderboards board, int count, Action<LeaderboardItem[]?>? done) => done?.Invoke([]);

        public void ShowTextInput(string text, string title, Action<string> done) => Heard.Add(text);
    }
}
