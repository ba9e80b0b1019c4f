/*
 * Reads the corporation's card status from State.Atticus, where a refused quest counts as missed,
 * and opens its services window on a click.
 */
namespace BlueLedger.Game.Factions.Affairs;

/// <summary>The corporation's card in the affairs window.</summary>
public sealed class AffairsWindowAtticusCorpButton() : AffairsButtonBase("AtticusCorp", BlockKinds.Corporation)
{
    protected override void CheckStatus() =>
        (IsUnknown, IsMissed, IsDefeated) =
        (!GameManager.State.Atticus.IsAvailable, GameManager.State.Atticus.RefusedQuest,
            GameManager.State.Atticus.IsDefeated);

    protected override void OnClick() => AtticusServicesWindow.Instance.Open();
}
