namespace BlueLedger.Game.CityMap.Weather;

/// <summary>One day's weather: the clock hours between which it is wet. A dry day has neither.</summary>
public sealed class WeatherData : BaseData
{
    public float Start;
    public float End;
    public WeatherTypes Type;

    protected override void LoadFromJson(JsonData row)
    {
        TryParseTime(row, "start", out Start);
        TryParseTime(row, "end", out End);
        TryParseEnum(row, "type", out Type);
    }
}

/// <summary>What falls from the sky.</summary>
public enum WeatherTypes
{
    None,
    Rain,
    Snow,
}
