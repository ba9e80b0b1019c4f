/*
 * Turns the city plan into a road graph for path finding and into one edge object per road for
 * drawing, then hands out routes from a pool through the static GetRoutePlanner methods. In a
 * frame that is not paused, Update empties the edges and advances the routes in list order, and
 * those under way lay their lines on the edges again; DrawLines paints whatever lies there. The
 * static methods that need a map reach it through Present, which throws when there is none.
 */
namespace BlueLedger.Game.CityMap.Routes;

/// <summary>Holds the roads and the pool of routes, and draws the routes over the city.</summary>
public sealed class MapRoutePlanner : View
{
    private const float LineWidth = 7;
    private const float CasingWidth = 12;

    /// <summary>
    /// The order is the drawing order: routes further back add their lines later, and so lie over
    /// the others.
    /// </summary>
    private readonly List<SingleRoutePlanner> planners = [];
    private readonly RouteEdgeObject[] edges;
    private readonly List<RouteEdgeObject>[] edgeMap;
    /// <summary>
    /// Whether the last update may have left lines on the edges, so that idle frames can skip the
    /// clearing.
    /// </summary>
    private bool hasLines;

    public MapRoutePlanner(CityPlan plan)
    {
        Connections = [.. plan.Streets.SelectMany(street => street.Legs)
            .Select(leg => new RouteConnection(leg.From, leg.To))];
        StartNode = plan.Junctions[plan.Station];
        Graph = new MapWeightedGraph(plan.Junctions, plan.Station, Connections);
        edges = Array.ConvertAll(Connections, road => new RouteEdgeObject(
            road.NodeIndex1, plan.Junctions[road.NodeIndex1], road.NodeIndex2, plan.Junctions[road.NodeIndex2]));
        edgeMap = Array.ConvertAll(plan.Junctions, _ => new List<RouteEdgeObject>());
        // Connections and edges run in the same order, so zipping pairs a road with its object.
        // The object is listed under both ends, which lets EdgeBetween find it from either one.
        foreach (var (road, edge) in Connections.Zip(edges))
        {
            edgeMap[road.NodeIndex1].Add(edge);
            edgeMap[road.NodeIndex2].Add(edge);
        }
    }

    public RouteConnection[] Connections { get; }

    /// <summary>The station's place on the routes canvas.</summary>
    public Vector2 StartNode { get; }

    public MapWeightedGraph Graph { get; }

    /// <summary>The panel that a flat map would cover.</summary>
    public required Node PinsRoot { get; init; }

    /// <summary>None on a flat map.</summary>
    public Mp3DLocationCalculator? LocationCalculator { get; init; }

    /// <summary>Within this, a drawn length counts as reached.</summary>
    public float EpsilonDistance { get; init; } = 0.001f;

    public Color CrimeColor { get; init; } = Color.Hex(0xFFB92E);

    public Color InvestigationColor { get; init; } = Color.Hex(0x4A86E8);

    public Color ReinforcementColor { get; init; } = Color.Hex(0xF4503A);

    public Color SideQuestColor { get; init; } = Color.Hex(0x3F7F78);

    /// <summary>The head's colour while the units are on site.</summary>
    public Color ActionColor { get; init; } = Inks.Red;

    public Color GoingBackColor { get; init; } = Color.Hex(0x9CC4F0);

    /// <summary>Every line of this frame.</summary>
    public IEnumerable<RouteLine> Lines => edges.SelectMany(edge => edge.Lines);

    public static MapRoutePlanner? Instance => Runtime.Live<MapRoutePlanner>();

    private static MapRoutePlanner Present =>
        Instance ?? throw new InvalidOperationException("There is no map in this scene.");

    /// <summary>A route in the colour of a call, on top of all others.</summary>
    public static SingleRoutePlanner GetRoutePlanner(Assignment? assignment) => Present.TakeRoute(Present.GetColor(assignment));

    /// <summary>A route in a colour of its own, for what is no call.</summary>
    public static SingleRoutePlanner GetRoutePlanner(Color color) => Present.TakeRoute(color);

    public static Vector2 GetPositionOnMap2D(Vector3 locationPosition) =>
        Present.LocationCalculator?.GetPosition2D(locationPosition.AsVector2()) ?? Present.OnFlatMap(locationPosition);

    public static Vector2 GetPositionOnMapCanvas(Vector3 locationPosition) =>
        Present.LocationCalculator?.GetPosition(locationPosition.AsVector2()) ?? Present.OnFlatMap(locationPosition);

    public RouteEdgeObject? EdgeBetween(int from, int to)
    {
        foreach (var edge in edgeMap[from])
        {
            if (edge.Connects(to))
            {
                return edge;
            }
        }

        return null;
    }

    protected override Node Build() => Sketch(DrawLines).Node;

    protected override void OnCreate() => Runtime.Publish(this);

    protected override void Update()
    {
        if (hasLines)
        {
            Array.ForEach(edges, static edge => edge.ClearFills());
            hasLines = false;
        }

        if (GameManager.IsPaused)
        {
            return;
        }

        foreach (var planner in planners)
        {
            // Read before the planner's update, because a route that fades out in this very update
            // still lays its lines once more, and the next frame must clear them.
            hasLines |= !planner.IsFinished;
            planner.Update(Time.Delta * GameManager.TimeScale);
        }
    }

    private Color GetColor(Assignment? assignment) => assignment switch
    {
        InvestigationTrap or Investigation or InvestigationArrest => InvestigationColor,
        Reinforcement => ReinforcementColor,
        SideQuest => SideQuestColor,
        _ => CrimeColor,
    };

    /// <summary>
    /// Reuses a finished route or makes one with a head of its own, and puts it last so that it is
    /// drawn on top. A reused route counts as finished until SetGoal is called, so call that before
    /// asking for another one.
    /// </summary>
    private SingleRoutePlanner TakeRoute(Color color)
    {
        var planner =
            planners.PopItem(route => route.IsFinished) ?? new SingleRoutePlanner(this, Node.Add(Make<RouteHead>()));
        planners.Add(planner);
        planner.SetColor(color);
        return planner;
    }

    /// <summary>
    /// Scales the location to a share of the map, moves the origin to the middle and flips y. On a
    /// panel of 800 by 600, (1000, 800) becomes (0.25, 0.25), then (-0.25, -0.25), then (-200,
    /// 150).
    /// </summary>
    private Vector2 OnFlatMap(Vector3 location) =>
        ((location.AsVector2() / Mp3DLocationCalculator.DefaultMapSize) - new Vector2(0.5f))
        * new Vector2(PinsRoot.Size.X, -PinsRoot.Size.Y);

    private void DrawLines(Painter painter, Rect rect)
    {
        // All casings first, or each road's would cut into the line before it.
        foreach (var isCasing in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var edge in edges)
            {
                foreach (var (from, to, color) in edge.Lines)
                {
                    // The casing takes the line's alpha, so both fade together; at 12 against 7 it
                    // shows 2.5 on either side.
                    var pen = isCasing ? new Pen(Inks.Ink.WithAlpha(color.A), CasingWidth) : new Pen(color, LineWidth);
                    painter.Line(Table.Project(from), Table.Project(to), pen with { RoundEnds = true });
                }
            }
        }
    }
}
