/*
 * Places children in cells of one fixed size, whatever sizes and margins they have themselves.
 * Measuring and arranging both take the column count from ColumnsIn and lengths from Span, so for
 * the same width the measured height fits the rows that are laid out.
 */
using BlueLedger.Engine.Scenes;

namespace BlueLedger.Engine.Ui.Layout;

/// <summary>Children in equal cells, row by row from the top.</summary>
public sealed record GridLayout(Vector2 Cell) : ChildLayout
{
    public float Gap { get; init; }

    /// <summary>The number of columns; without one, as many as fit.</summary>
    public int? Columns { get; init; }

    public Alignment Justify { get; init; } = Alignment.Start;

    /// <summary>When the cells take more than one row, the rows are filled evenly rather than the last left short.</summary>
    public bool Balanced { get; init; }

    /// <summary>
    /// Without a set number of columns, the grid can do with one and would like all children in a
    /// single row.
    /// </summary>
    internal override Extent MeasureWidth(Node parent) =>
        new(Span(Columns ?? 1, Cell.X), Span(Columns ?? Count(parent), Cell.X));

    internal override float MeasureHeight(Node parent, float width)
    {
        var count = Count(parent);
        var columns = ColumnsIn(count, width);
        return Span((count + columns - 1) / columns, Cell.Y);
    }

    internal override void Arrange(Node parent, Rect room)
    {
        var count = Count(parent);
        var columns = ColumnsIn(count, room.Width);
        // With fewer children than columns, only the columns in use are justified.
        var left = room.X + ((room.Width - Span(Math.Min(columns, count), Cell.X)) * Lead(Justify));
        var index = 0;
        foreach (var child in parent.Children)
        {
            if (child.TakesPartInLayout)
            {
                var (row, column) = Math.DivRem(index++, columns);
                // Y grows upwards, so a cell's lower edge lies the span of all rows down to its
                // own below the top.
                var corner = new Vector2(left + (column * (Cell.X + Gap)), room.Top - Span(row + 1, Cell.Y));
                child.Arrange(new Rect(corner, Cell));
            }
        }
    }

    private static int Count(Node parent)
    {
        var count = 0;
        foreach (var child in parent.Children)
        {
            count += child.TakesPartInLayout ? 1 : 0;
        }

        return count;
    }

    private int ColumnsIn(int count, float width)
    {
        // The last column needs no gap after it, hence the added Gap; the 0.01 absorbs rounding.
        // Cells of 100 with a gap of 10 fit three times into 320: 330.01 / 110.
        var columns = Columns ?? Math.Max((int)((width + Gap + 0.01f) / (Cell.X + Gap)), 1);
        if (!Balanced || count <= columns)
        {
            return columns;
        }

        // Both divisions round up: 7 children in 5 columns need 2 rows, which 4 columns fill as 4
        // and 3.
        var rows = (count + columns - 1) / columns;
        return (count + rows - 1) / rows;
    }

    private float Span(int cells, float cell) => cells == 0 ? 0 : (cells * (cell + Gap)) - Gap;
}
