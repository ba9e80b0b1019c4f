namespace BlueLedger.Game.Dispatch.Loots;

/// <summary>The record of one kind of loot, and what the mafia can get for it.</summary>
public sealed class LootData : BaseData
{
    public int PriceMin;
    public int PriceMax;

    protected override void LoadFromJson(JsonData row)
    {
        PriceMin = (int)row["price_min"];
        PriceMax = (int)row["price_max"];
    }
}
