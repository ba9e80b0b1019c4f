namespace BlueLedger.Game.Interface.Scrolling;

/// <summary>Brings its node into view when the selection comes to it.</summary>
public sealed class ScrollToSelectedItem : Component, ISelectHandler
{
    private const float Tolerance = 1;

    /// <summary>A scroll that would end this near to an end of the list goes all the way.</summary>
    public float SnapPixels { get; init; } = 50;

    /// <summary>The room kept above and below the item.</summary>
    public float Padding { get; init; } = 10;

    public void OnSelect()
    {
        // A list that moved for the pointer would slide away beneath it, and one that moved under an open menu
        // would leave the menu behind.
        if (Node.FindAbove<ScrollView>() is not { Overflow: > 0 } scroll
            || EventSystem.PointerOver?.IsWithin(Node) == true
            || InputManager.ExclusiveFocusHolder is not null)
        {
            return;
        }

        if (scroll.IsHorizontal)
        {
            scroll.Reveal(Node);
        }
        else if (OffsetThatShowsItem(scroll) is { } offset)
        {
            scroll.Node.Get<SmoothScroll>()?.ScrollTo(Math.Clamp(1 - (offset / scroll.Overflow), 0, 1));
        }
    }

    public void OnDeselect()
    {
    }

    private float? OffsetThatShowsItem(ScrollView scroll)
    {
        var (content, viewHeight) = (scroll.Content, scroll.Node.Size.Y);
        var middle = content.Rect.Top - content.ToLocal(Node.ScreenRect.Center).Y;
        var reach = (Node.Size.Y / 2) + Padding;
        var (top, bottom) = (middle - reach, middle + reach);
        if (!IsInView(top))
        {
            return top < SnapPixels ? 0 : top;
        }

        if (!IsInView(bottom))
        {
            return content.Size.Y - bottom < SnapPixels ? scroll.Overflow : bottom - viewHeight;
        }

        return null;

        bool IsInView(float y) => y >= scroll.Offset - Tolerance && y < scroll.Offset + viewHeight + Tolerance;
    }
}
