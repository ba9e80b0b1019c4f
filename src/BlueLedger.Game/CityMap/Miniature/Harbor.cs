/*
 * Lays the water of the city and models what is moored in it. Flood works in city coordinates and
 * stacks its layers a Film apart. Moor places the origin at the mooring, on the water's surface,
 * and runs one builder inside that placement, so heights in the builders count from the water up.
 * The boats share Hull, and colors and details are drawn from the bench's dice, so the order of
 * the draws is part of the result.
 */
using static BlueLedger.Game.CityMap.Miniature.Paints;

namespace BlueLedger.Game.CityMap.Miniature;

/// <summary>Builds the water and what lies in it. Everything is built with its bow or its far end towards +x.</summary>
internal sealed class Harbor(Workbench bench) : Modeler(bench)
{
    public void Flood(Polygon city, IReadOnlyList<Segment> quays)
    {
        var water = IsWinter ? Water.Shade(0.15f) : Water;
        Mesh.Floor(city, WaterLevel, water);
        foreach (var quay in quays)
        {
            // One Film above the water, with the glints one more above that, so that the flat
            // layers never share a plane and flicker.
            Mesh.Floor(quay.Widened(0.4f), WaterLevel + Film, Snowed(water.Tint(0.1f), 0.45f));
        }

        foreach (var at in Scatter(city.Inset(0.12f), 0.27f))
        {
            // Both components are equal, so each glint lies diagonally. It reaches at most about
            // 0.05 along either axis from its middle, and the inset of 0.12 leaves room for that
            // at the city's edge.
            var half = new Vector2(Dice.Range(0.015f, 0.05f));
            Mesh.Floor(
                new Segment(at - half, at + half).Widened(0.018f), WaterLevel + (2 * Film),
                new Coat(water.Tint(0.3f), Dimmed(Glazings[3], 0.16f)));
        }
    }

    public void Moor(Mooring mooring)
    {
        // Stays in force until the method ends, so the builder must be run in here. A kind without
        // an arm below becomes a sailboat.
        using var placement = Mesh.Place(new(mooring.X, mooring.Y), mooring.Heading, height: WaterLevel);
        Action build = mooring.Kind switch
        {
            MooringKinds.Pier => Pier,
            MooringKinds.Marina => Marina,
            MooringKinds.Lighthouse => Lighthouse,
            MooringKinds.Freighter => Freighter,
            MooringKinds.Barge => Barge,
            MooringKinds.Tug => Tug,
            _ => Sailboat,
        };
        build();
    }

    private void Pier()
    {
        // Undoes the placement's height: WaterLevel + Deck comes to -Film, so the deck lies a hair
        // below height 0 of the city.
        const float Deck = -WaterLevel - Film;
        Mesh.Box(0.4f, 0, 1, 0.36f, 0, Deck, Timber.Shade(0.3f), Snowed(Concrete, 0.6f));
        Hall(
            new(0.25f, 0.03f), new(0.46f, 0.2f), Deck + 0.11f,
            AnyOf(Bricks), AnyOf(Sheeting), Facade.Factory, pitch: 0.28f);
        Crate(0.8f, 0.1f, 0.14f, 0.055f, Deck);
        Crate(0.6f, 0.11f, 0.14f, 0.055f, Deck);
        StreetLamp(new(0.88f, -0.15f));

        // Nested in the pier's placement: from here to the end of the method the coordinates are
        // the crane's own, with 0 on the deck.
        using var crane = Mesh.Place(new(0.68f, -0.05f), AnyOf(-60, 70), height: Deck);
        foreach (var foot in Polygon.Rectangle(0, 0, 0.14f, 0.14f).Corners)
        {
            // The legs lean inwards, from 0.07 off the middle at the foot to 0.028 at the height
            // of 0.28, where the cab begins.
            Mesh.Rod(Mesh.Raised(foot, 0), Mesh.Raised(foot * 0.4f, 0.28f), 0.012f, Gold);
        }

        Mesh.Box(-0.02f, 0, 0.14f, 0.08f, 0.28f, 0.35f, Gold, Iron);
        Mesh.Rod(new(0, 0.32f, 0), new(0.38f, 0.58f, 0), 0.014f, Gold);
        Mesh.Rod(new(-0.08f, 0.44f, 0), new(0.38f, 0.58f, 0), 0.005f, Iron);
        Mesh.Rod(new(-0.08f, 0.44f, 0), new(-0.05f, 0.34f, 0), 0.01f, Gold);
        Mesh.Rod(new(0.38f, 0.58f, 0), new(0.38f, 0.3f, 0), 0.004f, Iron);
    }

    private void Marina()
    {
        Mesh.Box(0.3f, 0, 0.66f, 0.05f, 0, 0.05f, Timber, Snowed(Sand));
        // Here berth.Y is a side, -1 or 1, not a distance. It gives both the offset from the jetty
        // and the quarter turn that lays the hull across it. Of the 8 berths, about 7 are taken on
        // average.
        foreach (var berth in Lattice(Spread(0.2f, 0.56f, 4), [-1, 1]).Where(_ => Chance(0.85f)))
        {
            using var placement = Mesh.Place(new(berth.X, berth.Y * 0.12f), berth.Y * 90);
            Hull(0.17f, 0.06f, 0.03f, AnyOf(Chalk, Chalk, Enamels[3], Enamels[0]), Chalk);
            Mesh.Box(0, 0, 0.007f, 0.007f, 0, 0.18f, Chalk);
        }
    }

