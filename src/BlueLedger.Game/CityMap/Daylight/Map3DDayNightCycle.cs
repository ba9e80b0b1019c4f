/*
 * Runs the day's light for the modelled room through separate animators for lighting and window,
 * and stages the morning scenes. OnStart picks what the day opens with, outside sandbox games. A
 * scene is shown at once, then handed to DayManager as an action to finish before the day starts;
 * Play freezes time, runs it and reports back through a callback.
 */
namespace BlueLedger.Game.CityMap.Daylight;

/// <summary>
/// The day in the room with the model, and the little scenes that open some mornings of the campaign.
/// </summary>
public sealed class Map3DDayNightCycle : DayNightCycle
{
    public const string OpenInstantly = "OpenInstantly";

    private const int CigarDay = 2;
    private const int DaysUntilDustIsNoticed = 2;
    private const float SecondsBeforeScene = 3;

    public required Animator LightingAnimator { get; init; }

    public required Animator WindowAnimator { get; init; }

    public required Node SnowOnWindow { get; init; }

    public required CigarOnMap CigarOnMap { get; init; }

    public required DustOnTheMap DustOnMap { get; init; }

    protected override Animator Lights => LightingAnimator;

    /// <summary>
    /// Must match the order in which DaylightAnimation adds its layers: hours 0, lamp 1, lightning
    /// 2.
    /// </summary>
    protected override int LightningLayer => 2;

    public void OpenCurtainsInstantly()
    {
        OpenCurtains();
        // OpenCurtains has already recorded the open state, so Update's later calls won't move
        // them again.
        WindowAnimator.SetTrigger(OpenInstantly);
    }

    public void ShowCigarOnMap() => OpenTheDayWith(CigarOnMap);

    public void ShowDustBlow() => OpenTheDayWith(DustOnMap);

    /// <summary>
    /// Goes by the game state and ignores the weather entry; only the hours still come from the
    /// table.
    /// </summary>
    protected override bool SnowsOn(WeatherData weather) => State.IsSnowing;

    protected override void MoveCurtains(bool open) => WindowAnimator.SetBool(CurtainsOpen, open);

    protected override void OnStart()
    {
        base.OnStart();
        Log.Info("startTime: " + StartPoint);
        SnowOnWindow.Active = IsSnowyDay;
        if (State.IsSandbox)
        {
            return;
        }

        if (State.Day == CigarDay)
        {
            ShowCigarOnMap();
        }

        // The dust scene comes two days after either event: on day 7, backSince is 5. The var
        // pattern always matches and only names the value.
        if (State.Day - DaysUntilDustIsNoticed is var backSince
            && (backSince == Tuning.ShoppingDay || backSince == Tuning.SecondBlackoutEndDay))
        {
            ShowDustBlow();
        }

        if (State.Day == Tuning.NumDays - 1)
        {
            OpenCurtainsInstantly();
        }
    }

    private void OpenTheDayWith(MorningScene scene)
    {
        scene.Show();
        // Without a DayManager the scene is shown but not played.
        DayManager.Instance?.DoActionBeforeStartingDay(done => Run(Play(scene, done)));
    }

    private IEnumerable<Wait> Play(MorningScene scene, Action done)
    {
        // A zero time scale also stops the light, as Update passes it to the animator.
        GameManager.TimeScale = 0;
        // Opened by hand, because Update waits until more than 0.1 hours have passed.
        OpenCurtains();
        yield return Wait.Seconds(SecondsBeforeScene);
        yield return Wait.ForCallback(scene.Play);
        GameManager.TimeScale = 1;
        // Comes last, after time runs again, since it tells DayManager that the scene is over.
        done();
    }
}
