namespace BlueLedger.Game.Interface.Adaptation;

/// <summary>
/// Keeps its node on another one that lies elsewhere in the tree, or else at a fixed place on the screen.
/// </summary>
public sealed class DisconnectedChild : Component
{
    public Node? ConnectedParent { get; private set; }

    public Vector2 Position { get; set; }

    public float Rotation { get; set; }

    public void SetTarget(IElement? target) => ConnectedParent = target?.Node;

    protected override void LateUpdate() => (Node.ScreenPosition, Node.ScreenRotation) =
        ConnectedParent is { IsDestroyed: false } target
            ? (target.ScreenPosition, target.ScreenRotation)
            : (Position, Rotation);
}
