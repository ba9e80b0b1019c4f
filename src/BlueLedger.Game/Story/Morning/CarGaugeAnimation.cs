namespace BlueLedger.Game.Story.Morning;

/// <summary>Turns a gauge's needle to an animated reading.</summary>
public sealed class CarGaugeAnimation : Component
{
    public required Node Pin { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float PinPosition { get; set; }

    public float MinRotation { get; init; } = -30;

    public float MaxRotation { get; init; } = 30;

    protected override void LateUpdate() =>
        Pin.ScreenRotation = float.Lerp(MinRotation, MaxRotation, Math.Clamp(PinPosition, 0, 1));
}
