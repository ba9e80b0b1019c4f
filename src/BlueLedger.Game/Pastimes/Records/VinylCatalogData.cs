namespace BlueLedger.Game.Pastimes.Records;

/// <summary>An issue of the mail-order catalogue.</summary>
public sealed class VinylCatalogData : BaseData
{
    public int Day;

    protected override void LoadFromJson(JsonData row) => Day = row.Int("day");
}
