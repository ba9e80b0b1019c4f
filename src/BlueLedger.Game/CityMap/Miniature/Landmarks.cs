/*
 * Models each landmark by hand around a local origin at the center of its land, with x and z on
 * the ground and y up. The land itself is in city coordinates, so floors, fences and mounds that
 * follow its outline are built before the placement opens; inside it they would be shifted a
 * second time. Parts are stacked by absolute heights, so raising one means raising those above it.
 * HeightOf and ReachOf do not measure the model: their figures are kept by hand and must follow
 * when a building grows.
 */
using static BlueLedger.Game.CityMap.Miniature.Paints;

namespace BlueLedger.Game.CityMap.Miniature;

/// <summary>Builds the eight buildings that must be known by their shapes alone. They face south and west.</summary>
internal sealed class Landmarks(Workbench bench) : Modeler(bench)
{
    /// <summary>
    /// These are copies with a few values changed, so the shared facades that other builders use
    /// stay as they are.
    /// </summary>
    private static readonly Facade Busy = Facade.Punched with { Lit = 0.75f };
    private static readonly Facade Tall = Facade.Piers(Glass) with { Bay = 0.075f, Lit = 0.7f };

    /// <summary>How far a landmark rises, and so where its sign floats.</summary>
    public static float HeightOf(BlockKinds landmark) => landmark switch
    {
        BlockKinds.Corporation => 1.85f,
        BlockKinds.CityHall or BlockKinds.Church => 1.3f,
        BlockKinds.Station or BlockKinds.Union => 0.85f,
        _ => 0.7f,
    };

    /// <summary>How far a landmark shows to any side of the point half-way up it.</summary>
    public static float ReachOf(BlockKinds landmark) => 0.4f + (HeightOf(landmark) / 2);

    /// <summary>
    /// The tallest piece is the beacon, at about 0.86, which the table of heights has as 0.85.
    /// </summary>
    public void Station(Polygon land)
    {
        var (blue, windows) = (Color.Hex(0x2E5596), Busy with { Glass = Glazings[3] });
        using var placement = Mesh.Place(land.Center);
        Block(Polygon.Rectangle(0.14f, 0, 0.42f, 0.7f), 0, 0.34f, blue, windows, blue.Shade(0.3f));
        Block(Polygon.Rectangle(-0.14f, -0.2f, 0.42f, 0.3f), 0, 0.26f, blue, windows, blue.Shade(0.3f));
        var tower = Polygon.Rectangle(0.1f, 0.02f, 0.3f, 0.3f);
        Block(tower, 0.34f, 0.62f, Steel, Facade.Ribbons(blue.Shade(0.5f)), blue);
        // The roof lights stand at 0.63 because Block's cornice ends 0.01 above the tower's top of
        // 0.62.
        Mesh.Box(0.04f, 0.02f, 0.07f, 0.07f, 0.63f, 0.69f, new Coat(Inks.Red, Neons[^1]));
        Mesh.Box(0.12f, 0.02f, 0.07f, 0.07f, 0.63f, 0.69f, new Coat(Glazings[3], Color.Hex(0x3A8CFF)));
        Beacon(0.28f, -0.26f, 0.34f, 0.5f);
        Mesh.Box(0.14f, 0.365f, 0.2f, 0.05f, 0.09f, 0.115f, new Coat(Gold, Dimmed(Lamplight, 0.7f)));
        Mesh.Floor(Polygon.Rectangle(-0.22f, 0.16f, 0.28f, 0.4f), Yard, Asphalt);
        foreach (var z in Spread(0.03f, 0.3f, 4))
        {
            // A fresh placement for each car enlarges it by 1.3 without enlarging the gaps, which
            // stay at 0.09.
            using var parked = Mesh.Place(new(-0.22f, z), scale: 1.3f, height: Yard);
            Car(default, 0, Iron);
        }
    }

