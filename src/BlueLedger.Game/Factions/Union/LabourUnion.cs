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

    /// <summary>Hours into the day at which the Saturday invitation comes.</summary>
    private const float PokerInvitationHour = 15;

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

    /// <summary>The chief has said yes to tonight's game; cleared every morning.</summary>
    public bool IsPokerNight { get; set; }

    /// <summary>The stake chosen at the last invitation; 0 until one is.</summary>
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
        CheckForPoker();
    }

    /// <summary>Loot sold, a dead man's pay pocketed, a man thrown out, officers lent to somebody's private business.</summary>
    public void ReportIllegalActivity()
    {
        LastIllegalActivityDay = Today;
        NumIllegalActivities++;
    }

    /// <summary>On a Saturday the union's chief asks the chief of police to his card table.</summary>
    private void CheckForPoker()
    {
        IsPokerNight = false;
        if (!State.IsSandbox && IsAvailable && State.Date.DayOfWeek == DayOfWeek.Saturday)
        {
            MessageList.Instance?.ScheduleNewMessage(
                Localize("PokerMessageTitle"), Localize("LabourUnionChiefName"),
                static () => PokerInvitationWindow.Instance.Open(), timeCallback: null, PokerInvitationHour);
        }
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
