/*
 * Builds the window, weather, lighting and day cycle around a model view and wires them to each
 * other. The window is made first because the weather, the animator and the Christmas tree all use
 * its parts.
 */
namespace BlueLedger.Game.CityMap;

// The room round the model: its window, its light, its weather and what lies about in it.
public sealed partial class MapScene
{
    private static readonly Vector2 WeatherArea = new(1360, 760);

    /// <summary>
    /// Returns the cycle without attaching it to the view; BuildCity attaches it to the scene's
    /// stack. The looks are passed on to the dust scene.
    /// </summary>
    private static Map3DDayNightCycle Furnish(ModelView view, IReadOnlyList<Map3DItemMaterial> looks)
    {
        var window = Make<RoomWindow>();
        var rain = new RainManager
        {
            RainSource = Ambience.Loop(view, "Sounds/Map/Rain", playsAllDay: false),
            Particle = OnNode(Precipitation.Rain()).Sized(WeatherArea.X, WeatherArea.Y),
            SkyColorImage = window.Sky,
            RainDropManager = window.Drops,
        };
        // Rain and snow share the window's sky image and cover the same area; the cycle switches
        // only one of them on a given day.
        var snow = new SnowManager
        {
            SnowAudioSource = Ambience.Loop(view, "Sounds/Map/Snow"),
            Particle = OnNode(Precipitation.Snow()).Sized(WeatherArea.X, WeatherArea.Y),
            SkyColorImage = window.Sky,
        };
        // Made before the cycle, as the animator's clips write their colours into it.
        var lighting = new Map3DLighting(view);
        var cycle = new Map3DDayNightCycle
        {
            LightingAnimator = DaylightAnimation.Create(view, lighting, window),
            WindowAnimator = window.Animator,
            Rain = rain,
            Snow = snow,
            SnowOnWindow = window.SnowOnSill,
            CigarOnMap = Make<CigarOnMap>(),
            DustOnMap = Make(new DustOnTheMap(looks)),
        };
        // The visible things go inside the view, while the components that update each frame are
        // attached to it. The last one reads both weather managers and takes the larger amount as
        // haze.
        view.Containing(window, Make(new ChristmasTree(window.DayLight)), cycle.DustOnMap, cycle.CigarOnMap)
            .Containing(rain.Particle, snow.Particle)
            .With(cycle.LightingAnimator, lighting, rain, snow, new InvertAlphaImageEffect(view, window, rain, snow));
        return cycle;
    }
}
