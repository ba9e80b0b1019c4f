namespace BlueLedger.Game.Interface.Effects;

/// <summary>Makes a light waver, as a neon sign or a bad bulb does.</summary>
public sealed class FlickerEffect : Component
{
    private const float OverlayCeiling = 1.5f;

    private float time;

    public required Graphic Target { get; init; }

    /// <summary>The darkness that deepens as the light fails.</summary>
    public Graphic? OverlayTarget { get; init; }

    /// <summary>The hum that swells with the light.</summary>
    public AudioSource? NoiseSound { get; init; }

    public float Frequency { get; init; } = 1;

    public float ClampMin { get; init; } = 0.9f;

    public float ClampMax { get; init; } = 1;

    protected override void Update()
    {
        var noise = Noise.At(time += Time.Delta * Frequency);
        var alpha = float.Lerp(ClampMin, ClampMax, noise);
        Target.Color = Target.Color.WithAlpha(alpha);
        OverlayTarget?.Node.Alpha = MathF.Min(OverlayCeiling - alpha, 1);
        NoiseSound?.Volume = noise;
    }
}
