namespace BlueLedger.Game.Story.Panels;

/// <summary>The page on which a scene's panels lie: six columns, A to F, and two rows.</summary>
public static class ComicPage
{
    public static readonly Vector2 Size = Screen.ReferenceSize;

    private const float Gutter = 32;
    private const float RuleSpacing = 48;
    private const float AmountColumn = 200;

    private static readonly Vector2 Cell = new(272, 444);

    /// <summary>The lower left corner of cell A1. The foot of the page is kept free for the skip control.</summary>
    private static readonly Vector2 FirstCell = new(64, 572);

    /// <summary>The rectangle over a range of cells such as "A1-D2".</summary>
    public static Rect AreaOf(string cells) =>
        cells is [>= 'A' and <= 'F', '1' or '2', '-', >= 'A' and <= 'F', '1' or '2']
            ? Rect.Between(Corner(cells[0], cells[4]), Corner(cells[3], cells[1]) + Cell)
            : throw new FormatException($"'{cells}' is no range of cells.");

    /// <summary>What shows between the panels: a ledger's page, in the dark.</summary>
    public static void DrawGround(Painter painter, Rect rect)
    {
        painter.FillBox(rect, Inks.Ink);
        for (var y = rect.Y + RuleSpacing; y < rect.Top; y += RuleSpacing)
        {
            painter.FillBox(rect with { Y = y, Height = 2 }, Inks.Blue.Shade(0.72f));
        }

        for (var column = 1; column <= 2; column++)
        {
            painter.FillBox(rect with { X = rect.Right - (column * AmountColumn), Width = 2 }, Inks.Red.Shade(0.8f));
        }
    }

    private static Vector2 Corner(char column, char row) =>
        FirstCell + (new Vector2(column - 'A', '1' - row) * (Cell + new Vector2(Gutter)));
}
