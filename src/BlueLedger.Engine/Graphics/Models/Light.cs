namespace BlueLedger.Engine.Graphics.Models;

/// <summary>The sun or the lamp over a model.</summary>
public sealed class Light
{
    public Color Color { get; set; } = Color.Black;

    public bool Enabled { get; set; } = true;

    public bool CastsShadows { get; set; } = true;

    public Color Shining => Enabled ? Color : Color.Black;
}
