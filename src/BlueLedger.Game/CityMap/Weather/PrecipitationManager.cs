namespace BlueLedger.Game.CityMap.Weather;

/// <summary>Fades rain or snow in and out: its particles, its sound and the grey of the sky.</summary>
public abstract class PrecipitationManager : Component
{
    private static readonly Color Overcast = new(0.75f, 0.75f, 0.75f);

    private float initialVolume;
    private float initialEmission;

    /// <summary>Some fell on the last frame, so this one still sets the sound, the particles and the sky.</summary>
    private bool wasWet;

    public required Precipitation Particle { get; init; }

    public Graphic? SkyColorImage { get; init; }

    public float BlendTime { get; init; } = 1;

    /// <summary>From 0, dry, to 1.</summary>
    public float Amount { get; private set; }

    /// <summary>Whether it should fall; <see cref="Amount"/> follows over <see cref="BlendTime"/>.</summary>
    protected bool IsFalling { get; set; }

    protected abstract AudioSource Sound { get; }

    public void SetEmissionRate(float rate) => Particle.EmissionRate = rate;

    protected override void OnCreate()
    {
        (initialVolume, initialEmission, Sound.Volume) = (Sound.Volume, Particle.EmissionRate, 0);
        SetEmissionRate(0);
    }

    protected override void Update()
    {
        Amount = Math.Clamp(Amount + ((IsFalling ? Time.Delta : -Time.Delta) / BlendTime), 0, 1);
        if (wasWet || Amount > 0)
        {
            Sound.Volume = Amount * initialVolume;
            SetEmissionRate(Amount * initialEmission);
        }

        if (wasWet)
        {
            SkyColorImage?.Color = Color.Lerp(Color.White, Overcast, Amount);
        }

        wasWet = Amount > 0;
    }
}
