/*
 * Passes each call on to the services in one shared list, in the order they registered, and then
 * logs it. Services must register first, since nothing is kept for one that joins later.
 */
namespace BlueLedger.Game.Platform;

/// <summary>Reports achievements and the campaign's progress to every registered service.</summary>
public static class AchievementsManager
{
    private static List<IAchievementService> Services => Runtime.Shared<List<IAchievementService>>();

    /// <summary>
    /// Duplicates are not filtered: a service registered twice receives each call twice.
    /// </summary>
    public static void RegisterService(IAchievementService service) => Services.Add(service);

    public static void UnlockAchievement(Achievements achievement)
    {
        // Returning here keeps the log from claiming an unlock that no service received.
        if (Services is [])
        {
            Log.Error("No achivement service initialized.");
            return;
        }

        Services.ForEach(service => service.UnlockAchievement(achievement));
        Log.Info("Unlocked:" + achievement);
    }

    public static void ResetAchievements()
    {
        Services.ForEach(service => service.ResetAchievements());
        Log.Info("Achievements reset!");
    }

    /// <summary>
    /// The number is passed on unscaled and logged as a percentage, so half way is 50, not 0.5.
    /// </summary>
    public static void SetGameProgress(float completionPercent)
    {
        Services.ForEach(service => service.SetGameProgress(completionPercent));
        Log.Info($"Setting game progress to: {completionPercent}%");
    }
}
