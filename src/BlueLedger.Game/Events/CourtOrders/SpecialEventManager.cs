using System.Xml.Serialization;

namespace BlueLedger.Game.Events.CourtOrders;

/// <summary>The prosecutor's court orders: today's order and its riot, the hearings to come, and today's hearing.</summary>
public sealed class SpecialEventManager
{
    /// <summary>A hearing reminds the chief on each of its last days.</summary>
    private const int ReminderDays = 3;

    private Riot? riot;
    private Employee? officerUnderInvestigation;

    [XmlIgnore]
    public SpecialEvent? TodayEvent { get; private set; }

    /// <summary>Orders whose hearing is still to be held, in the order they were scheduled.</summary>
    public List<SpecialEvent> ScheduledHearings { get; set; } = [];

    /// <summary>The order heard today. It stays among the scheduled ones until the hearing is over.</summary>
    [XmlIgnore]
    public SpecialEvent? Hearing { get; private set; }

    /// <summary>At today's hearing the chief put it on his officer.</summary>
    public bool OfficerBlamed { get; set; }

    [XmlIgnore]
    public Riot? Riot => riot;

    public bool HasHearing => Hearing is not null;

    /// <summary>A hearing is still to come whose prosecutor nobody has leaned on.</summary>
    public bool CanThreatenProsecutor =>
        ScheduledHearings.Exists(order => order != Hearing && !order.ProsecutorIsThreatened);

    private static GameState State => GameManager.State;

    /// <summary>
    /// The morning. A hearing that is due, or overdue because a conference took its day, is held today, unless a
    /// conference takes this day too.
    /// </summary>
    public void InitializeNewDay()
    {
        officerUnderInvestigation = Hearing is not null && OfficerBlamed ? Hearing.OfficerToBlame : null;
        (Hearing, TodayEvent, riot, OfficerBlamed) = (null, null, null, false);
        if (State.PressConference.HasPressConference)
        {
            return;
        }

        Hearing = ScheduledHearings.Find(order => order.HearingDay <= State.Day);
        Hearing?.CrossOutBacklogMessage();
    }

    public void StartTheDay()
    {
        if (HasHearing || State.PressConference.HasPressConference)
        {
            return;
        }

        if (officerUnderInvestigation is { } officer)
        {
            MessageList.Instance?.AddNewMessage(
                Localize("SpecialEventOfficerUnderInvestigationMessageTitle"), Localize("ProsecutorOffice"),
                () => EmployeeUnderInvestigationWindow.Instance.Show(officer));
        }

        foreach (var order in ScheduledHearings.Where(order => order.DaysToHearing is > 0 and <= ReminderDays))
        {
            MessageList.Instance?.AddNewMessage(order.Title, Localize("ProsecutorOffice"), () => Remind(order));
        }

        if (!State.IsSandbox && SpecialEventDatabase.GetTodayEvent(State.Day) is { } record)
        {
            AddEvent(record, hearingDayOverride: 0);
        }
    }

    public void Update(float deltaTime)
    {
        if (!HasHearing)
        {
            riot?.Update(deltaTime);
        }
    }

    public void OnDeserialization()
    {
        ScheduledHearings.ForEach(static order => order.OnDeserialization());
        Hearing?.OnDeserialization();
    }

    /// <summary>Makes a record today's order. Its message comes once the day has started.</summary>
    public void AddEvent(SpecialEventData data, int hearingDayOverride)
    {
        var order = TodayEvent = new SpecialEvent { HearingDayOverride = hearingDayOverride };
        order.Initialize(data);
        DayManager.Instance?.DoActionWhenStartingDay(done =>
        {
            var id = GenericMessageWindow.Instance.Show(
                order.Title, Localize("SpecialEventOrderFrom"), order.OrderText, "Messages/SpecialEvents/NewOrder",
                saveTobacklog: true, callback: () =>
                {
                    riot = new Riot(data, order, obeyed => State.Backlog.SetMessageProgress(
                        order.BacklogMessageId, obeyed ? BacklogItemProgress.Success : BacklogItemProgress.Fail));
                    Map.AddNewRiotPin(riot);
                    done();
                });
            order.BacklogMessageId = id;
            State.Backlog.SetMessageProgress(id, BacklogItemProgress.InProgress);
        });
    }

    /// <summary>The prosecutor has set the date.</summary>
    public void ScheduleHearing()
    {
        if (TodayEvent is { } order && !ScheduledHearings.Contains(order))
        {
            ScheduledHearings.Add(order);
        }
    }

    /// <summary>The chief's evidence against somebody else. Against the church, the church's faithful walk out.</summary>
    public void BuyTotem(TotemTypes totem, int price)
    {
        var order = TodayEvent ?? throw new InvalidOperationException("There is no court order today.");
        order.BoughtTotem = totem;
        State.Jack.Spend(price);
        if (totem == TotemTypes.BlameMafia && order.Id == Tuning.LGBTEventId)
        {
            State.Employees.OnBoughtTotemAgainstChurch();
        }
    }

    public void BlameOfficer(int tl)
    {
        State.Employees.TeamLoyalty += tl;
        Hearing?.OfficerToBlame.IsUnderInvestigation = true;
        OfficerBlamed = true;
    }

    /// <summary>Leans on the prosecutors of every hearing still to come. A later order needs its own visit.</summary>
    public void ThreatenProsecutor() =>
        ScheduledHearings.FindAll(order => order != Hearing && !order.ProsecutorIsThreatened)
            .ForEach(static order => order.ThreatenProsecutor());

    /// <summary>The hearing is over: only now does it leave the save.</summary>
    public void OnHearingHeld()
    {
        if (Hearing is not null)
        {
            ScheduledHearings.Remove(Hearing);
        }
    }

    private static void Remind(SpecialEvent order)
    {
        var date = Localize(
            "SpecialEventHearingReminderDate", GameUtilities.DateToStringShort(order.HearingDate), order.DaysToHearing);
        GenericMessageWindow.Instance.Show(
            order.Title, Localize("ProsecutorOffice"),
            $"{Localize("SpecialEventHearingReminderMessage")}\n\n<b>{date}</b>",
            "Messages/SpecialEvents/HearingReminder", "Sounds/Court Order");
    }
}
