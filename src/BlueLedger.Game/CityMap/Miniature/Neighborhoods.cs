/*
 * Fills blocks of land with houses, brick rows, mid-rise buildings, towers, housing projects or a
 * mall, one public method for each kind. Most of them cut the land into lots, drop or leave open
 * those that are too tight, and roll the dice for the size, paint and shape of each building. The
 * private methods then add what a lot needs, such as a gabled roof, shopfronts along the street or
 * one of three kinds of tower. Floors are laid from the lowest up, each a film above the last.
 */
using static BlueLedger.Game.CityMap.Miniature.Paints;

namespace BlueLedger.Game.CityMap.Miniature;

/// <summary>Builds where people live and keep their offices.</summary>
internal sealed class Neighborhoods(Workbench bench) : Modeler(bench)
{
    /// <summary>The towers are tallest here, where they hide the fewest streets.</summary>
    private static readonly Vector2 Summit = new(2.9f, -1.4f);

    public void Houses(Polygon land)
    {
        Mesh.Floor(land, Yard, Grass);
        foreach (var lot in Lots(land, 0.16f))
        {
            Mesh.Floor(lot, Yard + Film, Grass.Shade(Dice.Range(0, 0.1f)));
            // A lot this tight stays a lawn, though it can still get trees at its corners.
            if (lot.Clearance > 0.1f)
            {
                House(lot);
            }

            foreach (var corner in lot.Scaled(0.8f).Corners.Where(_ => Chance(0.36f)))
            {
                Tree(corner, 0.9f);
            }
        }
    }

    public void OldTown(Polygon land)
    {
        foreach (var lot in Lots(land, 0.075f).Where(lot => lot.Clearance > 0.035f))
        {
            var (plan, top, paint) = (lot.Inset(0.005f), Story * Dice.Range(2, 5), AnyOf(Bricks));
            // About one lot in fourteen becomes a small green with a tree, and skips the
            // shopfronts as well.
            if (Chance(0.07f))
            {
                Mesh.Floor(plan, Yard, Grass);
                Tree(plan.Center, 1.3f);
                continue;
            }

            // Gable pairs opposite edges and so needs exactly four of them; plots with another
            // number of corners get the flat kind of roof without a roll.
            if (plan.Corners.Count == 4 && Chance(0.62f))
            {
                Walls(plan, 0, top, paint);
                Gable(plan, top, paint);
            }
            else
            {
                Block(plan, 0, top, paint);
                RoofClutter(plan, top);
            }

            Shopfronts(plan, land, top);
        }
    }

    public void Midtown(Polygon land)
    {
        foreach (var lot in Lots(land, 0.13f).Where(lot => lot.Clearance > 0.04f))
        {
            var (plan, top) = (lot.Inset(0.008f), Story * Dice.Range(3, 7));
            // Punched is listed twice, so half the buildings get it and a quarter each of the
            // other two.
            var facade = AnyOf(Facade.Punched, Facade.Punched, Facade.Piers(Glass), Facade.Ribbons(Glass));
            Block(plan, 0, top, AnyOf(Chance(0.55f) ? Stones : Bricks), facade);
            RoofClutter(plan, top);
            Shopfronts(plan, land, top);
        }
    }

    public void Towers(Polygon land)
    {
        // The limit falls by 0.55 for each unit of distance: 1.75 at the summit itself, 1.2 one
        // unit away.
        var tallest = 1.75f - (0.55f * Vector2.Distance(land.Center, Summit));
        // Lots far towards +x and -z come first, and the first is the tallest.
        foreach (var (index, lot) in Lots(land, 0.34f).OrderBy(lot => lot.Center.Y - lot.Center.X).Index())
        {
            // The divisor is 1 for the first lot, 1.9 for the second and 2.8 for the third, so a
            // block has one clear peak. Rounding the number of stories, not the height, keeps the
            // result a whole multiple of Story.
            var height = Story * MathF.Round(tallest * Dice.Range(0.85f, 1.1f) / (1 + (0.9f * index)) / Story);
            // Two chances in five each for the setback and glass towers, one in five for the slab.
            var build = AnyOf<Action<Polygon, float>>(SetbackTower, SetbackTower, GlassTower, GlassTower, SlabTower);
            build(lot.Inset(0.012f), height);
        }
    }

