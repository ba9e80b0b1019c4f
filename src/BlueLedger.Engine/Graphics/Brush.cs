namespace BlueLedger.Engine.Graphics;

/// <summary>What a shape is painted with: one colour, or a blend of two.</summary>
public readonly record struct Brush(BrushKind Kind, Color Color, Color EndColor, Vector2 Start, Vector2 End)
{
    public static implicit operator Brush(Color color) => new(BrushKind.Solid, color, color, default, default);

    public static Brush Linear(Vector2 start, Color startColor, Vector2 end, Color endColor) =>
        new(BrushKind.Linear, startColor, endColor, start, end);

    public static Brush Radial(Vector2 center, float radius, Color inner, Color outer) =>
        new(BrushKind.Radial, inner, outer, center, center + new Vector2(radius, 0));
}

/// <summary>How a brush spreads its colours.</summary>
public enum BrushKind
{
    Solid,
    Linear,
    Radial,
}