    public void CityHall(Polygon land)
    {
        var lit = new Coat(Chalk, Dimmed(Lamplight, 0.12f));
        using var placement = Mesh.Place(land.Center);
        Mesh.Box(0, 0, 0.76f, 0.76f, 0, 0.04f, Stone);
        Block(Polygon.Rectangle(0.04f, -0.04f, 0.62f, 0.62f), 0.04f, 0.38f, Stones[2], Tall, Copper.Shade(0.15f));
        // The same portico is modelled once towards +x and turned about the middle of the main
        // block. The columns at 0.385 stand 0.075 in front of its wall at 0.31.
        foreach (var turn in (float[])[90, 180])
        {
            using var portico = Mesh.Place(new(0.04f, -0.04f), turn);
            foreach (var z in Spread(-0.15f, 0.15f, 5))
            {
                Mesh.Lathe(0.385f, z, lit, 6, (0.017f, 0.04f), (0.015f, 0.33f));
            }

            Mesh.Box(0.3f, 0, 0.22f, 0.36f, 0.33f, 0.385f, Chalk);
            PitchedRoof(new(0.26f, 0), new(0.3f, 0.36f), 0.385f, 0.1f, Copper, Chalk);
        }

        Block(Polygon.Rectangle(0.04f, -0.04f, 0.38f, 0.38f), 0.38f, 0.52f, Stones[2], Tall, Stone);
        // The drum has a radius of 0.14. The ring of columns at 0.16 stands clear of it and still
        // fits under the cornice of 0.19.
        Mesh.Lathe(0.04f, -0.04f, new Coat(Glass, Dimmed(Lamplight, 0.6f)), 16, (0.14f, 0.52f), (0.14f, 0.72f));
        foreach (var column in Polygon.Ellipse(0.04f, -0.04f, 0.32f, 0.32f, 14).Corners)
        {
            Mesh.Lathe(column.X, column.Y, lit, 6, (0.016f, 0.52f), (0.016f, 0.72f));
        }

        Mesh.Lathe(0.04f, -0.04f, Chalk, 20, (0.19f, 0.72f), (0.19f, 0.76f), (0, 0.76f));
        // The dome takes a point with y in the middle, while Lathe takes x and z and then pairs of
        // radius and height. It tops out at 1.01, and the lantern starts at 0.99 to be rooted in
        // it.
        Mesh.Dome(new(0.04f, 0.76f, -0.04f), 0.175f, 0.25f, new Coat(Gold.Shade(0.15f), Dimmed(Gold, 0.12f)), 20);
        Mesh.Lathe(0.04f, -0.04f, lit, 8, (0.035f, 0.99f), (0.035f, 1.08f), (0, 1.14f));
        Flag(0.04f, -0.04f, 1.1f, 0.18f, Inks.Red);
    }

    public void Church(Polygon land)
    {
        var (stone, stained) =
            (Color.Hex(0xD8D2CC), Tall with { Glass = Color.Hex(0x5A4A86), Lit = 1, Across = 0.36f });
        Mesh.Floor(land, Yard, Grass);
        using var placement = Mesh.Place(land.Center);
        // Three halls run through one another. The low, wide one has its ridge at 0.27, inside the
        // nave's walls of 0.38, so it reads as side aisles. The nave's ridge is at about 0.58 and
        // the transept's at 0.54, so the nave stays the highest.
        Hall(new(0.08f, 0), new(0.56f, 0.44f), 0.16f, stone, Slate, stained, pitch: 0.25f);
        Hall(new(0.06f, 0), new(0.62f, 0.24f), 0.38f, stone, Slate, stained, pitch: 0.85f);
        Hall(new(0.17f, 0), new(0.62f, 0.2f), 0.36f, stone, Slate, stained, pitch: 0.9f, turn: 90);
        foreach (var z in Spread(-0.15f, 0.15f, 2))
        {
            // The wider bay leaves a single column of windows: 0.17 / 0.12 is cut down to 1, where
            // the bay of 0.075 would give 2.
            Block(Polygon.Rectangle(-0.25f, z, 0.17f, 0.17f), 0, 0.66f, stone, stained with { Bay = 0.12f }, stone);
            Mesh.Lathe(-0.25f, z, Copper, 8, (0.09f, 0.67f), (0.006f, 1.14f));
            // Begins at 1.12, just below the tip of the spire at 1.14, so that the cross does not
            // float.
            Mesh.Box(-0.25f, z, 0.014f, 0.014f, 1.12f, 1.26f, new Coat(Gold, Gold));
            Mesh.Box(-0.25f, z, 0.014f, 0.08f, 1.2f, 1.216f, new Coat(Gold, Gold));
        }

        // A short, thick rod serves as a round window. The nave's west wall is at -0.25, so the
        // disc stands out from it by 0.02.
        Mesh.Rod(new(-0.27f, 0.4f, 0), new(-0.24f, 0.4f, 0), 0.052f, new Coat(stained.Glass, Neons[0]), 12);
    }

