using BlueLedger.Engine.Scenes;

namespace BlueLedger.Engine.Ui.Layout;

/// <summary>Children lie over one another, each by its own anchor. The parent is as large as the largest.</summary>
internal sealed record StackLayout : ChildLayout
{
    public static StackLayout Instance { get; } = new();

    public static Rect AnchoredSlot(Node child, Rect room)
    {
        var (min, max) = child.Anchor;
        var area = child.Margin.Inside(new Rect(room.Min + (min * room.Size), (max - min) * room.Size));
        var width = AnchoredWidth(child, room.Width);
        var height = min.Y == max.Y ? child.PreferredHeight(width) : StretchedHeight(child, width, area.Height);
        var size = Vector2.Max(new Vector2(width, height), Vector2.Zero);

        // On a point, the pivot lies on the anchor; in a span, it says where a smaller child sits.
        return new Rect(area.Min + ((area.Size - size) * child.Pivot), size);
    }

    internal override float MeasureHeight(Node parent, float width)
    {
        var height = 0f;
        foreach (var child in parent.Children)
        {
            if (child.TakesPartInLayout)
            {
                height = MathF.Max(height, child.PreferredHeight(AnchoredWidth(child, width)) + child.Margin.Vertical);
            }
        }

        return height;
    }

    internal override void Arrange(Node parent, Rect room)
    {
        foreach (var child in parent.Children)
        {
            if (child.TakesPartInLayout)
            {
                child.Arrange(AnchoredSlot(child, room));
            }
        }
    }

    private static float AnchoredWidth(Node child, float room) =>
        (child.Anchor.Max.X - child.Anchor.Min.X) is var span and not 0
            ? StretchedWidth(child, (span * room) - child.Margin.Horizontal)
            : child.PreferredWidth;
}
