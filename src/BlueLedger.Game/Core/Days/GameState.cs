using System.Xml.Serialization;

namespace BlueLedger.Game.Core.Days;

/// <summary>The whole persistent state of one game. The save file stores its members in the order given here.</summary>
public sealed partial class GameState : IAudited
{
    public bool IsSandbox { get; set; }

    /// <summary>What an endless run keeps besides; none in the campaign.</summary>
    public SandboxGame? Sandbox { get; set; }

    /// <summary>1 on the first day, 0 before it.</summary>
    public int Day { get; set; }

    /// <summary>Keeps this day in the save whatever its weekday.</summary>
    public bool IsForcedCheckPoint { get; set; }

    public Jack Jack { get; set; } = new();

    public EmployeeCollection Employees { get; set; } = new();

    public Swat Swat { get; set; } = new();

    public PaddyWagon PaddyWagon { get; set; } = new();

    /// <summary>The stripes that the chief has left to hand out.</summary>
    public int Badges { get; set; }

    public InvestigationCollection Investigations { get; set; } = new();

    /// <summary>The gangs whose case the chief opened, closed ones included.</summary>
    public GangCollection Gangs { get; set; } = [];

    /// <summary>While it runs, loot can be neither sold nor given to the mafia.</summary>
    public bool OfficialInvestigation { get; set; }

    public Deputy Deputy { get; set; } = new();

    public CityHall CityHall { get; set; } = new();

    public Mafia Mafia { get; set; } = new();

    public Atticus Atticus { get; set; } = new();

    public Church Church { get; set; } = new();

    public LabourUnion LabourUnion { get; set; } = new();

    public PressConference PressConference { get; set; } = new();

    public SpecialEventManager SpecialEvents { get; set; } = new();

    public NewspaperManager Newspapers { get; set; } = new();

    public int CrimesSolved { get; set; }

    public int CrimesFailed { get; set; }

    public int CiviliansDied { get; set; }

    // Achievements ask for these four to be 0. Only a new game makes them so: a save that lacks them earns nothing.
    public int LegitimateCallsUnaswered { get; set; } = 1;

    public int FalseAlarmsAnswered { get; set; } = 1;

    public int NumSWATUsed { get; set; } = 1;

    public int NumPaddyWagonUsed { get; set; } = 1;

    public Backlog Backlog { get; set; } = [];

    public SerialKillerEvent SerialKiller { get; set; } = new();

    public MadDoctor MadDoctor { get; set; } = new();

    public ClimaxEvent Climax { get; set; } = new();

    public InYourFaceMissionManager InYourFaceMissions { get; set; } = new();

    public bool BadGasoline { get; set; }

    /// <summary>Game hours since the start hour of the day.</summary>
    [XmlIgnore]
    public float HoursPassed { get; private set; }

    /// <summary>A copy that shares nothing. Its references are rebuilt when it is loaded into play.</summary>
    public GameState GetDeepCopy() => XmlFormat.Read<GameState>(XmlFormat.Write(this));

    /// <summary>A case under way must name detectives who are on the roster, or it could never be worked.</summary>
    bool IAudited.IsConsistent =>
        Investigations.Investigations.TrueForAll(investigation => investigation.NamesItsDetectives(Employees));
}
