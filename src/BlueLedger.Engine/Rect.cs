/*
 * Does immutable arithmetic on upright rectangles, from which nodes take their layout slots and
 * screen bounds.
 */
namespace BlueLedger.Engine;

/// <summary>An upright rectangle. As everywhere in the engine, y points up: (X, Y) is its lower left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Takes two opposite corners in any order; the size never comes out negative.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>
    /// The right and top edges are excluded, so a point on the edge between two neighbours belongs
    /// to only one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public bool Contains(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Top <= Top;

    public Rect Moved(Vector2 by) => new(Min + by, Size);

    public Rect Grown(float by) => new(X - by, Y - by, Width + (2 * by), Height + (2 * by));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Without overlap the size is clamped to zero: spans 0 to 2 and 5 to 6 give 2 - 5 = -3,
        // hence 0.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The smallest upright rectangle round this one after a transform.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var half = Size / 2;
        // Absolute values stop opposite signs cancelling: a 4 by 2 rectangle turned 90 degrees has
        // reach (1, 2), so becomes 2 by 4.
        var reach = new Vector2(
            MathF.Abs(matrix.M11 * half.X) + MathF.Abs(matrix.M21 * half.Y),
            MathF.Abs(matrix.M12 * half.X) + MathF.Abs(matrix.M22 * half.Y));
        return new Rect(Vector2.Transform(Center, matrix) - reach, reach * 2);
    }
}
