/*
 * Supplies the heights, seasonal colours, random choices, land cutting and small props from which
 * the districts and streets of a model city are built. A derived builder hands over its workbench,
 * and what it builds goes into that bench's mesh. Trees and cars open a placement and build around
 * their own origin until it is disposed, so they can also be set inside a frame that a caller has
 * opened. Choices come from the bench's dice, so adding, dropping or reordering a roll changes
 * what later rolls decide.
 */
namespace BlueLedger.Game.CityMap.Miniature;

/// <summary>The base of those who build the model, with the small parts that all of them use.</summary>
internal abstract partial class Modeler(Workbench bench)
{
    protected const float WaterLevel = -0.085f;
    protected const float Curb = 0.012f;

    /// <summary>The height of a yard or a lawn, and of each coat of paint laid over the last.</summary>
    protected const float Yard = Curb + Film;

    /// <summary>
    /// Flat layers are stacked a film apart, because two faces at one height would fight for the
    /// same pixels.
    /// </summary>
    protected const float Film = 0.003f;

    protected Mesh Mesh { get; } = bench.Mesh;

    protected Dice Dice { get; } = bench.Dice;

    protected bool IsWinter => bench.Season == Seasons.Winter;

    protected Color Grass => Snowed(Color.Hex(bench.Season == Seasons.Summer ? 0x8BAA5Cu : 0xA3A85Eu), 0.95f);

    /// <summary>
    /// A share of 0 gives black and 1 the full colour, which suits the faint glow given as the
    /// second part of a coat.
    /// </summary>
    protected static Color Dimmed(Color color, float share) => Color.Lerp(Color.Black, color, share);

    /// <summary>Evenly spread values from one bound to the other.</summary>
    protected static IEnumerable<float> Spread(float from, float to, int count) =>
        Enumerable.Range(0, count)
            .Select(i => count == 1 ? (from + to) / 2 : float.Lerp(from, to, (float)i / (count - 1)));

    /// <summary>
    /// The z values run fastest. They are walked afresh for each x, so zs must be a sequence that
    /// can be enumerated more than once.
    /// </summary>
    protected static IEnumerable<Vector2> Lattice(IEnumerable<float> xs, IEnumerable<float> zs) =>
        xs.SelectMany(_ => zs, (x, z) => new Vector2(x, z));

    /// <summary>
    /// A choice that is listed twice is twice as likely.
    /// </summary>
    protected T AnyOf<T>(params T[] choices) => choices[Dice.Range(0, choices.Length)];

    protected bool Chance(float odds) => Dice.Value < odds;

    /// <summary>The colour of something that faces the sky.</summary>
    protected Color Snowed(Color color, float depth = 0.8f) => IsWinter ? Color.Lerp(color, Paints.Snow, depth) : color;

    /// <summary>Cuts land into lots, again and again across its longest side.</summary>
    protected IEnumerable<Polygon> Lots(Polygon land, float largestArea)
    {
        if (land.Area <= largestArea)
        {
            return [land];
        }

        // Edges of a third of the longest or less are passed over, so a clipped corner can't set
        // the direction of the cut. Of the rest, the direction in which the land reaches farthest
        // wins: a 2 by 1 rectangle is cut across its length of 2.
        var along = land.Edges.Where(edge => edge.Length > land.LongestEdge.Length / 3)
            .MaxBy(edge => Extent(land, edge.Along)).Along;
        // The cut misses the centre by up to 9% of the extent, so a length of 2 is parted
        // somewhere between 0.82 and 1.18.
        var cut = land.Center + (along * Extent(land, along) * Dice.Range(-0.09f, 0.09f));
        // The list is complete before it is returned, so the caller's rolls for its lots follow
        // all the rolls for the cuts. Only a small enough area ends the recursion, so largestArea
        // must be above zero.
        return [.. Lots(land.Beyond(cut, along), largestArea), .. Lots(land.Beyond(cut, -along), largestArea)];
    }

    /// <summary>Builds in the middle of some land, with +x along its longest side.</summary>
    protected Mesh.Placement On(Polygon land, float scale = 1) =>
        Mesh.Place(land.Center, land.LongestEdge.Heading, scale);

