/*
 * Keeps the pieces of the pill game in one array and applies gravity, matching and scoring to
 * them. The screen fills it with InitializeLevel and then calls UpdateTube each frame; a Pill puts
 * its two halves in the entry cells and moves them through the TryMove and TryRotate methods.
 * Array, piece coordinates and screen position must agree, so placing goes through PutPiece, and a
 * mover empties the old cell first. Gravity reports whether anything moved, and matches are sought
 * only when nothing did.
 */
namespace BlueLedger.Game.Pastimes.Pills;

/// <summary>
/// The glass tube of germs into which the pills fall: a grid whose row 0 is at the bottom. Whenever a step of gravity
/// moves nothing, every line of four or more of one colour vanishes.
/// </summary>
public sealed class DrDorranTube : View
{
    /// <summary>Gravity pulls once every half second.</summary>
    private const float timeBetweenMoves = 0.5f;

    private const int MatchLength = 4;
    private const int VirusPoints = 10;
    private const int PillPiecePoints = 1;

    /// <summary>
    /// A null entry is an empty cell. Pieces marked to vanish stay here until DestroyPieces or
    /// ClearAllPieces takes them out.
    /// </summary>
    private DrDorranPiece?[,] pieces = null!;
    private float timeSinceLastMove;

    public Node Grid { get; private set; } = null!;

    public float CellWith { get; init; } = 40;

    public float CellHeight { get; init; } = 40;

    public int NumRows { get; init; } = 15;

    public int NumCols { get; init; } = 8;

    public AudioSource AudioSource { get; } = new();

    public AudioClip? DestroySound { get; } = AudioClip.Load("Sounds/Pills/Pop");

    public AudioClip? VirusDestroySound { get; } = AudioClip.Load("Sounds/Pills/Germ");

    public int NumViruses { get; private set; }

    /// <summary>The points of the whole dream, over both levels.</summary>
    public int Score { get; private set; }

    /// <summary>
    /// With 15 rows and 8 columns, pills enter at row 14, columns 3 and 4.
    /// </summary>
    private int EntryRow => NumRows - 1;

    private int EntryLeftCol => (NumCols / 2) - 1;

    private int EntryRightCol => NumCols / 2;

    /// <summary>
    /// Gives null both for an empty cell and for one outside the grid; ask IsEmpty where the
    /// difference matters.
    /// </summary>
    public DrDorranPiece? this[int row, int col] => IsInfRange(row, col) ? pieces[row, col] : null;

    /// <summary>
    /// Both level calls end up here with the score kept, since only the pieces and the germ count
    /// are reset. The germs must fit into rows 0 to maxRow: 4 germs with maxRow 4 have 40 cells to
    /// choose from.
    /// </summary>
    public void InitializeLevel(int numViruses, int maxRow)
    {
        ClearAllPieces();
        NumViruses = numViruses;
        for (var i = 0; i < numViruses; i++)
        {
            int row, col;
            // Draws again until it hits an empty cell, so no germ overwrites another; with too few
            // free cells this would not end.
            do
            {
                row = Dice.Rules.Range(0, maxRow + 1);
                col = Dice.Rules.Range(0, NumCols);
            }
            while (pieces[row, col] is not null);

            PutPiece(CreateAVirus((DrDorranPieceTypes)Dice.Rules.Range(0, 3)), row, col);
        }
    }

    public void ClearAllPieces()
    {
        for (var row = 0; row < NumRows; row++)
        {
            for (var col = 0; col < NumCols; col++)
            {
                // The cell is free at once, while the piece itself still fades on the screen.
                // Nothing is scored here.
                pieces[row, col]?.DestroyPiece();
                pieces[row, col] = null;
            }
        }

        NumViruses = 0;
    }

    public bool HasPlaceForNewPill() => IsEmpty(EntryRow, EntryLeftCol) && IsEmpty(EntryRow, EntryRightCol);

    public Virus CreateAVirus(DrDorranPieceTypes type) => Spawn(new Virus(type));

