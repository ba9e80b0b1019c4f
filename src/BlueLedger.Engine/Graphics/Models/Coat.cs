namespace BlueLedger.Engine.Graphics.Models;

/// <summary>The paint on a face, and the light that it gives off once the model's own lights are on.</summary>
public readonly record struct Coat(Color Color, Color Glow = default)
{
    public static implicit operator Coat(Color color) => new(color);
}
