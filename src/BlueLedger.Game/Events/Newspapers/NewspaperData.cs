/*
 * Holds one headline with the conditions that let it run. NewspaperManager takes the first record
 * dated today, adds those whose event, gang, conference or city hall condition fits, and picks one
 * at random.
 */
namespace BlueLedger.Game.Events.Newspapers;

/// <summary>A headline, and the day or the event on which its paper may print it.</summary>
public sealed class NewspaperData : BaseData
{
    public NewspaperTypes Paper;
    public int Day;
    public string GangId = "";
    public string SpecialEventId = "";
    /// <summary>
    /// Counts only together with SpecialEventId: both must match what happened.
    /// </summary>
    public EventActions SpecialEventAction;
    public string ConferenceId = "";

    /// <summary>Counted from 1.</summary>
    public int ConferenceAnswer;
    public string CHAssignmentId = "";
    public bool CHLLow;

    protected override void LoadFromJson(JsonData row)
    {
        // A row with no readable paper is only warned about; the rest of it still loads.
        if (!TryParseEnum(row, "paper", out Paper))
        {
            Log.Warning("Newspaper record should say which paper it belongs to: " + Id);
        }

        Day = row.Int("day");
        TryGetCleanedUpId(row, "gang", out GangId);
        TryGetCleanedUpId(row, "event", out SpecialEventId);
        TryParseEnum(row, "action", out SpecialEventAction);
        TryGetCleanedUpId(row, "conference", out ConferenceId);
        ConferenceAnswer = row.Int("answer");
        TryGetCleanedUpId(row, "ch_assignment", out CHAssignmentId);
        CHLLow = row.Bool("chl_low");
    }
}
