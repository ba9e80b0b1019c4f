/*
 * Builds parks, squares, a lake, a cemetery, a ballpark and a fairground, each on one piece of
 * land. A method first lays the ground and then stacks flat layers on it, a film apart, before it
 * adds what stands upright. Centrepieces are built in a local frame that is opened by a placement
 * and lasts until the placement is disposed; some are scaled by the land's clearance, so that one
 * design fits lots of several sizes. Trees are kept off the middle or the water by tests on their
 * position.
 */
using static BlueLedger.Game.CityMap.Miniature.Paints;

namespace BlueLedger.Game.CityMap.Miniature;

/// <summary>Builds the green places and the squares.</summary>
internal sealed class Parks(Workbench bench) : Modeler(bench)
{
    private Color Pool => Snowed(Water.Tint(0.12f), 0.55f);

    public void Park(Polygon land)
    {
        Mesh.Floor(land, Yard, Grass);
        foreach (var edge in land.Edges)
        {
            Path(new Segment(edge.At(0.5f), land.Center));
        }

        // Trees keep half the clearance away from the centre. Where there is a bandstand that is
        // more than 0.125, and its roof has a radius of 0.08.
        Scatter(land, 0.125f, at => Vector2.Distance(at, land.Center) > land.Clearance / 2)
            .ForEach(at => Tree(at, 1.1f));
        if (land.Clearance > 0.25f)
        {
            using var bandstand = On(land);
            Mesh.Lathe(0, 0, new Coat(Chalk, Dimmed(Lamplight, 0.5f)), 8, (0.05f, 0), (0.05f, 0.075f));
            Mesh.Lathe(0, 0, Snowed(Copper), 8, (0.08f, 0.075f), (0, 0.13f));
        }
    }

    public void Square(Polygon land)
    {
        Mesh.Floor(land, Yard, Snowed(Stone, 0.6f));
        Mesh.Floor(land.Scaled(0.72f), Yard + Film, Grass);
        foreach (var corner in land.Scaled(0.8f).Corners)
        {
            Path(new Segment(corner, land.Center));
            Tree(corner);
        }

        // The basin and obelisk are drawn for a clearance of 0.36; land with 0.18 gets them at
        // half size.
        using var placement = On(land, land.Clearance / 0.36f);
        Mesh.Prism(Polygon.Ellipse(0, 0, 0.34f, 0.34f), 0, 0.04f, Chalk);
        Mesh.Floor(Polygon.Ellipse(0, 0, 0.28f, 0.28f), 0.045f, new Coat(Pool, Dimmed(Neons[1], 0.25f)));
        // Two points share the height 0.08, which makes a flat ledge where the plinth steps in
        // from 0.06 to 0.035.
        Mesh.Lathe(
            0, 0, new Coat(Chalk, Dimmed(Lamplight, 0.3f)), 4, (0.06f, 0),
            (0.06f, 0.08f), (0.035f, 0.08f), (0.022f, 0.36f), (0, 0.4f));
    }

    public void Lake(Polygon land)
    {
        var middle = land.Center;
        Polygon[] bays =
            [Bay(-0.12f, 0.08f, 0.85f, 0.62f), Bay(0.2f, -0.22f, 0.62f, 0.66f), Bay(-0.3f, 0.28f, 0.42f, 0.42f)];
        Mesh.Floor(land, Yard, Grass);
        // A negative inset widens the bay, so sand shows outside a band of grass, and that outside
        // the water. Each layer has the same height for all bays, so the water of one covers the
        // shores of the others where they overlap, and the three read as one lake.
        foreach (var bay in bays)
        {
            Mesh.Floor(bay.Inset(-0.11f), Yard + Film, Snowed(Sand));
            Mesh.Floor(bay.Inset(-0.065f), Yard + (2 * Film), Grass.Shade(0.06f));
            Mesh.Floor(bay, Yard + (3 * Film), Pool);
        }

        // The island rises to 0.035, above the water at 0.024, and the tree takes the same offset
        // from the middle.
        Mesh.Prism(Bay(0.12f, -0.14f, 0.2f, 0.16f), 0, 0.035f, Sand, Grass);
        Tree(middle + new Vector2(0.12f, -0.14f), 1.2f);
        Hall(middle + new Vector2(0.36f, 0.3f), new(0.24f, 0.14f), 0.09f, Chalk, Tile, hip: 0.06f);
        // Clearance is negative outside a shape, so trees stand at least 0.16 from every bay,
        // beyond the sand that ends at 0.11.
        Scatter(land, 0.13f, at => Array.TrueForAll(bays, bay => bay.ClearanceAt(at) < -0.16f))
            .ForEach(at => Tree(at, 1.2f));

        Polygon Bay(float x, float z, float width, float depth) =>
            Polygon.Ellipse(middle.X + x, middle.Y + z, width, depth);
    }

    public void Cemetery(Polygon land)
    {
        Mesh.Floor(land, Yard, Grass.Shade(0.14f));
        Fence(land, 0.035f, Concrete);
        foreach (var corner in land.Scaled(0.82f).Corners)
        {
            Tree(corner);
        }

        using var placement = On(land, land.Clearance / 0.36f);
        Hall(default, new(0.18f, 0.12f), 0.1f, Stone, Slate, pitch: 0.6f);
        // The grid of stones runs on under the hall; those at its middle are at most 0.06 high and
        // stay below the eaves at 0.1.
        foreach (var grave in Lattice(Spread(-0.26f, 0.26f, 8), Spread(-0.26f, 0.26f, 6)).Where(_ => Chance(0.8f)))
        {
            Mesh.Box(grave.X, grave.Y, 0.026f, 0.012f, 0, Dice.Range(0.04f, 0.06f), Chalk);
        }
    }

