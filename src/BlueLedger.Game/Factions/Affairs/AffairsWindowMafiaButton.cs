/*
 * Shows the mafia's card with the name, emblem and portrait of the family now in charge.
 */
namespace BlueLedger.Game.Factions.Affairs;

/// <summary>The ruling family's card in the affairs window.</summary>
public sealed class AffairsWindowMafiaButton() : AffairsButtonBase("Mafia", BlockKinds.SandsHouse)
{
    protected override void CheckStatus()
    {
        var mafia = GameManager.State.Mafia;
        (IsUnknown, IsDefeated) = (!mafia.IsIntroduced, mafia.IsEliminated);
        // Replaces the title the base has just set; while the family is unknown, the base then
        // overwrites it with the stranger's text.
        Text.Text = Localize("AffairsMafiaFamily", mafia.FamilyName);
        (Emblem.Path, Portrait.Path) = (Mafia.EmblemOf(mafia.IsNewMafia), Mafia.PortraitOf(mafia.IsNewMafia));
    }

    protected override void OnClick() => MafiaServicesWindow.Instance.Open();
}
