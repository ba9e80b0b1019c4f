namespace BlueLedger.Game.Factions.Mayor.Orders;

/// <summary>The record of one of the mayor's orders.</summary>
public sealed class SpecialAssignmentData : BaseData
{
    /// <summary>0 for an order that an event brings about.</summary>
    public int Day;

    /// <summary>How many days it runs.</summary>
    public int Deadline;

    /// <summary>It cannot be done early.</summary>
    public bool FinishesOnDeadline;

    public SpecialAssignmentTypes Assignment;
    public int Reward;
    public int Penalty;

    protected override void LoadFromJson(JsonData row)
    {
        Day = row.Int("day");
        Deadline = row.Int("deadline");
        FinishesOnDeadline = row.Bool("finishesOnDeadline");
        TryParseEnum(row, "assignment", out Assignment);
        Reward = row.Int("reward");
        Penalty = row.Int("penalty");
    }
}
