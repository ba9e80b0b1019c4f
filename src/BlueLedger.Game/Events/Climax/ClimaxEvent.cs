using System.Xml.Serialization;

namespace BlueLedger.Game.Events.Climax;

/// <summary>
/// December's end game: the side the chief took, the squad he commands, the dossier his detectives bring back, and
/// whether the assault was won.
/// </summary>
public sealed class ClimaxEvent
{
    private static readonly AssaultUnits[] NationalGuard =
    [
        AssaultUnits.TeamLead, AssaultUnits.Assault, AssaultUnits.Assault, AssaultUnits.Assault, AssaultUnits.Assault,
        AssaultUnits.Assault, AssaultUnits.Breacher, AssaultUnits.Breacher, AssaultUnits.Breacher,
        AssaultUnits.Sniper, AssaultUnits.Sniper, AssaultUnits.ArmoredVehicle,
    ];

    private static readonly AssaultUnits[] PrivateSwat =
    [
        AssaultUnits.TeamLead, AssaultUnits.Assault, AssaultUnits.Assault, AssaultUnits.Assault, AssaultUnits.Assault,
        AssaultUnits.Breacher, AssaultUnits.Breacher, AssaultUnits.WaterAssault, AssaultUnits.WaterAssault,
        AssaultUnits.Sniper, AssaultUnits.Sniper, AssaultUnits.Sniper,
    ];

    private bool messageShown;

    /// <summary>The slaughter house for the mayor, City Hall for Chaffee.</summary>
    public AssaultPlans AssaultPlan { get; set; }

    /// <summary>In the order of the side's roster; empty until a side is chosen.</summary>
    public List<AssaultUnit> Units { get; set; } = [];

    /// <summary>In the order in which they came in.</summary>
    public List<ClimaxNote> Notes { get; set; } = [];

    public bool Won { get; set; }

    [XmlIgnore]
    public bool IsInClimaxDays => !State.IsSandbox && State.Day >= Tuning.ClimaxStartingDay && State.Day <= Tuning.ClimaxEndDay;

    [XmlIgnore]
    public bool IsFirstDay => !State.IsSandbox && State.Day == Tuning.ClimaxStartingDay;

    [XmlIgnore]
    public bool IsFinalDay => !State.IsSandbox && State.Day == Tuning.ClimaxEndDay;

    [XmlIgnore]
    public bool HasNewNotes => Notes.Exists(static note => note.IsNew);

    private static GameState State => GameManager.State;

    /// <summary>The day's climax calls. A chief who never chose goes in with the mayor.</summary>
    public void StartTheDay()
    {
        if (!IsInClimaxDays)
        {
            return;
        }

        if (Units.Count == 0)
        {
            ChooseSides(supportRogers: true);
        }

        SpawnMissions();
    }

    /// <summary>Sets the target and a fresh squad; any earlier placement is forgotten.</summary>
    public void ChooseSides(bool supportRogers)
    {
        AssaultPlan = supportRogers ? AssaultPlans.SlaughterHouse : AssaultPlans.CityHouse;
        Units = [.. (supportRogers ? NationalGuard : PrivateSwat).Select(static kind => new AssaultUnit(kind))];
    }

    public void SpawnMissions()
    {
        var index = State.Day - Tuning.ClimaxStartingDay + 1;
        foreach (var record in ClimaxDatabase.Instance.GetItemsForDay(index, AssaultPlan))
        {
            var call = new ClimaxAssignment(record);
            DayManager.Instance?.ScheduleAssignment(call);
            ShowMessage(call.Time);
        }
    }

    /// <summary>No check for doubles: two arrivals at one call bring back two copies.</summary>
    public void UnlockNote(string id)
    {
        var note = new ClimaxNote();
        note.Initialize(id);
        Notes.Add(note);
    }

    /// <summary>On the first day, the side's own word on the job, just after the first call rings.</summary>
    /// <param name="time">Hours since the start of the working day.</param>
    public void ShowMessage(float time)
    {
        if (messageShown || !IsFirstDay)
        {
            return;
        }

        messageShown = true;
        var rogers = AssaultPlan == AssaultPlans.SlaughterHouse;
        DayManager.Instance?.ScheduleAction(time + 0.1f, () => GenericMessageWindow.Instance.Show(
            Localize("ClimaxTutorialTitle1"),
            Localize(rogers ? "RogersSenderName" : "ChaffeeSenderName"),
            Localize(rogers ? "ClimaxTutorialText1Mayor" : "ClimaxTutorialText1Chaffee"),
            rogers ? "Messages/Climax/SlaughterHouse Tutorial" : "Messages/Climax/CityHall Tutorial",
            saveTobacklog: true,
            closeText: Localize("Proceed")));
    }

    /// <summary>The climax keeps no references to rebuild after a load.</summary>
    public void OnDeserialization()
    {
    }

    /// <summary>Counts the units standing where the plan expects them, and decides the assault.</summary>
    public void CalculateResults()
    {
        var count = 0;
        foreach (var row in ClimaxAssaultDatabase.Instance.GetItemsForPlan(AssaultPlan))
        {
            var candidates = Units.FindAll(unit => unit.CurrentSlot == row.Slot);
            foreach (var kind in (AssaultUnits[])[row.Unit1, row.Unit2, row.Unit3])
            {
                if (candidates.FindIndex(unit => unit.UnitType == kind) is >= 0 and var found)
                {
                    candidates.RemoveAt(found);
                    count++;
                }
            }
        }

        Log.Info("Num correct: " + count);
        var threshold = State.Mafia.JackAcceptedToWorkForMafia
            ? Tuning.ClimaxNumToSucceedKendrickAlive
            : Tuning.ClimaxNumToSucceedKendrickDead;
        Won = count >= threshold;
    }
}
