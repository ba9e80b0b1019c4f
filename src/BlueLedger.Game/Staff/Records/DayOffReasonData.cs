namespace BlueLedger.Game.Staff.Records;

/// <summary>One excuse for going home, from 1 (a story) to 3 (real trouble).</summary>
public sealed class DayOffReasonData : BaseData
{
    public int Severity;

    public string Text => Localize(Id + "_TEXT");

    protected override void LoadFromJson(JsonData row) => Severity = row.Int("severity");
}
