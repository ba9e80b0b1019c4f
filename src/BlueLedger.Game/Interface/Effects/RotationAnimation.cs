namespace BlueLedger.Game.Interface.Effects;

/// <summary>Spins its node, as a record or a fan does.</summary>
public sealed class RotationAnimation : Component
{
    private float time;

    /// <summary>Counter-clockwise turns a second.</summary>
    public float Frequency { get; init; } = 1;

    protected override void Update() => Node.ScreenRotation = (time += Time.Delta) * Frequency * 360;
}
