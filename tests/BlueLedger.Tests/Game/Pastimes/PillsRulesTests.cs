namespace BlueLedger.Tests.Game.Pastimes;

/// <summary>The tube on its own: lines of four, gravity, turning, and the mouth of the tube.</summary>
public sealed class PillsRulesTests : IDisposable
{
    private readonly TestGame game = TestGame.AtTheDesk(day: 100);
    private readonly DrDorranTube tube;

    public PillsRulesTests() => tube = Stage.Scene.Add(View.Make(new DrDorranTube()));

    public void Dispose() => game.Dispose();

    // Lower case is a germ, upper case a loose half pill; the first line is the bottom row. The germs of a picture
    // are not counted in, so the count goes below nought by those that vanish.
    [Theory]
    [InlineData("rrr.", "rrr.", 0, 0)]
    [InlineData("rrrr", "....", 40, 4)]
    [InlineData("rrrrr", ".....", 50, 5)]
    [InlineData("rRRr", "....", 22, 2)]
    [InlineData("rrbr", "rrbr", 0, 0)]
    [InlineData("yyyy|y...|y...|y...", "....|....|....|....", 70, 7)]
    [InlineData("b...|B...|B...|b...", "....|....|....|....", 22, 2)]
    public void FourOfAColourInALineVanishAndScoreOnce(string before, string after, int score, int germsCleared)
    {
        Fill(before);

        tube.DestroyPieces();

        Assert.Equal(after, Picture(after));
        Assert.Equal((score, germsCleared), (tube.Score, -tube.NumViruses));
    }

    [Fact]
    public void AHalfLeftByAMatchFallsAloneAndMayStartAnother()
    {
        // The red line clears; the blue half on it drops a row at a time onto three blue germs beside it.
        Fill("bbb.|rrrr|...B");

        tube.DestroyPieces();
        Assert.Equal("bbb.|....|...B", Picture("bbb.|....|...B"));
        Step();
        Assert.Equal("bbb.|...B|....", Picture("bbb.|...B|...."));
        Step();
        Assert.Equal("bbbB", Picture("bbbB"));
        Step();
        Assert.Equal("....", Picture("...."));
        Assert.Equal((71, 7), (tube.Score, -tube.NumViruses));
    }

    [Fact]
    public void APillFallsAsAPairLandsAndFallsOnWhenItsSupportVanishes()
    {
        Fill("....rrr.");
        var pill = new Pill(tube, DrDorranPieceTypes.Blue, DrDorranPieceTypes.Red);
        Assert.Equal((14, 3, 14, 4), Cells(pill));
        Assert.False(tube.HasPlaceForNewPill());

        for (var i = 0; i < 13; i++)
        {
            Step();
        }

        Assert.Equal((1, 3, 1, 4), Cells(pill));
        Step();
        Assert.True(pill.IsStuck);
        Assert.False(pill.GoDown() || pill.GoLeft() || pill.Rotate());

        tube.PutPiece(tube.CreateAVirus(DrDorranPieceTypes.Red), 0, 7);
        Step();
        Assert.Equal((1, 3, 1, 4), Cells(pill));
        Step();
        Assert.Equal((0, 3, 0, 4), Cells(pill));
        Assert.Equal(PillPieceOrientations.Left, pill.Piece1.Orientation);
    }

    [Fact]
    public void ASteeredPillTurnsAQuarterAtATimeAndFallsBackWhereItHasNoRoom()
    {
        var pill = new Pill(tube, DrDorranPieceTypes.Blue, DrDorranPieceTypes.Red);

        // In the top row there is no room above, so the pill drops a row as it stands up.
        Assert.True(pill.Rotate());
        Assert.Equal((13, 3, 14, 3), Cells(pill));
        Assert.Equal(
            (PillOrientations.Vertical, PillPieceOrientations.Bottom, PillPieceOrientations.Top),
            (pill.Orientation, pill.Piece1.Orientation, pill.Piece2.Orientation));
        Assert.True(pill.Rotate());
        Assert.Equal((13, 4, 13, 3), Cells(pill));
        Assert.True(pill.Rotate());
        Assert.Equal((14, 3, 13, 3), Cells(pill));
        Assert.True(pill.Rotate());
        Assert.Equal((13, 3, 13, 4), Cells(pill));
        Assert.Equal(PillOrientations.Horizontal, pill.Orientation);

        // Standing in the last column, it cannot lie down to the right, so the top half comes down to the left.
        Assert.True(pill.Rotate());
        while (pill.GoRight())
        {
        }

        Assert.Equal((13, 7, 14, 7), Cells(pill));
        Assert.True(pill.Rotate());
        Assert.Equal((13, 7, 13, 6), Cells(pill));
    }

    [Fact]
    public void MatchesWaitForAStepInWhichNothingMoves()
    {
        Fill("yyyy");
        var pill = new Pill(tube, DrDorranPieceTypes.Red, DrDorranPieceTypes.Red);

        while (!pill.IsStuck)
        {
            Assert.Equal(0, tube.NumViruses);
            Step();
        }

        Assert.Equal(-4, tube.NumViruses);
    }

    [Fact]
    public void ALevelPutsItsGermsOnlyIntoItsLowerRows()
    {
        tube.InitializeLevel(20, 10);
        Assert.Equal(20, Germs().Count());
        Assert.All(Germs(), germ => Assert.InRange(germ.Row, 0, 10));

        tube.InitializeLevel(4, 4);
        Assert.Equal((4, 4), (tube.NumViruses, Germs().Count()));
        Assert.All(Germs(), germ => Assert.InRange(germ.Row, 0, 4));
    }

    private IEnumerable<DrDorranPiece> Germs() =>
        from row in Enumerable.Range(0, tube.NumRows)
        from col in Enumerable.Range(0, tube.NumCols)
        where tube[row, col] is Virus
        select tube[row, col]!;

    private static (int, int, int, int) Cells(Pill pill) =>
        (pill.Piece1.Row, pill.Piece1.Col, pill.Piece2.Row, pill.Piece2.Col);

    /// <summary>One step of gravity, and the match check that follows a step in which nothing moved.</summary>
    private void Step() => tube.UpdateTube(0.5f);

    private void Fill(string picture)
    {
        foreach (var (line, row) in picture.Split('|').Select((line, row) => (line, row)))
        {
            foreach (var (cell, col) in line.Select((cell, col) => (cell, col)))
            {
                DrDorranPiece? piece = cell switch
                {
                    'r' or 'b' or 'y' => tube.CreateAVirus(Type(cell)),
                    'R' or 'B' or 'Y' => tube.CreateAPillPiece(Type(cell)),
                    _ => null,
                };
                if (piece is not null)
                {
                    tube.PutPiece(piece, row, col);
                }
            }
        }
    }

    private string Picture(string like) => string.Join('|', like.Split('|').Select((line, row) =>
        new string([.. line.Select((_, col) => tube[row, col] switch
        {
            Virus { IsDestroyed: false } germ => char.ToLowerInvariant(germ.Type.ToString()[0]),
            PillPiece { IsDestroyed: false } half => half.PieceType.ToString()[0],
            _ => '.',
        })])));

    private static DrDorranPieceTypes Type(char cell) => char.ToLowerInvariant(cell) switch
    {
        'r' => DrDorranPieceTypes.Red,
        'b' => DrDorranPieceTypes.Blue,
        _ => DrDorranPieceTypes.Yellow,
    };
}
