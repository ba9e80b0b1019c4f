using BlueLedger.Game.Factions.Gangs.Interrogation;
using BlueLedger.Game.Factions.Gangs.Torture;

namespace BlueLedger.Tools.Autoplay;

/// <summary>
/// The interrogation room and its basement. A careful chief reads the file and asks what follows from it, so he
/// rarely goes wrong; when the questioning stops he goes downstairs rather than give up the gang, picks what breaks
/// the will for the least health, has the man brought round once, and stops before anything would kill him. The others
/// ask and pick at random, and go downstairs one time in two.
/// </summary>
public sealed class InterrogationPlaybook : Playbook
{
    /// <summary>How often a careful chief still asks the wrong question.</summary>
    private const float Slips = 0.1f;

    public InterrogationPlaybook()
    {
        InWindow<GangInterrogationScreen>(Interrogate);
        InWindow<ReanimateMessageWindow>(window =>
            Player.TryClick(Player.IsCareful || Player.TossesHeads() ? "ReanimateYes" : "ReanimateStop"));
    }

    private void Interrogate(GangInterrogationScreen screen)
    {
        if (screen.Interrogation is not { } interrogation)
        {
            return;
        }

        if (screen.TortureScreen.IsShowing)
        {
            Torture(screen.TortureScreen, interrogation);
        }
        else if (Game.Sees("AnyButtonHint"))
        {
            Game.PressAnyButton();
        }
        else if (screen.Options is { Navigation.IsActivated: true, Buttons: { Count: > 0 } options })
        {
            Player.TryClick(Pick(interrogation, options));
        }
    }

    private GangInterrogationButton? Pick(GangInterrogation interrogation, List<GangInterrogationButton> options)
    {
        if (options.Exists(static option => option.Text == Localize("StartTorture")))
        {
            // Giving up the questioning gives up the gang, so a careful chief always goes downstairs.
            var goesDown = Player.IsCareful || Player.TossesHeads();
            return options.Find(option => option.Text == Localize(goesDown ? "StartTorture" : "EndInterrogation"));
        }

        var right = interrogation.QuestionPacks.SelectMany(static pack => pack.Questions)
            .Where(static question => question.IsRight).Select(static question => question.Question).ToHashSet();
        // The monkey asks whatever comes to hand half the time, and so finds its way downstairs.
        if (Player.StraysThisTime)
        {
            return options[Player.Luck.Range(0, options.Count)];
        }

        var asksRight = Player.IsCareful && Player.Luck.Value >= Slips;
        return asksRight ? options.Find(option => right.Contains(option.Text)) : Player.Choose(options);
    }

    private void Torture(GangTortureScreen room, GangInterrogation interrogation)
    {
        var usable = room.ButtonManager.Buttons.FindAll(static button => button is { Interactable: true, Option: not null });
        if (usable.Count == 0)
        {
            return;
        }

        // Another faint after the first would be a death, so a careful chief stops short of one; the monkey, straying,
        // goes on.
        var safe = usable.FindAll(button =>
            !interrogation.HasFainted || GangInterrogation.Worn(interrogation.HP, button.Option!.HP) > 0);
        var minds = Player.IsCareful && !(interrogation.HasFainted && Player.StraysThisTime);
        if (minds && safe.Count == 0)
        {
            Player.TryClick(room.StopTortureButton);
            return;
        }

        var choice = Player.Choose(minds ? safe : usable, static button => -button.Option!.WP / (float)-button.Option.HP);
        Player.TryClick(choice?.Button);
    }
}