    public PillPiece CreateAPillPiece(DrDorranPieceTypes type)
    {
        var piece = Spawn(new PillPiece());
        // The colour is set only after Spawn, because the setter paints images that exist once the
        // piece has been built.
        piece.PieceType = type;
        return piece;
    }

    /// <summary>
    /// Overwrites whatever the cell holds and does not empty the piece's former cell; callers must
    /// have seen to both.
    /// </summary>
    public void PutPiece(DrDorranPiece piece, int row, int col)
    {
        piece.Place(row, col);
        piece.Position = GetCellPosition(row, col);
        pieces[row, col] = piece;
    }

    public void PutPieceInEntryeft(DrDorranPiece piece) => PutPiece(piece, EntryRow, EntryLeftCol);

    public void PutPieceInEntryRight(DrDorranPiece piece) => PutPiece(piece, EntryRow, EntryRightCol);

    /// <summary>
    /// A cell outside the grid is not empty, which is how walls and floor stop single pieces.
    /// </summary>
    public bool IsEmpty(int row, int col) => IsInfRange(row, col) && pieces[row, col] is null;

    public bool IsInfRange(int row, int col) => row >= 0 && row < NumRows && col >= 0 && col < NumCols;

    /// <summary>
    /// Gives the centre of the cell: row 14, column 3 lies at (140, 580) with cells of 40.
    /// </summary>
    public Vector2 GetCellPosition(int row, int col) => new((col + 0.5f) * CellWith, (row + 0.5f) * CellHeight);

    public void MovePiece(DrDorranPiece piece, int rowOffset, int colOffset)
    {
        // Must come before PutPiece, which overwrites the row and column that say which cell to
        // empty.
        pieces[piece.Row, piece.Col] = null;
        PutPiece(piece, piece.Row + rowOffset, piece.Col + colOffset);
    }

    public bool TryMovePiece(DrDorranPiece piece, int rowOffset, int colOffset)
    {
        if (!IsEmpty(piece.Row + rowOffset, piece.Col + colOffset))
        {
            return false;
        }

        MovePiece(piece, rowOffset, colOffset);
        return true;
    }

    public bool TryMoveTuple(DrDorranPiece piece1, DrDorranPiece piece2, int rowOffset, int colOffset) =>
        TryMoveTupleTo(
            piece1,
            piece2,
            piece1.Row + rowOffset,
            piece1.Col + colOffset,
            piece2.Row + rowOffset,
            piece2.Col + colOffset);

    /// <summary>
    /// Moves both halves or neither: both targets are checked before anything is written.
    /// </summary>
    public bool TryMoveTupleTo(DrDorranPiece piece1, DrDorranPiece piece2, int row1, int col1, int row2, int col2)
    {
        if (!IsFreeFor(row1, col1, piece1, piece2) || !IsFreeFor(row2, col2, piece1, piece2))
        {
            return false;
        }

        // Both old cells are emptied before either half is placed, as one may enter the cell the
        // other leaves. Going right from columns 3 and 4, the first half takes column 4; emptying
        // that cell afterwards would erase it.
        pieces[piece1.Row, piece1.Col] = null;
        pieces[piece2.Row, piece2.Col] = null;
        PutPiece(piece1, row1, col1);
        PutPiece(piece2, row2, col2);
        return true;
    }

    /// <summary>A quarter turn, falling back a row or a column to the left where the first place is taken.</summary>
    public bool TryRotateTuple(DrDorranPiece piece1, DrDorranPiece piece2) =>
        piece1.Col < piece2.Col ? TryRotateTupleToVertical(piece1, piece2)
        : piece1.Row < piece2.Row ? TryRotateTupleToHorizontalReversed(piece1, piece2)
        : piece2.Col < piece1.Col ? TryRotateTupleToVerticalReversed(piece1, piece2)
        : TryRotateTupleToHorizontal(piece1, piece2);

