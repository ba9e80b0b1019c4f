/*
 * Plays two duels in a row through one routine. The script waits for each Duel, and a Duel waits
 * for the flag that the bandit's hit callback sets. The sight starts off, is switched on by a
 * callback from WalkInto, and goes off again as soon as either side is shot. After the second duel
 * the scene is asked for the next screen.
 */
namespace BlueLedger.Game.Pastimes.LightGun;

/// <summary>The duel: two bandits walk up one after the other, and the second one gives himself up when hit.</summary>
public sealed class WCScreen1 : WCScreen
{
    public static readonly WCCharacterLook First = new("Lyle", false, "Stand", WCCharacterLook.Standing);
    public static readonly WCCharacterLook Second = new("Dutch", false, "Stand", WCCharacterLook.Standing);

    private static readonly Vector2 Bandit1Start = new(-260, 150);
    private static readonly Vector2 Bandit1Destination = new(640, 150);
    private static readonly Vector2 Bandit2Start = new(2180, 150);
    private static readonly Vector2 Bandit2Destination = new(1260, 150);

    /// <summary>
    /// Shared by both duels. Duel clears it before each walk, or the second would end at once on
    /// the first one's result.
    /// </summary>
    private bool dead;

    public WCCharacter Bandit1 { get; private set; } = null!;

    public WCCharacter Bandit2 { get; private set; } = null!;

    public override IEnumerable<Wait> DoScreenCoroutine()
    {
        CrossHair.DisableControl();
        yield return Wait.Seconds(1);
        var delay = UsingGamepad ? 1.5f : 1f;
        yield return Wait.For(Duel(Bandit1, Bandit1Start, Bandit1Destination, delay));
        yield return Wait.Seconds(1);
        // Set before the walk begins, and only for the second bandit.
        Bandit2.ShouldSurrender = true;
        yield return Wait.For(Duel(Bandit2, Bandit2Start, Bandit2Destination, delay));
        yield return Wait.Seconds(2);
        WildCorruptionist.GoToNextScreen(2);
    }

    protected override Node Build()
    {
        Bandit1 = Make(new WCCharacter(First));
        Bandit2 = Make(new WCCharacter(Second));
        Bandit1.Node.Scale = Bandit2.Node.Scale = new Vector2(1.55f);
        // The pivot is the middle of the bottom edge, so the scale of 1.55 leaves the feet where
        // the position puts them.
        Bandit1.Node.Pivot = Bandit2.Node.Pivot = new Vector2(0.5f, 0);
        return Stack(Scenery("LightGun/Duel"), Bandit1, Bandit2)
            .Sized(WildCorruptionist.FieldWidth, WildCorruptionist.FieldHeight);
    }

    /// <summary>
    /// Both stay hidden until Duel switches on the one whose turn it is.
    /// </summary>
    protected override void OnCreate() => Bandit1.Node.Active = Bandit2.Node.Active = false;

    private IEnumerable<Wait> Duel(WCCharacter bandit, Vector2 from, Vector2 to, float delay)
    {
        bandit.Node.Active = true;
        dead = false;
        bandit.WalkInto(
            from,
            to,
            3,
            1,
            delay,
            CrossHair.EnableControl,
            () =>
            {
                WildCorruptionist.AddScore(100, bandit.Node.ScreenRect.Center);
                CrossHair.DisableControl();
                ScreenFlash.FlashWhite();
                dead = true;
            },
            () =>
            {
                CrossHair.DisableControl();
                ScreenFlash.FlashRed();
                // The flag stays false on this path, which holds the script at the wait below.
                WildCorruptionist.GamOver(false);
            });

        // Shot by him, the player never sees the next bandit: the end of the game takes over.
        yield return Wait.Until(() => dead);
    }
}
