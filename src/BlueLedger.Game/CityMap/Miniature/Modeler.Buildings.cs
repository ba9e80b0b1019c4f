/*
 * Supplies the walls, windows and roofs that the builders put together. Block and Hall both raise
 * their walls through Walls, which asks FacesCamera about each edge and has Glaze fill those that
 * pass; Block then adds a flat roof and Hall a pitched one. The methods draw in the mesh's current
 * placement, which also decides which walls are seen. Glazing and roof clutter draw from the
 * bench's dice, so new windows change the draws that follow.
 */
namespace BlueLedger.Game.CityMap.Miniature;

// Walls, windows and roofs.
internal abstract partial class Modeler
{
    protected const float Story = 0.078f;

    /// <summary>Walls with windows in them. The camera never moves, so the far walls get none.</summary>
    protected void Walls(Polygon plan, float bottom, float top, Color paint, Facade? facade = null)
    {
        Mesh.Prism(plan, bottom, top, paint);
        // The edges come from an outline one Film larger, which puts the panes just in front of
        // the wall. Walls that fail the test draw no dice, so turning a building can change its
        // later details.
        foreach (var wall in plan.Inset(-Film).Edges.Where(FacesCamera))
        {
            Glaze(wall, bottom, top, facade ?? Facade.Punched);
        }
    }

    /// <summary>A building with a flat roof behind a pale cornice.</summary>
    protected void Block(Polygon plan, float bottom, float top, Color paint, Facade? facade = null, Color? roof = null)
    {
        Walls(plan, bottom, top, paint, facade);
        Mesh.Prism(plan.Inset(-0.005f), top - 0.004f, top + 0.01f, paint.Tint(0.45f));
        // A plan this narrow has no room for an inset roof, so the top of the cornice is left to
        // cover it.
        if (plan.Clearance > 0.03f)
        {
            // A roof color is drawn only if the caller gives none, so passing one also shifts the
            // later draws.
            Mesh.Floor(plan.Inset(0.013f), top + 0.01f + Film, Snowed(roof ?? AnyOf(Paints.Tars)));
        }
    }

