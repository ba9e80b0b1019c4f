namespace BlueLedger.Game.Factions.MafiaFamilies;

// The favors that the family asks: announced at their hours, and settled by what the chief does or leaves undone.
public sealed partial class Mafia
{
    /// <summary>What is left of a waning family's requests and orders: what it pays, and what it minds.</summary>
    public const float WaningMultiplier = 0.5f;

    private const int WaningChancePercent = 50;

    /// <summary>Draws whether a waning family makes a request at all.</summary>
    public static bool WaningFamilyAsks() => Dice.Rules.Range(0, 100) < WaningChancePercent;

    /// <summary>Fails at most one request, the first whose deadline has passed.</summary>
    public void Update()
    {
        if (!IsEliminated && Assignments.Find(static request => request.IsOverdue) is { } overdue)
        {
            FailAssignment(overdue);
        }
    }

    /// <summary>The request counts from the hour of its note, whether or not the chief opens it.</summary>
    public void AddCrimeAssignment(MafiaAssignment request)
    {
        if (request.ShouldShowUp)
        {
            MessageList.Instance?.ScheduleNewMessage(
                Localize("MafiaAssignmentMessageTitle"), request.From, () => ShowCrimeAssignment(request),
                timeCallback: () => Assignments.Add(request), request.Time);
        }
    }

    public void OnCrimeFailedBecauseNoCopsArrived(Crime crime) => Settle(crime, SucceedAssignment);

    public void OnOfficersArrived(Crime crime) => Settle(crime, FailAssignment);

    private static void ShowCrimeAssignment(MafiaAssignment request)
    {
        var text = Localize(
            "MafiaCrimeAssignmentText",
            $"<b>{request.LocationName}</b>", $"<b>{request.CrimeTime}</b>",
            $"<b>{TextFormatter.Money(request.Reward)}</b>");
        request.SetBacklogMessageId(GenericMessageWindow.Instance.Show(
            Localize("MafiaAssignmentTitle"), request.From, text, "Messages/MafiAssignment", saveTobacklog: true));
    }

    private static void ShowAssignmentFailMessage(MafiaAssignment request)
    {
        var text = Localize(
            request.IsCrimeAssignment ? "MafiaCrimeAssignmentFailedText" : "MafiaInvestigationAssignmentFailedText");
        Post("MafiaAssignmentFailedMessageTitle", request.From, () => GenericMessageWindow.Instance.Show(
            Localize("MafiaAssignmentFailedTitle"), request.From, text, "Messages/MafiaAssignmentFailed"));
    }

    private void AddCrimeAssignments()
    {
        if (State.IsSandbox)
        {
            return;
        }

        var records = MafiaAssignmentDatabase.Instance.GetItemsForDay(Today);
        foreach (var record in records.Where(IsAssignmentFromCurrentMafiaFamily))
        {
            var request = new MafiaAssignment();
            request.Initialize(record, crimeTimeOverride: 0);
            AddCrimeAssignment(request);
        }
    }

    /// <summary>After the coma, whoever rules has taken over the business of both.</summary>
    private bool IsAssignmentFromCurrentMafiaFamily(MafiaAssignmentData record) =>
        Today >= Tuning.ComaEndDay || record.NewMafia == IsNewMafia;

    private void Settle(Crime crime, Action<MafiaAssignment> outcome)
    {
        if (!IsEliminated && Assignments.Find(request => request.CrimeId == crime.Id) is { } request)
        {
            outcome(request);
        }
    }

    private void SucceedAssignment(MafiaAssignment request)
    {
        AssignmentsCompleted++;
        request.Succeed();

        // A buried case can be dug up again, so its request stays open.
        if (request.IsCrimeAssignment)
        {
            Assignments.Remove(request);
        }

        Post("MafiaAssignmentSuccessMessageTitle", request.From, () =>
            MoneyRecievedWindow.Instance.ShowAssignmentReward(request));
    }

    private void FailAssignment(MafiaAssignment request)
    {
        request.Fail();
        Assignments.Remove(request);
        ShowAssignmentFailMessage(request);
    }
}
