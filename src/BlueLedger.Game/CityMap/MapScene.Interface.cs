using BlueLedger.Game.Dispatch.Hud;

namespace BlueLedger.Game.CityMap;

// What the player works with: the buildings that open windows, and all that lies over the map.
public sealed partial class MapScene
{
    private static ClickableBuilding[] CreateBuildings() =>
    [
        Make<PoliceStationBuildingOnMap>(),
        Make<CityHallBuildingOnMap>(),
        Make(new MafiaBuildingOnMap { NewMafia = false }),
        Make(new MafiaBuildingOnMap { NewMafia = true }),
        Make<LabourUnionBuildingOnTheMap>(),
        Make<ChurchBuildingOnTheMap>(),
        Make<AtticusCorpBuildingOnTheMap>(),
        Make<RobespiereBuildingOnTheMap>(),
    ];

    private static Node CreateInterface() => Make<MapHud>().Node;
}
