using BlueLedger.Engine.Ui;
using BlueLedger.Engine.Ui.Layout;

namespace BlueLedger.Engine.Scenes;

// Where a node is. Its parent's layout (or else its anchors) gives it a slot; position, scale and rotation then move
// it about its pivot without disturbing anything else. All lengths are canvas units, and y points up.
public sealed partial class Node
{
    private Rect slot;
    private bool needsArranging = true;
    private Extent? measuredWidth;
    private (float ForWidth, float Height)? measuredHeight;

    /// <summary>The part of the parent that the node holds on to, unless a layout places it.</summary>
    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Fill;

    /// <summary>The distance kept from the anchored edges.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>The distance that children keep from this node's edges.</summary>
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>How children are placed; without one, each follows its own anchor.</summary>
    public ChildLayout? Layout { get; set => Change(ref field, value); }

    /// <summary>
    /// The node follows its anchor whatever its parent's layout, and does not count for the parent's size.
    /// </summary>
    public bool IgnoresLayout { get; set => Change(ref field, value); }

    /// <summary>The preferred width; without one, that of the content.</summary>
    public float? Width { get; set => Change(ref field, value); }

    /// <summary>The preferred height; without one, that of the content.</summary>
    public float? Height { get; set => Change(ref field, value); }

    public float? MinWidth { get; set => Change(ref field, value); }

    public float? MinHeight { get; set => Change(ref field, value); }

    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    public float MaxHeight { get; set => Change(ref field, value); } = float.PositiveInfinity;

    /// <summary>The node's share of the room that is left along its row or column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Where the node sits across its row or column, when not as its siblings do.</summary>
    public Alignment? AlignSelf { get; set => Change(ref field, value); }

    /// <summary>
    /// The point about which the node scales and turns: (0, 0) is its lower left, (1, 1) its upper right.
    /// </summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The shift from where the anchor or the layout puts the node.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>How far a point rises for each unit that it lies to the right of the pivot, before scaling.</summary>
    public float Shear { get; set; }

    /// <summary>The laid-out size. Reading any laid-out value first brings the layout up to date.</summary>
    public Vector2 Size => Settled().slot.Size;

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => Settled().LastRect;

    /// <summary>From the node's space to canvas units, whose origin is the screen's lower left corner.</summary>
    public Matrix3x2 ToScreen => Settled().LastToScreen;

    public Rect ScreenRect => Rect.Transformed(ToScreen);

    /// <summary>The pivot's place on the screen, in canvas units.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => Position += (Parent?.ToLocal(value) ?? value) - Settled().LastToParent.Translation;
    }

    /// <summary>The node's rotation together with that of its ancestors.</summary>
    public float ScreenRotation
    {
        get => Rotation + (Parent?.ScreenRotation ?? 0);
        set => Rotation = value - (Parent?.ScreenRotation ?? 0);
    }

    public float PreferredWidth => WidthExtent.Preferred;

    /// <summary>The rectangle as last laid out, for walks over a tree that is known to be settled.</summary>
    internal Rect LastRect => new(-Pivot * slot.Size, slot.Size);

    internal Matrix3x2 LastToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            matrix.M12 = Shear * Scale.Y;
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = LastOffset;
            return matrix;
        }
    }

    /// <summary>Whether the node is only moved from its parent's space, as most are: neither scaled, sheared nor turned.</summary>
    internal bool IsOnlyMoved => Scale == Vector2.One && Shear == 0 && Rotation == 0;

    /// <summary>Where the node's origin lies in its parent's space, as last laid out.</summary>
    internal Vector2 LastOffset => (Parent?.LastRect.Min ?? default) + slot.Min + (Pivot * slot.Size) + Position;

    internal bool TakesPartInLayout => Active && !IgnoresLayout;

    internal Extent WidthExtent => measuredWidth ??= MeasureWidth();

    private Matrix3x2 LastToScreen => Parent is null ? LastToParent : LastToParent * Parent.LastToScreen;

    private ChildLayout Placement => Layout ?? StackLayout.Instance;

    /// <summary>A screen point, in canvas units, in the node's own space.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : default;

    public float PreferredHeight(float width)
    {
        if (measuredHeight?.ForWidth != width)
        {
            measuredHeight = (width, MathF.Max(MinHeight ?? 0, MathF.Min(Height ?? ContentHeight(width), MaxHeight)));
        }

        return measuredHeight.Value.Height;
    }

    /// <summary>The height that the content asks for, whatever <see cref="Height"/> says.</summary>
    public float ContentHeight(float width) => MathF.Max(
        Get<Graphic>()?.MeasureHeight(width) ?? 0,
        Placement.MeasureHeight(this, width - Padding.Horizontal) + Padding.Vertical);

    /// <summary>To be called when something that the node's size depends on has changed.</summary>
    public void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.needsArranging = true;
            node.measuredWidth = null;
            node.measuredHeight = null;
        }
    }

    /// <summary>
    /// Gives the node its slot, measured from the parent's lower left corner, and lays out its children.
    /// </summary>
    internal void Arrange(Rect rect)
    {
        var unchanged = !needsArranging && rect.Size == slot.Size;
        slot = rect;
        if (unchanged)
        {
            return;
        }

        needsArranging = false;
        var whole = new Rect(default, rect.Size);
        Placement.Arrange(this, Padding.Inside(whole));
        foreach (var child in children)
        {
            if (child.Active && child.IgnoresLayout)
            {
                child.Arrange(StackLayout.AnchoredSlot(child, whole));
            }
        }
    }

    internal Node Settled()
    {
        var root = this;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        if (root.needsArranging)
        {
            root.Arrange(new Rect(0, 0, root.PreferredWidth, root.PreferredHeight(root.PreferredWidth)));
        }

        return this;
    }

    private Extent MeasureWidth()
    {
        var (min, preferred) = Width is { } width ? new Extent(width, width) : MeasureContentWidth();
        preferred = MathF.Max(MinWidth ?? 0, MathF.Min(preferred, MaxWidth));
        return new Extent(MinWidth ?? MathF.Min(min, preferred), preferred);
    }

    private Extent MeasureContentWidth()
    {
        var (min, preferred) = Placement.MeasureWidth(this);
        return new Extent(
            Clips ? 0 : min + Padding.Horizontal,
            MathF.Max(preferred + Padding.Horizontal, Get<Graphic>()?.MeasureWidth() ?? 0));
    }

    private void Change<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            InvalidateLayout();
        }
    }
}
