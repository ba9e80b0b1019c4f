namespace BlueLedger.Game.CityMap.Routes;

/// <summary>The search's frontier. Of equal priorities the earliest is taken, so that a route never varies.</summary>
public sealed class AStarPriorityQueue
{
    private readonly PriorityQueue<GraphNode, (float Priority, int Order)> elements = new();
    private int enqueued;

    public int Count => elements.Count;

    public void Enqueue(GraphNode item, float priority) => elements.Enqueue(item, (priority, enqueued++));

    public GraphNode Dequeue() => elements.Dequeue();

    public void Clear() => elements.Clear();
}
