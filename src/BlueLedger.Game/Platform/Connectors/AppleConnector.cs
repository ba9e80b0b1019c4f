namespace BlueLedger.Game.Platform.Connectors;

/// <summary>
/// The Mac's achievements, which have no service yet, and the launch of a Mac store build, which the store's analytics
/// count.
/// </summary>
public sealed class AppleConnector : Component, IAchievementService
{
    public void UnlockAchievement(Achievements achievement)
    {
    }

    public void ResetAchievements()
    {
    }

    public void SetGameProgress(float completionPercent)
    {
    }

    protected override void OnStart()
    {
        if (Runtime.Platform == RuntimePlatform.MacOS && BuildInfo.Instance.MacAppStore)
        {
            MyAnalytics.CustomEvent("MacAppStore_Launch");
        }
    }
}
