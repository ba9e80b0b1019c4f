/*
 * Reads the church's card status from State.Church, where a refused errand counts as missed, and
 * opens its services on a click.
 */
namespace BlueLedger.Game.Factions.Affairs;

/// <summary>The church's card in the affairs window.</summary>
public sealed class AffairsWindowChurchButton() : AffairsButtonBase("Church", BlockKinds.Church)
{
    protected override void CheckStatus() =>
        (IsUnknown, IsMissed, IsDefeated) =
        (!GameManager.State.Church.IsAvailable, GameManager.State.Church.RefusedQuest,
            GameManager.State.Church.IsEliminated);

    protected override void OnClick() => ChurchServicesWindow.Instance.Open();
}
