namespace BlueLedger.Game.Events.Hearings;

/// <summary>The prosecutor's questions, by court order.</summary>
public sealed class HearingDatabase : BaseDatabase<HearingDatabase, HearingData>
{
    public List<HearingData> GetHearings(string eventId) => [.. Items.Where(question => question.EventId == eventId)];
}
