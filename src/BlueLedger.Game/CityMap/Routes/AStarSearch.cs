namespace BlueLedger.Game.CityMap.Routes;

/// <summary>The shortest way between two nodes. Its result holds until the next search.</summary>
public sealed class AStarSearch
{
    private readonly Dictionary<GraphNode, GraphNode> cameFrom = [];
    private readonly Dictionary<GraphNode, float> costSoFar = [];
    private readonly AStarPriorityQueue frontier = new();

    /// <summary>The node that another was reached from; none if it was not reached.</summary>
    public GraphNode? CameFrom(GraphNode node) => cameFrom.GetValueOrDefault(node);

    public void Search(IWeightedGraph graph, GraphNode start, GraphNode goal)
    {
        frontier.Clear();
        cameFrom.Clear();
        costSoFar.Clear();
        frontier.Enqueue(start, 0);
        (cameFrom[start], costSoFar[start]) = (start, 0);
        while (frontier.Count > 0 && frontier.Dequeue() is var current && current != goal)
        {
            foreach (var next in graph.Neighbors(current))
            {
                var cost = costSoFar[current] + graph.Cost(current, next);
                if (cost < costSoFar.GetValueOrDefault(next, float.PositiveInfinity))
                {
                    (cameFrom[next], costSoFar[next]) = (current, cost);
                    frontier.Enqueue(next, cost + GraphNode.Heuristic(next, goal));
                }
            }
        }
    }
}
