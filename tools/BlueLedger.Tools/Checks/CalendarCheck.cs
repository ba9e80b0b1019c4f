using BlueLedger.Tools.Checking;

namespace BlueLedger.Tools.Checks;

/// <summary>
/// The days that the campaign keeps for one thing: a court order, a hearing, a dated conference, a proposition or a
/// side job has its day to itself, the mayor gives no order on one of them, and the families ask for nothing once they
/// are finished or while the chief is in court.
/// </summary>
public sealed class CalendarCheck : ContentCheck
{
    /// <summary>The state police end the family at the close of this day's shift, whichever way it went.</summary>
    private const int FamilysLastDay = 158;

    protected override void Run()
    {
        var kept = KeptDays();
        foreach (var day in kept.GroupBy(static entry => entry.Day).Where(static day => day.Count() > 1))
        {
            Problem($"day {day.Key} is kept for {string.Join(" and ", day.Select(static entry => entry.What))}");
        }

        var keptDays = kept.Select(static entry => entry.Day).ToHashSet();
        foreach (var order in Rows(SpecialAssignmentDatabase.Instance))
        {
            Require(order.Day == 0 || !keptDays.Contains(order.Day), $"day {order.Day} is kept for something else");
        }

        var hearings = CampaignCalendar.HearingDays;
        foreach (var request in Rows(MafiaAssignmentDatabase.Instance))
        {
            CheckRequest(request, hearings);
        }

        // City Hall may well want something on the day its chief is in court; a family keeps its distance.
        foreach (var order in Rows(SendCopAssignmentDatabase.Instance).Where(static order => order.From != SendCopAssignmentGivers.CityHall))
        {
            Require(!hearings.Contains(order.Day), $"day {order.Day} is spent in court");
            Require(order.Day <= FamilysLastDay, "asks for a family that is finished");
        }
    }

    private static List<(int Day, string What)> KeptDays() =>
    [
        .. SpecialEventDatabase.Instance.Items.Select(static order => (order.Day, order.Id)),
        .. SpecialEventDatabase.Instance.Items.Select(static order => (order.HearingDay, order.Id + "'s hearing")),
        .. CampaignCalendar.ConferenceDays.Select(static day => (day, "a press conference")),
        .. InYourFaceDatabase.Instance.Items.Select(static proposition => (proposition.Day, proposition.Id)),
        .. SideQuestDatabase.Instance.Items.Select(static quest => (quest.Day, quest.Id)),
    ];

    private void CheckRequest(MafiaAssignmentData request, HashSet<int> hearings)
    {
        var day = request.CrimeId != ""
            ? CrimeDatabase.Instance[request.CrimeId]?.Day
            : InvestigationDatabase.Instance[request.InvestigationId]?.Day;
        if (day is not { } asked)
        {
            Require(request.CrimeId != "" || request.InvestigationId != "", "names neither a crime nor a case");
            return;
        }

        WorkingDay(asked);
        Require(!hearings.Contains(asked), $"day {asked} is spent in court");
        Require(asked <= FamilysLastDay, "asks for a family that is finished");
    }
}
