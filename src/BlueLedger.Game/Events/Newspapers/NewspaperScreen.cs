/*
 * Shows the newspapers one at a time with a random pause after each, then lets the player leave.
 * OnStart runs Deliver as a coroutine, which picks the light and the button by whether this is the
 * last day. Both exits go through LeaveOnce, so only the first one asked for is taken.
 */
namespace BlueLedger.Game.Events.Newspapers;

/// <summary>The breakfast table, on which the three papers land. On the last day it is evening.</summary>
public sealed partial class NewspaperScreen : View
{
    private const float ShortestGap = 0.4f;
    private const float LongestGap = 0.9f;

    private readonly AudioSource audioSource = new();
    private bool isLeaving;

    private static bool IsLastDay => GameManager.State.Day == Tuning.NumDays;

    private static string Ambience =>
        IsLastDay ? "Sounds/Morning/Evening"
        : GameManager.State.IsSnowing ? "Sounds/Morning/Winter"
        : "Sounds/Morning/Summer";

    public void GoToWork() => LeaveOnce(DayStartScreen.GoToWork);

    public void ShowEnding() => LeaveOnce(DayStartScreen.ShowEnding);

    protected override void OnStart() => Run(Deliver());

    private IEnumerable<Wait> Deliver()
    {
        // The button is visible from the start but stays disabled until the loop below has laid
        // out every paper and its last pause is over.
        var (mood, button) = IsLastDay ? (eveningLight, goButton) : (cupSteam, goToWorkButton);
        (mood.Active, button.Node.Active, button.Interactable) = (true, true, false);
        audioSource.PlayOneShot(AudioClip.Load(Ambience), 1);
        foreach (var newspaper in newspapers)
        {
            newspaper.Node.Active = true;
            var papers = GameManager.State.Newspapers;
            newspaper.Initialize(
                papers.GetNewspaperTitle(newspaper.Paper), papers.GetNewspaperPhotograph(newspaper.Paper));
            SoundUtility.PlayInterface("Sounds/Morning/PaperOpen");
            yield return Wait.Seconds(Dice.Decor.Range(ShortestGap, LongestGap));
        }

        if (IsLastDay)
        {
            AchievementsManager.UnlockAchievement(Achievements.SinkingPequod);
        }

        button.Interactable = true;
    }

    private void LeaveOnce(Action leave)
    {
        // The flag is set before the call, so a second press while the next scene is coming up
        // does nothing.
        if (!isLeaving)
        {
            isLeaving = true;
            leave();
        }
    }
}
