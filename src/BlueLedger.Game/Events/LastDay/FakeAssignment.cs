namespace BlueLedger.Game.Events.LastDay;

/// <summary>
/// A route on the last day's map that goes out, waits, maybe calls for help, and comes home. Nothing is at stake in
/// it: it is the city going on without the chief.
/// </summary>
public sealed class FakeAssignment
{
    private const int ShareOfCrimes = 90;
    private const int ShareCallingForHelp = 10;

    private readonly SingleRoutePlanner routePlanner;
    private FakeAssignment? reinforcement;
    private float executionTimer;

    /// <param name="supported">The call that a reinforcement run goes to; none for any other.</param>
    public FakeAssignment(bool isReinforcement, FakeAssignment? supported)
    {
        IsReinforcement = isReinforcement;
        var locations = LocationDatabase.Instance.Items;
        Location = isReinforcement && supported is not null
            ? supported.Location
            : new Location(locations[Dice.Decor.Range(0, locations.Length)]);
        var roll = Dice.Decor.Range(0, 100);
        IsCrime = roll < ShareOfCrimes;
        var roads = MapRoutePlanner.Instance!;
        routePlanner = MapRoutePlanner.GetRoutePlanner(
            isReinforcement ? roads.ReinforcementColor : IsCrime ? roads.CrimeColor : roads.InvestigationColor);
        routePlanner.SetGoal(Location.Position);
        TravelDuration = routePlanner.TravelDuration;
        routePlanner.Start();
        routePlanner.OverrideFill(0);
    }

    public bool IsReinforcement { get; }

    public bool IsCrime { get; }

    public Location Location { get; }

    /// <summary>Seconds of game time that the route takes one way.</summary>
    public float TravelDuration { get; }

    public bool OfficersArrived { get; private set; }

    public float TravelTimer { get; private set; }

    public bool HasReinforcement => reinforcement is not null;

    public bool IsFinished => reinforcement is null && routePlanner.IsFinished;

    public void Update(float deltaTime)
    {
        if (OfficersArrived)
        {
            UpdateTheHelp(deltaTime);
            return;
        }

        TravelTimer += deltaTime;
        routePlanner.OverrideFill(Math.Min(TravelTimer / TravelDuration, 1));
        if (TravelTimer < TravelDuration)
        {
            return;
        }

        TravelTimer = TravelDuration;
        executionTimer += deltaTime;
        routePlanner.Blink();
        if (executionTimer <= Tuning.CallExecutionDuration)
        {
            return;
        }

        OfficersArrived = true;
        if (IsReinforcement || !IsCrime)
        {
            routePlanner.Finish();
        }
        else if (Dice.Decor.Range(0, 100) < ShareCallingForHelp)
        {
            reinforcement = new FakeAssignment(isReinforcement: true, this);
        }
        else
        {
            routePlanner.GoBack();
        }
    }

    private void UpdateTheHelp(float deltaTime)
    {
        if (reinforcement is not { } help)
        {
            return;
        }

        help.Update(deltaTime);
        if (help.OfficersArrived)
        {
            reinforcement = null;
            routePlanner.GoBack();
        }
    }
}
