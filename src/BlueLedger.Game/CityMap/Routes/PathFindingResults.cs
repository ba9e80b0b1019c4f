namespace BlueLedger.Game.CityMap.Routes;

/// <summary>The way from the station to the point of the roads that is nearest to a goal.</summary>
public sealed class PathFindingResults
{
    /// <summary>The nodes in driving order, from the station to the last one before the goal.</summary>
    public List<int> PathIndices { get; } = [];

    /// <summary>The far end of the road on which the goal lies.</summary>
    public int LastEdgeOtherNodeIndex { get; set; }

    /// <summary>The share of that road that is driven.</summary>
    public float LastEdgeFill { get; set; }

    public Vector3 NearGoalPos { get; set; }

    public float Length { get; set; }
}
