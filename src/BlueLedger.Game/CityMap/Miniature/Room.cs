/*
 * Models the still surroundings of the city: the tray, floor, walls and the things on the table.
 * Build runs the pieces in a fixed order and turns Mesh.CastsShadows off around the floor, walls
 * and notice board, so it must be on again before the lamp and the small things follow. Those are
 * modelled about their own origin and set down by a disposable placement. Random grains and tilts
 * draw on the shared Dice, so adding or moving a draw changes what is drawn after it.
 */
using static BlueLedger.Game.CityMap.Miniature.Paints;

namespace BlueLedger.Game.CityMap.Miniature;

/// <summary>
/// Builds the corner of the office: the table under the model, two walls, the lamp and the chief's things.
/// </summary>
internal sealed class Room(Workbench bench) : Modeler(bench)
{
    public const float TableTop = -0.34f;

    /// <summary>The z of the wall that has the window.</summary>
    public const float NorthWall = -6.5f;

    public const float EastWall = 7.1f;

    /// <summary>The glass, by its x along the wall and its height.</summary>
    public static readonly Rect Window = new(-4.9f, 0.3f, 7.6f, 4.8f);

    /// <summary>
    /// Its first point, (2.2, 9, 4.2), is not the head of the lamp that DeskLamp models, which is
    /// at (4.7, 5.05, 2.3), so moving one does not move the other.
    /// </summary>
    public static readonly Spotlight Lamp = new(new(2.2f, 9, 4.2f), new(0.5f, 0, 0.5f), Reach: 10.5f);

    private const float Far = 26;

    private static readonly Color Walnut = Color.Hex(0x6A4330);
    private static readonly Color Oak = Color.Hex(0xB5803F);
    private static readonly Color Brass = Color.Hex(0xC99A3C);

    public void Build()
    {
        Board();
        Mesh.CastsShadows = false;
        Planks();
        Walls();
        NoticeBoard();
        Mesh.CastsShadows = true;
        DeskLamp();
        Ledger(new(-7.75f, -2.2f), -12);
        Mug(new(-6.5f, 0.75f));
        Papers(new(-8.5f, -3.3f), 24);
        Pencil(new(-6.0f, 2.9f), 262, Gold);
        Telephone(new(0.75f, 6.75f), 172);
        Ashtray(new(-1.3f, 6.25f));
    }

    /// <summary>The oak tray that the city stands in.</summary>
    private void Board()
    {
        const float Rim = 0.16f;
        var outer = Polygon.Rectangle(0, 0, 2 * (CityPlan.Reach + Rim), 2 * (CityPlan.Reach + Rim));
        Mesh.Loft(outer.Inset(-0.06f), TableTop, outer, TableTop + 0.1f, Oak.Shade(0.25f));
        // Pairs each outer side with the inner side that faces it, which relies on Inset keeping
        // the order of the corners. The piece between them narrows inward, so the strips meet in
        // mitres without overlapping.
        foreach (var (edge, inner) in outer.Edges.Zip(outer.Inset(Rim).Edges))
        {
            Mesh.Prism(new Polygon(edge.From, edge.To, inner.To, inner.From), TableTop, 0.004f, Oak.Shade(0.1f), Oak);
        }

        foreach (var corner in outer.Inset(Rim / 2).Corners)
        {
            Mesh.Box(corner.X, corner.Y, 0.24f, 0.24f, TableTop, 0.02f, Brass);
        }
    }

    private void Planks()
    {
        const float Width = 1.45f;
        Mesh.Floor(Polygon.Rectangle(0, 0, 2 * Far, 2 * Far), TableTop - Film, Walnut.Shade(0.5f));
        // Starts half a width in so that the first plank begins at the wall: -6.5 + 0.725 =
        // -5.775, then -4.325 and so on. A plank is 0.025 narrower than the step, and the darker
        // floor laid Film lower shows through as the joint.
        for (var z = NorthWall + (Width / 2); z < Far; z += Width)
        {
            var wood = Walnut.Shade(Dice.Range(0, 0.1f));
            Mesh.Floor(Polygon.Rectangle(0, z, 2 * Far, Width - 0.025f), TableTop, wood);
            for (var streak = 0; streak < 46; streak++)
            {
                var grain = Polygon.Ellipse(
                    Dice.Range(-16f, 8), z + Dice.Range(-0.66f, 0.66f),
                    Dice.Range(1.5f, 6), Dice.Range(0.015f, 0.06f), 8);
                Mesh.Floor(grain, TableTop + Film, Chance(0.6f) ? wood.Shade(0.13f) : Color.Lerp(wood, Oak, 0.14f));
            }
        }
    }

