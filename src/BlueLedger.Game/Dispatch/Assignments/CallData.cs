namespace BlueLedger.Game.Dispatch.Assignments;

/// <summary>What the records of all calls share: when and where it rings, and the scores its results take.</summary>
public abstract class CallData : BaseData
{
    private const int MaxScores = 8;

    public string LocationId = "";
    public int Day;

    /// <summary>The clock time in hours; above 24 after midnight.</summary>
    public float Time;

    /// <summary>The lowest score for each possible result, best result first.</summary>
    public int[] Scores = [];

    /// <summary>Unless neutral, only employees of this view are of any use on the call.</summary>
    public PoliticalViewTypes PoliticalView;

    protected override void LoadFromJson(JsonData row)
    {
        TryGetCleanedUpId(row, "location", out LocationId);
        Day = row.Int("day");
        TryParseTime(row, "time", out Time);
        Scores = [.. row.Numbered("score", MaxScores).Select(score => (int)score)];
        TryParseEnum(row, "political_view", out PoliticalView);
    }
}
