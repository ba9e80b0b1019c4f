/*
 * Lays out the morning table: three papers, a steaming cup, the evening light and two buttons for
 * leaving. The papers, steam, light and buttons all start switched off. The papers share one
 * trigger, so whichever lands sends the same gust through the steam. That is why Build makes the
 * steam first, then the trigger, then the papers.
 */
namespace BlueLedger.Game.Events.Newspapers;

public sealed partial class NewspaperScreen
{
    private const float SteamSeconds = 3;
    private const float GustSeconds = 0.7f;
    private const string Gust = "Gust";

    private Newspaper[] newspapers = [];
    private Node cupSteam = null!;
    private Node eveningLight = null!;
    private TextButton goToWorkButton = null!;
    private TextButton goButton = null!;

    protected override Node Build()
    {
        cupSteam = Stack(Wisp(-30, 0), Wisp(10, 0.35f), Wisp(40, 0.7f)).At(Anchor.Center, 290, -250).SwitchedOff();
        // The steam swings to -28 degrees within 0.12 seconds, then settles back to upright by
        // 0.7.
        var gust = new Clip(GustSeconds)
            .Float(lean => cupSteam.Rotation = lean, Ease.Out, (0, 0), (0.12f, -28), (GustSeconds, 0));
        // TriggerName has to equal the clip's name in the animator, hence the shared constant.
        var draft = cupSteam.Attach(new AnimationTrigger
        {
            TargetAnimator = cupSteam.Attach(Animator.PlayOnce((Gust, gust))),
            TriggerName = Gust,
        });
        newspapers =
        [
            Lay(NewspaperTypes.GoldenBird, draft, -235, 262, 2),
            Lay(NewspaperTypes.TheFact, draft, 548, 150, -3),
            Lay(NewspaperTypes.CallowayTribune, draft, -360, -256, -1.5f),
        ];
        eveningLight = Art("Newspapers/EveningLight").SwitchedOff().Node;
        eveningLight.Get<Image>()!.Fit = ImageFit.Stretch;
        goToWorkButton = WayOut(Primary("GoToWork", GoToWork));
        goButton = WayOut(Primary("NewspapersGo", ShowEnding));
        return Stack(Fill(Inks.Ink), Art("Newspapers/Table").Sized(2600, 1500).At(Anchor.Center))
            .Containing(newspapers)
            .Containing(Make(new VizorButton(goToWorkButton)).At(Anchor.Center, -800, 380))
            .Containing(cupSteam, eveningLight, Stack(goToWorkButton, goButton).With(new SafeAreaRoot()))
            .With(audioSource);
    }

    private static Newspaper Lay(NewspaperTypes paper, AnimationTrigger draft, float x, float y, float degrees) =>
        Make(new Newspaper(paper) { Draft = draft }).At(Anchor.Center, x, y).Turned(degrees).SwitchedOff();

    /// <summary>
    /// Both buttons get the same corner and the same Submit action, so switching on both would lay
    /// one over the other.
    /// </summary>
    private static TextButton WayOut(TextButton button) =>
        button.PressedBy(InputActions.Submit).Sized(320, 80).At(Anchor.BottomRight, -64, 56).SwitchedOff();

    private static Image Wisp(float x, float phase)
    {
        var wisp = Art("Newspapers/Steam").Sized(60, 160).At(Anchor.Center);
        // The phase staggers the wisps around one loop: at t = 0.5 a phase of 0.7 gives 1.2 % 1 =
        // 0.2, so that wisp is starting its climb while the one with phase 0 is halfway up.
        return wisp.With(Animator.Playing(new Clip(SteamSeconds, loops: true).Float(t => Rise((t + phase) % 1), 0, 1)));

        void Rise(float height) =>
            wisp.Faded(Ease.Arc(height)).Node.Position = new Vector2(x + (height * 24), height * 72);
    }
}
