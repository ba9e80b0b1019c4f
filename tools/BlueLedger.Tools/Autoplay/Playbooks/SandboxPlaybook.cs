namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>
/// Free play: gives one officer a name of the player's own by keyboard on the first morning, takes Saturday's range
/// when the station can put up its chief, and shoots there at what looks dangerous.
/// </summary>
public sealed class SandboxPlaybook : Playbook
{
    private static readonly string[] Names = ["Ruth", "Abe", "Nell", "Otis"];

    private bool renamed;

    public SandboxPlaybook()
    {
        InWindow<SandboxStartWindow>(StartTheRun);
        InWindow<RenameEmployeeWindow>(Rename);
        InWindow<ShootingRangeInvitationWindow>(window =>
            Player.TryClick(window.YesButton.Interactable && (Player.IsCareful || Player.TossesHeads())
                ? window.YesButton
                : Sight.Control("No")));
        InWindow<ShootingResultWindow>(_ => Game.Press(InputActions.Submit));
        InWindow<SandboxResultsWindow>(_ => Player.TryClick("SandboxResultsButton"));
        InScene("ShootingRange", Shoot, Urgency.Pressing);
    }

    private void StartTheRun(SandboxStartWindow window)
    {
        if (!renamed && Player.TryClick(window.Cards.FirstOrDefault(Player.CanUse)))
        {
            return;
        }

        Player.TryClick("SandboxStartButton");
    }

    /// <summary>Types over the first name; a pad or a finger asks for the keyboard on the screen first.</summary>
    private void Rename(RenameEmployeeWindow window)
    {
        renamed = true;
        if (Game.Device == DeviceKind.Gamepad)
        {
            Game.Press(InputActions.Submit);
        }
        else if (Game.Device == DeviceKind.TouchScreen)
        {
            Game.Click(window.Name);
        }

        for (var i = window.Name.Text.Length; i > 0; i--)
        {
            Game.Press(Key.Backspace);
        }

        Game.Type(Names[Player.Luck.Range(0, Names.Length)]);
        Game.Step();
        if (Game.Device == DeviceKind.Gamepad)
        {
            Game.Press(InputActions.Action2);
        }
        else
        {
            Player.TryClick(window.AcceptButton);
        }
    }

    /// <summary>A careful chief shoots only shooters; the others fire at whatever stands up.</summary>
    private bool Shoot()
    {
        if (ShootingRange.Instance is not { GameOver: false } range)
        {
            return false;
        }

        var target = range.Targets.FirstOrDefault(target =>
            target.IsCompletelyUp && !target.IsHit && (target.IsShooter || !Player.IsCareful));
        if (target is null)
        {
            return false;
        }

        Game.Shoot(target);
        return true;
    }
}
