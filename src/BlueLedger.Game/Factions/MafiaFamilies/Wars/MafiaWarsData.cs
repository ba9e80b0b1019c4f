namespace BlueLedger.Game.Factions.MafiaFamilies.Wars;

/// <summary>The record of one family's call for help in the wars.</summary>
public sealed class MafiaWarsData : BaseData
{
    public string LocationId = "";

    /// <summary>The day of the wars, not of the campaign.</summary>
    public int Day;
    public float Time;

    /// <summary>The seconds that the call waits for officers.</summary>
    public float Duration;
    public bool NewMafia;
    public int NumCops;

    protected override void LoadFromJson(JsonData row)
    {
        TryGetCleanedUpId(row, "location", out LocationId);
        Day = row.Int("day");
        TryParseTime(row, "time", out Time);
        Duration = row.Float("duration");
        NewMafia = row.Bool("new_mafia");
        NumCops = row.Int("num_cops");
    }
}
