namespace BlueLedger.Game.Factions.Corporation;

/// <summary>The corporation's offices on the map, open to the chief while it has business with him.</summary>
public sealed class AtticusCorpBuildingOnTheMap : ClickableBuildingSingleton<AtticusCorpBuildingOnTheMap>
{
    public override BlockKinds Landmark => BlockKinds.Corporation;

    public override bool IsAvailable => GameManager.State.Atticus.IsAvailable;

    public override void Enable()
    {
        base.Enable();
        AtticusServicesWindow.PreloadWindow();
    }

    protected override void OnClick() => AtticusServicesWindow.Instance.Open();
}
