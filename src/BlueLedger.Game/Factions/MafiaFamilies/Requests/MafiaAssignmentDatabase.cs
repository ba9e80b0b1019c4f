namespace BlueLedger.Game.Factions.MafiaFamilies.Requests;

/// <summary>The campaign's requests from the mafia.</summary>
public sealed class MafiaAssignmentDatabase : BaseDatabase<MafiaAssignmentDatabase, MafiaAssignmentData>
{
    /// <summary>A crime request comes on the day of its crime.</summary>
    public List<MafiaAssignmentData> GetItemsForDay(int day) =>
    [
        .. Items.Where(request =>
            CrimeDatabase.Instance.TryGetValue(request.CrimeId, out var crime) && crime.Day == day),
    ];

    public MafiaAssignmentData? GetInvestigationAssignment(string investigationId) =>
        Items.FirstOrDefault(request => request.InvestigationId != "" && request.InvestigationId == investigationId);
}
