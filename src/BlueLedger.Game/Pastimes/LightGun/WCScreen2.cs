/*
 * Sends the bandits out on a timer, not on their deaths, so several can be out at once. The script
 * picks a free doorway and a look, hands the doorway two callbacks, one for a hit and one for a
 * shot at the player, and then waits out the interval. The flag set by KillPlayer ends the script,
 * and if it is still false at the end the scene moves on.
 */
namespace BlueLedger.Game.Pastimes.LightGun;

/// <summary>The street: fifteen bandits, one after another, each from a door that nobody else is using.</summary>
public sealed class WCScreen2 : WCScreen
{
    public const int Bandits = 15;

    public static readonly WCCharacterLook[] BanditPrefabs =
    [
        new("Knuckles", false, "Aim", WCCharacterLook.Standing),
        new("Stubbs", false, "Aim", WCCharacterLook.Standing),
        new("Mayor", false, "Aim", WCCharacterLook.Standing),
        new("Moneyman", false, "Aim", WCCharacterLook.Standing),
        new("Sands", false, "Aim", WCCharacterLook.Standing),
        new("Quill", false, "Aim", WCCharacterLook.Standing),
    ];

    /// <summary>Where the five doorways stand, by the lower left corner of each.</summary>
    private static readonly Vector2[] Doors = [new(135, 262), new(520, 262), new(860, 262), new(1200, 262), new(1565, 262)];

    private const float DoorWidth = 220;
    private const float DoorHeight = 330;
    private const float CharacterScale = 0.74f;

    private bool playerIsDead;

    public WCBuildingDoorway[] Doorways { get; private set; } = [];

    /// <summary>Bandits sent out so far.</summary>
    public int Spawned { get; private set; }

    public override IEnumerable<Wait> DoScreenCoroutine()
    {
        yield return Wait.Seconds(1);
        // Fifteen intervals take 30 s, or 37.5 s with a gamepad.
        var interval = UsingGamepad ? 2.5f : 2f;
        var delay = UsingGamepad ? 1.5f : 1f;
        CrossHair.EnableControl();
        for (var i = 0; i < Bandits; i++)
        {
            // The opening is fixed: the first door and the last look in the table. Later doors and
            // looks are drawn at random.
            WCBuildingDoorway? doorway = i == 0 ? Doorways[0] : null;
            while (doorway is null)
            {
                // Three doors always leave one free while the player lives; if none is, the next frame will tell.
                doorway = GetUnusedDoorway();
                if (doorway is null)
                {
                    yield return Wait.Frame;
                }
            }

            var template = i == 0 ? BanditPrefabs[^1] : BanditPrefabs[Dice.Rules.Range(0, BanditPrefabs.Length)];
            // Declared inside the loop, so each callback keeps its own doorway and the points rise
            // from the door where that bandit stood.
            var at = doorway;
            doorway.SpawnCharacter(
                template,
                1,
                delay,
                () =>
                {
                    ScreenFlash.FlashWhite();
                    WildCorruptionist.AddScore(100, at.Node.ScreenRect.Center);
                },
                KillPlayer);
            Spawned++;
            yield return Wait.Seconds(interval);
            // Looked at after the interval, so the script may run on for up to 2.5 s after the
            // fatal shot, but no further bandit is sent out.
            if (playerIsDead)
            {
                yield break;
            }
        }

        CrossHair.DisableControl();
        yield return Wait.Seconds(2);

        // The last bandit may still have fired after the player's sight went off.
        if (!playerIsDead)
        {
            WildCorruptionist.GoToNextScreen(2);
        }
    }

    protected override Node Build()
    {
        // The table only sets how many doorways are made here; the loop below gives each its
        // place, so both arrays share one order.
        Doorways = [.. Doors.Select(static _ => Make(new WCBuildingDoorway(DoorWidth, DoorHeight, CharacterScale)))];
        for (var i = 0; i < Doors.Length; i++)
        {
            Doorways[i].Node.Position = Doors[i];
        }

        return Stack([Scenery("LightGun/Street"), .. Doorways])
            .Sized(WildCorruptionist.FieldWidth, WildCorruptionist.FieldHeight);
    }

    private WCBuildingDoorway? GetUnusedDoorway()
    {
        // This test must come first: the loop below draws until it hits a free door and would
        // never end if all were taken.
        if (Doorways.All(static doorway => doorway.IsBeingUsed))
        {
            return null;
        }

        while (true)
        {
            var doorway = Doorways[Dice.Rules.Range(0, Doorways.Length)];
            if (!doorway.IsBeingUsed)
            {
                return doorway;
            }
        }
    }

    private void KillPlayer()
    {
        // Bandits in different doors can each fire, and only the first shot may flash and end the
        // game.
        if (playerIsDead)
        {
            return;
        }

        playerIsDead = true;
        CrossHair.DisableControl();
        ScreenFlash.FlashRed();
        WildCorruptionist.GamOver(false);
    }
}
