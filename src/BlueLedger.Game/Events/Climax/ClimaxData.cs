namespace BlueLedger.Game.Events.Climax;

/// <summary>A climax call: detectives sent to learn one thing about the target. Numbers from 1000 are City Hall's.</summary>
public sealed class ClimaxData : BaseData
{
    private const int FirstCityHallNumber = 1000;

    public AssaultPlans Plan;
    public string LocationId = "";

    /// <summary>1 on the first day of the climax.</summary>
    public int Day;
    public float Time;

    /// <summary>The seconds that the call waits for detectives; 0 waits until the end of the shift.</summary>
    public float Duration;
    public int NumDetectives;

    protected override void LoadFromJson(JsonData row)
    {
        if (!int.TryParse(Id.Replace("CLIMAX", "", StringComparison.Ordinal), out var number) || number == 0)
        {
            Log.Error("Invalid ID for climax item: " + Id);
            return;
        }

        Plan = number < FirstCityHallNumber ? AssaultPlans.SlaughterHouse : AssaultPlans.CityHouse;
        TryGetCleanedUpId(row, "location", out LocationId);
        Day = row.Int("day");
        TryParseTime(row, "time", out Time);
        Duration = row.Float("duration");
        NumDetectives = row.Int("detectives");
    }
}
