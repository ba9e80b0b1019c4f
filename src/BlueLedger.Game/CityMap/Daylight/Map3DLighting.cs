namespace BlueLedger.Game.CityMap.Daylight;

/// <summary>Hands the animated colours of the day to the room's lights.</summary>
public sealed class Map3DLighting(ModelView view) : Component
{
    private const int QualityForShadows = 2;

    /// <summary>Whether the sun casts shadows on the city at the chosen quality of effects.</summary>
    public static bool SunCastsShadows => GameSettings.Current.FXQuality >= QualityForShadows;

    public Light SunLight => view.Sun;

    public Color SunLightColor { get; set; } = Color.White;

    public Light LampLight => view.Lamp;

    public Color LampLightColor { get; set; } = Color.Hex(0xFFEB04);

    public Color AmbientColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    public Material ProjectorMaterial => view.Projector;

    protected override void LateUpdate()
    {
        Shine(SunLight, SunLightColor);
        Shine(LampLight, LampLightColor);
        SunLight.CastsShadows = SunCastsShadows;
        view.Ambient = AmbientColor;
        ProjectorMaterial.SetFloat(
            Material.MinAttenuation, Math.Clamp(MathF.Max(Mean(AmbientColor), 1 - Mean(SunLight.Color)), 0, 1));
    }

    private static void Shine(Light light, Color color) =>
        (light.Color, light.Enabled) = (color, color is not { R: 0, G: 0, B: 0 });

    private static float Mean(Color color) => (color.R + color.G + color.B) / 3;
}
