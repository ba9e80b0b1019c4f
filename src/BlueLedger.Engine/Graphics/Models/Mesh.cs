namespace BlueLedger.Engine.Graphics.Models;

/// <summary>Flat-shaded triangles, added solid by solid. y is up; a ground point (x, y) stands at (x, 0, y).</summary>
public sealed class Mesh
{
    /// <summary>The part that no material tints.</summary>
    public const int Surroundings = -1;

    /// <summary>The part that is neither surroundings nor one of the items, which count from 1.</summary>
    public const int Body = 0;

    /// <summary>
    /// A city has hundreds of thousands of vertices. Kept in blocks of one size, they never stand in memory twice, as
    /// they would in a list that doubles its way up, and at a bake every byte counts.
    /// </summary>
    private const int BlockVertices = 1 << 16;

    private readonly List<Vertex[]> blocks = [];

    /// <summary>The part that new faces belong to.</summary>
    public int Part { get; set; }

    public bool CastsShadows { get; set; } = true;

    public Matrix4x4 Transform { get; private set; } = Matrix4x4.Identity;

    internal int VertexCount { get; private set; }

    /// <summary>The vertices in order, a block at a time.</summary>
    internal IEnumerable<ReadOnlyMemory<Vertex>> Blocks => blocks.Select((block, index) =>
        new ReadOnlyMemory<Vertex>(block, 0, Math.Min(BlockVertices, VertexCount - (index * BlockVertices))));

    public static Vector3 Raised(Vector2 ground, float height) => new(ground.X, height, ground.Y);

    /// <summary>Moves the origin and turns +x towards +z by some degrees, until the result is disposed.</summary>
    public Placement Place(Vector2 at, float heading = 0, float scale = 1, float height = 0) =>
        Place(Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateRotationY(float.DegreesToRadians(-heading))
            * Matrix4x4.CreateTranslation(Raised(at, height)));

    public Placement Place(Matrix4x4 transform)
    {
        var placement = new Placement(this, Transform);
        Transform = transform * Transform;
        return placement;
    }

    /// <summary>A flat, convex face. Both of its sides show.</summary>
    public void Face(Coat coat, params ReadOnlySpan<Vector3> corners)
    {
        var first = Vector3.Transform(corners[0], Transform);
        for (var i = 2; i < corners.Length; i++)
        {
            var (second, third) =
                (Vector3.Transform(corners[i - 1], Transform), Vector3.Transform(corners[i], Transform));
            var normal = Vector3.Cross(second - first, third - first);
            if (normal.LengthSquared() > 1e-16f)
            {
                var vertex = new Vertex(
                    first, Vector3.Normalize(normal), Pack(coat.Color), Pack(coat.Glow), Part, CastsShadows ? 1 : 0);
                Add(vertex);
                Add(vertex with { Position = second });
                Add(vertex with { Position = third });
            }
        }
    }

    public void Floor(Polygon outline, float height, Coat coat)
    {
        var center = Raised(outline.Center, height);
        foreach (var edge in outline.Edges)
        {
            Face(coat, center, Raised(edge.From, height), Raised(edge.To, height));
        }
    }

    /// <summary>An upright face over a line on the ground.</summary>
    public void Wall(Vector2 from, Vector2 to, float bottom, float top, Coat coat) =>
        Face(coat, Raised(from, bottom), Raised(to, bottom), Raised(to, top), Raised(from, top));

    /// <summary>Joins two outlines corner to corner and closes the top.</summary>
    public void Loft(Polygon lower, float bottom, Polygon upper, float top, Coat sides, Coat? lid = null)
    {
        foreach (var (below, above) in lower.Edges.Zip(upper.Edges))
        {
            Face(
                sides, Raised(below.From, bottom), Raised(below.To, bottom),
                Raised(above.To, top), Raised(above.From, top));
        }

        Floor(upper, top, lid ?? sides);
    }

    public void Prism(Polygon outline, float bottom, float top, Coat sides, Coat? lid = null) =>
        Loft(outline, bottom, outline, top, sides, lid);

    public void Box(
        float x, float z, float width, float depth, float bottom, float top, Coat sides, Coat? lid = null) =>
        Prism(Polygon.Rectangle(x, z, width, depth), bottom, top, sides, lid);

    /// <summary>A round solid, turned from a profile that runs from its foot upwards.</summary>
    public void Lathe(float x, float z, Coat coat, int sides, params ReadOnlySpan<(float Radius, float Height)> profile)
    {
        var circle = Polygon.Ellipse(0, 0, 2, 2, sides);
        var center = new Vector2(x, z);
        for (var i = 1; i < profile.Length; i++)
        {
            var (below, above) = (profile[i - 1], profile[i]);
            foreach (var (from, to) in circle.Edges)
            {
                Face(
                    coat,
                    Raised(center + (from * below.Radius), below.Height),
                    Raised(center + (to * below.Radius), below.Height),
                    Raised(center + (to * above.Radius), above.Height),
                    Raised(center + (from * above.Radius), above.Height));
            }
        }
    }

    /// <summary>
    /// The upper part of a ball, stretched to a height: half of it for a share of 0.5, all of it for 1.
    /// </summary>
    public void Dome(Vector3 center, float radius, float height, Coat coat, int sides = 12, float share = 0.5f)
    {
        var rings = Math.Max(3, (int)(sides * share / 2));
        Lathe(center.X, center.Z, coat, sides, [.. Enumerable.Range(0, rings + 1)
            .Select(ring => MathF.SinCos(MathF.PI * share * (rings - ring) / rings))
            .Select(turn => (radius * turn.Sin, center.Y + (height * turn.Cos)))]);
    }

    /// <summary>A bar between two points, square unless it is given more sides.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Coat coat, int sides = 4)
    {
        using var placement = Aim(from, to);
        var length = Vector3.Distance(from, to);
        Lathe(0, 0, coat, sides, (0, 0), (radius, 0), (radius, length), (0, length));
    }

    /// <summary>Moves the origin to one point and tips +y towards another, until the result is disposed.</summary>
    public Placement Aim(Vector3 from, Vector3 to)
    {
        var up = Vector3.Normalize(to - from);
        var forward = Vector3.Cross(up, MathF.Abs(up.Y) > 0.99f ? Vector3.UnitX : Vector3.UnitY);
        return Place(Matrix4x4.CreateWorld(from, forward, up));
    }

    private void Add(in Vertex vertex)
    {
        if (VertexCount % BlockVertices == 0)
        {
            blocks.Add(new Vertex[BlockVertices]);
        }

        blocks[^1][VertexCount++ % BlockVertices] = vertex;
    }

    private static uint Pack(Color color) =>
        (uint)(Math.Clamp(color.R, 0, 1) * 255) | ((uint)(Math.Clamp(color.G, 0, 1) * 255) << 8)
        | ((uint)(Math.Clamp(color.B, 0, 1) * 255) << 16);

    /// <summary>A mesh's earlier transform, put back on disposal.</summary>
    public readonly struct Placement(Mesh mesh, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => mesh.Transform = earlier;
    }

    internal readonly record struct Vertex(
        Vector3 Position, Vector3 Normal, uint Color, uint Glow, float Part, float Casts);
}