    /// <summary>
    /// An old shipping magnate's house: black brick, a mansard roof, a turret to watch the river from.
    /// </summary>
    public void SandsHouse(Polygon land)
    {
        var brick = Color.Hex(0x5E3A3A);
        Mesh.Floor(land, Yard, Grass.Shade(0.2f));
        Fence(land.Inset(0.01f), 0.06f, Iron);
        using var placement = Mesh.Place(land.Center);
        var house = Polygon.Rectangle(0.03f, -0.04f, 0.44f, 0.5f);
        Block(house, 0, 0.33f, brick, Busy with { Glass = Sand });
        // The mansard starts on top of the cornice, at 0.34, and leans in by 0.07 on each side up
        // to its flat top.
        Mesh.Loft(house, 0.34f, house.Inset(0.07f), 0.47f, Iron, Snowed(Slate));
        Mesh.Box(0.12f, -0.16f, 0.05f, 0.1f, 0.4f, 0.57f, brick);
        // Walls and not Block, since the cone covers the top. Both have 8 sides and the cone is
        // 0.025 wider, which makes the eaves.
        Walls(Polygon.Ellipse(-0.17f, 0.19f, 0.22f, 0.22f, 8), 0, 0.47f, brick, Busy with { Glass = Sand });
        Mesh.Lathe(-0.17f, 0.19f, Iron, 8, (0.135f, 0.47f), (0.006f, 0.72f));
        Mesh.Box(0.1f, 0.25f, 0.2f, 0.09f, 0.1f, 0.115f, Inks.Red);
        Car(new(0.12f, 0.32f), 0, Iron);
    }

    /// <summary>New money: pink stucco, red tile, a pool and palms that do not care for the climate.</summary>
    public void VargasHouse(Polygon land)
    {
        var stucco = Color.Hex(0xF3B9A4);
        Mesh.Floor(land, Yard, Snowed(Stone));
        Fence(land.Inset(0.01f), 0.055f, Chalk);
        // Shrinks the house, pool and palms but not the paving and fence above, which keep to the
        // land's edge.
        using var placement = Mesh.Place(land.Center, scale: 0.95f);
        Hall(new(0, -0.2f), new(0.56f, 0.22f), 0.24f, stucco, Tile, Tall, pitch: 0.35f, hip: 0.1f);
        Hall(new(0.19f, 0.08f), new(0.46f, 0.19f), 0.17f, stucco, Tile, Tall, pitch: 0.35f, hip: 0.09f, turn: 90);
        Hall(new(0.17f, -0.18f), new(0.2f, 0.2f), 0.48f, stucco, Tile, Tall, pitch: 0.5f, hip: 0.11f);
        Mesh.Prism(
            Polygon.Ellipse(-0.1f, 0.12f, 0.28f, 0.3f), 0, 0.025f, Chalk,
            new Coat(Color.Hex(0x4FD0D8), Dimmed(Neons[1], 0.55f)));
        foreach (var foot in (Vector2[])[new(-0.28f, -0.02f), new(0.02f, 0.32f), new(-0.27f, 0.3f)])
        {
            // The crown is shifted by 0.02 both ways from the foot, so the trunk leans.
            var crown = Mesh.Raised(foot + new Vector2(0.02f), 0.27f);
            Mesh.Rod(Mesh.Raised(foot, 0), crown, 0.009f, Timber);
            foreach (var (from, to) in Polygon.Ellipse(0, 0, 0.19f, 0.19f, 7).Edges)
            {
                // Each frond is a triangle from the crown to a drooping corner and back to a
                // raised point. That point is 0.6 of the way to the middle of the edge, as the sum
                // of two corners times 0.3 is their midpoint times 0.6, which leaves gaps between
                // the 7 fronds.
                Mesh.Face(
                    SummerLeaves[0], crown, crown + Mesh.Raised(from, -0.04f),
                    crown + Mesh.Raised((from + to) * 0.3f, 0.02f));
            }
        }
    }

