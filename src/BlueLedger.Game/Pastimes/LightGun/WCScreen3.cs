/*
 * Brings in the woman and the gentleman, then the couple, and only then switches on the sight. The
 * hit callbacks record the deaths in two flags and a counter, and the script waits on all three
 * before it ends the game as won. Hits add no points here, because the win replaces the score
 * anyway.
 */
namespace BlueLedger.Game.Pastimes.LightGun;

/// <summary>
/// The last street. Nobody here has a gun: a woman, a gentleman and a couple in a doorway put up their hands, and the
/// dream is over when all four are down.
/// </summary>
public sealed class WCScreen3 : WCScreen
{
    public static readonly WCCharacterLook WomanLook = new("Woman", true, "Stand", WCCharacterLook.Standing);
    public static readonly WCCharacterLook GentlemanLook = new("Gentleman", true, "Stand", WCCharacterLook.Standing);

    /// <summary>Two people in one picture, each with a hit area of their own that does not touch the other's.</summary>
    public static readonly WCCharacterLook CouplePrefab =
        new("Couple", true, "HandsUp", new Rect(0.1f, 0.02f, 0.33f, 0.88f), new Rect(0.55f, 0.02f, 0.33f, 0.88f));

    private static readonly Vector2 WomanStart = new(-240, 140);
    private static readonly Vector2 WomanDestination = new(520, 140);
    private static readonly Vector2 GentlemanStart = new(2160, 140);
    private static readonly Vector2 GentlemanDestination = new(1420, 140);
    private static readonly Vector2 DoorPosition = new(790, 300);

    private bool womanDead;
    private bool gentlemanDead;
    /// <summary>
    /// The couple are one look with two hit areas, so their deaths are counted up to 2 where the
    /// others need only a flag.
    /// </summary>
    private int coupleDeaths;

    public WCCharacter Woman { get; private set; } = null!;

    public WCCharacter Gentleman { get; private set; } = null!;

    public WCBuildingDoorway Door { get; private set; } = null!;

    public override IEnumerable<Wait> DoScreenCoroutine()
    {
        CrossHair.DisableControl();
        yield return Wait.Seconds(1);
        Woman.Node.Active = Gentleman.Node.Active = true;
        (womanDead, gentlemanDead) = (false, false);
        // The two null callbacks are those that switch on the sight and lose the game in the duel.
        // Here the script switches on the sight itself, and nothing on this screen ends the game
        // as lost.
        Woman.WalkInto(WomanStart, WomanDestination, 4, 2, 1, null, () =>
        {
            womanDead = true;
            ScreenFlash.FlashWhite();
        }, null);
        Gentleman.WalkInto(GentlemanStart, GentlemanDestination, 4, 2, 1, null, () =>
        {
            gentlemanDead = true;
            ScreenFlash.FlashWhite();
        }, null);
        yield return Wait.Seconds(2);
        // Cleared before the door opens, so that the count belongs to this couple.
        coupleDeaths = 0;
        Door.SpawnCharacter(CouplePrefab, 3, 1, () =>
        {
            coupleDeaths++;
            ScreenFlash.FlashWhite();
        }, null);
        yield return Wait.Seconds(4);
        // By now 1 + 2 + 4 = 7 seconds of the script have passed, and until then the player cannot
        // shoot.
        CrossHair.EnableControl();
        yield return Wait.Until(() => womanDead && gentlemanDead && coupleDeaths >= 2);
        yield return Wait.Seconds(1);
        CrossHair.DisableControl();
        ScreenFlash.FlashGreen();
        WildCorruptionist.GamOver(true);
        Log.Info("Won!");
    }

    protected override Node Build()
    {
        Woman = Make(new WCCharacter(WomanLook));
        Gentleman = Make(new WCCharacter(GentlemanLook));
        Woman.Node.Scale = Gentleman.Node.Scale = new Vector2(1.4f);
        Woman.Node.Pivot = Gentleman.Node.Pivot = new Vector2(0.5f, 0);
        Door = Make(new WCBuildingDoorway(340, 400, 0.7f));
        Door.Node.Position = DoorPosition;
        return Stack(Scenery("LightGun/LastStreet"), Door, Woman, Gentleman)
            .Sized(WildCorruptionist.FieldWidth, WildCorruptionist.FieldHeight);
    }

    /// <summary>
    /// Hidden while the screen slides in; the script switches both on just before they walk.
    /// </summary>
    protected override void OnCreate() => Woman.Node.Active = Gentleman.Node.Active = false;
}
