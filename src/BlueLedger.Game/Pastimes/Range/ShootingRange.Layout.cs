/*
 * Creates the parts of the range and arranges them as backdrop, figures, counter, score display
 * and sight. Most parts are made with the object, so the contest code can subscribe to the targets
 * and set the rounds; the crosshair and score label come into being in Build. The result window is
 * left out of this tree, because OnCreate hands it to the window manager.
 */
namespace BlueLedger.Game.Pastimes.Range;

public sealed partial class ShootingRange
{
    private const int NumTargets = 6;

    public ShootingTarget[] Targets { get; } = [.. Enumerable.Range(0, NumTargets).Select(static _ => Make(new ShootingTarget()))];

    public ShootingScore ScoreObject { get; } = Make<ShootingScore>();

    public Label ScoreText { get; private set; } = null!;

    public ShootingBulletsUI Bullets { get; } = Make<ShootingBulletsUI>();

    public ShootingTimer Timer { get; } = Make<ShootingTimer>();

    public AudioSource ReloadSound { get; } =
        new() { Clip = AudioClip.Load("Sounds/Range/Reload"), Output = Mixers.Current.Effects };

    public ShootingResultWindow ResultWindow { get; } = Make<ShootingResultWindow>();

    public ShootingCrosshair Crosshair { get; private set; } = null!;

    protected override Node Build()
    {
        // The sight gets the same bullets view that the display shows, so firing lowers the
        // visible cartridges and the count GameOver reads together.
        Crosshair = Make(new ShootingCrosshair { Bullets = Bullets });
        // Neighbouring lanes lean opposite ways: lanes 0, 2 and 4 by 0.6, lanes 1, 3 and 5 by
        // -0.6.
        var lanes = Row(Targets.Select(static (target, i) => target.Turned(i % 2 == 0 ? 0.6f : -0.6f)))
            .Spaced(40).At(Anchor.Bottom, 0, 300);
        var hud = Stack(
            Plate(Caption("ShootingScoreCaption").Inked(Inks.Mist), ScoreText = Title().Saying("0").InSize(64).Inked(Inks.Card))
                .At(Anchor.TopLeft, 60, -40),
            Plate(Timer).Wide(240).At(Anchor.Top, 0, -40),
            Plate(Bullets).At(Anchor.BottomRight, -60, 48));
        return Stack(
                Scenery("Range/Backdrop"),
                lanes,
                Scenery("Range/Counter"),
                hud.With(new SafeAreaRoot()),
                ScoreObject,
                Crosshair)
            .With(ReloadSound, new AudioSnapshotForScene { TargetSnapshot = Mixers.Current.AwayFromTheDesk });
    }
}
