namespace BlueLedger.Game.Interface.Effects;

/// <summary>Pulls its node from wherever its animation put it towards a place on the screen.</summary>
public sealed class PositionAnimationOverride : Component
{
    public Vector2 TargetPosition { get; set; }

    public float Blend { get; set => field = Math.Clamp(value, 0, 1); }

    protected override void LateUpdate() =>
        Node.ScreenPosition = Vector2.Lerp(Node.ScreenPosition, TargetPosition, Blend);
}