    public void Union(Polygon land)
    {
        var brick = Color.Hex(0xC4622D);
        using var placement = Mesh.Place(land.Center);
        Hall(new(0.04f, -0.04f), new(0.62f, 0.5f), 0.3f, brick, Inks.Teal, Tall, pitch: 0.36f);
        // The main roof's ridge is at 0.48, so this narrow hall breaks through it and shows as a
        // lit strip of windows.
        Hall(new(0.04f, -0.04f), new(0.5f, 0.14f), 0.52f, Stone, Inks.Teal, Facade.Ribbons(Glass) with { Lit = 1 });
        Block(Polygon.Rectangle(-0.24f, 0.24f, 0.22f, 0.22f), 0, 0.66f, brick, Busy with { Bay = 0.1f }, Iron);
        var (dial, hand) = (new Coat(Chalk, Dimmed(Chalk, 0.8f)), new Coat(Iron));
        // The tower's west and south walls are at -0.35 and 0.35, so each dial stands out by 0.01.
        Mesh.Rod(new(-0.36f, 0.55f, 0.24f), new(-0.3f, 0.55f, 0.24f), 0.072f, dial, 14);
        Mesh.Rod(new(-0.24f, 0.55f, 0.3f), new(-0.24f, 0.55f, 0.36f), 0.072f, dial, 14);
        // One bar goes right through the tower. At 0.25 long it ends 0.005 in front of the dial,
        // and it rises from the dial's middle to make the hand.
        Mesh.Box(-0.24f, 0.24f, 0.25f, 0.014f, 0.545f, 0.605f, hand);
        Mesh.Box(-0.24f, 0.24f, 0.014f, 0.25f, 0.545f, 0.605f, hand);
        Flag(-0.24f, 0.24f, 0.66f, 0.2f, Inks.Red);
        foreach (var x in Spread(-0.02f, 0.26f, 3))
        {
            Mesh.Box(x, 0.22f, 0.06f, 0.012f, 0.09f, 0.28f, Gold);
        }
    }

    /// <summary>The sweet makers' tower: round, and striped like a stick of their own candy.</summary>
    public void Corporation(Polygon land)
    {
        const int Rings = 9;
        var candy = Color.Hex(0xD9487C);
        using var placement = Mesh.Place(land.Center);
        Block(Polygon.Rectangle(0, 0, 0.7f, 0.7f), 0, 0.16f, Chalk, Facade.Ribbons(Glass) with { Lit = 0.8f }, Steel);
        // The feet are 0.155 apart, which is 0.09 of glass plus 0.065 of band, so the rings meet
        // without gaps. A change to Rings or the range must keep that sum.
        foreach (var (index, foot) in Spread(0.16f, 1.4f, Rings).Index())
        {
            // The tower tapers from 0.54 to 0.428 across at the ninth ring.
            var girth = 0.54f - (0.014f * index);
            Walls(
                Polygon.Ellipse(0, 0, girth, girth, 20), foot, foot + 0.09f, Glass,
                Facade.Curtain(Glazings[2]) with { Bay = 0.05f, Lit = 0.5f });
            var band = index % 2 == 0 ? new Coat(candy, Dimmed(candy, 0.3f)) : Chalk;
            Mesh.Prism(
                Polygon.Ellipse(0, 0, girth + 0.03f, girth + 0.03f, 20), foot + 0.09f, foot + 0.155f, band, Chalk);
        }

        Mesh.Lathe(0, 0, Chalk, 8, (0.03f, 1.55f), (0.015f, 1.66f));
        // A full ball, which reaches down to 1.63 and so swallows the tip of the mast at 1.66.
        Mesh.Dome(new(0, 1.73f, 0), 0.1f, 0.1f, new Coat(candy, Neons[0]), 14, share: 1);
    }

    /// <summary>The observatory on its knoll, shut for years.</summary>
    public void Robespiere(Polygon land)
    {
        Mesh.Loft(land, Curb, land.Scaled(0.72f), 0.13f, Grass.Shade(0.1f), Grass);
        // Lifts the origin to the top of the knoll, so the heights below count from the grass.
        using var placement = Mesh.Place(land.Center, height: 0.13f);
        Hall(default, new(0.48f, 0.18f), 0.12f, Stone, Slate, Tall with { Lit = 0 }, hip: 0.07f, turn: 90);
        Walls(Polygon.Ellipse(0, 0, 0.36f, 0.36f, 14), 0, 0.25f, Stone, Tall with { Lit = 0 });
        Mesh.Dome(new(0, 0.25f, 0), 0.19f, 0.2f, Steel.Tint(0.3f), 18);
        // The telescope starts inside the dome and comes out through its shell.
        Mesh.Rod(new(0, 0.3f, 0), new(-0.22f, 0.52f, -0.08f), 0.036f, Iron, 8);
    }
}
