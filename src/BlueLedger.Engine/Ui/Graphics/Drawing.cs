using BlueLedger.Engine.Graphics;

namespace BlueLedger.Engine.Ui.Graphics;

/// <summary>
/// A graphic that a callback draws. The callback must change nothing: it does not run without a window.
/// </summary>
public sealed class Drawing(Action<Painter, Rect, Color> draw) : Graphic
{
    public Drawing(Action<Painter, Rect> draw)
        : this((painter, rect, _) => draw(painter, rect))
    {
    }

    protected internal override void Draw(Painter painter, Rect rect) => draw(painter, rect, Color);
}
