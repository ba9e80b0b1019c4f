/*
 * Fades a material's colour and emission towards a look chosen from four flags. Setting a flag to
 * a new value goes through Change, which records the present look and restarts the clock; Update
 * then blends from that snapshot to Target until time reaches 1. The material's own values are
 * read at creation and start, and written back on destruction if a blend has run.
 */
namespace BlueLedger.Game.CityMap.Daylight;

/// <summary>Blends one thing on the table between its looks: resting, usable, picked out, darkened and dusty.</summary>
public sealed class Map3DItemMaterial(Material material) : Component
{
    private const float BlendsPerSecond = 2;

    private Color defaultColor;
    private Color defaultEmission;
    private (Color Color, Color Emission) snapshot;
    private bool changed;
    /// <summary>
    /// Starts at 1, which means no blend is under way.
    /// </summary>
    private float time = 1;

    public Material Material { get; } = material;

    public bool IsActive { get; set => Change(ref field, value); }

    public bool IsSelected { get; set => Change(ref field, value); }

    public bool IsDarkened { get; set => Change(ref field, value); }

    public bool IsDusty { get; set => Change(ref field, value); }

    /// <summary>
    /// The order sets priority: dust beats darkening, and both beat use. Selected without active
    /// falls through to the resting look.
    /// </summary>
    private (Color Color, Color Emission) Target => this switch
    {
        { IsDusty: true } => (Grey(0.6f), Color.Black),
        { IsDarkened: true } => (Grey(0.4f), Color.Black),
        { IsActive: true, IsSelected: true } => (Color.White, Grey(0.4f)),
        { IsActive: true } => (Color.White, Grey(0.1f)),
        _ => (defaultColor, Color.Black),
    };

    /// <summary>
    /// Whatever tint the material has by now becomes its resting colour, so it must be set
    /// beforehand.
    /// </summary>
    protected override void OnCreate() => snapshot.Color = defaultColor = Material.Color;

    protected override void OnStart()
    {
        Material.Keywords.Add(Material.Emission);
        defaultEmission = Material.GetColor(Material.EmissionColor);
        Material.SetColor(Material.EmissionColor, Color.Black);
    }

    protected override void Update()
    {
        if (time < 1)
        {
            // At 2 blends a second a full change takes half a second; Min keeps the last step at
            // exactly 1.
            time = MathF.Min(time + (BlendsPerSecond * Time.Delta), 1);
            changed = true;
            Write(Color.Lerp(snapshot.Color, Target.Color, time), Color.Lerp(snapshot.Emission, Target.Emission, time));
        }
    }

    protected override void OnDestroy()
    {
        if (changed)
        {
            Write(defaultColor, defaultEmission);
        }
    }

    private static Color Grey(float level) => new(level, level, level);

    private void Write(Color color, Color emission)
    {
        Material.Color = color;
        Material.SetColor(Material.EmissionColor, emission);
    }

    private void Change(ref bool flag, bool value)
    {
        // An equal value is ignored, so repeated setting doesn't restart the fade. The snapshot is
        // the look at this moment, even halfway through a blend, which avoids a jump.
        if (flag != value)
        {
            (flag, time) = (value, 0);
            snapshot = (Material.Color, Material.GetColor(Material.EmissionColor));
        }
    }
}
