/*
 * Swaps the label on its node, when the component is created, for a ScrollableText that holds the
 * label and stands in its old place among its siblings, or only resizes the font.
 */
namespace BlueLedger.Game.Interface.Scrolling;

/// <summary>Puts a <see cref="ScrollableText"/> round the text on its node, in that text's place.</summary>
public sealed class ScrollableTextInitializer : Component
{
    public float MaxHeight { get; init; }

    public float OverrideFontSize { get; init; }

    public bool ScrollIfOverrideFontSize { get; init; }

    public bool IgnoreLayout { get; init; }

    protected override void OnCreate()
    {
        var text = Node.Get<Label>()!;
        if (OverrideFontSize > 0)
        {
            text.InSize(OverrideFontSize);
        }

        // A negative size changes no font, yet still ends here unless ScrollIfOverrideFontSize is
        // set.
        if (OverrideFontSize != 0 && !ScrollIfOverrideFontSize)
        {
            return;
        }

        // The place is read first, because the label is about to leave it and the lines below
        // clear it.
        var (parent, index) = (Node.Parent!, Node.SiblingIndex);
        var place = (Node.Anchor, Node.Pivot, Node.Position, Node.Width, Node.Grow);
        (Node.Position, Node.Width, Node.IgnoresLayout) = (Vector2.Zero, null, false);
        var frame = parent.Add(ScrollableText.Initialize(text, MaxHeight)).Node;
        (frame.Anchor, frame.Pivot, frame.Position, frame.Width, frame.Grow) = place;
        (frame.SiblingIndex, frame.IgnoresLayout) = (index, IgnoreLayout);
    }
}