    private void Walls()
    {
        var (paper, corner) = (Color.Hex(0x466468), new Vector2(EastWall, NorthWall));
        // The direction of the segments matters: once placed, x follows the wall and positive y
        // points into the room. Turned round, a wall would have its skirting and stripes behind
        // the paper.
        foreach (var wall in (Segment[])[new(corner with { X = -Far }, corner), new(corner, corner with { Y = Far })])
        {
            using var placement = Mesh.Place(wall.From, wall.Heading);
            Mesh.Wall(default, new(wall.Length, 0), TableTop, Far, paper);
            Mesh.Box(wall.Length / 2, 0.04f, wall.Length, 0.08f, TableTop, 0.02f, Walnut.Shade(0.25f), Walnut);
            // Stripes stand Film in front of the paper so that the two surfaces do not flicker
            // through each other. They begin at 0, not at the table, since the skirting reaches up
            // to 0.02 and hides their lower ends.
            for (var x = 0f; x < wall.Length; x += 0.55f)
            {
                Mesh.Wall(new(x, Film), new(x + 0.2f, Film), 0, Far, paper.Shade(0.1f));
            }
        }

        // With a depth of 0.1 its front lies at NorthWall + 0.1, the very plane in which
        // RoomWindow sets its picture. Change the depth here and the picture sinks into the box or
        // floats before it.
        Mesh.Box(
            Window.Center.X, NorthWall + 0.05f, Window.Width + 0.5f, 0.1f,
            Window.Y - 0.3f, Window.Top + 0.25f, Stone.Shade(0.2f));
        Mesh.Box(
            Window.Center.X, NorthWall + 0.2f, Window.Width + 0.8f, 0.4f,
            Window.Y - 0.16f, Window.Y - 0.04f, Stone.Shade(0.15f), Stone);
    }

    private void NoticeBoard()
    {
        // From here on x runs along the east wall and y up it.
        using var placement = Mesh.Place(new(EastWall, 0), 90);
        // The board is 0.08 thick, and the last argument of Sheet is the distance from the wall.
        // Cork at 0.085, notes at 0.09, print at 0.095 and pins at 0.14 therefore each clear what
        // lies beneath.
        Mesh.Box(-1.4f, 0.04f, 5.6f, 0.08f, 0.35f, 3.6f, Oak.Shade(0.2f));
        Sheet(-1.4f, 1.98f, 5.3f, 2.95f, 0, Color.Hex(0xA87C4E), 0.085f);
        Vector2[] notes =
        [
            new(-3.3f, 1.1f), new(-2.1f, 1.25f), new(-0.9f, 1.05f), new(0.45f, 1.3f),
            new(-0.3f, 2.65f), new(-1.8f, 2.7f), new(-3.2f, 2.6f),
        ];
        foreach (var (index, note) in notes.Index())
        {
            // Of the seven notes, 1 and 4 are photos. They ask for no lines of print and get a
            // backdrop, shoulders and a round head instead.
            var (tilt, isPhoto) = (Dice.Range(-7f, 7), index % 3 == 1);
            Sheet(note.X, note.Y, 0.85f, 1.05f, tilt, AnyOf(Inks.Paper, Inks.Card, Inks.Manila), 0.09f);
            foreach (var y in Spread(-0.34f, 0.2f, isPhoto ? 0 : 5))
            {
                Sheet(note.X, note.Y + y, Dice.Range(0.4f, 0.62f), 0.035f, tilt, Inks.Slate, 0.095f);
            }

            if (isPhoto)
            {
                Sheet(note.X, note.Y + 0.04f, 0.68f, 0.72f, tilt, Steel.Shade(0.2f), 0.095f);
                Sheet(note.X, note.Y - 0.2f, 0.5f, 0.22f, tilt, Iron, 0.1f);
                Mesh.Rod(new(note.X, note.Y + 0.1f, 0.09f), new(note.X, note.Y + 0.1f, 0.1f), 0.17f, Iron, 12);
            }

            var pin = new Vector3(note.X, note.Y + 0.44f, 0.14f);
            Mesh.Dome(pin, 0.055f, 0.055f, Inks.Red, 8, share: 1);
            // Ties the pin to the one three places on. Seven and three share no factor, so the
            // thread visits every note in one closed loop: 0, 3, 6, 2, 5, 1, 4 and back to 0.
            Mesh.Rod(pin, new(notes[(index + 3) % notes.Length] + new Vector2(0, 0.44f), 0.14f), 0.012f, Inks.Red);
        }

        Sheet(4.9f, 2.2f, 1.9f, 2.4f, 0, Iron, 0.05f);
        Sheet(4.9f, 2.2f, 1.65f, 2.15f, 0, Inks.Paper, 0.06f);
        Mesh.Rod(new(4.9f, 1.55f, 0.06f), new(4.9f, 1.55f, 0.08f), 0.2f, Gold, 12);
        foreach (var y in Spread(2, 2.9f, 4))
        {
            Sheet(4.9f, y, 1.1f, 0.05f, 0, Inks.Slate, 0.07f);
        }
    }

