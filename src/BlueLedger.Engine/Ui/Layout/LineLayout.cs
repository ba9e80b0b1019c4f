using BlueLedger.Engine.Scenes;

namespace BlueLedger.Engine.Ui.Layout;

/// <summary>What rows and columns share: children in a line, which give up and take up room along it.</summary>
public abstract record LineLayout : ChildLayout
{
    public float Gap { get; init; }

    /// <summary>Where the children sit along the line when none of them grows.</summary>
    public Alignment Justify { get; init; } = Alignment.Start;

    /// <summary>Where each child sits across the line. One with a size of its own is centred, not stretched.</summary>
    public Alignment Align { get; init; } = Alignment.Stretch;

    /// <summary>The room that one child asks for along the line, given the room across it.</summary>
    private protected abstract Extent Along(Node child, float across);

    private protected Totals Total(Node parent, float across)
    {
        var (min, preferred, basis, grow, count) = (0f, 0f, 0f, 0f, 0);
        foreach (var child in parent.Children)
        {
            if (child.TakesPartInLayout)
            {
                var extent = Along(child, across);
                min += extent.Min;
                preferred += extent.Preferred;
                basis += child.Grow > 0 ? extent.Min : extent.Preferred;
                grow += child.Grow;
                count++;
            }
        }

        var gaps = Gap * Math.Max(count - 1, 0);
        return new Totals(min + gaps, preferred + gaps, basis + gaps, grow);
    }

    /// <summary>A child's length: those that grow share what is spare; when room is short, all shrink alike.</summary>
    private protected float Length(Node child, float across, Totals totals, float room)
    {
        var (min, preferred) = Along(child, across);
        if (child.Grow > 0)
        {
            return min + (MathF.Max(room - totals.Basis, 0) * child.Grow / totals.Grow);
        }

        return room >= totals.Basis || totals.Basis == totals.Min
            ? preferred
            : float.Lerp(min, preferred, MathF.Max(room - totals.Min, 0) / (totals.Basis - totals.Min));
    }

    private protected float Start(Totals totals, float room) =>
        totals.Grow > 0 ? 0 : MathF.Max(room - totals.Basis, 0) * Lead(Justify);

    private protected readonly record struct Totals(float Min, float Preferred, float Basis, float Grow);
}
