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

    /// <summary>Whether it is falling at a time of the day, in hours from the start of the day.</summary>
    public bool FallsAt(float hoursPassed) =>
        Type != WeatherTypes.None && hoursPassed > GameUtilities.DataTimeToGameTime(Start)
        && hoursPassed < GameUtilities.DataTimeToGameTime(End);
}

/// <summary>What falls from the sky.</summary>
public enum WeatherTypes
{
    None,
    Rain,
    Snow,
}
