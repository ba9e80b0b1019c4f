/*
 * Applies the shared day cycle to a flat map, sending curtains and lightning to one animator and
 * adding their sounds. The day's snow is settled in the base OnCreate and then passed to the
 * MapLight, which picks the window picture by it.
 */
namespace BlueLedger.Game.CityMap.Daylight;

/// <summary>
/// The day over a flat picture of the city, whose light, lamp, curtains and lightning share one animator.
/// </summary>
public sealed class MapDayNightCycle : DayNightCycle
{
    public required Animator Animator { get; init; }

    public required AudioClip[] ThunderSounds { get; init; }

    public required AudioSource ThunderSource { get; init; }

    public required MapLight Light { get; init; }

    public required AudioSource CurtainsAudioSource { get; init; }

    protected override Animator Lights => Animator;

    protected override int LightningLayer => 3;

    public override void DoLightning()
    {
        base.DoLightning();
        SoundUtility.Play(ThunderSounds, ThunderSource);
    }

    protected override bool SnowsOn(WeatherData weather) => weather.Type == WeatherTypes.Snow;

    /// <summary>
    /// The base calls this only when the state changes, so the sound plays once per movement; Stop
    /// cuts off one still running.
    /// </summary>
    protected override void MoveCurtains(bool open)
    {
        Animator.SetBool(CurtainsOpen, open);
        CurtainsAudioSource.Stop();
        CurtainsAudioSource.Play();
    }

    protected override void OnCreate()
    {
        // The base must run first, because it sets IsSnowyDay.
        base.OnCreate();
        Light.IsSnowyDay = IsSnowyDay;
    }

    protected override void LateUpdate()
    {
        // Holds the lamp dark until TurnOnLamp has run, overriding MapLight's starting value of
        // 0.5; afterwards the value is left alone.
        if (!IsLampOn)
        {
            Light.LampLight = 0;
        }
    }
}