    private void Sheet(float x, float y, float width, float height, float tilt, Color color, float offWall) =>
        Mesh.Face(
            color,
            [.. Polygon.Rectangle(0, 0, width, height).Corners.Select(
                corner => new Vector3(corner.Rotate(tilt) + new Vector2(x, y), offWall))]);

    private void DeskLamp()
    {
        var (foot, elbow, head) =
            (new Vector3(6.3f, TableTop, 2.6f), new Vector3(6.7f, 2.9f, 3.1f), new Vector3(4.7f, 5.05f, 2.3f));
        var enamel = Color.Hex(0x2F6B58);
        Mesh.Lathe(
            foot.X, foot.Z, enamel, 28, (0.66f, TableTop), (0.66f, TableTop + 0.12f),
            (0.5f, TableTop + 0.24f), (0.14f, TableTop + 0.3f), (0, TableTop + 0.3f));

        // The arm hangs over the city, but its shadow would lie across the streets all evening.
        Mesh.CastsShadows = false;
        Mesh.Rod(foot, elbow, 0.065f, Brass, 10);
        Mesh.Rod(elbow, head, 0.065f, Brass, 10);
        Mesh.Dome(elbow, 0.15f, 0.15f, enamel, 14, share: 1);
        using (Mesh.Aim(head, head + new Vector3(-0.62f, -0.78f, 0.22f)))
        {
            Mesh.Lathe(
                0, 0, enamel, 32, (0, -0.28f), (0.2f, -0.24f), (0.26f, 0.1f),
                (0.55f, 0.32f), (0.76f, 0.66f), (0.84f, 1.05f));
            Mesh.Lathe(0, 0, Brass, 32, (0.85f, 1), (0.87f, 1.07f), (0.8f, 1.07f));
            Mesh.Lathe(0, 0, new Coat(Stone, Lamplight), 32, (0.8f, 1.05f), (0.3f, 1.04f), (0.22f, 1.22f), (0, 1.3f));
        }

        // The pieces built after the lamp rely on finding the flag on, as Build does not set it
        // again.
        Mesh.CastsShadows = true;
    }

    private void Ledger(Vector2 at, float heading)
    {
        using var placement = Mesh.Place(at, heading, height: TableTop);
        var cloth = Color.Hex(0x2F5796);
        Mesh.Box(0, 0, 1.8f, 2.5f, 0, 0.05f, cloth);
        Mesh.Box(0, 0, 1.7f, 2.38f, 0.05f, 0.27f, Inks.Paper);
        Mesh.Box(0, 0, 1.8f, 2.5f, 0.27f, 0.32f, cloth);
        Mesh.Box(0.78f, 0, 0.28f, 2.51f, 0, 0.325f, Inks.Red.Shade(0.35f));
        Mesh.Floor(Polygon.Rectangle(-0.12f, -0.35f, 0.95f, 0.62f), 0.324f, Brass);
        Mesh.Floor(Polygon.Rectangle(-0.12f, -0.35f, 0.87f, 0.54f), 0.328f, Inks.Paper);
        Mesh.Floor(Polygon.Rectangle(-0.12f, -0.43f, 0.6f, 0.05f), 0.332f, Inks.Slate);
        Mesh.Floor(Polygon.Rectangle(-0.12f, -0.27f, 0.42f, 0.05f), 0.332f, Inks.Slate);
        Mesh.Floor(Polygon.Rectangle(-0.3f, 1.4f, 0.12f, 0.5f), 0.02f, Inks.Red);
    }

    private void Papers(Vector2 at, float heading)
    {
        foreach (var (index, stock) in new[] { Inks.Manila, Inks.Paper, Inks.Card }.Index())
        {
            // The placement ends with each turn of the loop, so the sheets do not add up their
            // turns: from a heading of 24 they lie at 24, 31 and 38, each 0.02 higher to rest on
            // the last.
            using var sheet = Mesh.Place(at, heading + (index * 7), height: TableTop + (index * 0.02f));
            Mesh.Box(0, 0, 2.5f - (0.15f * index), 1.9f - (0.12f * index), 0, 0.02f, Dimmed(stock, 0.8f));
            foreach (var x in Spread(-0.8f, 0.8f, 9))
            {
                Mesh.Floor(Polygon.Rectangle(x, 0, 0.035f, Dice.Range(0.9f, 1.3f)), 0.024f, Inks.Slate);
            }
        }
    }

