namespace BlueLedger.Game.Dispatch.Orders;

/// <summary>The record of one order to lend officers.</summary>
public sealed class SendCopAssignmentData : BaseData
{
    public int Day;
    public float Time;
    public SendCopAssignmentGivers From;
    public int NumCops;

    /// <summary>Added to the asker's loyalty when the order is refused.</summary>
    public int Penalty;

    protected override void LoadFromJson(JsonData row)
    {
        Day = row.Int("day");
        TryParseTime(row, "time", out Time);
        TryParseEnum(row, "from", out From);
        NumCops = row.Int("num_cops");
        Penalty = row.Int("penalty");
    }
}
