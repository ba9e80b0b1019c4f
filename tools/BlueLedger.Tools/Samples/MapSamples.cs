namespace BlueLedger.Tools.Samples;

/// <summary>The city at the hours and in the weathers that it must look well in.</summary>
public static class MapSamples
{
    [Sample(Scene = "Map")]
    public static void MapMorning(TestGame game) => WorkUntil(game, hour: 9.5f);

    [Sample(Scene = "Map")]
    public static void MapAfternoon(TestGame game) => WorkUntil(game, hour: 13.5f);

    [Sample(Scene = "Map")]
    public static void MapDusk(TestGame game) => WorkUntil(game, hour: 17.5f);

    [Sample(Scene = "Map")]
    public static void MapNight(TestGame game) => WorkUntil(game, hour: 22);

    private static void WorkUntil(TestGame game, float hour)
    {
        game.RunUntil(() => GameManager.State.DayStartHour + GameManager.State.HoursPassed >= hour, withinSeconds: 200);
    }
}
