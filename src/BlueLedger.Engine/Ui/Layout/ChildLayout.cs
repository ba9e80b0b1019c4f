using BlueLedger.Engine.Scenes;

namespace BlueLedger.Engine.Ui.Layout;

/// <summary>Where something sits in the room that it is given. The start is the left, or the top.</summary>
public enum Alignment
{
    Stretch,
    Start,
    Center,
    End,
}

/// <summary>The least length that a node can do with, and the one that it would like.</summary>
internal readonly record struct Extent(float Min, float Preferred);

/// <summary>A way of placing a node's children. Widths are settled first, and heights follow from them.</summary>
public abstract record ChildLayout
{
    /// <summary>The width of the widest child, unless the layout sets children side by side.</summary>
    internal virtual Extent MeasureWidth(Node parent)
    {
        var (min, preferred) = (0f, 0f);
        foreach (var child in parent.Children)
        {
            if (child.TakesPartInLayout)
            {
                min = MathF.Max(min, child.WidthExtent.Min + child.Margin.Horizontal);
                preferred = MathF.Max(preferred, child.PreferredWidth + child.Margin.Horizontal);
            }
        }

        return new Extent(min, preferred);
    }

    internal abstract float MeasureHeight(Node parent, float width);

    internal abstract void Arrange(Node parent, Rect room);

    /// <summary>How much of the spare room lies before something that is aligned so.</summary>
    private protected static float Lead(Alignment alignment) => alignment switch
    {
        Alignment.Start => 0,
        Alignment.End => 1,
        _ => 0.5f,
    };

    private protected static float StretchedWidth(Node child, float room) =>
        child.Width is null ? MathF.Min(room, child.MaxWidth) : child.PreferredWidth;

    private protected static float StretchedHeight(Node child, float width, float room) =>
        child.Height is null ? MathF.Min(room, child.MaxHeight) : child.PreferredHeight(width);
}