    /// <summary>Points scattered over some land, no two of them close together.</summary>
    protected List<Vector2> Scatter(Polygon land, float spacing, Func<Vector2, bool>? isFree = null)
    {
        const int TriesPerPlace = 6;
        var (center, reach) = (land.Center, land.Corners.Max(corner => Vector2.Distance(corner, land.Center)));
        List<Vector2> points = [];
        // The number of tries is fixed beforehand, which ends the loop even when the land is full:
        // an area of 1 at a spacing of 0.125 gets 384 tries. The result can hold fewer points than
        // would fit, or none.
        for (var tries = TriesPerPlace * land.Area / (spacing * spacing); tries > 0; tries--)
        {
            var point = center + (Dice.InUnitDisc() * reach);
            // The disc reaches the farthest corner and so covers ground outside the land; the
            // clearance test rejects that, and a margin of a quarter of the spacing inside the
            // edge. Without isFree the call yields null, which is not false, so the point passes.
            if (points.TrueForAll(other => Vector2.Distance(point, other) > spacing)
                && land.ClearanceAt(point) > spacing / 4 && isFree?.Invoke(point) != false)
            {
                points.Add(point);
            }
        }

        return points;
    }

    protected void Tree(Vector2 at, float size = 1)
    {
        using var placement = Mesh.Place(at, Dice.Range(0, 360f), size * Dice.Range(0.8f, 1.2f));
        Mesh.Lathe(0, 0, Paints.Timber, 4, (0.008f, 0), (0.006f, 0.06f));
        if (Chance(IsWinter ? 0.6f : 0.16f))
        {
            var needles = AnyOf(Paints.Firs);
            Mesh.Lathe(0, 0, needles, 7, (0.05f, 0.035f), (0.018f, 0.11f));
            // The upper cone starts at 0.095, below the lower one's tip at 0.11, so no gap shows
            // between them.
            Mesh.Lathe(0, 0, Snowed(needles, 0.6f), 7, (0.035f, 0.095f), (0, 0.18f));
            return;
        }

        var leaves = IsWinter
            ? Snowed(Paints.Timber, 0.62f)
            : AnyOf(bench.Season == Seasons.Summer ? Paints.SummerLeaves : Paints.AutumnLeaves);
        Mesh.Dome(new(0, 0.092f, 0), 0.05f, 0.052f, leaves, 8, share: 0.9f);
        Mesh.Dome(new(0.03f, 0.07f, 0), 0.034f, 0.032f, leaves, 6, share: 0.9f);
    }

    /// <summary>
    /// Without a paint the car gets a random enamel for body and roof; with one, no dice are rolled
    /// and the roof is chalk. The front points to +x, where a driving car has its pale lights, with
    /// the red ones at the other end.
    /// </summary>
    protected void Car(Vector2 at, float heading, Color? paint = null, bool isDriving = false)
    {
        using var placement = Mesh.Place(at, heading, height: Film);
        var body = paint ?? AnyOf(Paints.Enamels);
        Mesh.Box(0, 0, 0.078f, 0.036f, 0, 0.028f, body);
        Mesh.Box(-0.004f, 0, 0.04f, 0.031f, 0.028f, 0.044f, Paints.Glass, paint is null ? body : Paints.Chalk);
        if (isDriving)
        {
            Mesh.Box(0.041f, 0, 0.008f, 0.032f, 0.008f, 0.024f, new Coat(Paints.Chalk, Paints.Chalk));
            Mesh.Box(-0.04f, 0, 0.006f, 0.032f, 0.008f, 0.024f, new Coat(Inks.Red, Inks.Red));
        }
    }

    protected void StreetLamp(Vector2 at)
    {
        Mesh.Box(at.X, at.Y, 0.006f, 0.006f, 0, 0.095f, Paints.Iron);
        Mesh.Box(at.X, at.Y, 0.02f, 0.02f, 0.095f, 0.113f, new Coat(Paints.Stone, Paints.Lamplight));
    }

    protected void Flag(float x, float z, float foot, float height, Color cloth)
    {
        Mesh.Box(x, z, 0.009f, 0.009f, foot, foot + height, Paints.Chalk);
        Mesh.Wall(new(x, z), new(x + 0.08f, z + 0.07f), foot + height - 0.07f, foot + height, cloth);
    }

    protected void Fence(Polygon outline, float height, Color color)
    {
        foreach (var edge in outline.Edges)
        {
            Mesh.Prism(edge.Widened(0.014f), 0, height, color, Snowed(color));
        }
    }

    protected void Crate(float x, float z, float width, float depth, float foot = Yard, float height = 0.045f)
    {
        var paint = AnyOf(Paints.Enamels).Shade(0.12f);
        Mesh.Box(x, z, width, depth, foot, foot + height, paint, Snowed(paint, 0.5f));
    }

    /// <summary>
    /// The length of the land's shadow on a line in the given direction. It is a true distance only
    /// if the direction has length 1, and is the same for the opposite direction.
    /// </summary>
    private static float Extent(Polygon land, Vector2 direction) =>
        land.Corners.Max(corner => Vector2.Dot(corner, direction))
        - land.Corners.Min(corner => Vector2.Dot(corner, direction));
}
