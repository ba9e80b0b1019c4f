namespace BlueLedger.Game.Interface.Effects;

/// <summary>Pulls its node from wherever its animation put it towards a stored pose.</summary>
public sealed class AnimationOverride : Component
{
    private (Vector2 Position, float Rotation, Vector2 Scale)? pose;

    /// <summary>From 0, which leaves the node alone, to 1, which holds it in the pose.</summary>
    public float Factor { get; set => field = Math.Clamp(value, 0, 1); }

    /// <summary>Takes another node's pose, and stores it.</summary>
    public void InitializeTargetTransform(IElement target)
    {
        pose = (target.Node.ScreenPosition, target.Node.ScreenRotation, target.Node.Scale);
        (Node.ScreenPosition, Node.ScreenRotation, Node.Scale) = pose.Value;
    }

    protected override void LateUpdate()
    {
        if (Factor != 0 && pose is var (position, rotation, scale))
        {
            Node.ScreenPosition = Vector2.Lerp(Node.ScreenPosition, position, Factor);
            Node.Rotation += MathF.IEEERemainder(rotation - Node.ScreenRotation, 360) * Factor;
            Node.Scale = Vector2.Lerp(Node.Scale, scale, Factor);
        }
    }
}
