namespace BlueLedger.Game.Interface.Scrolling;

/// <summary>The bar down the side of a scroll view: a pencil line with a thumb that can be dragged.</summary>
public sealed class Scrollbar(ScrollView scroll) : View, IPressHandler, IDragHandler
{
    public const float Width = 24;

    private const float ThumbWidth = 10;
    private const float ShortestThumb = 48;

    private float grip;

    private float ThumbLength => MathF.Max(Node.Size.Y * scroll.Node.Size.Y / scroll.Content.Size.Y, ShortestThumb);

    private float Travel => MathF.Max(Node.Size.Y - ThumbLength, 1);

    private float ThumbBottom => Node.Rect.Y + (Travel * scroll.NormalizedPosition);

    public void OnPointerDown(PointerEvent pointer)
    {
        var alongThumb = Node.ToLocal(pointer.Position).Y - ThumbBottom;
        grip = alongThumb >= 0 && alongThumb <= ThumbLength ? alongThumb : ThumbLength / 2;
        OnDrag(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer) =>
        scroll.NormalizedPosition = (Node.ToLocal(pointer.Position).Y - grip - Node.Rect.Y) / Travel;

    public void OnEndDrag(PointerEvent pointer) => OnDrag(pointer);

    protected override Node Build() => Sketch(Draw).Wide(Width).At(Anchor.RightEdge).Node;

    private void Draw(Painter painter, Rect rect)
    {
        var middle = rect.Right - (ThumbWidth / 2);
        painter.Line(
            new Vector2(middle, rect.Y), new Vector2(middle, rect.Top), new Pen(Inks.Slate.WithAlpha(0.4f), 2));
        painter.FillBox(
            new Rect(rect.Right - ThumbWidth, ThumbBottom, ThumbWidth, ThumbLength), Inks.Slate, ThumbWidth / 2);
    }
}
