using BlueLedger.Engine.Scenes;

namespace BlueLedger.Engine.Ui.Layout;

/// <summary>The adjectives of a layout. Each sets something on an element's node and hands the element back.</summary>
public static class Modifiers
{
    extension<T>(T element)
        where T : IElement
    {
        /// <summary>Adds children; absent ones are passed over.</summary>
        public T Containing(params IEnumerable<IElement?> children)
        {
            foreach (var child in children)
            {
                child?.Node.SetParent(element.Node);
            }

            return element;
        }

        /// <summary>Attaches further components.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                element.Node.Attach(component);
            }

            return element;
        }

        public T Named(string name) => Set(element, element.Node.Name = name);

        public T Sized(float width, float height) => element.Wide(width).Tall(height);

        public T Wide(float width) => Set(element, element.Node.Width = width);

        public T Tall(float height) => Set(element, element.Node.Height = height);

        public T AtLeast(float? width = null, float? height = null) =>
            Set(element, (element.Node.MinWidth, element.Node.MinHeight) = (width, height));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            Set(element, (element.Node.MaxWidth, element.Node.MaxHeight) = (width, height));

        /// <summary>Takes a share of the room that is left along the row or column.</summary>
        public T Growing(float share = 1) => Set(element, element.Node.Grow = share);

        public T Padded(Insets padding) => Set(element, element.Node.Padding = padding);

        public T Inset(Insets margin) => Set(element, element.Node.Margin = margin);

        /// <summary>Takes the element out of its parent's layout and pins its matching point to an anchor.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var node = element.Node;
            (node.IgnoresLayout, node.Anchor, node.Position) = (true, anchor, new Vector2(x, y));
            return Set(element, node.Pivot = (anchor.Min + anchor.Max) / 2);
        }

        public T Pivoted(float x, float y) => Set(element, element.Node.Pivot = new Vector2(x, y));

        public T Turned(float degrees) => Set(element, element.Node.Rotation = degrees);

        public T Scaled(float scale) => Set(element, element.Node.Scale = new Vector2(scale));

        public T Faded(float alpha) => Set(element, element.Node.Alpha = alpha);

        public T Clipped() => Set(element, element.Node.Clips = true);

        public T SwitchedOff() => Set(element, element.Node.Active = false);

        /// <summary>Where this element sits across its parent's row or column.</summary>
        public T Placed(Alignment alignment) => Set(element, element.Node.AlignSelf = alignment);

        /// <summary>The gap between the children of this row or column.</summary>
        public T Spaced(float gap) => Set(element, element.Node.Layout = Line(element) with { Gap = gap });

        /// <summary>Where the children sit along this row or column.</summary>
        public T Justified(Alignment alignment) =>
            Set(element, element.Node.Layout = Line(element) with { Justify = alignment });

        /// <summary>Where the children sit across this row or column.</summary>
        public T Aligned(Alignment alignment) =>
            Set(element, element.Node.Layout = Line(element) with { Align = alignment });
    }

    // The assignment is the argument, so that each adjective above stays one expression.
    private static T Set<T, TValue>(T element, TValue _) => element;

    private static LineLayout Line(IElement element) =>
        element.Node.Layout as LineLayout
        ?? throw new InvalidOperationException($"{element.Node} is no row or column.");
}
