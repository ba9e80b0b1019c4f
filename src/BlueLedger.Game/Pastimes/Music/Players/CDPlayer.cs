/*
 * Plays the change of discs on the CD player and keeps its display up to date. PutOn opens the
 * tray, sends the old disc off if there is one, flies the new one in and shuts the tray, each step
 * starting from the end of the one before. One CDOnPlayer serves as both the old and the new disc.
 * The flags isOpen and isPlaying record how far this has come, and UpdateLCD turns them and the
 * music's time into text.
 */
namespace BlueLedger.Game.Pastimes.Music.Players;

/// <summary>The winter's player: a black box with a tray and a green display.</summary>
public sealed class CDPlayer : BaseMusicPlayerObject
{
    private const float TraySeconds = 0.6f;
    private const int SecondsInAMinute = 60;

    private readonly CDOnPlayer cd = Make<CDOnPlayer>();
    private Animator animator = null!;
    private Animator blinker = null!;
    private bool isPlaying;
    private bool isOpen;
    /// <summary>
    /// What the display last showed, or null to have it written again.
    /// </summary>
    private (bool IsOpen, bool IsPlaying, int Seconds)? shown;

    public Label LCDText { get; } = Typed().InSize(34).Inked(Color.Hex(0x8CF0C0)).OneLine().Centered();

    public override void PutOn(Vinyl vinyl, Action flyInCallback, Action playCallback)
    {
        // The old disc is laid on the tray while that is still shut, so it is there when the tray
        // opens. MusicManager must still name the old record at this point.
        if (isPlaying)
        {
            ShowDisc(MusicManager.Instance.CurrentMusic!);
            cd.BeOnPlayer();
        }

        Open(isPlaying ? () => cd.FlyOut(BringTheNewOne) : BringTheNewOne);

        void BringTheNewOne()
        {
            FlyIn(vinyl, playCallback);
            flyInCallback();
        }
    }

    public void Open(Action callback)
    {
        isOpen = true;
        MoveTray(animator, nameof(Open), "Sounds/MusicRoom/TrayOpen", callback);
    }

    /// <summary>
    /// The callback comes first in the joined delegate, and isOpen falls after it. The display
    /// therefore says EJECT until the tray is shut.
    /// </summary>
    public void Close(Action callback) =>
        MoveTray(animator, nameof(Close), "Sounds/MusicRoom/TrayClose", callback + (() => isOpen = false));

    public void FlyIn(Vinyl vinyl, Action playCallback)
    {
        ShowDisc(vinyl);
        cd.FlyIn(() => Close(() =>
        {
            // The tray is shut by now, so the disc can go.
            cd.Node.Active = false;
            playCallback();
            isPlaying = true;
        }));
    }

    public void UpdateLCD()
    {
        // Whole seconds are compared, so text and blinker are set about once a second during play
        // and not at every frame.
        var state = (isOpen, isPlaying, Seconds: (int)MusicManager.Instance.CurrentTime);
        if (state == shown)
        {
            return;
        }

        shown = state;
        blinker.SetBool("LCDIsBlinking", isOpen || !isPlaying);
        // The first match wins, so an open tray hides the time even during play. At 75.9 seconds
        // the state holds 75, and the text reads 01:15.
        LCDText.Text = state switch
        {
            (isOpen: true, _, _) => " EJECT ",
            (_, isPlaying: false, _) => " 00:00 ",
            (_, _, Seconds: < 1) => " PLAY  ",
            _ => $" {state.Seconds / SecondsInAMinute:00}:{state.Seconds % SecondsInAMinute:00} ",
        };
    }

    protected override Node Build()
    {
        var tray = Stack(Art("MusicRoom/Tray"), cd.At(Anchor.Center, 0, 10))
            .Sized(320, 130).At(Anchor.Center, -110, -110).Pivoted(0.5f, 1);
        // The tray starts shut: its height is scaled to 0 from its upper edge, where its pivot
        // lies.
        tray.Scale = new Vector2(1, 0);
        animator = Animator.PlayOnce((nameof(Open), Slide(0, 1)), (nameof(Close), Slide(1, 0)));
        return Stack(
                Art("MusicRoom/CDPlayer").Sized(700, 900),
                LCDText.Sized(170, 48).At(Anchor.Center, 165, -108).With(blinker = Blinker()),
                tray)
            .With(animator);

        Clip Slide(float from, float to) =>
            new Clip(TraySeconds).Float(reach => tray.Scale = new Vector2(1, reach), from, to, Ease.InOut)
                .AtEnd(OnTrayMoved);
    }

    /// <summary>
    /// Clearing shown makes the next update write the display, even if the state is the same as
    /// before.
    /// </summary>
    protected override void OnEnable() => (cd.Node.Active, isPlaying, shown) = (false, NowPlaying is not null, null);

    protected override void Update() => UpdateLCD();

    private Animator Blinker()
    {
        Action<float> glow = alpha => LCDText.Node.Alpha = alpha;
        var machine = new Animator();
        machine.Base.State("Steady", new Clip().Hold(glow, 1))
            .State("Blinking", new Clip(1, loops: true).Float(glow, Ease.Step, (0, 1), (0.6f, 0.2f)));
        machine.Base.Transition("Steady", "Blinking").When("LCDIsBlinking");
        machine.Base.Transition("Blinking", "Steady").When("LCDIsBlinking", false);
        return machine;
    }

    private void ShowDisc(Vinyl vinyl)
    {
        cd.Node.Active = true;
        cd.Initialize(vinyl);
    }
}
