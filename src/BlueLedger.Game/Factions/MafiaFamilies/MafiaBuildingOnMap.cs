namespace BlueLedger.Game.Factions.MafiaFamilies;

/// <summary>A family's house on the map. Only that of the family in charge can be visited.</summary>
public sealed class MafiaBuildingOnMap : ClickableBuildingSingleton<MafiaBuildingOnMap>
{
    public bool NewMafia { get; init; }

    public override BlockKinds Landmark => Mafia.HouseOf(NewMafia);

    public override bool IsAvailable =>
        GameManager.State.Mafia is { IsIntroduced: true, IsEliminated: false } mafia && mafia.IsNewMafia == NewMafia;

    public override void Enable()
    {
        base.Enable();
        MafiaServicesWindow.PreloadWindow();
    }

    protected override void OnClick() => MafiaServicesWindow.Instance.Open();
}
