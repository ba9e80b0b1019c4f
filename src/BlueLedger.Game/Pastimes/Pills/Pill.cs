namespace BlueLedger.Game.Pastimes.Pills;

/// <summary>Two halves that fall and turn together until the pill lands.</summary>
public sealed class Pill
{
    private readonly DrDorranTube tube;

    /// <summary>Enters in the left entry cell and the right, and takes its place in the tube at once.</summary>
    public Pill(DrDorranTube tube, DrDorranPieceTypes left, DrDorranPieceTypes right)
    {
        this.tube = tube;
        Piece1 = tube.CreateAPillPiece(left);
        tube.PutPieceInEntryeft(Piece1);
        Piece2 = tube.CreateAPillPiece(right);
        tube.PutPieceInEntryRight(Piece2);
        Piece1.Initialize(this);
        Piece2.Initialize(this);
        Piece1.SetOrientation(PillPieceOrientations.Left);
        Piece2.SetOrientation(PillPieceOrientations.Right);
    }

    public PillPiece Piece1 { get; }

    public PillPiece Piece2 { get; }

    public PillOrientations Orientation { get; private set; } = PillOrientations.Horizontal;

    /// <summary>Landed, and no longer steered.</summary>
    public bool IsStuck { get; set; }

    public bool IsDestroyed => Piece1 is null or { IsDestroyed: true } || Piece2 is null or { IsDestroyed: true };

    public static PillOrientations GetNextOrientation(PillOrientations orientation) =>
        (PillOrientations)(((int)orientation + 1) % 4);

    public bool GoLeft() => !IsStuck && tube.TryMoveTuple(Piece1, Piece2, 0, -1);

    public bool GoRight() => !IsStuck && tube.TryMoveTuple(Piece1, Piece2, 0, 1);

    /// <summary>A pill that cannot go down has landed.</summary>
    public bool GoDown()
    {
        if (IsStuck)
        {
            return false;
        }

        if (tube.TryMoveTuple(Piece1, Piece2, -1, 0))
        {
            return true;
        }

        IsStuck = true;
        return false;
    }

    public bool Rotate()
    {
        if (IsStuck || !tube.TryRotateTuple(Piece1, Piece2))
        {
            return false;
        }

        Piece1.UpdateShape();
        Piece2.UpdateShape();
        Orientation = GetNextOrientation(Orientation);
        return true;
    }
}
