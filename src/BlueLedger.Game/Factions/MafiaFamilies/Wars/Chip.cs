namespace BlueLedger.Game.Factions.MafiaFamilies.Wars;

/// <summary>A thrown chip. It falls, bounces, and settles on the felt or on the chips that came before it.</summary>
public sealed class Chip(ChipTemplate template, IReadOnlyList<Chip> heap) : View
{
    private const float Gravity = 16;
    private const float Thickness = 0.13f;
    private const float Bounciness = 0.42f;
    private const float Friction = 0.5f;
    private const float SlowestBounce = 0.8f;
    private const float CanvasUnitsPerUnit = 80;

    /// <summary>How much a length across the table shrinks, seen from the chief's chair.</summary>
    private const float Foreshortening = 0.55f;

    private static readonly Color EdgeShade = new(0.55f, 0.55f, 0.6f);

    private readonly Picture? face = Pictures.Load(template.Face);
    private readonly CollisionSound clatter = new() { Sounds = AudioClip.LoadAll("Sounds/Chips"), MinCollision = 2 };

    /// <summary>In radians: its tilt toward the viewer, its turn on its own axis, and its lean to the side.</summary>
    private Vector3 angles;

    public ChipTemplate Template => template;

    /// <summary>From the middle of the felt: X to the right, Y up, Z toward the far side.</summary>
    public Vector3 Place { get; set; }

    public Vector3 Velocity { get; set; }

    public Vector3 Spin { get; set; }

    public bool IsAtRest { get; private set; }

    private float Radius => template.Radius * CanvasUnitsPerUnit;

    protected override Node Build() => Sketch(Draw).Sized(2 * Radius, 2 * Radius).At(Anchor.Center).With(clatter).Node;

    protected override void OnCreate() => Project();

    protected override void Update()
    {
        if (IsAtRest)
        {
            return;
        }

        Velocity -= Vector3.UnitY * Gravity * Time.Delta;
        Place += Velocity * Time.Delta;
        angles += Spin * Time.Delta;
        if (Velocity.Y < 0 && HeightOfHeap() is var floor && Place.Y <= floor)
        {
            Bounce(floor);
        }

        Project();
    }

    private float HeightOfHeap()
    {
        var height = 0f;
        for (var i = 0; i < heap.Count; i++)
        {
            var other = heap[i];
            var apart = (other.Place - Place) with { Y = 0 };
            if (other.IsAtRest && apart.Length() < template.Radius + other.Template.Radius)
            {
                height = MathF.Max(height, other.Place.Y + (Thickness / 2));
            }
        }

        return height;
    }

    private void Bounce(float floor)
    {
        clatter.OnCollision(-Velocity.Y);
        Place = Place with { Y = floor };
        Velocity *= new Vector3(Friction, -Bounciness, Friction);
        IsAtRest = Velocity.Y < SlowestBounce;
        (angles, Spin) = (angles * Vector3.UnitY, Spin * -Bounciness);
        Node.MoveToFront();
    }

    private void Project() =>
        Node.Position = new Vector2(Place.X, Place.Y + (Place.Z * Foreshortening)) * CanvasUnitsPerUnit;

    private void Draw(Painter painter, Rect rect)
    {
        const int EdgeSlices = 4;
        var disc = Rect.Between(new Vector2(-Radius), new Vector2(Radius));
        using (painter.Save())
        {
            painter.Translate(rect.Center + new Vector2(5, -5 - (IsAtRest ? 0 : Place.Y * CanvasUnitsPerUnit)));
            painter.Scale(1, Foreshortening);
            painter.FillEllipse(disc, Inks.Shadow);
        }

        // The edge is the face again, in shade and a little lower each time.
        var openness = MathF.Max(MathF.Abs(MathF.Sin(MathF.Asin(Foreshortening) + angles.X)), 0.1f);
        for (var slice = 0; slice <= EdgeSlices && face is not null; slice++)
        {
            using var saved = painter.Save();
            painter.Translate(rect.Center + new Vector2(0, Thickness * CanvasUnitsPerUnit * slice / EdgeSlices));
            painter.Rotate(float.RadiansToDegrees(angles.Z));
            painter.Scale(1, openness);
            painter.Rotate(float.RadiansToDegrees(angles.Y));
            painter.Picture(face, disc, slice < EdgeSlices ? EdgeShade : null);
        }
    }
}
