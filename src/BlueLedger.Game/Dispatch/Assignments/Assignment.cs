using System.Xml.Serialization;

namespace BlueLedger.Game.Dispatch.Assignments;

/// <summary>Anything that units are sent to: they drive there, work on site for a moment, and drive home.</summary>
public abstract partial class Assignment
{
    private const int MaxHeadingLength = 30;

    private float executionTimer;
    private CallData? data;
    private SingleRoutePlanner? routePlanner;

    public string Id { get; set; } = "";

    /// <summary>When the call rings, in hours since the start of the day.</summary>
    public virtual float Time { get; set; }

    /// <summary>None for a job that has no place on the map.</summary>
    [XmlIgnore]
    public Location? Location { get; protected set; }

    [XmlIgnore]
    public List<Resource> AllocatedResources { get; } = [];

    [XmlIgnore]
    public bool HasSwat { get; private set; }

    [XmlIgnore]
    public bool HasPaddyWagon { get; private set; }

    [XmlIgnore]
    public bool CopsAreOfDifferentViews { get; private set; }

    [XmlIgnore]
    public Employee? HighestRankingCop { get; private set; }

    [XmlIgnore]
    public bool OfficersSent { get; private set; }

    /// <summary>The seconds driven so far.</summary>
    [XmlIgnore]
    public float TravelTimer { get; private set; }

    [XmlIgnore]
    public float TravelDuration { get; private set; }

    [XmlIgnore]
    public bool OfficersArrived { get; private set; }

    /// <summary>The call ended with the units on site.</summary>
    [XmlIgnore]
    public bool SuccessfullyArrived { get; private set; }

    [XmlIgnore]
    public bool IsCallFinished { get; private set; }

    public virtual PoliticalViewTypes PoliticalView => data?.PoliticalView ?? PoliticalViewTypes.Neutral;

    public virtual string Title => Localize(Id + "_TITLE");

    /// <summary>The title and the place, or the title alone when both would not fit a heading.</summary>
    public string TitleWithPlace =>
        Location is { Name: var place } && $"{Title}: {place}" is { Length: <= MaxHeadingLength } both ? both : Title;

    public virtual string Description => Localize(Id + "_DESC");

    public virtual Picture? Image => null;

    public virtual Picture? VectorImage => null;

    public virtual Color Color => Color.White;

    public virtual Color TextColor => Color.White;

    public virtual bool IsCritical => false;

    public virtual bool TimedOut => false;

    public virtual bool CanDieOnTheRoad => true;

    protected static GameState State => GameManager.State;

    protected bool IsReinforcement { get; init; }

    protected IEnumerable<Employee> LivingEmployees => AllocatedResources.OfType<Employee>().Where(cop => !cop.IsDead);

    public virtual void SendOfficers(IEnumerable<Resource> resources)
    {
        PlanRoute();
        Resource[] units = [.. resources];
        AllocatedResources.Clear();
        AllocatedResources.AddRange(units);
        OfficersSent = true;
        IsCallFinished = SuccessfullyArrived = false;
        TravelTimer = executionTimer = 0;
        foreach (var unit in units)
        {
            unit.SendToCall(this);
        }

        HasSwat = units.Contains(State.Swat);
        HasPaddyWagon = units.Contains(State.PaddyWagon);
        OnOfficersSent();
        routePlanner?.Start();
    }

    /// <summary>The player closed the dispatch window without sending anyone.</summary>
    public virtual void RefuseToSendOfficers()
    {
    }

    public void Update(float deltaTime)
    {
        if (OfficersSent && !OfficersArrived)
        {
            Drive(deltaTime);
        }

        OnUpdate(deltaTime);
    }

    /// <summary>When the last employee dies on the way, the call is settled there and then.</summary>
    public void OnOfficerDiedInAccident(Employee employee)
    {
        AllocatedResources.Remove(employee);
        if (!AllocatedResources.Exists(unit => unit is Employee))
        {
            OfficersArrived = true;
            BeginOnSite();
        }
    }

    public void FinishCall(bool successfullyArrived, bool goBackInstantly)
    {
        IsCallFinished = true;
        SuccessfullyArrived = successfullyArrived;
        if (successfullyArrived && HasSwat)
        {
            State.Swat.UseCountToday++;
        }

        var survivors = AllocatedResources.FindAll(unit => unit is not Employee { IsDead: true });
        survivors.ForEach(goBackInstantly ? unit => unit.GoBackInstantly() : unit => unit.GoBack());
        ReleaseRoute(driveHome: survivors.Exists(unit => unit.IsGoingBack));
        if (!successfullyArrived)
        {
            AllocatedResources.Clear();
        }

        MapCardList.Instance?.UpdateCards();
    }

    protected void Initialize(CallData data)
    {
        this.data = data;
        Id = data.Id;
        Location = Location.FromRecord(data.LocationId);
        Time = GameUtilities.DataTimeToGameTime(data.Time);
    }

    protected virtual void OnUpdate(float deltaTime)
    {
    }

    protected virtual void OnOfficersSent()
    {
    }

    protected virtual void OnOfficersArrived()
    {
    }

    private void PlanRoute()
    {
        if (Location is not null && MapRoutePlanner.Instance is not null)
        {
            routePlanner = MapRoutePlanner.GetRoutePlanner(this);
            routePlanner.SetGoal(Location.Position);
        }

        TravelDuration = routePlanner?.TravelDuration ?? Tuning.CallTravelDuration2;
    }

    // A route that has run out goes back to the pool, so it must not be told anything twice.
    private void ReleaseRoute(bool driveHome)
    {
        if (driveHome)
        {
            routePlanner?.GoBack();
        }
        else
        {
            routePlanner?.Finish();
        }

        routePlanner = null;
    }

    private void Drive(float deltaTime)
    {
        TravelTimer += deltaTime;
        routePlanner?.OverrideFill(TravelTimer / TravelDuration);
        if (TravelTimer >= TravelDuration)
        {
            TravelTimer = TravelDuration;
            executionTimer += deltaTime;
            routePlanner?.Blink();
        }

        if (executionTimer > Tuning.CallExecutionDuration)
        {
            Arrive();
        }
    }

    /// <summary>Whoever ranks highest leads, and whether the units disagree on politics.</summary>
    protected void RankTheUnits()
    {
        HighestRankingCop = LivingEmployees.Max();

        // The first cop with a view sets the tone: the neutral ones before him do not count, those after him do.
        CopsAreOfDifferentViews = LivingEmployees
            .Select(cop => cop.PoliticalViews)
            .SkipWhile(view => view == PoliticalViewTypes.Neutral)
            .Distinct()
            .Count() > 1;
    }

    private void Arrive()
    {
        OfficersArrived = true;
        RankTheUnits();
        AllocatedResources.ForEach(unit => unit.OnArrivedAtCall());
        BeginOnSite();
    }

    private void BeginOnSite()
    {
        if (IsReinforcement)
        {
            ReleaseRoute(driveHome: false);
        }

        OnOfficersArrived();
    }
}
