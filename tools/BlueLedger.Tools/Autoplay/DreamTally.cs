namespace BlueLedger.Tools.Autoplay;

/// <summary>Tells how the two dreams of a run ended: the light gun of the coma and the pills of the blackout.</summary>
public sealed class DreamTally
{
    private readonly List<string> ends = [];
    private bool lightGunOver;
    private bool pillsOver;
    private int pillsLevel;
    private ShootingRange? range;
    private int postsBefore;

    /// <summary>To be called often while the game runs.</summary>
    public void Watch()
    {
        if (WildCorruptionist.Instance is { } dream && dream.IsOver != lightGunOver)
        {
            lightGunOver = dream.IsOver;
            if (lightGunOver)
            {
                ends.Add(dream.YouWinText.Active ? "the light gun won" : "the light gun lost");
            }
        }

        WatchTheRange();
        if (DrDorranGameScreen.Instance is { } pills)
        {
            pillsLevel = Math.Max(pillsLevel, pills.CurrentLevel);
            if (pills.IsOver != pillsOver)
            {
                pillsOver = pills.IsOver;
                if (pillsOver)
                {
                    ends.Add($"the pills {(pills.Failed ? "lost" : "won")} in level {pillsLevel}");
                    pillsLevel = 0;
                }
            }
        }
    }

    /// <summary>A night at the range ends when its scene goes, with two posts more or fewer, or none for a tie.</summary>
    private void WatchTheRange()
    {
        var now = ShootingRange.Instance;
        if (now == range)
        {
            return;
        }

        if (range is not null && GameManager.HasState)
        {
            var change = GameManager.State.Employees.CopSlots - postsBefore;
            ends.Add(change > 0 ? "the range won" : change < 0 ? "the range lost" : "the range tied");
        }

        range = now;
        postsBefore = GameManager.HasState ? GameManager.State.Employees.CopSlots : 0;
    }

    public override string ToString() => ends.Count == 0 ? "no dream" : "dreams: " + string.Join(", ", ends);
}
