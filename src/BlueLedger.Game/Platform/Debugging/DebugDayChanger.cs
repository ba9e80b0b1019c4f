namespace BlueLedger.Game.Platform.Debugging;

/// <summary>
/// Reloads the game at another day: of the campaign, or of a sandbox run, which has no last day. The save is read
/// again and the day's scene loaded anew.
/// </summary>
public sealed class DebugDayChanger : View
{
    private int day = 1;

    public Label ValueText { get; } = Heading().Inked(Inks.Card).OneLine().Centered();

    public int Day => day;

    private static int LastDay => GameManager.HasState && GameManager.State.IsSandbox ? int.MaxValue : Tuning.NumDays;

    public void Add() => Show(day + 1);

    public void Subtract() => Show(day - 1);

    /// <summary>Follows the game's day, while there is a game.</summary>
    public void Refresh()
    {
        if (GameManager.GameInitialized)
        {
            Show(GameManager.State.Day);
        }
    }

    public void Apply()
    {
        if (GameManager.GameInitialized)
        {
            ScreenFade.FadeOut(() => Reload(day));
        }
    }

    /// <summary>Plays on at a day, from the save as it was last written.</summary>
    public static void Reload(int day)
    {
        var scene = Stage.SceneName;
        var wasSandbox = GameManager.State.IsSandbox;
        GameManager.GameOver();
        GameManager.TryLoadingProgress(_ =>
        {
            MusicManager.Instance.StopMusicImmediately();

            // The morning counts the day on, so it is given the day before. Day 1 there is a game not yet begun,
            // which must be a new one: an old game set to day 0 would hire its staff a second time.
            var isFirstMorning = scene == "DayStart" && day == 1;
            if (wasSandbox && isFirstMorning)
            {
                GameManager.NewSandbox();
                scene = "SandboxStart";
            }
            else if (wasSandbox && GameManager.CanLoadSandbox)
            {
                GameManager.ContinueSandbox();
            }
            else if (wasSandbox && scene != "DayStart")
            {
                // A run that has not yet been saved goes on as it is; game over kept it.
                GameManager.InitializeNewDay();
            }
            else if (isFirstMorning)
            {
                GameManager.NewGame();
            }

            var state = GameManager.State;
            state.Day = scene switch { "DayStart" => day - 1, "SandboxStart" => state.Day, _ => day };
            Stage.Load(scene != "Map" ? scene
                : state.PressConference.HasPressConference ? "PressConference"
                : state.SpecialEvents.HasHearing ? "Hearing"
                : scene);
            ScreenFade.FadeIn();
        });
    }

    protected override Node Build() => DebugOverlay.Changer("Day", ValueText, Subtract, Add);

    protected override void OnCreate() => Stage.SceneLoaded += OnSceneLoaded;

    protected override void OnStart() => Refresh();

    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

    private void OnSceneLoaded(string scene) => Refresh();

    private void Show(int value)
    {
        day = Math.Clamp(value, 1, LastDay);
        ValueText.Text = day.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
