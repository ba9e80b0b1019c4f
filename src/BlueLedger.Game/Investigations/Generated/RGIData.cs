namespace BlueLedger.Game.Investigations.Generated;

/// <summary>A set of pictures that generated cases are drawn from; the row gives its id and nothing else.</summary>
public sealed class RGIData : BaseData
{
    protected override void LoadFromJson(JsonData row)
    {
    }
}
