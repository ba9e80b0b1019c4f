namespace BlueLedger.Game.Interface.Adaptation;

/// <summary>Sizes the picture on its node to cover a frame, which it overflows in one direction.</summary>
public sealed class GraphicsFitter : Component
{
    /// <summary>By default, the parent.</summary>
    public Node? Container { get; init; }

    protected override void OnCreate() => Node.At(Anchor.Center);

    protected override void LateUpdate()
    {
        if (Node.Get<Image>()?.Picture is { } picture)
        {
            var stretch = (Container ?? Node.Parent!).Size / picture.Size;
            var size = picture.Size * MathF.Max(stretch.X, stretch.Y);
            Node.Sized(size.X, size.Y).Position = Vector2.Zero;
        }
    }
}
