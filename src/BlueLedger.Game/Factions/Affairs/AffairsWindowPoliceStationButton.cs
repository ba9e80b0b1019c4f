namespace BlueLedger.Game.Factions.Affairs;

/// <summary>The police station's card in the affairs window.</summary>
public sealed class AffairsWindowPoliceStationButton() : AffairsButtonBase("PoliceStation", BlockKinds.Station)
{
    protected override void CheckStatus() => IsUnknown = !GameManager.State.Employees.IsPoliceStationIntroduced;

    protected override void OnClick() => PoliceStationWindow.Instance.Open();
}