    private void Mug(Vector2 at)
    {
        using var placement = Mesh.Place(at, 225, height: TableTop);
        // The profile climbs the outside, crosses the lip at 0.95 and goes down inside to 0.7,
        // where it can stop because the drink at 0.76 hides the rest. The drink's radius, 0.405,
        // is a hair over the inner 0.4, so no gap shows.
        Mesh.Lathe(0, 0, Chalk, 32, (0.38f, 0), (0.45f, 0.1f), (0.46f, 0.95f), (0.4f, 0.95f), (0.4f, 0.7f));
        Mesh.Lathe(0, 0, Inks.Blue, 32, (0.463f, 0.6f), (0.465f, 0.76f));
        Mesh.Floor(Polygon.Ellipse(0, 0, 0.81f, 0.81f, 32), 0.76f, Walnut.Shade(0.4f));
        // Leaves out the part of the ring that would cross the inside of the mug. A piece stays if
        // its middle lies beyond 0.42, a little inside the wall at about 0.46, so the ends are
        // buried in the china.
        foreach (var (from, to) in Polygon.Ellipse(0.48f, 0.5f, 0.56f, 0.56f, 14).Edges
            .Where(edge => edge.At(0.5f).X > 0.42f))
        {
            Mesh.Rod(new(from, 0), new(to, 0), 0.055f, Chalk, 8);
        }
    }

    private void Pencil(Vector2 at, float heading, Color paint)
    {
        using var placement = Mesh.Place(at, heading, height: TableTop + 0.05f);
        using var lying = Mesh.Aim(default, Vector3.UnitX);
        Mesh.Lathe(0, 0, Bricks[1], 6, (0, -0.15f), (0.055f, -0.15f), (0.055f, 0));
        Mesh.Lathe(0, 0, paint, 6, (0.055f, 0), (0.055f, 1.4f));
        Mesh.Lathe(0, 0, Sand, 6, (0.055f, 1.4f), (0, 1.62f));
    }

    private void Telephone(Vector2 at, float heading)
    {
        var bakelite = Color.Hex(0xA5302A);
        using var placement = Mesh.Place(at, heading, height: TableTop);
        var foot = Polygon.Rectangle(0, 0, 1.35f, 1.5f);
        Mesh.Prism(foot, 0, 0.16f, bakelite.Shade(0.2f));
        Mesh.Loft(foot, 0.16f, Polygon.Rectangle(0, 0.36f, 0.95f, 0.55f), 0.68f, bakelite);
        // Sets the dial square on the sloping front. That front climbs from height 0.16 at z -0.75
        // to 0.68 at z 0.085, passing 0.42 at z -0.33, and the aim (0, 0.83, -0.52) is at right
        // angles to it. Reshape the body and both points must be worked out anew.
        using (Mesh.Aim(new(0, 0.42f, -0.33f), new(0, 1.25f, -0.85f)))
        {
            Mesh.Lathe(0, 0, Chalk, 24, (0.4f, 0), (0.4f, 0.04f), (0, 0.04f));
            Mesh.Lathe(0, 0, bakelite, 16, (0.15f, 0.05f), (0, 0.06f));
            foreach (var hole in Polygon.Ellipse(0, 0, 0.56f, 0.56f, 11).Corners.Skip(1))
            {
                Mesh.Floor(Polygon.Ellipse(hole.X, hole.Y, 0.11f, 0.11f, 10), 0.045f, Iron);
            }
        }

        Mesh.Rod(new(-0.72f, 0.86f, 0.38f), new(0.72f, 0.86f, 0.38f), 0.13f, bakelite, 14);
        foreach (var x in Spread(-0.75f, 0.75f, 2))
        {
            Mesh.Dome(new(x, 0.58f, 0.38f), 0.3f, 0.42f, bakelite, 24);
        }
    }

    private void Ashtray(Vector2 at)
    {
        using var placement = Mesh.Place(at, 20, height: TableTop);
        Mesh.Lathe(0, 0, Inks.Teal, 8, (0.5f, 0), (0.6f, 0.22f), (0.46f, 0.22f), (0.38f, 0.07f), (0, 0.07f));
        Mesh.Lathe(0.08f, 0.04f, Concrete, 7, (0.2f, 0.07f), (0, 0.14f));
        // Rises from the top of the ash, at 0.14, so that it leans out across the rim at 0.22.
        Mesh.Rod(new(0.1f, 0.14f, 0), new(0.85f, 0.34f, 0.1f), 0.075f, Timber.Shade(0.15f), 10);
    }
}
