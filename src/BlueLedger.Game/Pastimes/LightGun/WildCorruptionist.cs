/*
 * Holds what the screens share, the sight, the flash, the score and the end panel, and leads
 * through the four screens in order. The screens find the scene through the runtime and call back
 * into it: AddScore for a hit, GoToNextScreen when a script is done, GamOver for the result. The
 * first result sticks, shows the panel and starts WakeUp, which waits for a button and loads the
 * next day. Cursor, time scale and distortion reach beyond the scene, so OnDestroy puts them back.
 */
using System.Globalization;

namespace BlueLedger.Game.Pastimes.LightGun;

/// <summary>
/// Jack's coma. As it begins, the days he lies in hospital pass for the department without him; meanwhile he dreams
/// of an arcade game in which he cleans up the town. Whatever he scores, he wakes on the morning after the coma.
/// </summary>
[Scene("WildCorruptionist")]
public sealed class WildCorruptionist : GameScene
{
    public const float FieldWidth = 1920;
    public const float FieldHeight = 1080;

    private const int WinningScore = 500000;

    /// <summary>
    /// Set once by GamOver and not cleared again in this scene.
    /// </summary>
    private bool ended;
    private Node end = null!;

    public static WildCorruptionist? Instance => Runtime.Live<WildCorruptionist>();

    public Node Background { get; private set; } = null!;

    public WCCrossHair CrossHair { get; private set; } = null!;

    public WCScreenFlash ScreenFlash { get; private set; } = null!;

    public WCScore Score { get; private set; } = null!;

    public Node YouWinText { get; private set; } = null!;

    public Node YouLoseText { get; private set; } = null!;

    public Label ScoreText { get; private set; } = null!;

    public WCScreen[] Screens { get; private set; } = [];

    public int CurrentScore { get; private set; }

    public int CurrentScreen { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>The game is over, won or lost, and waits for a button to wake Jack.</summary>
    public bool IsOver => ended;

    public void Pause()
    {
        CustomCursor.FadeIn();
        IsPaused = true;
        Time.Scale = 0;
    }

    public void Resume()
    {
        CustomCursor.FadeOut();
        IsPaused = false;
        Time.Scale = 1;
    }

    public void GoToNextScreen(float duration)
    {
        // On the last screen, index 3 of 4, the call does nothing; that screen ends through
        // GamOver.
        if (CurrentScreen >= Screens.Length - 1)
        {
            return;
        }

        // Off since OnCreate, the backdrop comes on with the first change of screen and stays on
        // behind the sliding pair.
        Background.Active = true;
        // Must come before the index moves, since the index still names the screen that leaves.
        // Both slides get the same duration and run side by side.
        Screens[CurrentScreen].Exit(duration);
        CurrentScreen++;
        Screens[CurrentScreen].Enter(duration);
    }

    public void AddScore(int value, Vector2 position)
    {
        CurrentScore += value;
        Score.Show(value, position);
    }

    public void GamOver(bool playerWon)
    {
        // Only the first result counts, so a late shot cannot turn a win into a loss or start a
        // second WakeUp.
        if (ended)
        {
            return;
        }

        ended = true;
        if (playerWon)
        {
            // A win throws away the points collected at 100 a hit and shows this fixed sum; a loss
            // shows what was earned.
            CurrentScore = WinningScore;
        }

        (playerWon ? YouWinText : YouLoseText).Active = true;
        end.Active = true;
        ScoreText.Text = Localize("LightGunScore") + CurrentScore.ToString(CultureInfo.InvariantCulture);
        ScoreText.Node.Active = true;
        Run(WakeUp());
    }

    protected override Node Build()
    {
        Background = Scenery("LightGun/Backdrop").Node;
        CrossHair = Make<WCCrossHair>();
        ScreenFlash = Make<WCScreenFlash>();
        Score = Make<WCScore>();
        Screens = [Make<WCMenu>(), Make<WCScreen1>(), Make<WCScreen2>(), Make<WCScreen3>()];
        YouWinText = Lettering(WCLook.Banner, "LightGunWin").Node;
        YouLoseText = Lettering(WCLook.Banner, "LightGunLose").Node;
        ScoreText = Lettering(WCLook.Score);
        // Clipped, because screens slide a full 1920 to either side and would show beyond the
        // field on a wider display.
        var field = Stack([Background, .. Screens]).Sized(FieldWidth, FieldHeight).At(Anchor.Center).Clipped();
        end = Stack(
                Fill(Inks.Ink.WithAlpha(0.86f), 18),
                Column(YouWinText, YouLoseText, ScoreText).Spaced(24).Inset((70, 40)))
            .At(Anchor.Center);
        end.BlocksPointer = false;
        return Stack(Fill(Color.Black), field, Score, end, ScreenFlash, CrossHair)
            .With(new AudioSource
            {
                Clip = AudioClip.Load("Sounds/LightGun/Theme"),
                Output = Mixers.Current.Music,
                Loop = true,
                PlayOnEnable = true,
            });
    }

    protected override void OnCreate()
    {
        // Must come before the first screen enters: a screen that asks for its scene throws if
        // none is published.
        Runtime.Publish(this);
        CustomCursor.FadeOut();
        Background.Active = false;
        foreach (var screen in Screens)
        {
            screen.Node.Active = false;
        }

        YouWinText.Active = YouLoseText.Active = ScoreText.Node.Active = end.Active = false;
        CurrentScreen = 0;
        // With a duration of 0 the menu stands in place at once instead of sliding in.
        Screens[0].Enter(0);
        ScreenFade.DistortionEnabled = true;
        AbsenceOutcome.Apply(Tuning.ComaEndDay);
    }

    protected override void OnStart() => ScreenFade.FadeIn();

    protected override void OnDestroy()
    {
        CustomCursor.FadeIn();
        ScreenFade.DistortionEnabled = false;
        // Leaving while paused would otherwise carry a time scale of 0 into the next scene.
        Time.Scale = 1;
    }

    private IEnumerable<Wait> WakeUp()
    {
        // Keeps a shot fired as the game ends from dismissing the result before it can be read.
        yield return Wait.Seconds(1);

        // The presses that open and close the pause menu are the menu's, not the dream's.
        yield return Wait.Until(() => InputManager.AnyButtonDown && !IsPaused && !PauseMenu.IsUp
            && !InputManager.GetButtonDown(InputActions.Menu) && !InputManager.GetButtonDown(InputActions.Cancel));
        GameLevelManager.LoadLevel("DayStart", checkpoint: true);
    }
}
