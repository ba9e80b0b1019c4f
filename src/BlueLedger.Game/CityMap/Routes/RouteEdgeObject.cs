namespace BlueLedger.Game.CityMap.Routes;

/// <summary>One road, with a line on it for each route that uses it in this frame.</summary>
public sealed class RouteEdgeObject(int startNodeIndex, Vector2 startNode, int endNodeIndex, Vector2 endNode)
{
    private readonly List<RouteLine> lines = [];

    /// <summary>Later lines lie over earlier ones.</summary>
    public ReadOnlyList<RouteLine> Lines => new(lines);

    public float Length { get; } = Vector2.Distance(startNode, endNode);

    public bool Connects(int index) => index == startNodeIndex || index == endNodeIndex;

    /// <summary>The point at a share of the way towards one of the two nodes.</summary>
    public Vector2 GetPositionOnEdge(int index, float fill) =>
        Vector2.Lerp(startNode, endNode, index == endNodeIndex ? fill : 1 - fill);

    public void FillTowards(int nodeIndex, float amount, Color color) =>
        lines.Add(new RouteLine(GetPositionOnEdge(nodeIndex, 0), GetPositionOnEdge(nodeIndex, amount), color));

    public void ClearFills() => lines.Clear();
}

/// <summary>A stretch of a route on the routes canvas.</summary>
public readonly record struct RouteLine(Vector2 From, Vector2 To, Color Color);