    private void Lighthouse()
    {
        Mesh.Loft(
            Polygon.Rectangle(0.25f, 0, 0.7f, 0.16f), 0,
            Polygon.Rectangle(0.25f, 0, 0.7f, 0.08f), 0.07f, Gravel, Snowed(Concrete));
        Mesh.Lathe(0.62f, 0, Gravel, 9, (0.17f, 0), (0.12f, 0.08f), (0, 0.08f));
        foreach (var (index, foot) in Spread(0.08f, 0.4f, 5).Index())
        {
            // Each ring tapers by 0.006 over its 0.08 of height, which is also the step between
            // feet, so it ends where the next one begins. The fifth ends at 0.48, right under the
            // gallery.
            var radius = 0.075f - (0.006f * index);
            Mesh.Lathe(
                0.62f, 0, index % 2 == 0 ? Chalk : Inks.Red, 12, (radius, foot), (radius - 0.006f, foot + 0.08f));
        }

        Mesh.Lathe(0.62f, 0, Iron, 12, (0.068f, 0.48f), (0.068f, 0.495f), (0, 0.495f));
        Mesh.Lathe(0.62f, 0, new Coat(Gold, Color.White), 8, (0.038f, 0.495f), (0.038f, 0.555f));
        Mesh.Lathe(0.62f, 0, Inks.Red, 8, (0.052f, 0.555f), (0, 0.61f));
    }

    private void Freighter()
    {
        const float Deck = 0.12f;
        // Slightly wider than the hull below and only 0.035 high, so it shows as a red band along
        // the waterline.
        Hull(1.2f, 0.255f, 0.035f, Inks.Red, Inks.Red);
        Hull(1.2f, 0.25f, Deck, AnyOf(Iron, Inks.Blue), Snowed(Bricks[3].Shade(0.2f)));
        Block(
            Polygon.Rectangle(-0.42f, 0, 0.17f, 0.2f), Deck, Deck + 0.17f,
            Chalk, Facade.Punched with { Lit = 0.8f }, Chalk);
        // Starts at the deck inside the bridge and comes out through its roof at 0.29, which
        // leaves no gap to see.
        Mesh.Lathe(-0.45f, 0, Inks.Red, 10, (0.036f, Deck), (0.032f, 0.39f), (0, 0.39f));
        Beacon(0.45f, 0, Deck, 0.17f);
        foreach (var spot in Lattice(Spread(-0.22f, 0.25f, 4), Spread(-0.064f, 0.064f, 3)))
        {
            // The containers are 0.145 by 0.058 on a grid of about 0.157 by 0.064, which leaves
            // narrow gaps. A height of 0.09 passes for two stacked ones.
            Crate(spot.X, spot.Y, 0.145f, 0.058f, Deck, AnyOf(0.045f, 0.09f));
        }
    }

    private void Barge()
    {
        Hull(0.62f, 0.16f, 0.045f, Bricks[2], Timber);
        Block(Polygon.Rectangle(-0.24f, 0, 0.08f, 0.1f), 0.045f, 0.12f, Chalk);
        foreach (var x in Spread(-0.11f, 0.13f, 3))
        {
            Mesh.Lathe(x, 0, Snowed(Iron, 0.4f), 7, (0.07f, 0.045f), (0, 0.1f));
        }
    }

    private void Tug()
    {
        Mesh.Face(
            Water.Tint(0.4f), new(0, 0.01f, 0), new(-0.36f, 0.01f, -0.075f),
            new(-0.2f, 0.01f, 0), new(-0.36f, 0.01f, 0.075f));
        Hull(0.26f, 0.105f, 0.045f, Inks.Red, Sand);
        Block(
            Polygon.Rectangle(0.015f, 0, 0.085f, 0.065f), 0.045f,
            0.115f, Chalk, Facade.Ribbons(Glass) with { Lit = 1 });
        Mesh.Lathe(-0.05f, 0, Iron, 8, (0.018f, 0.045f), (0.018f, 0.15f), (0, 0.15f));
    }

    private void Sailboat()
    {
        Hull(0.19f, 0.06f, 0.028f, Chalk, Sand);
        Mesh.Face(Chalk, new(0.015f, 0.04f, 0), new(0.015f, 0.24f, 0), new(-0.09f, 0.045f, 0.03f));
        Mesh.Face(AnyOf(Enamels), new(0.025f, 0.04f, 0), new(0.022f, 0.2f, 0), new(0.095f, 0.035f, 0));
    }

    private void Hull(float length, float beam, float height, Color paint, Color deck)
    {
        var (x, z) = (length / 2, beam / 2);
        // Seven corners, from the stern round to the point of the bow at +x. A length of 1.2 puts
        // the shoulders at 0.33 and the bow at 0.6. The bottom is the same outline at 0.92, so the
        // corners pair up and the sides flare outwards.
        var outline = new Polygon(
            new(-x, -z * 0.7f), new(-x * 0.8f, -z), new(x * 0.55f, -z), new(x, 0),
            new(x * 0.55f, z), new(-x * 0.8f, z), new(-x, z * 0.7f));
        Mesh.Loft(outline.Scaled(0.92f), 0, outline, height, paint, deck);
    }
}
