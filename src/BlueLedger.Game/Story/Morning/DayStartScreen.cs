/*
 * Runs a morning from the day counter to the loading of the next scene. OnCreate prepares the day,
 * then WakeUp shows the counter and branches: a sandbox run leaves home at once, a story scene may
 * take over, and otherwise the shop or the newspapers appear and the routine ends. Other code then
 * calls GoToWork, which runs LeaveHome through the scenes and the drive to the level. The static
 * methods act on the live screen, and only log an error if there is none.
 */
namespace BlueLedger.Game.Story.Morning;

/// <summary>The morning: the day's number, its story, the newspapers (or the day's shopping) and the drive to work.</summary>
[Scene("DayStart")]
public sealed partial class DayStartScreen : GameScene
{
    private const float CounterSeconds = 2;

    private NewspaperScreen? newspapers;

    private static GameState State => GameManager.State;

    private static DayStartScreen? Instance
    {
        get
        {
            var screen = Runtime.Live<DayStartScreen>();
            if (screen is null)
            {
                Log.Error("DayStartScreen not initialized yet.");
            }

            return screen;
        }
    }

    public static void GoToWork()
    {
        if (Instance is { } screen)
        {
            screen.Run(screen.LeaveHome());
        }
    }

    public static void ShowEnding()
    {
        if (Instance is { } screen)
        {
            screen.Run(screen.Ending());
        }
    }

    public static void SetBlur(bool isBlurred) => Instance?.CameraBlur.IsBlurred = isBlurred;

    public static void PutOnOverlayCanvas(IElement obj, bool fitToScreen)
    {
        if (Instance is { } screen)
        {
            // Papers either fill the canvas or sit in its middle, and in both cases the scale is
            // set to 1.
            screen.OverlayCanvas.Add(obj.At(fitToScreen ? Anchor.Fill : Anchor.Center).Scaled(1));
        }
    }

    protected override void OnCreate()
    {
        Runtime.Publish(this);
        // Comes before the texts below, which read the day and the date from the state.
        GameManager.InitializeNewDay();
        MapScene.BakeAhead();
        CustomCursor.FadeOut();
        DayCounterText.Text = $"{Localize("Day")} {State.Day}";
        DayCounterDateText.Text = GameUtilities.DateToStringLong(State.Date);
    }

    protected override void OnStart() => Run(WakeUp());

    private static void LoadNextMorning() => GameLevelManager.LoadLevel("DayStart", checkpoint: true);

    // The last day comes before a conference, which would otherwise take its place.
    private static void LoadLevel() => GameLevelManager.LoadLevel(State switch
    {
        { IsSandbox: true, SpecialEvents.HasHearing: true } => "Hearing",
        { IsSandbox: true } => "ShiftStart",
        { Day: var day } when day == Tuning.PsychoTestDay => "PsychoTest",
        { Day: var day } when day == Tuning.NumDays - 1 => "MapLastDay",
        { PressConference.HasPressConference: true } => "PressConference",
        { SpecialEvents.HasHearing: true } => "Hearing",
        _ => "ShiftStart",
    });

    private IEnumerable<Wait> WakeUp()
    {
        yield return Wait.Seconds(CounterSeconds);
        // If the player paused during the counter, the morning waits until the pause menu is gone.
        yield return Wait.While(() => PauseMenu.IsUp);
        yield return Wait.ForCallback(ScreenFade.FadeOut);
        if (State.IsSandbox)
        {
            // A sandbox run has no story scenes or newspapers, so it goes straight to the drive,
            // with the cursor still hidden.
            yield return Wait.For(LeaveHome());
            yield break;
        }

        CustomCursor.FadeIn();
        DayCounterRoot.Active = false;
        // The pattern matches only when there is a scene. Its follow-up loads a level itself, so
        // the routine ends here with the screen still dark.
        if (SceneAfterTheCounter(State.Day) is var (sceneId, then))
        {
            yield return Play(sceneId);
            then();
            yield break;
        }

        ScreenFade.FadeIn();
        if (State.Day == Tuning.ShoppingDay)
        {
            // The shop loads the next morning by itself once the glasses are bought.
            mainCanvas.Add(Make<BuyingGlassesScreen>());
        }
        else
        {
            ShowNewspapers();
        }
    }

    private IEnumerable<Wait> LeaveHome()
    {
        // A death replaces the rest of the morning, so it is checked before any scene or drive, in
        // sandbox runs too.
        if (State.Mafia is { IsEliminated: false, MafiaWantsToKillJack: true })
        {
            yield return Wait.For(Death());
            yield break;
        }

        // Day 0 keeps a sandbox run clear of the scenes tied to campaign days.
        var day = State.IsSandbox ? 0 : State.Day;
        yield return Wait.For(ScenesBeforeTheDrive(day));
        // On the morning of the family choice there is no drive; the level follows the scenes
        // directly.
        if (day != Tuning.MafiaWarsStartDay - 1)
        {
            yield return Wait.ForCallback(Drive);
            if (SceneAfterTheDrive(day) is { } sceneId)
            {
                yield return Play(sceneId);
            }
        }

        LoadLevel();
    }

    private void Drive(Action arrived)
    {
        // The newspapers share the canvas with the drive and are switched off before the screen
        // fades in again.
        HideNewspapers();
        var drive = mainCanvas.Add(Make(new StartCarAnimation(DriveVariant)));
        ScreenFade.FadeIn();
        CustomCursor.FadeOut();
        drive.Play(arrived);
    }

    /// <summary>
    /// The first match wins: the night drive comes even when it snows, and snow takes precedence
    /// over the rain that follows the coma.
    /// </summary>
    private static Drives DriveVariant => State switch
    {
        { IsSandbox: true } => Drives.Rain,
        { Day: var day } when day == Tuning.SecondBlackoutEndDay + 2 => Drives.Night,
        { IsSnowing: true } => Drives.Winter,
        { Day: var day } when day >= Tuning.ComaEndDay => Drives.Rain,
        _ => Drives.Summer,
    };

    private void ShowNewspapers() => newspapers = mainCanvas.Add(Make<NewspaperScreen>());

    /// <summary>
    /// Does nothing on mornings when no newspapers were laid out, so the drive, the death and the
    /// ending can all call it.
    /// </summary>
    private void HideNewspapers() => newspapers?.Node.Active = false;
}
