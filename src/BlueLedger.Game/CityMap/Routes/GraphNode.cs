namespace BlueLedger.Game.CityMap.Routes;

/// <summary>A point of the road network.</summary>
public sealed class GraphNode(Vector3 position, int index, string name)
{
    public Vector3 Position { get; set; } = position;

    public int Index { get; } = index;

    public string Name { get; } = name;

    public static float Heuristic(GraphNode a, GraphNode b) => Vector3.Distance(a.Position, b.Position);
}

/// <summary>A straight road between two nodes, by their indices. It can be driven both ways.</summary>
public readonly record struct RouteConnection(int NodeIndex1, int NodeIndex2);

/// <summary>A graph as the search sees it.</summary>
public interface IWeightedGraph
{
    float Cost(GraphNode a, GraphNode b);

    IEnumerable<GraphNode> Neighbors(GraphNode id);
}
