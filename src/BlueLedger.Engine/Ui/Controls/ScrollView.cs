using BlueLedger.Engine.Scenes;
using BlueLedger.Engine.Ui.Events;
using BlueLedger.Engine.Ui.Layout;

namespace BlueLedger.Engine.Ui.Controls;

/// <summary>A clipping viewport over content that is dragged or wheeled. It asks for the content's room.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private ScrollView()
    {
    }

    public Node Content { get; private init; } = null!;

    public bool IsHorizontal { get; private init; }

    /// <summary>Canvas units to a notch of the wheel.</summary>
    public float WheelSensitivity { get; set; } = 90;

    /// <summary>How much longer the content is than the viewport; 0 when it fits.</summary>
    public float Overflow => MathF.Max(Along(Content.Size - Node.Size), 0);

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Offset
    {
        get => MathF.Abs(Along(Content.Position));
        set
        {
            var offset = Math.Clamp(value, 0, Overflow);
            Content.Position = IsHorizontal ? new Vector2(-offset, 0) : new Vector2(0, offset);
        }
    }

    /// <summary>1 at the top (or the left) and 0 at the other end.</summary>
    public float NormalizedPosition
    {
        get => Overflow > 0 ? 1 - (Offset / Overflow) : 1;
        set => Offset = (1 - value) * Overflow;
    }

    /// <summary>
    /// A viewport round some content. Give it a size, a maximum or a share, or it never needs to scroll.
    /// </summary>
    public static ScrollView Around(IElement content, bool horizontal = false)
    {
        content.Node.Anchor = horizontal ? Anchor.LeftEdge : Anchor.TopEdge;
        content.Node.Pivot = horizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
        var view = new ScrollView { Content = content.Node, IsHorizontal = horizontal };
        return new Node(nameof(ScrollView)).Clipped().Containing(content).Attach(view);
    }

    /// <summary>Scrolls no further than is needed to show a part of the content.</summary>
    public void Reveal(Node part)
    {
        var (view, rect) = (Node.ScreenRect, part.ScreenRect);
        var (before, beyond) = IsHorizontal
            ? (view.X - rect.X, rect.Right - view.Right)
            : (rect.Top - view.Top, view.Y - rect.Y);
        Offset += before > 0 ? -before : MathF.Max(beyond, 0);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer) => Offset += IsHorizontal ? -pointer.Delta.X : pointer.Delta.Y;

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    public void OnWheel(PointerEvent pointer) => Offset -= pointer.Wheel * WheelSensitivity;

    protected override void LateUpdate()
    {
        // The content may have shrunk.
        if (Offset > Overflow)
        {
            Offset = Overflow;
        }
    }

    private float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;
}
