namespace BlueLedger.Game.Events.SideQuests;

/// <summary>The record of an off-the-books job: where and when it rings, what it pays and what it does to the men.</summary>
public sealed class SideQuestData : BaseData
{
    public string LocationId = "";
    public int Day;

    /// <summary>The clock time in hours; above 24 after midnight.</summary>
    public float Time;

    /// <summary>The seconds that the call waits for officers.</summary>
    public float Duration;

    /// <summary>The places that the dispatch window opens.</summary>
    public int NumCops;
    public int Money;

    /// <summary>Added to the energy of every officer who goes.</summary>
    public int Energy;

    /// <summary>Read from the table, and applied by no rule.</summary>
    public int TeamLoyalty;

    /// <summary>Added to the professionalism of every officer who goes.</summary>
    public int Professionalism;
    public bool Drunk;

    /// <summary>How many of those who go never come back to the force.</summary>
    public int NumLeave;

    /// <summary>Everyone who goes stays out for the rest of the day.</summary>
    public bool DontComeBack;

    protected override void LoadFromJson(JsonData row)
    {
        TryGetCleanedUpId(row, "location", out LocationId);
        Day = row.Int("day");
        TryParseTime(row, "time", out Time);
        Duration = row.Float("duration");
        NumCops = row.Int("num_cops");
        Money = row.Int("money");
        Energy = row.Int("energy");
        TeamLoyalty = row.Int("tl");
        Professionalism = row.Int("professionalism");
        Drunk = row.Bool("drunk");
        NumLeave = row.Int("num_leave");
        DontComeBack = row.Bool("dontcomeback");
    }
}
