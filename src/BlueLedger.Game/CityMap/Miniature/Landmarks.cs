namespace BlueLedger.Game.CityMap.Miniature;

/// <summary>The eight buildings that must be known by their shapes alone.</summary>
public sealed class Landmarks
{
    /// <summary>How far a landmark shows to any side of the point half-way up it.</summary>
    public static float ReachOf(BlockKinds landmark) => 0.5f + (HeightOf(landmark) / 2);

    /// <summary>How far a landmark rises, and so where its sign floats.</summary>
    public static float HeightOf(BlockKinds landmark) => landmark switch
    {
        BlockKinds.Corporation => 1.9f,
        BlockKinds.CityHall or BlockKinds.Church => 1.25f,
        BlockKinds.Station or BlockKinds.Union => 0.8f,
        _ => 0.6f,
    };
}
