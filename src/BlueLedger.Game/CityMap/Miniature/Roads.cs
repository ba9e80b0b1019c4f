/*
 * Paves the blocks and lays the streets between them, with junctions, lamps, cars and three kinds
 * of bridge. Pave returns the land inside the sidewalk, on which a block can then be built. Street
 * works in a frame with x along the line and z across it, furnishes the roadway, and calls the
 * method for the kind of bridge twice, once for each side. The road surface lies at 0, a film
 * above the ground beneath it.
 */
using static BlueLedger.Game.CityMap.Miniature.Paints;

namespace BlueLedger.Game.CityMap.Miniature;

/// <summary>Builds the land itself, the streets with their lamps and traffic, and the bridges.</summary>
internal sealed class Roads(Workbench bench) : Modeler(bench)
{
    private const float Roadway = 0.135f;
    private const float Sidewalk = 0.028f;

    /// <summary>Lays a block's ground and sidewalk, and gives what is left to build on.</summary>
    public Polygon Pave(Polygon block)
    {
        Mesh.Floor(block, -Film, Pavement);
        Mesh.Prism(block.Inset(Roadway / 2), -Film, Curb, Concrete, Snowed(Pavement, 0.6f));
        // Half the roadway belongs to each block beside a street, so the building land starts
        // 0.0675 + 0.028 = 0.0955 inside the block's outline.
        return block.Inset((Roadway / 2) + Sidewalk);
    }

    public void Junction(Vector2 at)
    {
        Mesh.Prism(Polygon.Ellipse(at.X, at.Y, 0.24f, 0.24f, 12), WaterLevel, -Film, Concrete, Snowed(Pavement, 0.6f));
        Mesh.Floor(Polygon.Ellipse(at.X, at.Y, Roadway, Roadway, 12), 0, Tarmac());
    }

    public void Street(Segment line, StreetKinds kind)
    {
        // This rests on the order of the enum: each kind of bridge must come after Avenue. A
        // bridge gets a thin deck with its underside at -0.025, where a street is solid down to
        // the water level.
        var isBridge = kind > StreetKinds.Avenue;
        Mesh.Prism(line.Widened(0.24f), isBridge ? -0.025f : WaterLevel, -Film, Concrete, Snowed(Pavement, 0.6f));
        Mesh.Floor(line.Widened(Roadway), 0, Tarmac());
        using var placement = Mesh.Place(line.From, line.Heading);
        Furnish(line.Length, isBusy: kind != StreetKinds.Street);
        Action<float, float>? side = kind switch
        {
            StreetKinds.StoneBridge => StoneSide,
            StreetKinds.SuspensionBridge => SuspensionSide,
            StreetKinds.IronBridge => IronSide,
            _ => null,
        };
        side?.Invoke(line.Length, -0.105f);
        side?.Invoke(line.Length, 0.105f);
    }

    // The faint glow is the street lamps' light, by which the plan can still be read at night.
    private Coat Tarmac() => new(Snowed(Asphalt, 0.16f), Dimmed(Color.Hex(0xFF9410), 0.13f));

    private void Furnish(float length, bool isBusy)
    {
        // Quiet streets get no dashes, as a count of 0 yields nothing. A busy length of 1 gets
        // (int)7.69 = 7.
        foreach (var x in Spread(0.17f, length - 0.17f, isBusy ? (int)(length / 0.13f) : 0))
        {
            Mesh.Floor(Polygon.Rectangle(x, 0, 0.055f, 0.011f), Film, Sand);
        }

        // A busy length of 1 gets three lamps, at 0.16, 0.5 and 0.84, and a quiet one two. Where
        // the count comes to 1, Spread puts the lamp in the middle.
        foreach (var (index, x) in Spread(0.16f, length - 0.16f, (int)(length / (isBusy ? 0.28f : 0.42f))).Index())
        {
            var side = index % 2 == 0 ? 1 : -1;
            StreetLamp(new(x, side * 0.08f));
            if (Chance(isBusy ? 0.7f : 0.3f))
            {
                // The heading is 0 on the +z side and 180 on the other, so each lane drives one
                // way.
                Car(new(x + Dice.Range(-0.08f, 0.08f), side * 0.035f), 90 - (side * 90), isDriving: true);
            }
        }
    }

    private void StoneSide(float length, float z)
    {
        Mesh.Box(length / 2, z, length - 0.22f, 0.024f, -0.03f, 0.035f, Stone);
        foreach (var x in Spread(0.14f, length - 0.14f, 4))
        {
            Mesh.Box(x, z, 0.06f, 0.06f, WaterLevel, 0.06f, Stone);
        }
    }

    private void SuspensionSide(float length, float z)
    {
        const float Top = 0.46f;
        const int Hangers = 9;
        var (first, last) = (length * 0.2f, length * 0.8f);
        foreach (var (x, anchor) in new[] { (first, 0.02f), (last, length - 0.02f) })
        {
            Mesh.Box(x, z, 0.038f, 0.034f, WaterLevel, Top + 0.02f, Inks.Red);
            // A crossbeam reaches from the middle of the road to this side, and the call for the
            // other side adds its other half. As z can be negative, the depth needs its absolute
            // value.
            Mesh.Box(x, z / 2, 0.03f, MathF.Abs(z), Top - 0.05f, Top - 0.01f, Inks.Red);
            Mesh.Box(x, z / 2, 0.03f, MathF.Abs(z), 0.24f, 0.27f, Inks.Red);
            Mesh.Rod(new(anchor, 0, z), new(x, Top, z), 0.008f, Inks.Red);
        }

        // With t squared, the cable hangs at 0.1 in the middle and meets the towers at Top. An odd
        // number of points puts one at the lowest spot.
        Vector3[] cable = [.. Spread(-1, 1, Hangers)
            .Select(t => new Vector3(float.Lerp(first, last, (t + 1) / 2), float.Lerp(0.1f, Top, t * t), z))];
        foreach (var (from, to) in cable.Zip(cable.Skip(1)))
        {
            Mesh.Rod(from, to, 0.009f, new Coat(Inks.Red, Dimmed(Lamplight, 0.7f)));
            Mesh.Rod(to, to with { Y = 0 }, 0.004f, Chalk);
        }
    }

    private void IronSide(float length, float z)
    {
        var paint = Inks.Teal.Shade(0.25f);
        // A parabola: 0.25 high at the middle, 0.1875 halfway to either end, and 0 at the ends,
        // which stand 0.12 in from those of the bridge.
        Vector3[] arch = [.. Spread(-1, 1, 9)
            .Select(t => new Vector3((length / 2) + (t * ((length / 2) - 0.12f)), 0.25f * (1 - (t * t)), z))];
        foreach (var (from, to) in arch.Zip(arch.Skip(1)))
        {
            Mesh.Rod(from, to, 0.016f, paint);
            Mesh.Rod(to, to with { Y = -0.03f }, 0.008f, paint);
            Mesh.Rod(new(from.X, -0.01f, z), to, 0.006f, paint);
        }
    }
}
