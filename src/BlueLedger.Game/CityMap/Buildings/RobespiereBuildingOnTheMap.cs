namespace BlueLedger.Game.CityMap.Buildings;

/// <summary>The old observatory, which is on the map and never has anything to say to the chief.</summary>
public sealed class RobespiereBuildingOnTheMap : ClickableBuildingSingleton<RobespiereBuildingOnTheMap>
{
    public override BlockKinds Landmark => BlockKinds.Robespiere;

    public override bool IsAvailable => false;
}
