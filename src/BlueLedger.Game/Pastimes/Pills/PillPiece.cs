/*
 * Draws one half of a pill and keeps its shape in step with its partner. The images are made in
 * Look, so colour and orientation can be set only after the piece is built. Initialize then links
 * it to its pill and partner, and UpdateShape works out the shape from both grid positions after a
 * turn or when the partner vanishes.
 */
namespace BlueLedger.Game.Pastimes.Pills;

/// <summary>Half of a pill. Its shape shows where its other half is; alone, it is round.</summary>
public sealed class PillPiece : DrDorranPiece
{
    private PillPieceOrientations orientation;
    private Image mark = null!;

    public Image Single { get; private set; } = null!;

    public Image Left { get; private set; } = null!;

    public Image Right { get; private set; } = null!;

    public Image Top { get; private set; } = null!;

    public Image Bottom { get; private set; } = null!;

    public Image Destroyed { get; private set; } = null!;

    public PillPieceOrientations Orientation
    {
        get => orientation;
        set => SetOrientation(value);
    }

    /// <summary>
    /// Null until Initialize, and kept after the pill has landed.
    /// </summary>
    public Pill? Pill { get; private set; }

    public PillPiece? OtherPiece { get; private set; }

    public override DrDorranPieceTypes PieceType
    {
        get => base.PieceType;
        set
        {
            base.PieceType = value;
            SetColor(DrDorranGameScreen.GetColor(value));

            // Colour is never the only sign: each kind wears its own mark.
            mark.Path = "Pills/Mark" + value;
        }
    }

    /// <summary>
    /// The burst is tinted with the shapes, but the mark is left out and keeps its own colour.
    /// </summary>
    private IEnumerable<Image> Graphics => [Single, Left, Right, Top, Bottom, Destroyed];

    /// <summary>
    /// Both halves must already be set on the pill, or OtherPiece would stay null and the half
    /// would count as alone.
    /// </summary>
    public void Initialize(Pill pill)
    {
        Pill = pill;
        OtherPiece = pill.Piece1 == this ? pill.Piece2 : pill.Piece1;
    }

    public override void DestroyPiece()
    {
        if (IsDestroyed)
        {
            return;
        }

        // Marks this half first, so that the partner's UpdateShape below finds it gone and turns
        // round.
        base.DestroyPiece();
        foreach (var shape in (Image[])[Single, Left, Right, Top, Bottom])
        {
            shape.Node.Active = false;
        }

        Destroyed.Node.Active = true;
        OtherPiece?.UpdateShape();
    }

    public void UpdateShape()
    {
        // A vanishing half keeps its burst, even when its partner vanishes after it and asks for a
        // new shape.
        if (IsDestroyed)
        {
            return;
        }

        // Halves at rows 5 and 6 of one column become Bottom and Top; in the same row, the columns
        // decide.
        SetOrientation(OtherPiece is not { IsDestroyed: false } other ? PillPieceOrientations.Single
            : row < other.Row ? PillPieceOrientations.Bottom
            : row > other.Row ? PillPieceOrientations.Top
            : col < other.Col ? PillPieceOrientations.Left
            : PillPieceOrientations.Right);
    }

    public void SetOrientation(PillPieceOrientations value)
    {
        // An unknown value throws here, before the stored orientation or any image has changed.
        var shown = value switch
        {
            PillPieceOrientations.Single => Single,
            PillPieceOrientations.Left => Left,
            PillPieceOrientations.Right => Right,
            PillPieceOrientations.Top => Top,
            PillPieceOrientations.Bottom => Bottom,
            _ => throw new InvalidOperationException("Invalid piece orientation: " + value),
        };
        orientation = value;
        foreach (var shape in (Image[])[Single, Left, Right, Top, Bottom])
        {
            shape.Node.Active = shape == shown;
        }
    }

    public void SetColor(Color color)
    {
        foreach (var graphic in Graphics)
        {
            graphic.Color = color;
        }
    }

    protected override Node Look()
    {
        // One half, drawn round end to the left, and turned for the other three sides.
        Single = Art("Pills/Single").At(Anchor.Fill);
        Left = Art("Pills/Half").At(Anchor.Fill);
        Right = Art("Pills/Half").At(Anchor.Fill).Turned(180);
        Top = Art("Pills/Half").At(Anchor.Fill).Turned(-90);
        Bottom = Art("Pills/Half").At(Anchor.Fill).Turned(90);
        // Only the burst starts hidden; the five shapes all show until SetOrientation picks one.
        Destroyed = Art("Pills/Burst").At(Anchor.Fill).SwitchedOff();
        mark = Art().At(Anchor.Center).Sized(16, 16);
        return Stack(Single, Left, Right, Top, Bottom, Destroyed, mark);
    }
}
