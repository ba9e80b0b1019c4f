/*
 * Models industrial blocks on the land that the pavement leaves. Each public method covers one
 * kind of block: it lays a yard, then either places a local origin at the center or a lot and
 * builds around it, or works straight in city coordinates. Walls, halls, crates and chimneys come
 * from the base class. Sizes, colors and variants come from the bench's dice, so adding or moving
 * a draw changes what is built after it in the same block.
 */
using static BlueLedger.Game.CityMap.Miniature.Paints;

namespace BlueLedger.Game.CityMap.Miniature;

/// <summary>Builds the works, the warehouses and the railroad.</summary>
internal sealed class Industry(Workbench bench) : Modeler(bench)
{
    public void Warehouses(Polygon land)
    {
        Mesh.Floor(land, Yard, Snowed(Concrete, 0.6f));
        foreach (var lot in Lots(land, 0.32f))
        {
            // Small lots shrink their contents: a clearance of 0.085 gives half size, and from
            // about 0.18 the scale stays at 1.05.
            using var placement = On(lot, MathF.Min(lot.Clearance / 0.17f, 1.05f));
            if (Chance(0.72f))
            {
                Hall(
                    default, new(0.54f, 0.26f), AnyOf(0.1f, 0.16f, 0.22f),
                    AnyOf(Bricks).Shade(0.08f), AnyOf(Sheeting), Facade.Factory, pitch: 0.28f);
                continue;
            }

            foreach (var spot in Lattice(Spread(-0.17f, 0.17f, 3), Spread(-0.1f, 0.1f, 4)))
            {
                // The height of the stack is drawn in the initializer, hence once per stack; in
                // the condition it would be redrawn at each level. A draw of 0 leaves the spot
                // bare.
                for (var (level, levels) = (0, Dice.Range(0, 4)); level < levels; level++)
                {
                    Crate(spot.X, spot.Y, 0.145f, 0.055f, Yard + (level * 0.047f));
                }
            }
        }
    }

    public void Works(Polygon land)
    {
        const int Teeth = 4;
        Mesh.Floor(land, Yard, Snowed(Gravel, 0.6f));
        // Listing 0 twice leaves half of the works unturned on average.
        using var placement = Mesh.Place(land.Center, AnyOf(0, 0, 90, 270));
        var (paint, roof, eaves) = (AnyOf(Bricks).Shade(0.12f), Snowed(AnyOf(Sheeting)), AnyOf(0.12f, 0.17f));
        Walls(Polygon.Rectangle(0, 0.11f, 0.64f, 0.42f), 0, eaves, paint, Facade.Factory);
        // A sawtooth roof: 4 teeth of 0.16 make up the hall's length of 0.64, from -0.32 to 0.32.
        // Teeth, the last start of 0.16 and the depth of a tooth must change together.
        foreach (var x in Spread(-0.32f, 0.16f, Teeth))
        {
            var (ridge, back) = (eaves + 0.075f, x + 0.16f);
            // The upright side of the tooth is glass. Its light is drawn per tooth, so some glow
            // while others stay dark.
            Mesh.Wall(
                new(x, -0.1f), new(x, 0.32f), eaves, ridge,
                new Coat(Glazings[3], Dimmed(Lamplight, Chance(0.5f) ? 0.35f : 0)));
            Mesh.Face(
                roof, new(x, ridge, -0.1f), new(x, ridge, 0.32f), new(back, eaves, 0.32f), new(back, eaves, -0.1f));
            foreach (var z in Spread(-0.1f, 0.32f, 2))
            {
                // Triangles that close the tooth at both ends, flush with the walls at z -0.1 and
                // 0.32.
                Mesh.Face(paint, new(x, eaves, z), new(x, ridge, z), new(back, eaves, z));
            }
        }

        // Either variant ends at x 0.1 or less, which keeps clear of the chimney at 0.23.
        if (Chance(0.5f))
        {
            var mill = Polygon.Rectangle(-0.13f, -0.22f, 0.38f, 0.2f);
            Block(mill, 0, 4 * Story, paint, Facade.Factory);
            RoofClutter(mill, 4 * Story);
        }
        else
        {
            foreach (var x in Spread(-0.25f, 0.03f, 3))
            {
                Mesh.Lathe(x, -0.23f, Steel, 12, (0.065f, 0), (0.065f, 0.32f), (0, 0.37f));
            }
        }

        Chimney(0.23f, -0.23f, Dice.Range(0.5f, 0.78f), 0.042f);
    }

    public void Tanks(Polygon land)
    {
        Mesh.Floor(land, Yard, Snowed(Gravel.Tint(0.15f), 0.6f));
        Fence(land, 0.035f, Concrete);
        // One tank for each corner of the land, so a block with four corners gets four. No
        // placement is open, so these are city coordinates.
        foreach (var at in land.Scaled(0.48f).Corners)
        {
            var (radius, height) = (Dice.Range(0.115f, 0.15f), Dice.Range(0.13f, 0.24f));
            Mesh.Lathe(at.X, at.Y, Chalk.Shade(0.06f), 18, (radius, 0), (radius, height), (0, height + 0.03f));
            // The band is a Film wider than the tank, or it would vanish into the wall.
            Mesh.Lathe(
                at.X, at.Y, AnyOf(Inks.Red, Inks.Teal), 18,
                (radius + Film, height - 0.055f), (radius + Film, height - 0.025f));
        }
    }

