/*
 * Stacks children downwards, using the length arithmetic of LineLayout with height as the
 * direction of the line. A child's height depends on its width, so Along settles the width first.
 * Measuring and arranging share the same totals.
 */
using BlueLedger.Engine.Scenes;

namespace BlueLedger.Engine.Ui.Layout;

/// <summary>Children from top to bottom. Only those that grow or have a minimum height ever shrink.</summary>
public sealed record ColumnLayout : LineLayout
{
    internal override float MeasureHeight(Node parent, float width) => Total(parent, width).Preferred;

    internal override void Arrange(Node parent, Rect room)
    {
        var totals = Total(parent, room.Width);
        // Y grows upwards, so this cursor starts near the room's top edge and falls; a cell's Y is
        // the cursor less the cell's length.
        var top = room.Top - Start(totals, room.Height);
        foreach (var child in parent.Children)
        {
            if (child.TakesPartInLayout)
            {
                var length = Length(child, room.Width, totals, room.Height);
                var cell = child.Margin.Inside(room with { Y = top - length, Height = length });
                var width = WidthOf(child, room.Width);
                // Even under Stretch a child with a fixed or maximum width can be narrower than
                // its cell; Lead then gives 0.5 and centres it.
                var lead = (cell.Width - width) * Lead(child.AlignSelf ?? Align);
                child.Arrange(cell with { X = cell.X + lead, Width = width });
                top -= length + Gap;
            }
        }
    }

    private protected override Extent Along(Node child, float across)
    {
        var preferred = child.PreferredHeight(WidthOf(child, across));
        var min = child.MinHeight ?? (child.Grow > 0 ? 0 : preferred);
        return new Extent(min + child.Margin.Vertical, preferred + child.Margin.Vertical);
    }

    private float WidthOf(Node child, float room)
    {
        var stretched = StretchedWidth(child, room - child.Margin.Horizontal);
        return (child.AlignSelf ?? Align) == Alignment.Stretch ? stretched : MathF.Min(stretched, child.PreferredWidth);
    }
}
