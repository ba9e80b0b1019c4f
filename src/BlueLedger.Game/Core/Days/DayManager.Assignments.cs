namespace BlueLedger.Game.Core.Days;

// The calls and requests of the day. At most one of each kind is released in a step, so a burst is spread out.
public sealed partial class DayManager
{
    private readonly List<Assignment> scheduledAssignments = [];
    private readonly List<SendCopAssignment> sendCopAssignmentsOfTheDay = [];
    private readonly List<Assignment> assignmentsOnTheMap = [];
    private readonly List<SendCopAssignment> sendCopAssignments = [];

    /// <summary>Everything that has rung today, finished or not.</summary>
    public IReadOnlyList<Assignment> AssignmentsOnTheMap => assignmentsOnTheMap;

    /// <summary>Officers are out on a call that is not over.</summary>
    public bool HasPendingCalls => assignmentsOnTheMap.Exists(static call => call.OfficersSent && !call.IsCallFinished);

    public void ScheduleAssignment(Assignment assignment) => scheduledAssignments.Add(assignment);

    public void AddAssignmentInstanly(Assignment assignment)
    {
        CallList.Instance?.AddNewItem(assignment);
        assignmentsOnTheMap.Add(assignment);
    }

    /// <summary>A raid on a solved case's suspects rings at once.</summary>
    public void AddArrest(InvestigationArrest arrest)
    {
        AddAssignmentInstanly(arrest);
        TutorialManager?.ShowArrestTutorial();
    }

    /// <summary>
    /// The case of a gang member, launched from the gang board: the one of that id already on the map while it is
    /// not over, so that a team that never arrived is not waited for, else a new one.
    /// </summary>
    public StaticInvestigation? AddGangInvestigation(string id)
    {
        if (assignmentsOnTheMap.Find(call => call.Id == id && call is StaticInvestigation { IsCallFinished: false })
            is StaticInvestigation onTheMap)
        {
            return onTheMap;
        }

        if (InvestigationDatabase.Instance[id] is not { } record)
        {
            return null;
        }

        var investigation = StaticInvestigation.FromRecord(record);
        AddAssignmentInstanly(investigation);
        return investigation;
    }

    private static void Advance<T>(List<T> assignments)
        where T : Assignment
    {
        // A call that is added on the way is advanced in the same pass.
        for (var i = 0; i < assignments.Count; i++)
        {
            assignments[i].Update(Time.Delta * GameManager.TimeScale);
        }
    }

    private void FillTheDay()
    {
        if (GameManager.State.Sandbox is { } sandbox)
        {
            foreach (var assignment in sandbox.GetTodayMissions())
            {
                if (assignment is SendCopAssignment request)
                {
                    sendCopAssignmentsOfTheDay.Add(request);
                }
                else
                {
                    scheduledAssignments.Add(assignment);
                }
            }
        }
        else if (GameManager.State is { Day: var day, TimeOfDay.Hour: var hour })
        {
            AddCrimes(day, hour);
            AddInvestigations(day, hour);
            AddMafiaInvestigations(day);
            AddSideQuests(day, hour);
            AddMafiaWars(day);
            AddSendCopAssignments(day);
        }
    }

    private void AddCrimes(int day, int hour) =>
        scheduledAssignments.AddRange(CrimeDatabase.Instance.GetItemsForDay(day, hour).Select(Crime.FromRecord));

    private void AddInvestigations(int day, int hour) => scheduledAssignments.AddRange(
        InvestigationDatabase.Instance.GetItemsForDay(day, hour).Select(StaticInvestigation.FromRecord));

    /// <summary>On its day, the first case on the crew of the family that won the wars.</summary>
    private void AddMafiaInvestigations(int day)
    {
        if (day != Tuning.MafiaInvestigationDay)
        {
            return;
        }

        var id = GameManager.State.Mafia.Wars.NewMafiaWon ? Tuning.VargasInvestigation : Tuning.SandsInvestigation;
        if (InvestigationDatabase.Instance[id] is { } record)
        {
            scheduledAssignments.Add(StaticInvestigation.FromRecord(record));
        }
    }

    private void AddSideQuests(int day, int hour) => scheduledAssignments.AddRange(
        SideQuestDatabase.Instance.GetItemsForDay(day, hour).Select(record => new SideQuest(record)));

    /// <summary>The old family calls whichever side the chief is on; the new one only calls its friends.</summary>
    private void AddMafiaWars(int day) => scheduledAssignments.AddRange(
        MafiaWarsDatabase.Instance.GetItemsForDay(day)
            .Select(record => new MafiaWarsAssignment(record))
            .Where(call => !call.IsNewMafia || GameManager.State.Mafia.Wars.SupportingNewMafia));

    private void AddSendCopAssignments(int day) => sendCopAssignmentsOfTheDay.AddRange(
        SendCopAssignmentDatabase.Instance.GetItemsForDay(day).Select(record => new SendCopAssignment(record)));

    private void ReleaseDueAssignment()
    {
        if (FirstDue(scheduledAssignments, static call => call.Time) is >= 0 and var due
            && TutorialManager?.ShowAssignmentTutorial(scheduledAssignments[due]) != true)
        {
            AddAssignmentInstanly(scheduledAssignments.PopItemAt(due));
        }
    }

    private void ReleaseDueRequest()
    {
        if (FirstDue(sendCopAssignmentsOfTheDay, static request => request.Time) is >= 0 and var due
            && sendCopAssignmentsOfTheDay.PopItemAt(due) is { IsValid: true } request)
        {
            sendCopAssignments.Add(request);
            SendCopDispatchWindow.Instance.Show(request);
        }
    }
}
