namespace BlueLedger.Game.Platform;

/// <summary>A platform's record of achievements and progress.</summary>
public interface IAchievementService
{
    void UnlockAchievement(Achievements achievement);

    void ResetAchievements();

    void SetGameProgress(float completionPercent);
}
