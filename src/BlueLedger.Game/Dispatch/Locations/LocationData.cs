namespace BlueLedger.Game.Dispatch.Locations;

/// <summary>The record of a place: a point on the map, which is 4000 units across and 3200 down.</summary>
public sealed class LocationData : BaseData
{
    public float X;
    public float Y;

    protected override void LoadFromJson(JsonData row)
    {
        X = (float)row["positionx"];
        Y = (float)row["positiony"];
    }
}