    public void Ballpark(Polygon land)
    {
        Mesh.Floor(land, Yard, Snowed(Concrete, 0.6f));
        using var placement = Mesh.Place(land.Center);
        var rim = Polygon.Ellipse(0, 0, 0.72f, 1.3f, 18);
        var field = rim.Inset(0.11f);
        Mesh.Floor(field, Yard + Film, new Coat(Grass.Shade(0.08f), Dimmed(Grass, 0.3f)));
        Mesh.Floor(
            Polygon.Ellipse(0, -0.24f, 0.4f, 0.44f, 12), Yard + (2 * Film),
            new Coat(Snowed(Bricks[3]), Dimmed(Sand, 0.3f)));
        // The turned frame is closed before the stands are built, which need the unturned one.
        using (Mesh.Place(new(0, -0.24f), 45))
        {
            Mesh.Floor(Polygon.Rectangle(0, 0, 0.17f, 0.17f), Yard + (3 * Film), new Coat(Grass, Dimmed(Grass, 0.3f)));
        }

        // Zip pairs each outer edge with the inner edge of the same index, so the inset field must
        // keep the rim's number and order of edges.
        foreach (var (index, (outer, inner)) in rim.Edges.Zip(field.Edges).Index())
        {
            var (from, to) = (HeightAt(outer.From), HeightAt(outer.To));
            var (left, right) = (Mesh.Raised(outer.From, from), Mesh.Raised(outer.To, to));
            Mesh.Face(Stone, Mesh.Raised(outer.From, 0), Mesh.Raised(outer.To, 0), right, left);
            Mesh.Face(
                Snowed(index % 2 == 0 ? Enamels[3] : Enamels[0], 0.5f), left, right,
                Mesh.Raised(inner.To, Yard), Mesh.Raised(inner.From, Yard));
            // Edges 1, 4, 7 and so on carry a light mast, six for the 18 edges.
            if (index % 3 == 1)
            {
                Mesh.Box(left.X, left.Z, 0.012f, 0.012f, 0, 0.33f, Steel);
                Mesh.Box(left.X, left.Z, 0.04f, 0.05f, 0.33f, 0.365f, new Coat(Steel, Chalk));
            }
        }

        // Height depends on the point alone, so neighbouring stands meet at their shared corner.
        // It falls from about 0.18 at y = -0.65, behind the diamond, to about 0.07 at the far end.
        static float HeightAt(Vector2 point) => 0.125f - (0.09f * point.Y);
    }

    public void Fairground(Polygon land)
    {
        const float Radius = 0.27f;
        Mesh.Floor(land, Yard, Snowed(Sand));
        using var placement = Mesh.Place(land.Center);
        Tent(new(-0.13f, 0.2f), 0.15f, Inks.Red);
        Tent(new(0.14f, 0.26f), 0.08f, Inks.Teal);
        Tent(new(-0.2f, -0.1f), 0.07f, Inks.Amber);

        using var turned = Mesh.Place(new(0.08f, -0.12f), 30);
        // The hub is 0.07 higher than the wheel's radius, so the lowest car, whose floor hangs
        // 0.045 below the rim, still clears the ground by 0.025.
        var hub = new Vector3(0, Radius + 0.07f, 0);
        foreach (var foot in Polygon.Rectangle(0, 0, 0.26f, 0.1f).Corners)
        {
            Mesh.Rod(Mesh.Raised(foot, 0), hub, 0.011f, Steel);
        }

        foreach (var (from, to) in Polygon.Ellipse(0, 0, 2 * Radius, 2 * Radius, 12).Edges)
        {
            // The flat ellipse's second coordinate is used as height here, which stands the wheel
            // upright.
            var car = hub + new Vector3(from, 0);
            Mesh.Rod(hub, car, 0.006f, new Coat(Chalk, Dimmed(Lamplight, 0.6f)));
            Mesh.Rod(car, hub + new Vector3(to, 0), 0.009f, new Coat(Chalk, Neons[0]));
            Mesh.Box(car.X, 0.015f, 0.042f, 0.04f, car.Y - 0.045f, car.Y - 0.008f, AnyOf(Enamels));
        }
    }

    private void Tent(Vector2 at, float radius, Color stripe)
    {
        var peak = Mesh.Raised(at, radius * 1.3f);
        // An even number of sides lets the two colours alternate all the way round.
        foreach (var (index, (from, to)) in Polygon.Ellipse(at.X, at.Y, 2 * radius, 2 * radius, 14).Edges.Index())
        {
            var canvas = new Coat(index % 2 == 0 ? stripe : Chalk, Dimmed(index % 2 == 0 ? stripe : Lamplight, 0.25f));
            Mesh.Wall(from, to, 0, radius / 2, canvas);
            Mesh.Face(canvas, Mesh.Raised(from, radius / 2), Mesh.Raised(to, radius / 2), peak);
        }
    }

    /// <summary>
    /// Two films above the yard, so that a path also covers the square's lawn, which is one film
    /// up.
    /// </summary>
    private void Path(Segment line) => Mesh.Floor(line.Widened(0.05f), Yard + (2 * Film), Snowed(Sand, 0.5f));
}
