namespace BlueLedger.Tools.Autoplay;

/// <summary>
/// Notices when a minute passes in which the screen shows nothing that it has not shown before in that scene.
/// </summary>
public sealed class StallWatch
{
    private const int StepsBetweenLooks = 2 * Time.StepsPerSecond;
    private const int StepsToStall = 60 * Time.StepsPerSecond;

    // However lively the screen, no scene takes an hour.
    private const int MostStepsInAScene = 60 * StepsToStall;

    private readonly HashSet<int> seen = [];
    private long sceneBegan;
    private long lastLook;
    private long lastNews;

    public StallWatch() => Stage.SceneLoaded += _ =>
    {
        sceneBegan = Time.Frame;
        seen.Clear();
    };

    public bool HasStalled()
    {
        if (Time.Frame - lastLook < StepsBetweenLooks)
        {
            return false;
        }

        lastLook = Time.Frame;
        lastNews = seen.Add(Glance()) ? Time.Frame : lastNews;
        return Time.Frame - lastNews > StepsToStall || Time.Frame - sceneBegan > MostStepsInAScene;
    }

    private static int Glance()
    {
        var glance = default(HashCode);
        Stage.Root.FindAllBelow<Label>().ForEach(label => glance.Add(label.Text));

        // A screen without words, such as the dream's street, moves on in the pictures that it shows.
        Stage.Root.FindAllBelow<Image>().ForEach(image => glance.Add(image.Enabled ? image.Path : null));
        return glance.ToHashCode();
    }
}
