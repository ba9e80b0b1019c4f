/*
 * Leads from the title through the game to the waking. The menu and the game are built together,
 * but only the menu is active until StartGame has waited a second and swapped them. The lost days
 * are applied and the music begins in OnStart, before any button is pressed. GamOver ends the
 * dream by loading the next scene. Pausing works through the global time scale, which OnDestroy
 * restores.
 */
namespace BlueLedger.Game.Pastimes.Pills;

/// <summary>
/// The chief's second blackout. The days that he loses are settled as the scene starts; he dreams of being the
/// doctor, and whatever he scores, he wakes on the eve of his return.
/// </summary>
[Scene("DrDorran")]
public sealed class DrDorran : GameScene
{
    private const float StartSeconds = 1;

    /// <summary>
    /// It stays true once set, so the game is started once in the life of the scene.
    /// </summary>
    private bool starting;
    /// <summary>
    /// Kept so that GamOver, called again, finds it filled and does not start a second ending and a
    /// second load.
    /// </summary>
    private Routine? ending;

    public static DrDorran? Instance => Runtime.Live<DrDorran>();

    public bool IsPaused { get; private set; }

    public Node Menu { get; private set; } = null!;

    public Node Game { get; private set; } = null!;

    public TextButton StartButton { get; private set; } = null!;

    public AudioSource Music { get; } = new()
    {
        Clip = AudioClip.Load("Sounds/Pills/Theme"),
        Loop = true,
        Output = Mixers.Current.Music,
    };

    public void Pause()
    {
        Time.Scale = 0;
        IsPaused = true;
    }

    public void Resume()
    {
        Time.Scale = 1;
        IsPaused = false;
    }

    public void StartGame()
    {
        if (!starting)
        {
            starting = true;
            StartButton.Interactable = false;
            Run(Starting());
        }
    }

    /// <summary>Waits for any button after a second, and wakes the chief.</summary>
    public void GamOver() => ending ??= Run(Ending());

    protected override Node Build()
    {
        StartButton = Primary("PillsStart", StartGame).PressedBy(InputActions.Submit).Sized(360, 88);
        Menu = Stack(
            Scenery("Pills/Title").At(Anchor.Fill),
            Plate(Title("PillsTitle").InSize(120).Inked(Inks.Amber).Centered(),
                    Heading("PillsSubtitle").Inked(Inks.Card).Centered())
                .Padded((Space.Page * 2, Space.Page)).Spaced(Space.Tight).Wide(900).Turned(-2)
                .At(Anchor.Center, 0, 200),
            StartButton.At(Anchor.Center, 0, -260));
        Game = Make<DrDorranGameScreen>().Node;
        return Stack(Fill(Inks.Ink), Menu, Game).With(Music, new UIGroupNavigation(), new TouchController());
    }

    protected override void OnCreate()
    {
        Game.Active = false;
        Menu.Active = true;
        // Instance finds the scene through this registration.
        Runtime.Publish(this);
    }

    protected override void OnStart()
    {
        ScreenFade.DistortionEnabled = true;
        AbsenceOutcome.Apply(Tuning.SecondBlackoutEndDay);
        Music.Play();
    }

    protected override void OnDestroy()
    {
        CustomCursor.FadeIn();
        ScreenFade.DistortionEnabled = false;
        // A scene left while paused would otherwise hand a time scale of 0 to the next one.
        Time.Scale = 1;
    }

    private IEnumerable<Wait> Starting()
    {
        yield return Wait.Seconds(StartSeconds);
        Menu.Active = false;
        Game.Active = true;
    }

    private IEnumerable<Wait> Ending()
    {
        // Without this second, a button pressed in the last moment of play could skip the ending.
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => InputManager.AnyButtonDown);
        GameLevelManager.LoadLevel("DayStart", checkpoint: true);
    }
}
