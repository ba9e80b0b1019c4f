namespace BlueLedger.Engine.Graphics.Models;

/// <summary>A convex, or nearly convex, outline on the ground, whose corners turn from +x towards +y.</summary>
public sealed class Polygon(params Vector2[] corners)
{
    public IReadOnlyList<Vector2> Corners => corners;

    public Vector2 Center => corners.Aggregate(Vector2.Add) / corners.Length;

    public float Area => Edges.Sum(edge => Vector2.Cross(edge.From, edge.To)) / 2;

    public IEnumerable<Segment> Edges =>
        corners.Select((corner, i) => new Segment(corner, corners[(i + 1) % corners.Length]));

    public Segment LongestEdge => Edges.MaxBy(edge => edge.Length);

    /// <summary>The distance from the centre to the nearest edge.</summary>
    public float Clearance => ClearanceAt(Center);

    public static Polygon Rectangle(float x, float y, float width, float depth)
    {
        var rect = new Rect(x - (width / 2), y - (depth / 2), width, depth);
        return new Polygon(rect.Min, new(rect.Right, rect.Y), rect.Max, new(rect.X, rect.Top));
    }

    public static Polygon Ellipse(float x, float y, float width, float depth, int sides = 20) =>
        new([.. Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides))
            .Select(turn => new Vector2(x + (turn.Cos * width / 2), y + (turn.Sin * depth / 2)))]);

    /// <summary>How far inside a point lies; below zero it is outside.</summary>
    public float ClearanceAt(Vector2 point) => Edges.Min(edge => Vector2.Dot(point - edge.From, edge.Left));

    /// <summary>Moves every edge inwards.</summary>
    public Polygon Inset(float by)
    {
        var edges = Edges.ToArray();
        return new Polygon([.. edges.Select((edge, i) =>
        {
            var before = edges[(i + edges.Length - 1) % edges.Length].Left;
            return edge.From + ((before + edge.Left) * by / (1 + Vector2.Dot(before, edge.Left)));
        })]);
    }

    /// <summary>Shrinks towards the centre; at 0 all corners meet there.</summary>
    public Polygon Scaled(float factor)
    {
        var center = Center;
        return new Polygon([.. corners.Select(corner => Vector2.Lerp(center, corner, factor))]);
    }

    /// <summary>
    /// The part that lies beyond a line through <paramref name="point"/>, on the side that the normal shows.
    /// </summary>
    public Polygon Beyond(Vector2 point, Vector2 normal)
    {
        const float Hair = 1e-3f;
        List<Vector2> kept = [];
        foreach (var edge in Edges)
        {
            var (from, to) = (Vector2.Dot(edge.From - point, normal), Vector2.Dot(edge.To - point, normal));
            if (from > -Hair)
            {
                kept.Add(edge.From);
            }

            if (from * to < 0 && MathF.Min(MathF.Abs(from), MathF.Abs(to)) >= Hair)
            {
                kept.Add(edge.At(from / (from - to)));
            }
        }

        return new Polygon([.. kept]);
    }
}

/// <summary>A straight line between two points on the ground.</summary>
public readonly record struct Segment(Vector2 From, Vector2 To)
{
    public float Length => Vector2.Distance(From, To);

    public Vector2 Along => Vector2.Normalize(To - From);

    /// <summary>At right angles to the line; for a polygon's edge, inwards.</summary>
    public Vector2 Left => new(-Along.Y, Along.X);

    /// <summary>In degrees, from +x towards +y.</summary>
    public float Heading => float.RadiansToDegrees(MathF.Atan2(To.Y - From.Y, To.X - From.X));

    public Vector2 At(float share) => Vector2.Lerp(From, To, share);

    public Polygon Widened(float width)
    {
        var side = Left * width / 2;
        return new Polygon(From - side, To - side, To + side, From + side);
    }
}