    /// <summary>
    /// From (5,3) and (5,4) the halves go to (5,3) and (6,3), given as row and column. In the entry
    /// row there is nothing above, so the second try puts them in rows 13 and 14.
    /// </summary>
    public bool TryRotateTupleToVertical(DrDorranPiece piece1, DrDorranPiece piece2)
    {
        var (r1, c1) = (piece1.Row, piece1.Col);
        return TryMoveTupleTo(piece1, piece2, r1, c1, r1 + 1, c1)
            || TryMoveTupleTo(piece1, piece2, r1 - 1, c1, r1, c1);
    }

    /// <summary>
    /// From (5,3) and (6,3) the halves go to (5,4) and (5,3), or to (5,3) and (5,2) if that is
    /// blocked.
    /// </summary>
    public bool TryRotateTupleToHorizontalReversed(DrDorranPiece piece1, DrDorranPiece piece2)
    {
        var (r1, c1, r2, c2) = (piece1.Row, piece1.Col, piece2.Row, piece2.Col);
        return TryMoveTupleTo(piece1, piece2, r1, c1 + 1, r2 - 1, c2)
            || TryMoveTupleTo(piece1, piece2, r1, c1, r2 - 1, c2 - 1);
    }

    /// <summary>
    /// From (5,4) and (5,3) the halves go to (6,3) and (5,3), or else one row lower, to (5,3) and
    /// (4,3).
    /// </summary>
    public bool TryRotateTupleToVerticalReversed(DrDorranPiece piece1, DrDorranPiece piece2)
    {
        var (r1, c1, r2, c2) = (piece1.Row, piece1.Col, piece2.Row, piece2.Col);
        return TryMoveTupleTo(piece1, piece2, r1 + 1, c1 - 1, r2, c2)
            || TryMoveTupleTo(piece1, piece2, r1, c1 - 1, r2 - 1, c2);
    }

    /// <summary>
    /// From (6,3) and (5,3) the halves go to (5,3) and (5,4), which closes the full turn, or else
    /// to (5,2) and (5,3).
    /// </summary>
    public bool TryRotateTupleToHorizontal(DrDorranPiece piece1, DrDorranPiece piece2)
    {
        var (r1, c1, r2, c2) = (piece1.Row, piece1.Col, piece2.Row, piece2.Col);
        return TryMoveTupleTo(piece1, piece2, r1 - 1, c1, r2, c2 + 1)
            || TryMoveTupleTo(piece1, piece2, r1 - 1, c1 - 1, r2, c2);
    }

    public void UpdateTube(float deltaTime)
    {
        timeSinceLastMove += deltaTime;
        if (timeSinceLastMove < timeBetweenMoves)
        {
            return;
        }

        // Time beyond the half second is dropped, so a long frame still gives a single step.
        timeSinceLastMove = 0;
        // When nothing moved, each whole pill has just been marked stuck, so a landing pill can
        // complete a line in this same step.
        if (!MoveDownPills(deltaTime))
        {
            DestroyPieces();
        }
    }

    /// <summary>One step of gravity, from the bottom row up, so that nothing falls more than a row.</summary>
    public bool MoveDownPills(float deltaTime)
    {
        var moved = false;
        // Going upwards also lets a stack fall together, because the lower piece has left its cell
        // before the one above is tried.
        for (var row = 0; row < NumRows; row++)
        {
            for (var col = 0; col < NumCols; col++)
            {
                // Germs hang where they are; only halves of pills fall.
                if (pieces[row, col] is not PillPiece piece)
                {
                    continue;
                }

                // A half whose partner has vanished falls alone.
                if (piece.OtherPiece is not { IsDestroyed: false } other)
                {
                    moved |= TryMovePiece(piece, -1, 0);
                }
                else if (other.Row >= piece.Row && other.Col >= piece.Col)
                {
                    // Reached only from the lower or left half, so a pair is moved once per step
                    // and not once for each half.
                    if (TryMoveTuple(piece, other, -1, 0))
                    {
                        moved = true;
                    }
                    else if (piece.Pill is { } pill)
                    {
                        // Ends the steering for good, but the pill still falls later if the cells
                        // under it become free.
                        pill.IsStuck = true;
                    }
                }
            }
        }

        return moved;
    }

