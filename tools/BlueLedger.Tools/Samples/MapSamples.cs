using BlueLedger.Tools.Autoplay;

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

    [Sample(Scene = "Map", Day = 4)]
    public static void MapRain(TestGame game) => WorkUntil(game, WeatherDatabase.Instance[4].Start + 1.5f);

    [Sample(Scene = "Map", Day = 170)]
    public static void MapSnow(TestGame game) => WorkUntil(game, WeatherDatabase.Instance[170].Start + 1);

    [Sample(Scene = "Map", Day = 2)]
    public static void MapCigar(TestGame game) => game.Run(5.2f);

    [Sample(Scene = "Map", Day = 107)]
    public static void MapDust(TestGame game) => game.Run(5.2f);

    [Sample(Scene = "Map", Day = 110)]
    public static void MapAutumn(TestGame game)
    {
        WorkUntil(game, hour: 11);
        game.Hover(PoliceStationBuildingOnMap.Instance!);
        game.Run(1);
    }

    /// <summary>A shift as full as a late month's, with more notes and calls than their columns hold.</summary>
    [Sample(Scene = "Map", Day = 12)]
    public static void MapCrowded(TestGame game)
    {
        game.AwaitTheCards();
        game.HireOfficersUpTo(20);
        game.Crowd(calls: 16, notes: 9);
        game.Run(3);
    }

    /// <summary>
    /// Plays up to an hour, and then lets the calls wait a little, so that both pins and routes show.
    /// </summary>
    private static void WorkUntil(TestGame game, float hour)
    {
        const float HoursOfNeglect = 1;
        var player = new Player(game, PlayStyle.Careful, new Dice(1));
        while ((Hour() < hour || WindowManager.AnyWindowOpen) && !GameManager.State.ShiftFinished)
        {
            if (Hour() < hour - HoursOfNeglect || WindowManager.AnyWindowOpen)
            {
                player.TakeTurn();
            }

            game.Run(0.25f);
        }

        static float Hour() => GameManager.State.DayStartHour + GameManager.State.HoursPassed;
    }
}
