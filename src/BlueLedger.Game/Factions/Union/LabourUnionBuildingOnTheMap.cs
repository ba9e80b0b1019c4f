namespace BlueLedger.Game.Factions.Union;

/// <summary>The union hall on the map. Its doors open once the union knows the chief.</summary>
public sealed class LabourUnionBuildingOnTheMap : ClickableBuildingSingleton<LabourUnionBuildingOnTheMap>
{
    public override BlockKinds Landmark => BlockKinds.Union;

    public override bool IsAvailable => GameManager.State.LabourUnion.IsAvailable;

    public override void Enable()
    {
        base.Enable();
        LabourUnionServicesWindow.PreloadWindow();
    }

    protected override void OnClick() => LabourUnionServicesWindow.Instance.Open();
}
