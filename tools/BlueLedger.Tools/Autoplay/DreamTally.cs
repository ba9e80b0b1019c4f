namespace BlueLedger.Tools.Autoplay;

/// <summary>Tells how the two dreams of a run ended: the light gun of the coma and the pills of the blackout.</summary>
public sealed class DreamTally
{
    private readonly List<string> ends = [];
    private bool lightGunOver;
    private bool pillsOver;
    private int pillsLevel;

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

    public override string ToString() => ends.Count == 0 ? "no dream" : "dreams: " + string.Join(", ", ends);
}
