namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>
/// Plays the light gun of Jack's dream: it starts the game, shoots whoever takes aim, and wakes him when it is over.
/// A careful player hits what he aims at; the others miss one shot in three.
/// </summary>
public sealed class LightGunPlaybook : Playbook
{
    private const float Miss = 160;

    public LightGunPlaybook() => InScene("WildCorruptionist", Play, Urgency.Pressing);

    private static WildCorruptionist? Dream => WildCorruptionist.Instance;

    private bool Play()
    {
        if (Dream is not { } dream || dream.IsPaused)
        {
            return false;
        }

        if (dream.IsOver)
        {
            Game.Press(InputActions.Submit);
            return true;
        }

        if (dream.Screens[0] is WCMenu { Options.IsActiveInHierarchy: true } menu && dream.CurrentScreen == 0)
        {
            // A pad or the keys start it with Submit; there is nothing to select on the title.
            if (Game.Device is DeviceKind.Gamepad or DeviceKind.Keyboard)
            {
                Game.Press(InputActions.Submit);
                return true;
            }

            return Player.TryClick(menu.Entry);
        }

        if (!dream.CrossHair.IsControlling || Target(dream) is not { } target)
        {
            return false;
        }

        var point = target.Area.Center;
        if (!Player.IsCareful && Player.Luck.Range(0, 3) == 0)
        {
            point += new Vector2(Player.TossesHeads() ? Miss : -Miss, 0);
        }

        Game.ShootAt(point);
        return true;
    }

    /// <summary>The first hit area of somebody who can be shot now.</summary>
    private static WCCharacterCollider? Target(WildCorruptionist dream)
    {
        IEnumerable<WCCharacter?> people = dream.Screens[dream.CurrentScreen] switch
        {
            WCScreen1 duel => [duel.Bandit1, duel.Bandit2],
            WCScreen2 street => street.Doorways.Select(static door => door.Character),
            WCScreen3 last => [last.Woman, last.Gentleman, last.Door.Character],
            _ => [],
        };
        return people.Where(static person => person is { IsAiming: true, IsKilled: false, Shot: false })
            .SelectMany(static person => person!.Colliders)
            .FirstOrDefault(static area => area.Node.IsActiveInHierarchy && !IsDeadHalf(area));
    }

    /// <summary>One of the couple already down; his hit area stays, but shooting it again wastes the shot.</summary>
    private static bool IsDeadHalf(WCCharacterCollider area) =>
        area.Node.FindAbove<WCCharacter>() is { Look.IsCouple: true } couple
        && couple.IsDown(couple.Colliders.ToList().IndexOf(area) + 1);
}
