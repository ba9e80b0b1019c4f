/*
 * Ties the family's requests to the course of an investigation. When a case starts, a request is
 * looked up or made from the database and announced by a note, and opening that note puts it in
 * Assignments. From then on the case's outcome settles it: archiving or failing the case fulfils
 * the request, while completing or reopening it breaks the request. Update, in the class's other
 * half, fails it once the deadline has passed.
 */
namespace BlueLedger.Game.Factions.MafiaFamilies;

// The favors that the family asks about a case: that it be dropped, or left to fail, by the same time tomorrow.
public sealed partial class Mafia
{
    /// <summary>The request is announced now; it counts only once the chief has opened its note.</summary>
    public void AddInvestigationAssignment(MafiaAssignment request, Investigation investigation)
    {
        if (!request.ShouldShowUp)
        {
            return;
        }

        // Taken now rather than inside the note, so that a note opened hours later still names the
        // hour from which the deadline runs.
        var madeAt = TextFormatter.Clock(State.DayStartHour + State.HoursPassed);
        // Announced on day 5 with 3 hours passed, the request falls due on day 6 at 3 hours
        // passed.
        request.DeadlineDay = Today + 1;
        request.DeadlineTime = State.HoursPassed;
        Log.Info($"Mafia asks about case {investigation.Id} until day {request.DeadlineDay}");
        Post("MafiaAssignmentMessageTitle", request.From, () =>
        {
            var text = Localize(
                "MafiaInvestigationAssignmentText", $"<b>{investigation.Title}</b>",
                $"<b>{TextFormatter.Money(request.Reward)}</b>", $"<b>{madeAt}</b>");
            var backlogId = GenericMessageWindow.Instance.Show(
                Localize("MafiaAssignmentTitle"), request.From, text, "Messages/MafiAssignment", saveTobacklog: true);
            // Until this runs, SettleCase finds no request for the case and Update has none to
            // fail.
            Assignments.Add(request);
            request.SetBacklogMessageId(backlogId);
        });
    }

    public void OnInvestigationStarted(Investigation investigation)
    {
        if (!IsEliminated && GetInvestigationAssignment(investigation, createIfNotFound: true) is { } request)
        {
            AddInvestigationAssignment(request, investigation);
        }
    }

    /// <summary>
    /// The fulfilled request stays in Assignments, which is how OnInvestigationReopened can still
    /// find and fail it.
    /// </summary>
    public void OnInvestigationArchived(Investigation investigation) => SettleCase(investigation, SucceedAssignment);

    public void OnInvestigationFailed(Investigation investigation) => SettleCase(investigation, SucceedAssignment);

    public void OnInvestigationCompleted(Investigation investigation) => SettleCase(investigation, FailAssignment);

    /// <summary>Digging a buried case up again fails the family's request even after the family has gone.</summary>
    public void OnInvestigationReopened(Investigation investigation)
    {
        if (GetInvestigationAssignment(investigation, createIfNotFound: false) is { } request)
        {
            FailAssignment(request);
        }
    }

    private MafiaAssignment? GetInvestigationAssignment(Investigation investigation, bool createIfNotFound)
    {
        // A listed request comes before the database, so callers settle the very object that
        // Assignments holds.
        if (Assignments.Find(request => request.InvestigationId == investigation.Id) is { } listed)
        {
            return listed;
        }

        // Nothing is made in the sandbox, for a case without a record, or for a record that
        // belongs to the other family.
        if (!createIfNotFound || State.IsSandbox
            || MafiaAssignmentDatabase.Instance.GetInvestigationAssignment(investigation.Id) is not { } record
            || !IsAssignmentFromCurrentMafiaFamily(record))
        {
            return null;
        }

        var request = new MafiaAssignment();
        request.Initialize(record, crimeTimeOverride: 0);
        return request;
    }

    private void SettleCase(Investigation investigation, Action<MafiaAssignment> outcome)
    {
        // An eliminated family neither rewards nor resents an outcome, and a case with no listed
        // request passes silently.
        if (!IsEliminated && GetInvestigationAssignment(investigation, createIfNotFound: false) is { } request)
        {
            outcome(request);
        }
    }
}
