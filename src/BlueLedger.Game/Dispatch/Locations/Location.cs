namespace BlueLedger.Game.Dispatch.Locations;

/// <summary>The place of a call.</summary>
public sealed class Location(LocationData data)
{
    public string Id => data.Id;

    public string Name => Localize(Id + "_NAME");

    /// <summary>In map units, from the top left.</summary>
    public Vector3 Position => new(data.X, data.Y, 0);

    /// <summary>The place as it looks at this hour and in this weather.</summary>
    public Picture? Image => (GameManager.State.IsSnowing, GameManager.State.IsDay) switch
    {
        (true, true) => LocationDatabase.GetLocationWinterDayImage(Id),
        (true, false) => LocationDatabase.GetLocationWinterNightImage(Id),
        (false, true) => LocationDatabase.GetLocationDayImage(Id),
        (false, false) => LocationDatabase.GetLocationNightImage(Id),
    };

    /// <summary>An unknown id is logged, and gives a place in the corner of the map.</summary>
    public static Location FromRecord(string id) => new(LocationDatabase.Instance[id] ?? new LocationData { Id = id });
}
