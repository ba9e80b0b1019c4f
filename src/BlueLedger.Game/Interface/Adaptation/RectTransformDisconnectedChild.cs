namespace BlueLedger.Game.Interface.Adaptation;

/// <summary>Keeps its node exactly over another one that lies elsewhere in the tree.</summary>
public sealed class RectTransformDisconnectedChild : Component
{
    public Node? ConnectedParent { get; private set; }

    public void SetTarget(IElement? target) => ConnectedParent = target?.Node;

    protected override void LateUpdate()
    {
        if (ConnectedParent is { IsDestroyed: false } target)
        {
            Node.Sized(target.Size.X, target.Size.Y).Pivot = target.Pivot;
            (Node.ScreenPosition, Node.ScreenRotation) = (target.ScreenPosition, target.ScreenRotation);
            Node.Scale = GetRelativeScale(target);
        }
    }

    // What scales both nodes already must not count twice.
    private Vector2 GetRelativeScale(Node node) =>
        node.Parent is not { } parent || parent == Node || Node.IsWithin(node)
            ? Vector2.One
            : node.Scale * GetRelativeScale(parent);
}
