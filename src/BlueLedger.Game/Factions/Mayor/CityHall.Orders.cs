namespace BlueLedger.Game.Factions.Mayor;

// The mayor's orders: given on their days, and judged whenever the staff changes.
public sealed partial class CityHall
{
    public void OnSentToAcademy(Employee cop)
    {
        Assignments.ForEach(static order => order.OnSentToAcademy());
        UpdateAssignments(issueWarnings: false);
    }

    /// <summary>The mayor wants the gang of his order gone once the chief has taken its case.</summary>
    public void OnGangInvestigationStarted(Gang gang)
    {
        if (!State.IsSandbox && gang.Id == Tuning.SpecialAssignmentGangId
            && SpecialAssignmentDatabase.Instance.TryGetValue(Tuning.SpecialAssignmentIdForGang, out var record))
        {
            Announce(record);
        }
    }

    /// <summary>Away from the map there is no feed to report to, so the verdicts wait for the next check.</summary>
    public void UpdateAssignments(bool issueWarnings)
    {
        if (MessageList.Instance is null)
        {
            return;
        }

        foreach (var order in Assignments)
        {
            if (order.IsDone || order.IsOverdue || order.IsFailed)
            {
                Finish(order);
            }
            else if (issueWarnings && order.IsOverdueSoon)
            {
                MayorsOffice.Post(order.Title, MayorsOffice.Signature, order.ShowWarning);
            }
        }

        Assignments.RemoveAll(static order => order.HasEnded);
    }

    private static void Finish(SpecialAssignment order)
    {
        MayorsOffice.Post(
            order.Title, MayorsOffice.Signature, () => SpecialAssignmentReportWindow.Instance.Show(order));
        if (!order.IsDone && State.Jack.IsUnderScrutiny)
        {
            State.Jack.ArrestUnderScrutiny();
        }

        order.End();
    }

    private void ProcessAssignments()
    {
        if (State.IsSandbox)
        {
            return;
        }

        foreach (var record in SpecialAssignmentDatabase.Instance.GetAssignmentsForDay(Today))
        {
            Announce(record);
        }

        UpdateAssignments(issueWarnings: true);
    }

    private void Announce(SpecialAssignmentData record)
    {
        if (SpecialAssignment.Start(record) is { } order)
        {
            Assignments.Add(order);
            MayorsOffice.Post(order.Title, MayorsOffice.Signature, order.ShowMessage);
        }
    }
}
