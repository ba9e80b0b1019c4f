namespace BlueLedger.Game.Pastimes.Pills;

/// <summary>Whatever fills a cell of the tube: a germ or half a pill.</summary>
public abstract class DrDorranPiece : View
{
    /// <summary>The shrink and fade of a piece that vanishes, after which it leaves the scene.</summary>
    public const float DestroySeconds = 0.5f;

    public const string DestroyTrigger = "Destroy";

    protected int row;
    protected int col;

    private DrDorranPieceTypes pieceType;

    public Animator Animator { get; private set; } = null!;

    public virtual DrDorranPieceTypes PieceType
    {
        get => pieceType;
        set => pieceType = value;
    }

    public int Row => row;

    public int Col => col;

    /// <summary>Marked to vanish; it leaves the scene a moment later.</summary>
    public new bool IsDestroyed { get; private set; }

    public Vector2 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>Only the tube places pieces.</summary>
    internal void Place(int newRow, int newCol) => (row, col) = (newRow, newCol);

    public virtual void DestroyPiece()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Animator.SetTrigger(DestroyTrigger);
        After(DestroySeconds, Node.Destroy);
    }

    protected sealed override Node Build()
    {
        var look = Look();
        var clip = new Clip(DestroySeconds)
            .Float(scale => look.Scale = new Vector2(scale), 1, 1.35f, Ease.Out)
            .Float(alpha => look.Alpha = alpha, 1, 0, Ease.In);
        return Stack(look).With(Animator = Animator.PlayOnce((DestroyTrigger, clip)));
    }

    /// <summary>The piece's pictures, filling its cell.</summary>
    protected abstract Node Look();
}
