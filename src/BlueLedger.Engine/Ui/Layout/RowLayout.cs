/*
 * Sets children side by side, using the length arithmetic of LineLayout with width as the
 * direction of the line. Widths here do not depend on height, so Along ignores the room across and
 * callers pass 0. Heights come afterwards, from the width that each child is really given.
 */
using BlueLedger.Engine.Scenes;

namespace BlueLedger.Engine.Ui.Layout;

/// <summary>Children from left to right.</summary>
public sealed record RowLayout : LineLayout
{
    internal override Extent MeasureWidth(Node parent)
    {
        var totals = Total(parent, 0);
        return new Extent(totals.Min, totals.Preferred);
    }

    internal override float MeasureHeight(Node parent, float width)
    {
        var totals = Total(parent, 0);
        var height = 0f;
        foreach (var child in parent.Children)
        {
            if (child.TakesPartInLayout)
            {
                // The width must be the one that Arrange will hand out, after growing or
                // shrinking, since a child's height may depend on it; the margin is taken off
                // because Length includes it.
                var own = Length(child, 0, totals, width) - child.Margin.Horizontal;
                height = MathF.Max(height, child.PreferredHeight(own) + child.Margin.Vertical);
            }
        }

        return height;
    }

    internal override void Arrange(Node parent, Rect room)
    {
        var totals = Total(parent, 0);
        var x = room.X + Start(totals, room.Width);
        foreach (var child in parent.Children)
        {
            if (child.TakesPartInLayout)
            {
                var length = Length(child, 0, totals, room.Width);
                var cell = child.Margin.Inside(room with { X = x, Width = length });
                var align = child.AlignSelf ?? Align;
                var height = align == Alignment.Stretch
                    ? StretchedHeight(child, cell.Width, cell.Height)
                    : child.PreferredHeight(cell.Width);
                // Lead counts from the top but Y from the bottom, hence 1 - Lead: at Start, a
                // child 40 high in a cell of 100 is raised by 60.
                child.Arrange(cell with { Y = cell.Y + ((cell.Height - height) * (1 - Lead(align))), Height = height });
                x += length + Gap;
            }
        }
    }

    private protected override Extent Along(Node child, float across) =>
        new(child.WidthExtent.Min + child.Margin.Horizontal, child.PreferredWidth + child.Margin.Horizontal);
}
