/*
 * Shows city hall as unknown until it is introduced; it is never marked missed or defeated here.
 */
namespace BlueLedger.Game.Factions.Affairs;

/// <summary>City hall's card in the affairs window.</summary>
public sealed class AffairsWindowCityHallButton() : AffairsButtonBase("CityHall", BlockKinds.CityHall)
{
    protected override void CheckStatus() => IsUnknown = !GameManager.State.CityHall.IsIntroduced;

    protected override void OnClick() => CityHallRequestsWindow.Instance.Open();
}
