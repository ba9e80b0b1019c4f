namespace BlueLedger.Game.Events.PsychoTests;

/// <summary>An inkblot. Its picture and its answers are found by its id.</summary>
public sealed class PsychoTestData : BaseData
{
    protected override void LoadFromJson(JsonData row)
    {
    }
}
