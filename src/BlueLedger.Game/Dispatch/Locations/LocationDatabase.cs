namespace BlueLedger.Game.Dispatch.Locations;

/// <summary>The places of the city, each with a picture by day and by night, in summer and in winter.</summary>
public sealed class LocationDatabase : BaseDatabase<LocationDatabase, LocationData>
{
    /// <summary>The paths of the flurries that are laid over a place while it snows.</summary>
    public static IReadOnlyList<string> SnowOverlays { get; } =
        ["Locations/Snow/Overlay1", "Locations/Snow/Overlay2", "Locations/Snow/Overlay3"];

    public static string GetLocationDayImagePath(string id) => $"Locations/{id}DAY";

    public static string GetLocationNightImagePath(string id) => $"Locations/{id}NIGHT";

    public static string GetLocationWinterDayImagePath(string id) => $"Locations/Winter/{id}DAY";

    public static string GetLocationWinterNightImagePath(string id) => $"Locations/Winter/{id}NIGHT";

    // Through the loader that also finds a picture fetched from the developers' server, for a place that is new.
    public static Picture? GetLocationDayImage(string id) =>
        GameAssetBundleManager.LoadSprite(GetLocationDayImagePath(id));

    public static Picture? GetLocationNightImage(string id) =>
        GameAssetBundleManager.LoadSprite(GetLocationNightImagePath(id));

    public static Picture? GetLocationWinterDayImage(string id) =>
        GameAssetBundleManager.LoadSprite(GetLocationWinterDayImagePath(id));

    public static Picture? GetLocationWinterNightImage(string id) =>
        GameAssetBundleManager.LoadSprite(GetLocationWinterNightImagePath(id));

    public static Picture? GetRandomSnowOverlay() =>
        Pictures.Load(SnowOverlays[Dice.Decor.Range(0, SnowOverlays.Count)]);
}
