namespace BlueLedger.Game.Events.PersonalMissions;

/// <summary>
/// The record of a proposition made to the chief in person. What follows from it is fixed by its id; the record only
/// says when it comes, whether he may say no, what it costs him and what it pays.
/// </summary>
public sealed class InYourFaceData : BaseData
{
    public int Day;

    /// <summary>The clock time in hours; above 24 after midnight.</summary>
    public float Time;

    /// <summary>Without it the offer is a message, and reading it is saying yes.</summary>
    public bool HasOption;

    /// <summary>The price, paid on saying yes.</summary>
    public int Money;
    public int Reward;

    protected override void LoadFromJson(JsonData row)
    {
        Day = row.Int("day");
        TryParseTime(row, "time", out Time);
        HasOption = row.Bool("has_option");
        Money = row.Int("money");
        Reward = row.Int("reward");
    }
}
