namespace BlueLedger.Game.Factions.Missions;

/// <summary>A paid job that a party of the town offers the chief, on a day and at an hour.</summary>
public abstract class FactionMissionData : BaseData
{
    public string LocationId = "";
    public int Day;
    public float Time;

    /// <summary>The seconds that the job waits for officers.</summary>
    public float Duration;
    public int NumCops;
    public int Money;

    protected override void LoadFromJson(JsonData row)
    {
        TryGetCleanedUpId(row, "location", out LocationId);
        Day = row.Int("day");
        TryParseTime(row, "time", out Time);
        Duration = row.Float("duration");
        NumCops = row.Int("num_cops");
        Money = row.Int("money");
    }
}
