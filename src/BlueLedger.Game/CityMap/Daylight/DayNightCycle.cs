/*
 * Turns the game clock into changes of the room: animator speed, curtains, lamp, and rain or snow
 * with lightning. OnCreate reads the day's weather once, OnStart places the light animation at the
 * current hour, and Update then compares the state with those values each frame. Subclasses supply
 * the animator, the index of its lightning layer, the test for snow and the way curtains move.
 * Overrides of OnCreate and OnStart need to call the base, since the weather hours and the
 * starting light are set there.
 */
namespace BlueLedger.Game.CityMap.Daylight;

/// <summary>Paces a map's light by the clock, and works its curtains, its lamp and its weather.</summary>
public abstract class DayNightCycle : Component
{
    public const string DayState = "MapLightDayNight";
    public const string DayNightSpeed = "DayNightSpeed";
    public const string Lamp = "Lamp";
    public const string Lightning = "Lightning";
    public const string CurtainsOpen = "CurtainsOpen";

    private const float CurtainsFromHour = 0.1f;
    private const float CurtainsUntilHour = 1;
    private const int MinSecondsBetweenFlashes = 10;
    private const int MaxSecondsBetweenFlashes = 20;

    /// <summary>
    /// Compared with HoursPassed, so both ends are converted from the weather table's times into
    /// game time.
    /// </summary>
    private float startTime;
    private float endTime;
    private bool curtainsOpen;
    /// <summary>
    /// Counts down only in wet, snowless weather, so the first flash comes after 5 seconds of rain,
    /// not of play.
    /// </summary>
    private float timeTillNextThunder = 5;

    public required RainManager Rain { get; init; }

    public required SnowManager Snow { get; init; }

    protected static GameState State => GameManager.State;

    protected bool IsSnowyDay { get; private set; }

    protected bool IsLampOn { get; private set; }

    /// <summary>The share of the full day's light that has passed at this whole hour.</summary>
    protected static float StartPoint =>
        (float)(State.TimeOfDay.Hour - Tuning.FullDayStartHour) / Tuning.FullDayLengthInHours;

    protected abstract Animator Lights { get; }

    protected abstract int LightningLayer { get; }

    public void OpenCurtains() => SetCurtains(open: true);

    public void CloseCurtains() => SetCurtains(open: false);

    /// <summary>
    /// Works once: nothing here sets IsLampOn back, so Update can call it every frame without
    /// firing the trigger again.
    /// </summary>
    public void TurnOnLamp()
    {
        if (!IsLampOn)
        {
            IsLampOn = true;
            Lights.SetTrigger(Lamp);
        }
    }

    public virtual void DoLightning() => Run(Flash());

    protected abstract bool SnowsOn(WeatherData weather);

    protected abstract void MoveCurtains(bool open);

    protected override void OnCreate()
    {
        var weather = WeatherDatabase.Instance[State.Day];
        // The lightning layer stays without influence until Flash raises its weight.
        Lights.Layers[LightningLayer].Weight = 0;
        startTime = GameUtilities.DataTimeToGameTime(weather.Start);
        endTime = GameUtilities.DataTimeToGameTime(weather.End);
        IsSnowyDay = SnowsOn(weather);
    }

    protected override void OnStart() => Lights.Base.Play(DayState, StartPoint);

    protected override void Update()
    {
        var state = State;
        // Speed 0 holds the light still while the game is paused or the clock is stopped;
        // otherwise it follows the time scale.
        Lights.SetFloat(DayNightSpeed, GameManager.IsPaused || state.ShouldStopTime ? 0 : GameManager.TimeScale);
        if (state.HoursPassed is > CurtainsFromHour and < CurtainsUntilHour)
        {
            OpenCurtains();
        }

        if (state.IsGettingDark)
        {
            TurnOnLamp();
        }

        // Checked after the opening above, so the curtains end up closed if both conditions hold.
        if (!state.IsDay)
        {
            CloseCurtains();
        }

        UpdateWeather(state.HoursPassed > startTime && state.HoursPassed < endTime);
    }

    /// <summary>
    /// Passes on changes only, so the repeated calls from Update don't restart the movement or its
    /// sound.
    /// </summary>
    private void SetCurtains(bool open)
    {
        if (curtainsOpen != open)
        {
            curtainsOpen = open;
            MoveCurtains(open);
        }
    }

    private void UpdateWeather(bool isWet)
    {
        if (IsSnowyDay)
        {
            Snow.IsSnowing = isWet;
            return;
        }

        Rain.IsRaining = isWet;
        // The && keeps the countdown from running while it is dry; what is left carries over to
        // the next wet frame.
        if (isWet && (timeTillNextThunder -= Time.Delta) <= 0)
        {
            DoLightning();
            timeTillNextThunder = Dice.Decor.Range(MinSecondsBetweenFlashes, MaxSecondsBetweenFlashes);
        }
    }

    private IEnumerable<Wait> Flash()
    {
        var layer = Lights.Layers[LightningLayer];
        Lights.SetTrigger(Lightning);
        layer.Weight = 1;
        yield return Wait.Seconds(1);
        // Weight falls from 1 to 0 over the second second: at faded 0.25 it is 0.75.
        yield return Wait.Over(1, faded => layer.Weight = 1 - faded);
    }
}
