namespace BlueLedger.Game.Core.Days;

// The daily cycle. Each hook calls on the areas in a fixed order, on which their rules depend.
public sealed partial class GameState
{
    /// <summary>The detectives report this long before the end of the working day.</summary>
    private const float InvestigationHours = 2;

    public void MakeSandbox()
    {
        IsSandbox = true;
        Sandbox = new SandboxGame();
        PaddyWagon.IsActivated = true;
        Atticus.IsAvailable = Church.IsAvailable = LabourUnion.IsAvailable = true;
        Mafia.Wars.NewMafiaWon = Dice.Rules.Range(0, 100) < 50;
    }

    /// <summary>The morning: moves on to the next day, or begins the game.</summary>
    public void InitializeNewDay()
    {
        if (Day == 0)
        {
            BeginGame();
        }
        else
        {
            AdvanceDay();
        }

        IsForcedCheckPoint = false;
        Sandbox?.InitializeNewDay();
        PressConference.InitializeNewDay();

        // After the conference's own morning, so that a conference keeps its day and the hearing waits for the next.
        SpecialEvents.InitializeNewDay();
        HoursPassed = PressConference.HoursTaken;
        Newspapers.InitializeNewDay();
        Swat.UseCountToday = 0;
        Mafia.InitializeNewDay();
        Jack.InitializeNewDay();
        Deputy.InitializeNewDay();
        SerialKiller.InitializeNewDay();
        Atticus.InitializeNewDay();
        InYourFaceMissions.InitializeNewDay();
    }

    /// <summary>The working day begins on the map.</summary>
    public void StartTheDay()
    {
        Mafia.StartTheDay();
        CityHall.StartTheDay();
        Investigations.StartTheDay();
        LabourUnion.StartTheDay();
        Deputy.StartTheDay();
        Employees.StartTheDay();
        Jack.StartTheDay();
        SpecialEvents.StartTheDay();
        SerialKiller.StartTheDay();
        Atticus.StartTheDay();
        Church.StartTheDay();
        MadDoctor.StartTheDay();
        Climax.StartTheDay();
        InYourFaceMissions.StartTheDay();
        Sandbox?.StartTheDay();
    }

    /// <summary>One step of the working day. Units go on moving after the clock has stopped.</summary>
    public void Update(float deltaTime)
    {
        var (_, hours, seconds) = Phase;
        HoursPassed = Math.Clamp(HoursPassed + (deltaTime / seconds * hours), 0, hours + OvertimeHours);
        for (var i = 0; i < Employees.CurrentShift.Count; i++)
        {
            Employees.CurrentShift[i].Update(deltaTime);
        }

        if (HoursPassed >= hours - InvestigationHours)
        {
            Investigations.Simulate();
        }

        Swat.Update(deltaTime);
        PaddyWagon.Update(deltaTime);
        SpecialEvents.Update(deltaTime);
        Mafia.Update();
        SerialKiller.Update(deltaTime);
    }

    public void EndTheDay()
    {
        if (PressConference.HasPressConference || SpecialEvents.HasHearing)
        {
            Investigations.Simulate();
        }

        Investigations.EndTheDay();
        Employees.ConsumeEnergy();
        Employees.CurrentShift.ForEach(employee => employee.GoBackInstantly());
        PaddyWagon.GoBackInstantly();
        Swat.GoBackInstantly();
        Mafia.EndTheDay();
        CityHall.EndTheDay();
    }

    /// <summary>After a load, the areas turn the ids that they stored back into references.</summary>
    public void OnDeserialization()
    {
        Sandbox?.OnDeserialization();
        Employees.OnDeserialization();
        Investigations.OnDeserialization();
        Gangs.OnDeserialization();
        CityHall.OnDeserialization();
        Mafia.OnDeserialization();
        SpecialEvents.OnDeserialization();
        Jack.OnDeserialization();
        SerialKiller.OnDeserialization();
        Climax.OnDeserialization();
        InYourFaceMissions.OnDeserialization();
    }

    private void BeginGame()
    {
        Day = 1;
        if (Sandbox is not null)
        {
            Sandbox.InitilizeNewGame();
        }
        else
        {
            Employees.HirePresets();
        }

        Employees.InitializeNewDay();
        Badges = Tuning.InitialBadges;
        LegitimateCallsUnaswered = FalseAlarmsAnswered = NumSWATUsed = NumPaddyWagonUsed = 0;
    }

    private void AdvanceDay()
    {
        Day++;
        Employees.InitializeNewDay();
        if (IsStartOfTheWeek)
        {
            Badges++;
        }
    }
}
