using System.Xml.Serialization;

namespace BlueLedger.Game.Events.PressConferences;

/// <summary>Today's questions from the press, and those that the day's events have raised for tomorrow.</summary>
public sealed class PressConference
{
    /// <summary>What a conference that leaves time for a shift takes out of it.</summary>
    public const int ShortHours = 3;

    [XmlIgnore]
    public List<ConferenceQuestion> Questions { get; } = [];

    [XmlIgnore]
    public PressConferenceDurations Duration { get; private set; }

    public List<string> ScheduledPressIds { get; set; } = [];

    public bool HasPressConference => Questions.Count > 0;

    /// <summary>The hours of today's shift that are gone before it starts.</summary>
    public int HoursTaken => HasPressConference && Duration == PressConferenceDurations.ThreeHours ? ShortHours : 0;

    public void SchedulePressConference(string pressId) => ScheduledPressIds.Add(pressId);

    public void InitializeNewDay()
    {
        Questions.Clear();
        var state = GameManager.State;
        if (state.IsSandbox)
        {
            return;
        }

        // A conference would take the place of the assault, or of the last day.
        var due = state.Day >= Tuning.ClimaxEndDay ? [] : Array.FindAll(PressConferenceDatabase.Instance.Items, IsDue);
        Questions.AddRange(due.Select(record => new ConferenceQuestion(record)));
        Duration = due.Any(record => record.Duration == PressConferenceDurations.WholeDay)
            ? PressConferenceDurations.WholeDay
            : PressConferenceDurations.ThreeHours;
        ScheduledPressIds.Clear();
    }

    private bool IsDue(PressConferenceData record) =>
        record.Day == GameManager.State.Day || (record.PressId != "" && ScheduledPressIds.Contains(record.PressId));
}