    /// <summary>A roof whose ridge runs along x. With a hip, the ends slope too.</summary>
    protected void PitchedRoof(
        Vector2 center, Vector2 size, float eaves, float rise, Color roof, Color gable, float hip = 0)
    {
        const float Overhang = 0.01f;
        using var placement = Mesh.Place(center, height: eaves);
        var (x, z, covering) = ((size.X / 2) + Overhang, (size.Y / 2) + Overhang, Snowed(roof));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // With a hip, the sloping end starts at the overhang. Without one, the gable stands in
            // line with the wall and only the roof juts out. For a length of 0.66 and a hip of
            // 0.08 the eaves end at 0.34 and the ridge at 0.26; a hip longer than the first figure
            // would cross the ridge's ends.
            var end = side * (hip > 0 ? x : size.X / 2);
            Mesh.Face(
                covering, new(-x, 0, side * z), new(x, 0, side * z), new(x - hip, rise, 0), new(hip - x, rise, 0));
            Mesh.Face(hip > 0 ? covering : gable, new(end, 0, -z), new(end, 0, z), new(end - (side * hip), rise, 0));
        }
    }

    /// <summary>Four walls under a pitched roof, whose ridge runs along x unless it is turned.</summary>
    protected void Hall(
        Vector2 center, Vector2 size, float eaves, Color paint, Color roof,
        Facade? facade = null, float pitch = 0.4f, float hip = 0, float turn = 0)
    {
        // Turns the walls and roof together, so the roof below needs no center of its own. The
        // rise comes from the depth: 0.26 at a pitch of 0.28 gives about 0.073.
        using var placement = Mesh.Place(center, turn);
        Walls(Polygon.Rectangle(0, 0, size.X, size.Y), 0, eaves, paint, facade);
        PitchedRoof(default, size, eaves, size.Y * pitch, roof, paint, hip);
    }

    /// <summary>What collects on a flat roof: a water tank, a stairhead, a skylight.</summary>
    protected void RoofClutter(Polygon roof, float height)
    {
        // Kept to 0.4 of the clearance so that things stay on the roof. The skylight goes to the
        // opposite side at 1.4 times that, at most 0.56.
        var (x, z) = (Dice.Range(-0.4f, 0.4f) * roof.Clearance, Dice.Range(-0.4f, 0.4f) * roof.Clearance);
        using var placement = Mesh.Place(roof.Center, roof.LongestEdge.Heading, height: height + 0.01f);
        if (Chance(0.28f))
        {
            Mesh.Lathe(x, z, Paints.Iron, 4, (0.02f, 0), (0.016f, 0.025f));
            Mesh.Lathe(x, z, Paints.Timber, 8, (0.025f, 0.025f), (0.025f, 0.068f));
            Mesh.Lathe(x, z, Snowed(Paints.Iron), 8, (0.029f, 0.068f), (0, 0.09f));
        }
        else
        {
            Mesh.Box(
                x, z, Dice.Range(0.04f, 0.075f), 0.04f, 0,
                Dice.Range(0.02f, 0.04f), Paints.Concrete, Snowed(Paints.Stone));
        }

        Mesh.Box(-x * 1.4f, -z * 1.4f, 0.024f, 0.024f, 0, 0.018f, Paints.Steel);
    }

    protected void Chimney(float x, float z, float height, float radius, bool isStriped = false)
    {
        var (paint, neck) = (isStriped ? Paints.Chalk : Paints.Brick.Shade(0.1f), radius * 0.68f);
        Mesh.Lathe(x, z, paint, 10, (radius, 0), (neck, height));
        Mesh.Lathe(x, z, Paints.Iron, 10, (neck * 1.15f, height - 0.025f), (neck * 1.15f, height), (0, height));
        foreach (var share in isStriped ? (float[])[0.6f, 0.82f] : [])
        {
            // The shaft's radius at the foot of the stripe, plus a Film. The shaft narrows upwards
            // while the stripe goes straight up, so it never sinks in. For radii of 0.055 and
            // 0.0374, a share of 0.6 gives about 0.044.
            var girth = float.Lerp(radius, neck, share) + Film;
            Mesh.Lathe(x, z, Inks.Red, 10, (girth, height * share), (girth, height * (share + 0.11f)));
        }
    }

    protected void Beacon(float x, float z, float foot, float height)
    {
        Mesh.Lathe(x, z, Paints.Steel, 4, (0.011f, foot), (0.004f, foot + height));
        Mesh.Box(x, z, 0.018f, 0.018f, foot + height, foot + height + 0.018f, new Coat(Inks.Red, Paints.Neons[^1]));
    }

    /// <summary>
    /// Turns the wall's normal by the current placement, so it must be called while that placement
    /// is open. TransformNormal ignores the position. The left side has to be the outer one, which
    /// depends on the order of the plan's corners.
    /// </summary>
    protected bool FacesCamera(Segment wall) =>
        Vector3.Dot(Vector3.TransformNormal(Mesh.Raised(wall.Left, 0), Mesh.Transform), Table.Forward) > 0;

    private void Glaze(Segment wall, float bottom, float top, Facade facade)
    {
        const float Corner = 0.012f;
        var glazed = new Segment(wall.From + (wall.Along * Corner), wall.To - (wall.Along * Corner));
        // Bays are cut down and stories rounded: a wall 0.34 high gives 4.36, so 4 stories. A wall
        // shorter than one bay, or lower than half a story, gets no windows; the division by 0
        // stories then gives no error, as it is in floats, and the loop does not run.
        var (bays, stories) = ((int)(wall.Length / facade.Bay), (int)MathF.Round((top - bottom) / Story));
        var height = (top - bottom - Curb) / stories;
        for (var story = 0; story < stories; story++)
        {
            for (var bay = 0; bay < bays; bay++)
            {
                // Fractions of the glazed stretch: with 4 bays the middles are at 0.125, 0.375,
                // 0.625 and 0.875. The 0.45 sets the panes slightly below the middle of their
                // story.
                var (middle, level) = ((bay + 0.5f) / bays, bottom + Curb + ((story + 0.45f) * height));
                var (across, up) = (facade.Across / bays / 2, facade.Up * height / 2);
                // Each pane draws a tint and a chance of light, and a lit one also draws its bulb,
                // so changing Lit alters what is drawn afterwards.
                var pane = new Coat(
                    facade.Glass.Tint(Dice.Range(0, 0.12f)),
                    Chance(facade.Lit) ? Dimmed(AnyOf(Paints.Bulbs), 0.72f) : default);
                Mesh.Wall(glazed.At(middle - across), glazed.At(middle + across), level - up, level + up, pane);
            }
        }
    }
}