    public void Projects(Polygon land)
    {
        Mesh.Floor(land, Yard, Grass.Shade(0.1f));
        using var placement = On(land);
        foreach (var side in Spread(-0.19f, 0.19f, 2))
        {
            Block(Polygon.Rectangle(side, side, 0.34f, 0.15f), 0, 8 * Story, Bricks[2]);
            // The two bars cross in the middle. The second is 0.3 of a story higher, so that their
            // roofs don't lie in the same plane there.
            Block(Polygon.Rectangle(side, side, 0.15f, 0.34f), 0, 8.3f * Story, Bricks[2]);
            Tree(new(side, -side));
        }
    }

    public void Mall(Polygon land)
    {
        Mesh.Floor(land, Yard, Snowed(Asphalt.Tint(0.15f), 0.4f));
        using var placement = Mesh.Place(land.Center);
        var store = Polygon.Rectangle(0.02f, -0.16f, 0.56f, 0.3f);
        Block(store, 0, 0.12f, Chalk, Facade.Ribbons(Glass) with { Lit = 1 }, Steel);
        RoofClutter(store, 0.12f);
        Mesh.Box(0.02f, 0, 0.3f, 0.02f, 0.1f, 0.17f, new Coat(Inks.Red, Neons[^1]));
        foreach (var spot in Lattice(Spread(-0.26f, 0.26f, 9), Spread(0.12f, 0.27f, 2)).Where(_ => Chance(0.65f)))
        {
            // Car lifts itself by just a film, so this inner placement brings it up to the level
            // of the yard. It ends with each pass, which leaves the next spot measured from the
            // middle of the mall.
            using var raised = Mesh.Place(spot, height: Yard);
            Car(default, 90);
        }
    }

    private void House(Polygon lot)
    {
        // The house is drawn at one size and scaled to its lot: a clearance of 0.1 gives about
        // 0.69, and from about 0.16 upwards the limit of 1.1 holds.
        using var placement = On(lot, MathF.Min(lot.Clearance / 0.145f, 1.1f));
        var (paint, roof, eaves) = (AnyOf(Clapboards), AnyOf(Shingles), Chance(0.35f) ? 0.155f : 0.095f);
        var windows = Facade.Punched with { Lit = 0.5f };
        Hall(default, new(0.2f, 0.135f), eaves, paint, roof, windows, pitch: 0.5f, hip: Chance(0.3f) ? 0.06f : 0);
        Mesh.Box(0.05f, 0.02f, 0.022f, 0.022f, eaves, eaves + 0.085f, Brick);
        if (Chance(0.55f))
        {
            // The wing's eaves at 0.09 stay below both heights the main house can have, 0.095 and
            // 0.155.
            Hall(
                new(-0.045f, AnyOf(-0.06f, 0.06f)), new(0.13f, 0.095f),
                0.09f, paint, roof, windows, pitch: 0.5f, turn: 90);
        }
        else if (!IsWinter && Chance(0.3f))
        {
            Mesh.Box(0.02f, 0.115f, 0.1f, 0.05f, 0, Yard + (2 * Film), Chalk, Color.Hex(0x62C3D0));
        }
    }

    /// <summary>
    /// A pitched roof on any four walls, with its ridge between the middles of two that lie opposite.
    /// </summary>
    private void Gable(Polygon plan, float eaves, Color paint)
    {
        var edges = plan.Edges.ToArray();
        // The shorter of two neighbouring edges becomes a gable end, so the ridge runs the long
        // way. With first at 0 or 1, first + 2 is at most 3, the last of four edges.
        var first = edges[0].Length < edges[1].Length ? 0 : 1;
        var (near, far, roof) = (edges[first], edges[first + 2], Snowed(AnyOf(Shingles)));
        var ridge = eaves + (near.Length * 0.42f);
        // Each pass closes one gable and lays one slope. Edges follow one another round the plan,
        // so the slope runs from the end of this gable to the start of the other, and the swapped
        // pass covers the opposite side.
        foreach (var (end, other) in new[] { (near, far), (far, near) })
        {
            var (peak, otherPeak) = (Mesh.Raised(end.At(0.5f), ridge), Mesh.Raised(other.At(0.5f), ridge));
            Mesh.Face(paint, Mesh.Raised(end.From, eaves), Mesh.Raised(end.To, eaves), peak);
            Mesh.Face(roof, Mesh.Raised(end.To, eaves), Mesh.Raised(other.From, eaves), otherPeak, peak);
        }

        // The flue stands on the ridge line, clear of both gables. It starts down at the eaves, so
        // the roof hides its foot.
        var flue = Vector2.Lerp(near.At(0.5f), far.At(0.5f), Dice.Range(0.15f, 0.85f));
        Mesh.Box(flue.X, flue.Y, 0.024f, 0.024f, eaves, ridge + 0.03f, Brick.Shade(0.15f));
    }

