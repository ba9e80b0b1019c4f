namespace BlueLedger.Engine.Graphics.Models;

/// <summary>How a baked model is lit at one moment.</summary>
/// <param name="SunTravel">How far the sun has come along its path, from 0 to 1.</param>
/// <param name="Glow">How brightly the model's own lights burn.</param>
/// <param name="Shade">The share of the ambient light that is left to the surroundings outside the sun's beam.</param>
internal readonly record struct Lighting(
    Color Ambient, Color Sun, float SunTravel, Beam Beam, Color Lamp, float Glow, float Shade)
{
    /// <summary>Roughly the most that any pixel changes between the two, where 1 is from black to white.</summary>
    public float DistanceTo(in Lighting other) =>
        Apart(Ambient, other.Ambient) + Apart(Sun, other.Sun) + Apart(Lamp, other.Lamp)
        + MathF.Abs(Glow - other.Glow) + MathF.Abs(Shade - other.Shade)
        + (Sun.R * MathF.Abs(SunTravel - other.SunTravel))
        + (Sun.R * (MathF.Abs(Beam.Opening - other.Beam.Opening) + MathF.Abs(Beam.Haze - other.Beam.Haze)));

    private static float Apart(Color a, Color b) =>
        MathF.Max(MathF.Abs(a.R - b.R), MathF.Max(MathF.Abs(a.G - b.G), MathF.Abs(a.B - b.B)));
}

/// <summary>The band of sunlight from a window, in the model's units as they show on the screen.</summary>
/// <param name="Across">The unit direction across the band, with y up.</param>
/// <param name="Opening">How far the window is open: 0 shut, 1 for the band's full width.</param>
/// <param name="Haze">How much of the sun is scattered by clouds, from 0 to 1.</param>
public readonly record struct Beam(Vector2 Across, float HalfWidth, float Opening, float Haze);

/// <summary>What a material does to its part of the model.</summary>
internal readonly record struct Look(Color Tint, Color Emission)
{
    public static Look Of(Material material) =>
        new(
            material.Color,
            material.Keywords.Contains(Material.Emission) ? material.GetColor(Material.EmissionColor) : default);
}
