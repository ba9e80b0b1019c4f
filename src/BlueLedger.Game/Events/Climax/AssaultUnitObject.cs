/*
 * Draws one unit as a round token and turns pointer drags into calls on the assault plan. Build
 * makes the face and disc, and Initialize must follow it before any drag, since it fills both and
 * sets the Plan that the handlers call. The plan does the carrying: this class only reports the
 * start and the end.
 */
namespace BlueLedger.Game.Events.Climax;

/// <summary>The token of one unit, on the plan or in the air over it.</summary>
public sealed class AssaultUnitObject : View, IDragHandler
{
    private const float AirScale = 1.12f;

    private Image face = null!;
    private Shape token = null!;

    public AssaultUnit Unit { get; private set; } = null!;

    public AssaultMarker? Marker { get; set; }

    /// <summary>
    /// Setting it changes the node at once: scale 1.12 while true, back to 1 when false.
    /// </summary>
    public bool IsDragging
    {
        get;
        set
        {
            field = value;
            // In the air it lets the pointer through, so that whatever lies underneath can be found.
            Node.BlocksPointer = !value;
            Node.Scale = new Vector2(value ? AirScale : 1);
        }
    }

    private AssaultPlanUI Plan { get; set; } = null!;

    public static Shape Token(Image face, Color color) =>
        Disc(color, AssaultMarker.PlaceSize).Containing(face.Sized(44, 44).At(Anchor.Center));

    public void Initialize(AssaultUnit unit, AssaultPlanUI plan, Color color)
    {
        (Unit, Plan) = (unit, plan);
        face.Path = unit.UnitType.GetPicturePath();
        token.Color = color;
        token.Outline = new Pen(Inks.Paper, 3);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A drag that begins while the plan is already carrying something is ignored.
        if (!Plan.IsDragging)
        {
            Plan.StartDragging(this, null);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer) => Plan.Drop();

    protected override Node Build()
    {
        face = Art().Inked(Inks.Paper);
        token = Token(face, Inks.Ink);
        return Stack(token.At(Anchor.Center)).Sized(AssaultMarker.PlaceSize, AssaultMarker.PlaceSize).At(Anchor.Center);
    }
}
