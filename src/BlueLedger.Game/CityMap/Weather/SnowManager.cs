namespace BlueLedger.Game.CityMap.Weather;

/// <summary>The snow. Its wind plays all day; only the volume follows the weather.</summary>
public sealed class SnowManager : PrecipitationManager
{
    public required AudioSource SnowAudioSource { get; init; }

    public bool IsSnowing
    {
        get => IsFalling;
        set => IsFalling = value;
    }

    protected override AudioSource Sound => SnowAudioSource;

    public void ToggleSnow() => IsSnowing = !IsSnowing;
}
