/*
 * Chooses a season, then wraps the building of the whole city in a Model as a delegate, so that
 * asking for a model does no modelling yet. Build fills one mesh in a fixed order: room, water,
 * moorings, junctions, streets, blocks. The builders share that mesh through their workbenches,
 * and mesh.Part decides which part new geometry goes to, so it must be set before a builder runs.
 * BuilderOf maps each kind of block to the method that models it.
 */
using System.Security.Cryptography;

namespace BlueLedger.Game.CityMap.Miniature;

/// <summary>Turns the city plan into the model of Calloway, in its room and dressed for the season.</summary>
public static class CityModel
{
    /// <summary>
    /// Changing this rerolls the dice of each workbench that Build hands out.
    /// </summary>
    private const int Seed = 1985;
    private const int FirstAutumnMonth = 10;
    private const float ShadowRadius = 11.5f;

    /// <summary>
    /// The sun comes in by the window, from the left of the screen, low in the morning and the evening.
    /// </summary>
    private static readonly Vector3[] SunPath =
        [new(0.97f, -0.68f, 0.24f), new(0.86f, -1, 0.5f), new(0.7f, -0.92f, 0.71f), new(0.56f, -0.55f, 0.83f)];

    /// <summary>
    /// Snow wins over the calendar: a snowy October is winter, a clear one autumn, and a clear
    /// January is summer, since its month is below 10.
    /// </summary>
    public static Model Of(CityPlan plan, GameState state) => Of(
        plan,
        state.IsSnowing ? Seasons.Winter : state.Date.Month >= FirstAutumnMonth ? Seasons.Autumn : Seasons.Summer);

    /// <summary>Every dress of the city, the first worn first.</summary>
    public static IEnumerable<Model> AllOf(CityPlan plan) => Enum.GetValues<Seasons>().Select(season => Of(plan, season));

    private static Model Of(CityPlan plan, Seasons season) =>
        new(
            $"Calloway in {season}", () => Build(plan, season), SunPath, Room.Lamp, ShadowRadius,
            Runtime.Shared<PlanEdition>().Digest);

    private static Mesh Build(CityPlan plan, Seasons season)
    {
        var mesh = new Mesh { Part = Mesh.Surroundings };
        new Room(Bench(0)).Build();

        mesh.Part = Mesh.Body;
        var (roads, harbor) = (new Roads(Bench(0)), new Harbor(Bench(0)));
        // Flattened to one entry for each line of a street and kept as a list, because it is
        // walked twice: for the quays and for the streets.
        var legs = plan.Streets.SelectMany(plan.LinesOf, (street, line) => (street.Kind, Line: line)).ToList();
        // The water is a square reaching CityPlan.Reach from the origin to each side. The quays
        // are picked by comparing enum values, so the order of StreetKinds matters here.
        harbor.Flood(
            Polygon.Rectangle(0, 0, 2 * CityPlan.Reach, 2 * CityPlan.Reach),
            [.. legs.Where(leg => leg.Kind <= StreetKinds.Avenue).Select(leg => leg.Line)]);
        Array.ForEach(plan.Moorings, harbor.Moor);
        Array.ForEach(plan.Junctions, roads.Junction);
        legs.ForEach(leg => roads.Street(leg.Line, leg.Kind));
        // The index seeds the block's dice: block 1 gets 1985 + 7919 = 9904. Inserting or
        // reordering blocks in the plan therefore rerolls those whose index shifts.
        foreach (var (index, block) in plan.Blocks.Index())
        {
            // Paving comes first and returns the land left to build on. It still belongs to the
            // body; a landmark's own part begins only after it.
            var land = roads.Pave(plan.OutlineOf(block));
            mesh.Part = block.Kind.IsLandmark ? (int)block.Kind : Mesh.Body;
            BuilderOf(block.Kind, Bench(index))(land);
            // Without this reset the next block's pavement would join the landmark just built.
            mesh.Part = Mesh.Body;
        }

        return mesh;

        // Each block has dice of its own, so that changing one leaves the others as they are.
        Workbench Bench(int number) => new(mesh, new Dice(Seed + (number * 7919)), season);
    }

    /// <summary>
    /// Returns a method bound to a new builder, without running it. A kind that has no arm here
    /// throws when Build reaches its block.
    /// </summary>
    private static Action<Polygon> BuilderOf(BlockKinds kind, Workbench bench) => kind switch
    {
        BlockKinds.Station => new Landmarks(bench).Station,
        BlockKinds.CityHall => new Landmarks(bench).CityHall,
        BlockKinds.SandsHouse => new Landmarks(bench).SandsHouse,
        BlockKinds.VargasHouse => new Landmarks(bench).VargasHouse,
        BlockKinds.Church => new Landmarks(bench).Church,
        BlockKinds.Union => new Landmarks(bench).Union,
        BlockKinds.Corporation => new Landmarks(bench).Corporation,
        BlockKinds.Robespiere => new Landmarks(bench).Robespiere,
        BlockKinds.Houses => new Neighborhoods(bench).Houses,
        BlockKinds.Mall => new Neighborhoods(bench).Mall,
        BlockKinds.OldTown => new Neighborhoods(bench).OldTown,
        BlockKinds.Midtown => new Neighborhoods(bench).Midtown,
        BlockKinds.Towers => new Neighborhoods(bench).Towers,
        BlockKinds.Projects => new Neighborhoods(bench).Projects,
        BlockKinds.Warehouses => new Industry(bench).Warehouses,
        BlockKinds.Works => new Industry(bench).Works,
        BlockKinds.Tanks => new Industry(bench).Tanks,
        BlockKinds.PowerPlant => new Industry(bench).PowerPlant,
        BlockKinds.Scrapyard => new Industry(bench).Scrapyard,
        BlockKinds.Depot => new Industry(bench).Depot,
        BlockKinds.RailYard => new Industry(bench).RailYard,
        BlockKinds.Square => new Parks(bench).Square,
        BlockKinds.Park => new Parks(bench).Park,
        BlockKinds.Lake => new Parks(bench).Lake,
        BlockKinds.Cemetery => new Parks(bench).Cemetery,
        BlockKinds.Ballpark => new Parks(bench).Ballpark,
        BlockKinds.Fairground => new Parks(bench).Fairground,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>A digest of the plan's file, which the city is built from along with the code.</summary>
    private sealed class PlanEdition
    {
        /// <summary>
        /// Worked out once per instance, from the raw bytes, so even a change of white space in the
        /// plan gives another digest. A plan that is not found gives empty text instead of an
        /// error.
        /// </summary>
        public string Digest { get; } = ContentFiles.Current.Find("Data/CityPlan.json") is { } file
            ? Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))
            : "";
    }
}
