/*
 * Finds the way from the station to the point of the road network nearest to a goal. CalculatePath
 * first moves nearGoalNode to that point and notes the ends of its road, then runs the search,
 * which asks Neighbors for a view of the roads in which that road is cut in two. The node, its
 * neighbours and the search are shared by all calls, so the outcome is copied into the caller's
 * results before the next call overwrites it.
 */
namespace BlueLedger.Game.CityMap.Routes;

/// <summary>
/// The city's roads. For each search, the road nearest to the goal is split by a node of the goal's own.
/// </summary>
public sealed class MapWeightedGraph : IWeightedGraph
{
    private readonly RouteConnection[] connections;
    private readonly GraphNode[] nodes;
    private readonly GraphNode startNode;
    private readonly ILookup<GraphNode, GraphNode> neighborsMap;
    private readonly AStarSearch search = new();
    private readonly GraphNode nearGoalNode = new(default, -1, "NearGoal");
    private GraphNode nearGoalNeighbour1;
    private GraphNode nearGoalNeighbour2;
    /// <summary>
    /// The goal's place on its road, as a share of the way from neighbour 1 to neighbour 2. At 0.3,
    /// a route that arrives from neighbour 2 drives 0.7 of the road.
    /// </summary>
    private float fillTowardsNeighbor2;

    public MapWeightedGraph(IReadOnlyList<Vector2> junctions, int start, RouteConnection[] connections)
    {
        this.connections = connections;
        nodes = [.. junctions
            .Select((junction, index) => new GraphNode(new Vector3(junction, 0), index, $"Junction {index}"))];
        startNode = nearGoalNeighbour1 = nearGoalNeighbour2 = nodes[start];
        // Both directions of a road go in; Distinct keeps a road that is listed twice from giving
        // a neighbour twice.
        neighborsMap = connections
            .SelectMany(road => new[] { road, new RouteConnection(road.NodeIndex2, road.NodeIndex1) })
            .Distinct()
            .ToLookup(road => nodes[road.NodeIndex1], road => nodes[road.NodeIndex2]);
    }

    public float Cost(GraphNode a, GraphNode b) => GraphNode.Heuristic(a, b);

    public IEnumerable<GraphNode> Neighbors(GraphNode id) =>
        id == nearGoalNeighbour1 ? TowardsGoal(id, nearGoalNeighbour2)
        : id == nearGoalNeighbour2 ? TowardsGoal(id, nearGoalNeighbour1)
        : neighborsMap[id];

    /// <summary>A goal that no road leads to is logged, and gives a route of no length.</summary>
    public void CalculatePath(Vector3 goal, PathFindingResults results)
    {
        GenerateNewNodeNearGoal(goal);
        search.Search(this, startNode, nearGoalNode);
        results.PathIndices.Clear();
        results.Length = 0;
        results.NearGoalPos = nearGoalNode.Position;
        if (search.CameFrom(nearGoalNode) is not { } lastRoadNode)
        {
            Log.Error($"No road leads to {goal}.");
            return;
        }

        // Walks back from the goal, so predecessors go in at the front: a way from 3 over 5
        // inserts 5, then 3, and gives [3, 5]. The goal's own index of -1 stays out.
        for (var node = nearGoalNode; node != startNode; node = search.CameFrom(node)!)
        {
            var predecessor = search.CameFrom(node)!;
            results.PathIndices.Insert(0, predecessor.Index);
            results.Length += Cost(node, predecessor);
        }

        (results.LastEdgeOtherNodeIndex, results.LastEdgeFill) = lastRoadNode == nearGoalNeighbour1
            ? (nearGoalNeighbour2.Index, fillTowardsNeighbor2)
            : (nearGoalNeighbour1.Index, 1 - fillTowardsNeighbor2);
    }

    /// <summary>
    /// Drops the direct road to the other end, so that the cut road can be crossed through the goal
    /// node alone.
    /// </summary>
    private IEnumerable<GraphNode> TowardsGoal(GraphNode end, GraphNode otherEnd) =>
        neighborsMap[end].Where(neighbor => neighbor != otherEnd).Append(nearGoalNode);

    private void GenerateNewNodeNearGoal(Vector3 goal)
    {
        var best = float.MaxValue;
        foreach (var connection in connections)
        {
            var (a, b) = (nodes[connection.NodeIndex1], nodes[connection.NodeIndex2]);
            var point = MathExtensions.GetNearestPointToLine(a.Position, b.Position, goal, out var fill);
            if (Vector3.Distance(point, goal) is var distance && distance < best)
            {
                (best, fillTowardsNeighbor2, nearGoalNode.Position) = (distance, fill, point);
                (nearGoalNeighbour1, nearGoalNeighbour2) = (a, b);
            }
        }
    }
}
