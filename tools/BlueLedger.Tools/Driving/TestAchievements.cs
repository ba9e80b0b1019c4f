namespace BlueLedger.Tools.Driving;

/// <summary>Stands in for a platform's achievements, without which every unlock would be an error in the log.</summary>
public sealed class TestAchievements : IAchievementService
{
    public HashSet<Achievements> Unlocked { get; } = [];

    public float Progress { get; private set; }

    public void UnlockAchievement(Achievements achievement) => Unlocked.Add(achievement);

    public void ResetAchievements() => Unlocked.Clear();

    public void SetGameProgress(float completionPercent) => Progress = completionPercent;
}
