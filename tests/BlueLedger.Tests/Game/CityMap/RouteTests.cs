/*
 * Checks the way from the station to a call: the search on the road graph, the positions of places
 * on the map, and the drawn route. The first test uses a small graph of its own, while the others
 * read the real locations and roads of a running game. Places are compared in two systems, the map
 * canvas on which routes are found and the flat 2D map on which pins stand, and both must agree.
 */
namespace BlueLedger.Tests.Game.CityMap;

public sealed class RouteTests
{
    /// <summary>
    /// For (4.5, 1.5) the nearest road point is (4, 1.5), on the road from junction 1 to 2. The
    /// path is 0, 1, the last road is filled 1.5 / 2 = 0.75, and the length is 4 + 1.5 = 5.5. For
    /// (9, 0) the point is held at the dead end, so the fill is 1.
    /// </summary>
    [Theory]
    [InlineData(1, -1, new[] { 0 }, 1, 0.25f, 1)]
    [InlineData(4.5f, 1.5f, new[] { 0, 1 }, 2, 0.75f, 5.5f)]
    [InlineData(1, 2.5f, new[] { 0, 3 }, 2, 0.25f, 3)]
    [InlineData(9, 0, new[] { 0, 1 }, 4, 1, 6)]
    public void TheWayEndsAtTheNearestPointOfTheRoads(
        float x, float y, int[] path, int otherEnd, float fill, float length)
    {
        // A ring of four roads, one of them listed twice, and a dead end.
        Vector2[] junctions = [new(0, 0), new(4, 0), new(4, 2), new(0, 2), new(6, 0)];
        RouteConnection[] roads = [new(0, 1), new(1, 2), new(2, 3), new(3, 0), new(1, 4), new(1, 0)];
        var results = new PathFindingResults();

        new MapWeightedGraph(junctions, 0, roads).CalculatePath(new Vector3(x, y, 0), results);

        Assert.Equal(path, results.PathIndices);
        Assert.Equal((otherEnd, fill, length), (results.LastEdgeOtherNodeIndex, results.LastEdgeFill, results.Length));
    }

    [Fact]
    public void EveryLocationIsByARoadAndInSightAndAllThreeTravelTimesOccur()
    {
        const float Roadside = 0.65f;
        using var game = TestGame.OnTheMap(day: 9);
        var clearOfTheLists = Rect.Between(new(-540, -330), new(540, 420));
        var (route, results) = (MapRoutePlanner.GetRoutePlanner(null), new PathFindingResults());
        var times = new List<float>();
        foreach (var place in LocationDatabase.Instance.Items.Select(record => new Location(record)))
        {
            var goal = new Vector3(MapRoutePlanner.GetPositionOnMapCanvas(place.Position), 0);
            var pin = MapRoutePlanner.GetPositionOnMap2D(place.Position);
            MapRoutePlanner.Instance!.Graph.CalculatePath(goal, results);
            route.SetGoal(place.Position);
            times.Add(route.TravelDuration);

            Assert.True(
                Vector3.Distance(goal, results.NearGoalPos) < Roadside && clearOfTheLists.Contains(pin), place.Id);
            // The flat map has its origin at (2000, 1600), shrinks by 0.36 and turns y around, so
            // (2100, 1700) lies at (36, -36).
            var onAFlatMap = (place.Position.AsVector2() - new Vector2(2000, 1600)) * new Vector2(0.36f, -0.36f);
            Assert.InRange(Vector2.Distance(onAFlatMap, pin), 0, 0.1f);
        }

        Assert.Empty(game.Problems);
        // Only travel times shared by at least ten places are compared, so a rarer value does not
        // fail the test.
        Assert.Equal(
            [10, 15, 20],
            times.CountBy(time => time).Where(count => count.Value >= 10).Select(count => count.Key).Order());
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void PinsAndRoutesAgreeAtEveryWindowShape(int width, int height)
    {
        using var game = TestGame.OnTheMap(day: 9, prepare: _ => Screen.Resize(width, height));
        var place = Location.FromRecord("LOCATION0005").Position;

        // Takes the place through the table's projection and the planner's own transform, as a
        // route is drawn. The pin's position counts from the middle of the screen, so half the
        // screen size is added to it.
        var onTheRoads = Table.Project(MapRoutePlanner.GetPositionOnMapCanvas(place));
        var asDrawn = Vector2.Transform(onTheRoads, MapRoutePlanner.Instance!.Node.ToScreen);

        Assert.InRange(
            Vector2.Distance(asDrawn, (Screen.Size / 2) + MapRoutePlanner.GetPositionOnMap2D(place)), 0, 0.1f);
    }

    [Fact]
    public void ARouteGrowsVanishesWhilePausedDrainsAndIsUsedAgainWithItsHead()
    {
        using var game = TestGame.OnTheMap(day: 9);
        game.RunUntil(() => DayManager.Instance!.IsDayRunning);
        var (roads, route) = (MapRoutePlanner.Instance!, Depart());
        game.Run(route.TravelDuration / 2);
        var halfWay = DrawnLength();
        game.RunUntil(() => route.ReachedGoal);
        // The line grows evenly, so at the goal it is twice as long as at half time.
        Assert.Equal(2 * halfWay, DrawnLength(), tolerance: 0.05f);

        GameManager.IsPaused = true;
        game.Step();
        Assert.Empty(roads.Lines);
        GameManager.IsPaused = false;

        route.GoBack();
        game.RunUntil(() => route.IsFinished, withinSeconds: route.TravelDuration + 0.1f);
        // A finished planner is handed out again. Its head must be reused as well, or two would be
        // in sight.
        Assert.Same(route, Depart());
        game.Run(1);
        Assert.Single(Sight.All<RouteHead>());

        float DrawnLength() => roads.Lines.Sum(line => Vector2.Distance(line.From, line.To));

        static SingleRoutePlanner Depart()
        {
            var route = MapRoutePlanner.GetRoutePlanner(null);
            route.SetGoal(Location.FromRecord("LOCATION0005").Position);
            route.Start();
            return route;
        }
    }
}
