namespace BlueLedger.Game.CityMap.Plan;

/// <summary>
/// The plan of Calloway, from which both the model and the road graph are made. Points are on the routes canvas,
/// with x to the east and y to the south. Wherever there is no block, there is water.
/// </summary>
public sealed class CityPlan
{
    /// <summary>The city reaches this far from the origin along both axes.</summary>
    public const float Reach = 5.3f;

    public static CityPlan Instance =>
        Runtime.Shared(static () => DataAssetManager.LoadOrCreateDataAsset<CityPlan>("Data/CityPlan"));

    public Vector2[] Junctions { get; init; } = [];

    /// <summary>The junction that the cars leave from.</summary>
    public int Station { get; init; }

    public Street[] Streets { get; init; } = [];

    public Block[] Blocks { get; init; } = [];

    public Mooring[] Moorings { get; init; } = [];

    /// <summary>A block's outline, along the middle of the streets round it.</summary>
    public Polygon OutlineOf(Block block) => new([.. block.Corners.Select(corner => Junctions[corner])]);

    public IEnumerable<Segment> LinesOf(Street street) =>
        street.Legs.Select(leg => new Segment(Junctions[leg.From], Junctions[leg.To]));

    public Vector2 CenterOf(BlockKinds landmark) => OutlineOf(Blocks.First(block => block.Kind == landmark)).Center;
}

/// <summary>A street by the junctions that it passes.</summary>
public sealed record Street(StreetKinds Kind, int[] Through)
{
    public IEnumerable<(int From, int To)> Legs => Through.Zip(Through.Skip(1));
}

/// <summary>A piece of land by the junctions round it, in the order that turns from east to south.</summary>
public sealed record Block(BlockKinds Kind, int[] Corners);

/// <summary>Something in the water. Its heading is in degrees from east towards south.</summary>
public sealed record Mooring(MooringKinds Kind, float X, float Y, float Heading);

/// <summary>How a street is built.</summary>
public enum StreetKinds
{
    Street,
    Avenue,
    StoneBridge,
    SuspensionBridge,
    IronBridge,
}

/// <summary>What lies in the river and the harbor.</summary>
public enum MooringKinds
{
    Pier,
    Marina,
    Lighthouse,
    Freighter,
    Barge,
    Tug,
    Sailboat,
}
