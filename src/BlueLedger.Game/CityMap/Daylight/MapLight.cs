/*
 * Collects light values in plain properties and, late in each frame, writes them to an image's
 * tint and a material's shader values. Setting them has no visible effect until that LateUpdate,
 * except for IsSnowyDay, which swaps the picture at once.
 */
namespace BlueLedger.Game.CityMap.Daylight;

/// <summary>Hands the animated light of a flat map to the picture that is laid over it.</summary>
public sealed class MapLight : Component
{
    /// <summary>
    /// May be null; then LateUpdate writes nothing, not even to the material.
    /// </summary>
    public Image? Image { get; init; }

    public Material Material { get; } = new();

    public Color AmbientColor { get; set; } = Color.White;

    public float WindowLight { get; set; } = 1;

    public Color WindowLightColor { get; set; } = Color.White;

    public float LampLight { get; set; } = 0.5f;

    public Color LampLightColor { get; set; } = Color.White;

    public float CurtainPosition { get; set; } = 0.5f;

    public Picture? NormalWindowLight { get; init; }

    public Picture? SnowyWindowLight { get; init; }

    public bool IsSnowyDay
    {
        get;
        set
        {
            field = value;
            // With no image the flag is still stored, but no picture is chosen.
            Image?.Picture = value ? SnowyWindowLight : NormalWindowLight;
        }
    }

    protected override void LateUpdate()
    {
        if (Image is not null)
        {
            Image.Color = AmbientColor;
            Material.SetColor("_MainLightColor", Times(WindowLightColor, WindowLight));
            Material.SetColor("_LightColor1", Times(LampLightColor, LampLight));
            Material.SetFloat("_CurtainPos", CurtainPosition);
        }
    }

    /// <summary>
    /// Scales alpha along with the colour: (1, 0.5, 0, 1) at intensity 0.5 becomes (0.5, 0.25, 0,
    /// 0.5).
    /// </summary>
    private static Color Times(Color color, float intensity) =>
        color * new Color(intensity, intensity, intensity, intensity);
}
