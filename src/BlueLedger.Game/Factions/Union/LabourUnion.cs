using System.Xml.Serialization;

namespace BlueLedger.Game.Factions.Union;

/// <summary>
/// The dockers' and drivers' union. It keeps count of the chief's illegal acts, turns a sore station into complaints
/// to the prosecutor, and, once it knows him, sends him paid jobs and sells him favours.
/// </summary>
public sealed partial class LabourUnion
{
    /// <summary>An act counts against the chief on its own day and the fourteen after it.</summary>
    public const int DaysAnActCounts = 15;

    /// <summary>The union has made contact: its first job was done.</summary>
    public bool IsAvailable { get; set; }

    /// <summary>Its first job was never done, and it will not ask again.</summary>
    public bool RefusedQuest { get; set; }

    public bool PoliticalViewServiceBought { get; set; }

    public bool NoMunicipalServiceBought { get; set; }

    public bool FireIllegallyServiceBought { get; set; }

    /// <summary>0 when the chief has never done anything the union could hold against him.</summary>
    public int LastIllegalActivityDay { get; set; }

    public int NumIllegalActivities { get; set; }

    public bool IsPokerNight { get; set; }

    [Dollars]
    public int PokerLimit { get; set; }

    [XmlIgnore]
    public bool HadRecentIllegalActivity =>
        LastIllegalActivityDay > 0 && Today - DaysAnActCounts < LastIllegalActivityDay;

    private static GameState State => GameManager.State;

    private static int Today => State.Day;

    public void StartTheDay()
    {
        ProcessMissions();
        ProcessComplaints();
        IsPokerNight = false;
    }

    /// <summary>Loot sold, a dead man's pay pocketed, a man thrown out, officers lent to somebody's private business.</summary>
    public void ReportIllegalActivity()
    {
        LastIllegalActivityDay = Today;
        NumIllegalActivities++;
    }

    /// <summary>From the first day of contact the union's first job waits on the map until it is done.</summary>
    private void ProcessMissions()
    {
        if (State.IsSandbox || RefusedQuest || Today < Tuning.LabourUnionTriggerDayStart)
        {
            return;
        }

        var day = DayManager.Instance;
        if (IsAvailable)
        {
            var jobs = LabourUnionDatabase.Instance.GetItemsForDay(Today, State.TimeOfDay.Hour);
            jobs.ForEach(job => day?.ScheduleAssignment(new LabourUnionMission(job, triggerMission: false)));
            if (jobs.Count > 0)
            {
                LabourUnionMissionDispatchWindow.PreloadWindow();
            }
        }
        else if (Today > Tuning.LabourUnionTriggerDayEnd)
        {
            RefusedQuest = true;
        }
        else if (LabourUnionDatabase.Instance.Items is [var first, ..])
        {
            day?.AddAssignmentInstanly(new LabourUnionMission(first, triggerMission: true));
            LabourUnionMissionDispatchWindow.PreloadWindow();
        }
    }
}
