/*
 * Draws a scroll view's position as a thumb and turns presses and drags on the bar back into a
 * position. It stores no position of its own: ThumbStart works it out from the scroll view each
 * time, and OnDrag does the same sum backwards. OnPointerDown has to come first, since it sets the
 * grip that later drags subtract.
 */
namespace BlueLedger.Game.Interface.Scrolling;

/// <summary>
/// The bar down the side of a scroll view, or along the foot of one that scrolls sideways: a pencil line with a thumb
/// that can be dragged.
/// </summary>
public sealed class Scrollbar(ScrollView scroll) : View, IPressHandler, IDragHandler
{
    public const float Width = 24;

    private const float ThumbWidth = 10;
    private const float ShortestThumb = 48;

    private float grip;

    private bool Sideways => scroll.IsHorizontal;

    /// <summary>
    /// The thumb takes the share of the bar that the view takes of the content: a bar and view of
    /// 400 over content of 1600 give 100, while content of 4000 would give 40, which is raised to
    /// 48.
    /// </summary>
    private float ThumbLength =>
        MathF.Max(Along(Node.Size) * Along(scroll.Node.Size) / Along(scroll.Content.Size), ShortestThumb);

    /// <summary>
    /// At least 1, so that OnDrag does not divide by zero when the thumb fills the bar.
    /// </summary>
    private float Travel => MathF.Max(Along(Node.Size) - ThumbLength, 1);

    /// <summary>How far the thumb is along the bar, from its bottom, or from its left when it lies.</summary>
    private float ThumbStart =>
        Along(Node.Rect.Min) + (Travel * (Sideways ? 1 - scroll.NormalizedPosition : scroll.NormalizedPosition));

    public void OnPointerDown(PointerEvent pointer)
    {
        var alongThumb = Along(Node.ToLocal(pointer.Position)) - ThumbStart;
        // A press beside the thumb takes it by its middle, so the OnDrag that follows brings that
        // middle to the pointer.
        grip = alongThumb >= 0 && alongThumb <= ThumbLength ? alongThumb : ThumbLength / 2;
        OnDrag(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var moved = (Along(Node.ToLocal(pointer.Position)) - grip - Along(Node.Rect.Min)) / Travel;
        // Sideways, position 1 is the left end, so the share is turned round, as in ThumbStart.
        scroll.NormalizedPosition = Sideways ? 1 - moved : moved;
    }

    public void OnEndDrag(PointerEvent pointer) => OnDrag(pointer);

    protected override Node Build() => Sideways
        ? Sketch(Draw).Tall(Width).At(Anchor.BottomEdge).Node
        : Sketch(Draw).Wide(Width).At(Anchor.RightEdge).Node;

    private float Along(Vector2 size) => Sideways ? size.X : size.Y;

    private void Draw(Painter painter, Rect rect)
    {
        var line = new Pen(Inks.Slate.WithAlpha(0.4f), 2);
        if (Sideways)
        {
            var middle = rect.Y + (ThumbWidth / 2);
            painter.Line(new Vector2(rect.X, middle), new Vector2(rect.Right, middle), line);
            painter.FillBox(new Rect(ThumbStart, rect.Y, ThumbLength, ThumbWidth), Inks.Slate, ThumbWidth / 2);
        }
        else
        {
            var middle = rect.Right - (ThumbWidth / 2);
            painter.Line(new Vector2(middle, rect.Y), new Vector2(middle, rect.Top), line);
            var thumb = new Rect(rect.Right - ThumbWidth, ThumbStart, ThumbWidth, ThumbLength);
            painter.FillBox(thumb, Inks.Slate, ThumbWidth / 2);
        }
    }
}
