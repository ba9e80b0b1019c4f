/*
 * Starts and stops the rain sound by Amount and passes the switch on to the drops, which fade on
 * their own timer.
 */
namespace BlueLedger.Game.CityMap.Weather;

/// <summary>The rain, which also runs down the window.</summary>
public sealed class RainManager : PrecipitationManager
{
    public required AudioSource RainSource { get; init; }

    public required RainDropManager RainDropManager { get; init; }

    public bool IsRaining
    {
        get => IsFalling;
        set => IsFalling = value;
    }

    protected override AudioSource Sound => RainSource;

    public void ToggleRain() => IsRaining = !IsRaining;

    protected override void Update()
    {
        // Runs first, so Amount is this frame's; the source then plays through the fade-out and
        // stops at exactly 0.
        base.Update();
        RainDropManager.IsRaining = IsRaining;
        if (Amount > 0 && !RainSource.IsPlaying)
        {
            RainSource.Play();
        }
        else if (Amount == 0 && RainSource.IsPlaying)
        {
            RainSource.Stop();
        }
    }
}
