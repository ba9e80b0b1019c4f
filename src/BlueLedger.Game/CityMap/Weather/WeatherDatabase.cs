namespace BlueLedger.Game.CityMap.Weather;

/// <summary>The weather in the order of the days. A game that outlasts the table starts it again.</summary>
public sealed class WeatherDatabase : BaseDatabase<WeatherDatabase, WeatherData>
{
    public WeatherData this[int day] => Items[Math.Max(day - 1, 0) % Items.Length];
}