    public void PowerPlant(Polygon land)
    {
        Mesh.Floor(land, Yard, Snowed(Gravel.Shade(0.2f), 0.5f));
        using var placement = Mesh.Place(land.Center);
        Block(Polygon.Rectangle(0, -0.14f, 0.66f, 0.32f), 0, 0.34f, Bricks[2], Facade.Piers(Glass));
        Hall(new(0.1f, 0.14f), new(0.46f, 0.24f), 0.17f, Bricks[2], Slate, Facade.Factory, pitch: 0.25f);
        Mesh.Lathe(-0.24f, 0.2f, Snowed(Iron, 0.3f), 9, (0.12f, 0), (0, 0.12f));
        foreach (var x in Spread(-0.2f, 0.2f, 3))
        {
            // The stacks rise through the turbine hall, whose roof is at 0.34, so only the upper
            // 0.6 or so shows.
            Chimney(x, -0.16f, 0.95f, 0.055f, isStriped: true);
        }
    }

    public void Scrapyard(Polygon land)
    {
        Mesh.Floor(land, Yard, Snowed(Timber.Shade(0.1f), 0.6f));
        Fence(land, 0.05f, Sheeting[1]);
        foreach (var at in Scatter(land.Inset(0.06f), 0.13f))
        {
            for (var (level, levels) = (0, Dice.Range(1, 4)); level < levels; level++)
            {
                // Disposed at the end of each pass, so the turns do not add up. Half a turn covers
                // every position, since a crate looks the same from both ends.
                using var placement = Mesh.Place(at, Dice.Range(0, 180f));
                Crate(0, 0, 0.085f, 0.045f, Yard + (level * 0.028f), 0.026f);
            }
        }
    }

    public void Depot(Polygon land)
    {
        using var placement = Mesh.Place(land.Center);
        Hall(
            new(-0.24f, 0), new(0.66f, 0.2f), 0.24f, Stone, Copper,
            Facade.Piers(Glass) with { Lit = 0.8f }, hip: 0.08f, turn: 90);
        Block(Polygon.Rectangle(-0.26f, 0, 0.2f, 0.15f), 0, 0.46f, Stone);
        // Begins at 0.47, on top of the cornice that Block adds, and narrows to a near point.
        Mesh.Loft(
            Polygon.Rectangle(-0.26f, 0, 0.2f, 0.15f), 0.47f, Polygon.Rectangle(-0.26f, 0, 0.01f, 0.01f), 0.6f, Copper);
        foreach (var (index, x) in Spread(-0.14f, 0.3f, 7).Index())
        {
            var shed = index % 2 == 0 ? new Coat(Snowed(Slate)) : new Coat(Glazings[3], Dimmed(Bulbs[3], 0.25f));
            // Tips the lathe's upright axis onto x, then flattens the vault to 0.75 of its height,
            // about 0.23. In the other order the scale would shorten the bands instead of lowering
            // the vault.
            using var vault = Mesh.Place(Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateScale(1, 0.75f, 1));
            // The bands are 0.074 long and start about 0.073 apart, so they overlap a little and
            // leave no slits.
            Mesh.Lathe(0, 0, shed, 20, (0.31f, x), (0.31f, x + 0.074f));
        }
    }

    public void RailYard(Polygon land)
    {
        Mesh.Floor(land, Yard, Snowed(Gravel.Shade(0.12f), 0.6f));
        // The tracks run straight along x between the outermost corners and do not follow the
        // outline.
        var (west, east) = (land.Corners.Min(corner => corner.X), land.Corners.Max(corner => corner.X));
        foreach (var z in Spread(land.Center.Y - 0.27f, land.Center.Y + 0.27f, 5))
        {
            foreach (var x in Spread(west + 0.02f, east - 0.02f, 56))
            {
                Mesh.Floor(Polygon.Rectangle(x, z, 0.018f, 0.075f), Yard + Film, Timber.Shade(0.3f));
            }

            foreach (var rail in Spread(z - 0.022f, z + 0.022f, 2))
            {
                Mesh.Box((west + east) / 2, rail, east - west, 0.008f, Yard, Yard + 0.008f, Steel);
            }

            var head = west + Dice.Range(0.15f, 1.1f);
            Mesh.Box(head, z, 0.2f, 0.06f, 0.025f, 0.085f, Gold, Iron);
            // Caps the middle of the last wagon at 0.12 short of the east end. Half a wagon is
            // 0.0975, so the train stays on the rails. If the engine stands too far east, it gets
            // no wagons.
            var end = MathF.Min(head + Dice.Range(0.7f, 1.9f), east - 0.12f);
            for (var x = head + 0.22f; x < end; x += 0.215f)
            {
                var paint = AnyOf(Bricks[2], Bricks[0], Iron, Sheeting[1]);
                Mesh.Box(x, z, 0.195f, 0.064f, 0.025f, 0.095f, paint, Snowed(paint.Tint(0.2f)));
            }
        }
    }
}
