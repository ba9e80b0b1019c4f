namespace BlueLedger.Tools.Autoplay;

/// <summary>Notices when a minute passes in which the screen shows nothing that it has not shown before that day.</summary>
public sealed class StallWatch
{
    private const int StepsBetweenLooks = 2 * Time.StepsPerSecond;
    private const int StepsToStall = 60 * Time.StepsPerSecond;

    // However lively the screen, no day takes an hour.
    private const int MostStepsInADay = 60 * StepsToStall;

    private readonly HashSet<int> seen = [];
    private (int Day, string Scene) place;
    private long placeBegan;
    private long lastLook;
    private long lastNews;

    public bool HasStalled()
    {
        if (Time.Frame - lastLook < StepsBetweenLooks)
        {
            return false;
        }

        lastLook = Time.Frame;
        if ((GameManager.HasState ? GameManager.State.Day : 0, Stage.SceneName) is var now && now != place)
        {
            (place, placeBegan) = (now, Time.Frame);
            seen.Clear();
        }

        lastNews = seen.Add(Glance()) ? Time.Frame : lastNews;
        return Time.Frame - lastNews > StepsToStall || Time.Frame - placeBegan > MostStepsInADay;
    }

    private static int Glance()
    {
        var glance = default(HashCode);
        Stage.Root.FindAllBelow<Label>().ForEach(label => glance.Add(label.Text));
        return glance.ToHashCode();
    }
}
