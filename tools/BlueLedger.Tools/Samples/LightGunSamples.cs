/*
 * Plays the light gun game to a chosen street or ending. After StartTheLightGun the screens are
 * taken from WildCorruptionist.Instance by index and cast to their types, so the indexes and casts
 * must match the order of its screens. Both bandits of the duel are shot before the street is
 * played, and the street before the last screen.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The light gun of Jack's dream: its title, its three streets and its two endings.</summary>
public static class LightGunSamples
{
    private const string Dream = "WildCorruptionist";
    private const int Coma = 30;

    [Sample(Scene = Dream, Day = Coma)]
    public static void LightGunTitle(TestGame game) => game.Run(1.5f);

    [Sample(Scene = Dream, Day = Coma)]
    public static void LightGunDuel(TestGame game)
    {
        game.StartTheLightGun();
        var duel = (WCScreen1)WildCorruptionist.Instance!.Screens[1];
        // The pointer is placed only once the bandit is aiming, at an offset from the centre of
        // his collider.
        game.RunUntil(() => duel.Bandit1.IsAiming);
        game.PointerMove(duel.Bandit1.Collider.Area.Center + new Vector2(30, 60));
        game.Step(2);
    }

    [Sample(Scene = Dream, Day = Coma)]
    public static void LightGunStreet(TestGame game)
    {
        game.StartTheLightGun();
        var duel = (WCScreen1)WildCorruptionist.Instance!.Screens[1];
        game.Shoot(duel.Bandit1);
        game.Shoot(duel.Bandit2);
        game.ShootTheStreet(spare: 12);
        game.Run(0.9f);
    }

    [Sample(Scene = Dream, Day = Coma)]
    public static void LightGunLastStreet(TestGame game)
    {
        game.StartTheLightGun();
        var duel = (WCScreen1)WildCorruptionist.Instance!.Screens[1];
        game.Shoot(duel.Bandit1);
        game.Shoot(duel.Bandit2);
        game.ShootTheStreet();
        var last = (WCScreen3)WildCorruptionist.Instance!.Screens[3];
        // The pattern also covers a door with no character in it, and waits until one stands there
        // aiming.
        game.RunUntil(() => last.Door.Character is { IsAiming: true });
        game.Shoot(last.Woman);
        game.Run(0.5f);
    }

    [Sample(Scene = Dream, Day = Coma)]
    public static void LightGunLost(TestGame game)
    {
        game.StartTheLightGun();
        var duel = (WCScreen1)WildCorruptionist.Instance!.Screens[1];
        game.Shoot(duel.Bandit1);
        // The second bandit is left standing, and the game runs on until it is over.
        game.RunUntil(() => WildCorruptionist.Instance!.IsOver);
        game.Run(1);
    }
}
