namespace BlueLedger.Game.Factions.Church;

/// <summary>The cathedral on the map, open to the chief from the bishop's first errand until its gang falls.</summary>
public sealed class ChurchBuildingOnTheMap : ClickableBuildingSingleton<ChurchBuildingOnTheMap>
{
    public override BlockKinds Landmark => BlockKinds.Church;

    public override bool IsAvailable => GameManager.State.Church is { IsAvailable: true, IsEliminated: false };

    public override void Enable()
    {
        base.Enable();
        ChurchMissionDispatchWindow.PreloadWindow();
    }

    protected override void OnClick() => ChurchServicesWindow.Instance.Open();
}
