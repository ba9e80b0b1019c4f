namespace BlueLedger.Game.CityMap;

// The room round the model: its window, its light, its weather and what lies about in it.
public sealed partial class MapScene
{
    private static readonly Vector2 WeatherArea = new(1360, 760);

    private static Map3DDayNightCycle Furnish(ModelView view, IReadOnlyList<Map3DItemMaterial> looks)
    {
        var window = Make<RoomWindow>();
        var rain = new RainManager
        {
            RainSource = Ambience(view, "Sounds/Map/Rain", playsAllDay: false),
            Particle = OnNode(new Precipitation { EmissionRate = 340, Lifetime = 0.5f, Fall = new(-70, -420), Streak = 0.1f, Size = 1.6f })
                .Inked(Color.Hex(0xCFE0F5).WithAlpha(0.55f)).Sized(WeatherArea.X, WeatherArea.Y),
            SkyColorImage = window.Sky,
            RainDropManager = window.Drops,
        };
        var snow = new SnowManager
        {
            SnowAudioSource = Ambience(view, "Sounds/Map/Snow", playsAllDay: true),
            Particle = OnNode(new Precipitation { EmissionRate = 50, Lifetime = 5, Fall = new(40, -260), Size = 2.8f, Sway = 14 })
                .Inked(Color.White.WithAlpha(0.9f)).Sized(WeatherArea.X, WeatherArea.Y),
            SkyColorImage = window.Sky,
        };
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
        view.Containing(window, Make(new ChristmasTree(window.DayLight)), cycle.DustOnMap, cycle.CigarOnMap, rain.Particle, snow.Particle)
            .With(cycle.LightingAnimator, lighting, rain, snow, new InvertAlphaImageEffect(view, window, rain, snow));
        return cycle;
    }

    private static AudioSource Ambience(ModelView view, string path, bool playsAllDay) => view.Node.Attach(
        new AudioSource { Clip = AudioClip.Load(path), Loop = true, PlayOnEnable = playsAllDay, Output = Mixers.Current.Ambience });
}
