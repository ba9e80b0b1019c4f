namespace BlueLedger.Game.CityMap.Plan;

/// <summary>What stands on a block. The landmarks come first; their values number their parts of the model.</summary>
public enum BlockKinds
{
    Station = 1,
    CityHall,
    SandsHouse,
    VargasHouse,
    Church,
    Union,
    Corporation,
    Robespiere,

    Houses,
    Mall,
    OldTown,
    Midtown,
    Towers,
    Projects,
    Warehouses,
    Works,
    Tanks,
    PowerPlant,
    Scrapyard,
    Depot,
    RailYard,
    Square,
    Park,
    Lake,
    Cemetery,
    Ballpark,
    Fairground,
}

/// <summary>Tells the landmarks from the rest.</summary>
public static class BlockKindsExtensions
{
    extension(BlockKinds kind)
    {
        public bool IsLandmark => kind <= BlockKinds.Robespiere;
    }
}