    public void DestroyPieces()
    {
        // Marks first and removes later, so that a piece where a row and a column cross counts for
        // both lines.
        for (var row = 0; row < NumRows; row++)
        {
            for (var col = 0; col < NumCols; col++)
            {
                if (pieces[row, col] is not null)
                {
                    FindHorizontalMatch(row, col);
                    FindVerticalMatch(row, col);
                }
            }
        }

        // Each marked piece is scored once, however many lines it was in: two germs and two halves
        // give 22 points. The counts then allow one sound of each kind per call.
        var (viruses, halves) = (0, 0);
        for (var row = 0; row < NumRows; row++)
        {
            for (var col = 0; col < NumCols; col++)
            {
                if (pieces[row, col] is not { IsDestroyed: true } piece)
                {
                    continue;
                }

                pieces[row, col] = null;
                if (piece is Virus)
                {
                    (NumViruses, Score, viruses) = (NumViruses - 1, Score + VirusPoints, viruses + 1);
                }
                else
                {
                    (Score, halves) = (Score + PillPiecePoints, halves + 1);
                }
            }
        }

        if (viruses > 0)
        {
            SoundUtility.PlayOneShot(VirusDestroySound, AudioSource);
        }

        if (halves > 0)
        {
            SoundUtility.PlayOneShot(DestroySound, AudioSource);
        }
    }

    public void FindHorizontalMatch(int row, int col) => DestroyRun(row, col, 0, 1);

    public void FindVerticalMatch(int row, int col) => DestroyRun(row, col, 1, 0);

    /// <summary>
    /// Made here because the size depends on NumRows and NumCols, which a field initialiser cannot
    /// read.
    /// </summary>
    protected override void OnCreate() => pieces = new DrDorranPiece?[NumRows, NumCols];

    protected override Node Build() =>
        Stack(Grid = new Node(nameof(Grid)).Sized(NumCols * CellWith, NumRows * CellHeight).At(Anchor.Center))
            .Sized(NumCols * CellWith, NumRows * CellHeight)
            .With(AudioSource);

    /// <summary>A steered pill's halves do not count yet: it may still be moved away.</summary>
    private static bool Counts(DrDorranPiece piece) => piece is not PillPiece { Pill.IsStuck: false };

    /// <summary>
    /// The starting cell must hold a piece. Runs are measured only to the right or upwards, which
    /// is enough because the caller starts from each filled cell.
    /// </summary>
    private void DestroyRun(int row, int col, int rowStep, int colStep)
    {
        var first = pieces[row, col]!;
        var length = 1;
        // Off the grid the indexer gives null, which ends the run at the wall.
        while (this[row + (length * rowStep), col + (length * colStep)] is { } next
            && next.PieceType == first.PieceType && Counts(next))
        {
            length++;
        }

        if (length < MatchLength)
        {
            return;
        }

        for (var i = 0; i < length; i++)
        {
            pieces[row + (i * rowStep), col + (i * colStep)]!.DestroyPiece();
        }
    }

    /// <summary>
    /// Cells held by the pair itself count as free, or a vertical pill could never move down into
    /// its own lower cell.
    /// </summary>
    private bool IsFreeFor(int row, int col, DrDorranPiece piece1, DrDorranPiece piece2) =>
        IsInfRange(row, col) && (pieces[row, col] is null || pieces[row, col] == piece1 || pieces[row, col] == piece2);

    private T Spawn<T>(T piece)
        where T : DrDorranPiece
    {
        // Anchored bottom left with a central pivot, to match the cell centres from
        // GetCellPosition. The piece enters the array only with PutPiece.
        var made = Grid.Add(Make(piece).Sized(CellWith, CellHeight).At(Anchor.BottomLeft).Pivoted(0.5f, 0.5f));
        made.Node.Scale = Vector2.One;
        return made;
    }
}
