/*
 * Carries one trip through its stages: SetGoal finds the way and resets the state, Start lets
 * Update advance, and then GoBack drains the route or Finish fades it. Update works out routeFill,
 * the share of the way that is covered, then the colour, and lastly lays lines in that colour on
 * the roads' shared edges and moves the head to their end. Once IsFinished is set, MapRoutePlanner
 * may hand the route out again.
 */
namespace BlueLedger.Game.CityMap.Routes;

/// <summary>One drawn route. It grows as the units drive out, blinks while they work, then drains or fades.</summary>
public sealed class SingleRoutePlanner(MapRoutePlanner roads, RouteHead head)
{
    private const float BadGasolineFactor = 1.5f;
    private const float BlinkRate = 5;
    private const float BlinkDepth = 0.25f;

    private readonly PathFindingResults results = new();
    private Color originalColor;
    private Color color;
    private float routeFill;
    /// <summary>
    /// Once set, replaces the timed progress on the way out until SetGoal clears it; the way back
    /// ignores it.
    /// </summary>
    private float? overrideFill;
    /// <summary>
    /// Null until Finish is called, then runs from 1 to 0 and serves as the alpha.
    /// </summary>
    private float? finishTimer;
    private bool isBlinking;
    private float blinkTimer;
    private float goingBackTimer;

    /// <summary>In scaled seconds.</summary>
    public float TravelDuration { get; private set; }

    public bool IsStarted { get; private set; }

    public bool ReachedGoal { get; private set; }

    /// <summary>Done, and free to be used again.</summary>
    public bool IsFinished { get; private set; }

    public bool IsGoingBack { get; private set; }

    /// <summary>
    /// SetGoal leaves the colours as they are, so a reused route, which may have faded to alpha 0,
    /// needs this first.
    /// </summary>
    public void SetColor(Color value) => head.Color = color = originalColor = value;

    /// <summary>Finds the way to a location's position, and makes ready for a new trip.</summary>
    public void SetGoal(Vector3 goal)
    {
        roads.Graph.CalculatePath(new Vector3(MapRoutePlanner.GetPositionOnMapCanvas(goal), 0), results);
        IsGoingBack = IsFinished = IsStarted = ReachedGoal = isBlinking = false;
        (finishTimer, overrideFill, routeFill) = (null, null, 0);
        head.Show();
        head.SetPosition(roads.StartNode, isGoingBack: false);
        TravelDuration = (GameManager.State.BadGasoline ? BadGasolineFactor : 1) * (
            results.Length <= Tuning.CallTravelDistance1 ? Tuning.CallTravelDuration1
            : results.Length <= Tuning.CallTravelDistance2 ? Tuning.CallTravelDuration2
            : Tuning.CallTravelDuration3);
    }

    public void Start() => IsStarted = true;

    public void OverrideFill(float fill) => overrideFill = fill;

    public void Blink() => isBlinking = true;

    public void GoBack()
    {
        // A second call would set routeFill to 1 again and put the returning units back at the
        // goal.
        if (!IsGoingBack)
        {
            (isBlinking, IsGoingBack, routeFill, goingBackTimer) = (false, true, 1, 1);
            head.Color = roads.GoingBackColor;
        }
    }

    /// <summary>Fades the route out: nobody is coming back along it.</summary>
    public void Finish()
    {
        if (finishTimer is null)
        {
            head.Hide();
            finishTimer = 1;
        }
    }

    public void Update(float deltaTime)
    {
        if (!IsStarted || IsFinished)
        {
            return;
        }

        var driven = deltaTime / TravelDuration;
        routeFill = Math.Clamp(IsGoingBack ? routeFill - driven : overrideFill ?? routeFill + driven, 0, 1);
        // Clamp gives exactly 1 at the end, so the comparison holds. The flag stays set on the way
        // back, when routeFill falls again.
        ReachedGoal |= routeFill == 1;
        IsFinished = routeFill == 0 && IsGoingBack;
        UpdateColor(deltaTime);
        UpdateRoute();
    }

    private void UpdateColor(float deltaTime)
    {
        if (finishTimer is { } fading)
        {
            finishTimer = Math.Clamp(fading - deltaTime, 0, 1);
            color = color.WithAlpha(finishTimer.Value);
            IsFinished |= finishTimer == 0;
        }
        else if (isBlinking)
        {
            blinkTimer += Time.Delta;
            // The sine term runs from 0 to 0.5, so the line goes at most halfway to white.
            color =
                Color.Lerp(originalColor, Color.White, (MathF.Sin(blinkTimer * BlinkRate) * BlinkDepth) + BlinkDepth);
        }
        else if (IsGoingBack)
        {
            goingBackTimer = Math.Clamp(goingBackTimer - deltaTime, 0, 1);
            color = Color.Lerp(roads.GoingBackColor, originalColor, goingBackTimer);
        }
    }

    private void UpdateRoute()
    {
        if (routeFill == 0)
        {
            head.Hide();
            return;
        }

        var front = DrawLines(results.Length * routeFill);
        if (routeFill == 1)
        {
            head.Color = roads.ActionColor;
        }

        head.RouteEndColor = color;
        // Showing the head here while the route fades would undo the Hide in Finish.
        if (finishTimer is null)
        {
            head.Show();
            head.SetPosition(front, IsGoingBack);
        }
    }

    /// <summary>Fills the roads of the way for some length, and tells where that ends.</summary>
    private Vector2 DrawLines(float length)
    {
        var (path, front) = (results.PathIndices, roads.StartNode);
        // Roads of 3 and 4 with a length of 5 get shares of 1 and 2 / 4 = 0.5. The last road is
        // filled towards its far end, but the length runs out at the goal. The epsilon keeps a
        // rounding remainder from starting another road.
        for (var i = 0; i < path.Count && length > roads.EpsilonDistance; i++)
        {
            var towards = i + 1 < path.Count ? path[i + 1] : results.LastEdgeOtherNodeIndex;
            if (roads.EdgeBetween(path[i], towards) is { } edge)
            {
                var share = MathF.Min(length / edge.Length, 1);
                edge.FillTowards(towards, share, color);
                front = edge.GetPositionOnEdge(towards, share);
                length -= share * edge.Length;
            }
        }

        return front;
    }
}
