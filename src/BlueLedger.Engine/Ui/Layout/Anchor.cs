namespace BlueLedger.Engine.Ui.Layout;

/// <summary>
/// A point, an edge or an area of a parent, in fractions of its size. Where the anchor spans, the child is stretched
/// over it (or centred in it, if it has a size of its own); where it does not, the child takes its preferred size.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor Fill => Area(0, 0, 1, 1);

    public static Anchor Center => Point(0.5f, 0.5f);

    public static Anchor Top => Point(0.5f, 1);

    public static Anchor Bottom => Point(0.5f, 0);

    public static Anchor Left => Point(0, 0.5f);

    public static Anchor Right => Point(1, 0.5f);

    public static Anchor TopLeft => Point(0, 1);

    public static Anchor TopRight => Point(1, 1);

    public static Anchor BottomLeft => Point(0, 0);

    public static Anchor BottomRight => Point(1, 0);

    public static Anchor TopEdge => Area(0, 1, 1, 1);

    public static Anchor BottomEdge => Area(0, 0, 1, 0);

    public static Anchor LeftEdge => Area(0, 0, 0, 1);

    public static Anchor RightEdge => Area(1, 0, 1, 1);

    public static Anchor Point(float x, float y) => Area(x, y, x, y);

    public static Anchor Area(float left, float bottom, float right, float top) =>
        new(new(left, bottom), new(right, top));
}
