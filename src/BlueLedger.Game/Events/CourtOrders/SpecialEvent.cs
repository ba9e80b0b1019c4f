/*
 * Joins a court order's fixed record to what is saved about it. Initialize binds the record and
 * builds the hearing's questions; after a load, OnDeserialization finds the record again by Id and
 * does the same. Members that read Data throw until one of the two has run.
 */
using System.Xml.Serialization;

namespace BlueLedger.Game.Events.CourtOrders;

/// <summary>One court order, from the morning it arrives to its hearing, with what the chief did in between.</summary>
public sealed class SpecialEvent
{
    private SpecialEventData? data;
    /// <summary>
    /// Looked up on first use and kept; OfficerToBlameId is what the save holds.
    /// </summary>
    private Employee? officerToBlame;

    [IdIn<SpecialEventDatabase>]
    public string Id { get; set; } = "";

    /// <summary>0 keeps the record's hearing day.</summary>
    public int HearingDayOverride { get; set; }

    public TotemTypes BoughtTotem { get; set; }

    public bool ProsecutorIsThreatened { get; set; }

    [IdIn<EmployeeDatabase>]
    public string OfficerToBlameId { get; set; } = "";

    public int BacklogMessageId { get; set; }

    /// <summary>The hearing table has questions for this order.</summary>
    [XmlIgnore]
    public bool HasHearing { get; private set; }

    /// <summary>What will be asked. A threatened prosecutor leaves out the questions that could hurt.</summary>
    [XmlIgnore]
    public List<HearingQuestion> Questions { get; private set; } = [];

    [XmlIgnore]
    public SpecialEventData Data => data ?? throw new InvalidOperationException("The court order has no record.");

    public string Title => Localize(Id + "_TITLE");

    public string OrderText => Localize(Id + "_ORDER");

    public string AdvisorMessage => Localize(Id + "_ADVISER");

    public string BlameOfficerDescription => Localize(Id + "_TOTEM_OFFICER");

    public string BlameMafiaDescription => Localize(Id + "_TOTEM_MAFIA");

    public TotemIcons BlameOfficerIcon => Data.TotemOfficerIcon;

    public int BlameOfficerPrice => Data.TotemOfficerPrice;

    public TotemIcons BlameMafiaIcon => Data.TotemMafiaIcon;

    public int BlameMafiaPrice => Data.TotemMafiaPrice;

    /// <summary>
    /// With 12 in the record, an override of 0 gives day 12 and an override of 15 gives day 15.
    /// </summary>
    public int HearingDay => HearingDayOverride != 0 ? HearingDayOverride : Data.HearingDay;

    public DateTime HearingDate => Tuning.DateOf(HearingDay);

    /// <summary>
    /// Zero on the day itself and negative once overdue, so reminders test for more than zero.
    /// </summary>
    public int DaysToHearing => HearingDay - GameManager.State.Day;

    /// <summary>The officer picked at the riot, even when he has left the force since.</summary>
    public Employee OfficerToBlame =>
        officerToBlame ??= GameManager.State.Employees[OfficerToBlameId] ?? Employee.FromRecord(OfficerToBlameId);

    public void Initialize(SpecialEventData record)
    {
        data = record;
        Id = record.Id;
        InitializeQuestions();
    }

    public void SetOfficerToBlame(Employee officer) => (officerToBlame, OfficerToBlameId) = (officer, officer.Id);

    /// <summary>
    /// The flag goes first, since rebuilding the questions reads it.
    /// </summary>
    public void ThreatenProsecutor()
    {
        ProsecutorIsThreatened = true;
        InitializeQuestions();
    }

    /// <summary>
    /// Replaces the id of the order's own message, so CrossOutBacklogMessage later marks the
    /// hearing note.
    /// </summary>
    public void SetBacklogMessageId(int id)
    {
        BacklogMessageId = id;
        GameManager.State.Backlog.SetMessageProgress(id, BacklogItemProgress.InProgress);
    }

    public void CrossOutBacklogMessage() =>
        GameManager.State.Backlog.SetMessageProgress(BacklogMessageId, BacklogItemProgress.Success);

    /// <summary>
    /// The cached officer is dropped so that the next read finds him among the loaded employees.
    /// </summary>
    public void OnDeserialization()
    {
        officerToBlame = null;
        Initialize(SpecialEventDatabase.Instance[Id] ?? throw new InvalidDataException("Unknown court order " + Id));
    }

    private void InitializeQuestions()
    {
        var records = HearingDatabase.Instance.GetHearings(Id);
        // Counted before the key questions are left out: if all three records are key and the
        // prosecutor is threatened, the hearing still stands, with no questions.
        HasHearing = records.Count > 0;
        if (HasHearing)
        {
            Questions = [.. records.Where(r => !(ProsecutorIsThreatened && r.IsKey)).Select(r => new HearingQuestion(r, this))];
        }
    }
}