    private void Shopfronts(Polygon plan, Polygon land, float top)
    {
        // An edge counts as a street front if its middle is within 0.02 of the land's border.
        // Callers inset their plans by 0.005 or 0.008, so sides on the street pass, while sides
        // along a cut deep in the block don't.
        foreach (var front in plan.Edges
            .Where(edge => FacesCamera(edge) && land.ClearanceAt(edge.At(0.5f)) < 0.02f && Chance(0.55f)))
        {
            // The inside of a plan lies to the left of its edges, so the negated left points to
            // the street. The window stands two films out that way to stay clear of the wall.
            var (from, to, outwards) = (front.At(0.12f), front.At(0.88f), -front.Left);
            Mesh.Wall(
                from + (outwards * 2 * Film), to + (outwards * 2 * Film),
                Curb, 0.06f, new Coat(Glass, Dimmed(Lamplight, 0.7f)));
            Mesh.Face(
                AnyOf(Enamels), Mesh.Raised(from, 0.088f), Mesh.Raised(to, 0.088f),
                Mesh.Raised(to + (outwards * 0.032f), 0.066f), Mesh.Raised(from + (outwards * 0.032f), 0.066f));
            if (top > 3 * Story && Chance(0.4f))
            {
                var neon = AnyOf(Neons);
                Mesh.Prism(
                    new Segment(from, from + (outwards * 0.034f)).Widened(0.016f),
                    0.11f, 0.23f, new Coat(neon.Shade(0.25f), neon));
            }
        }
    }

    private void SetbackTower(Polygon plan, float height)
    {
        var (paint, foot) = (AnyOf([.. Stones, Bricks[3]]), 0f);
        (float, float)[] tiers = [(1, 0.35f), (0.82f, 0.75f), (0.6f, 0.92f), (0.38f, 1.02f)];
        foreach (var (scale, share) in tiers)
        {
            Block(plan.Scaled(scale), foot, height * share, paint, Facade.Piers(Glass.Tint(0.1f)), paint.Shade(0.2f));
            foot = height * share;
        }

        if (height > 0.9f)
        {
            Mesh.Loft(plan.Scaled(0.34f), foot, plan.Scaled(0.02f), foot + 0.17f, AnyOf(Copper, Gold));
            // The beacon starts 0.02 below the tip of the spire, so the two join without a gap.
            Beacon(plan.Center.X, plan.Center.Y, foot + 0.15f, 0.12f);
        }
    }

    private void GlassTower(Polygon plan, float height)
    {
        var (glass, shaft) = (AnyOf(Glazings), plan.Scaled(0.86f));
        Block(plan, 0, 2 * Story, Concrete.Tint(0.4f), Facade.Ribbons(Glass) with { Lit = 0.8f });
        Block(shaft, 2 * Story, height, glass.Tint(0.42f), Facade.Curtain(glass));
        Mesh.Prism(shaft.Scaled(0.5f), height, height + 0.05f, Steel, Snowed(Concrete));
        if (height > 1.1f)
        {
            Beacon(plan.Center.X, plan.Center.Y, height, 0.26f);
        }
    }

    private void SlabTower(Polygon plan, float height)
    {
        Block(
            plan.Scaled(0.92f), 0, height, AnyOf(Chalk, Stones[1], Bricks[1]),
            Facade.Ribbons(AnyOf(Glass, Glazings[2])));
        RoofClutter(plan, height);
    }
}
