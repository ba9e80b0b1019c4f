namespace BlueLedger.Game.Events.CourtOrders;

/// <summary>
/// The riot that a court order sends officers to. It never rings in the call list: its pin shows for a few seconds, and
/// then its folder opens by itself.
/// </summary>
public sealed class Riot : Assignment
{
    private const float SecondsBeforeDispatch = 5;
    private const float CriticalSeconds = 1;

    /// <summary>The prosecutor's note comes this many hours into the working day.</summary>
    private const float ProsecutorNoteHour = 13;

    private readonly SpecialEventData record;
    private Action<bool>? doneCallback;
    private float remainingTime = SecondsBeforeDispatch;
    private bool dispatchRequested;
    private bool folderOpened;

    public Riot(SpecialEventData record, SpecialEvent specialEvent, Action<bool> doneCallback)
    {
        this.record = record;
        SpecialEvent = specialEvent;
        this.doneCallback = doneCallback;
        Id = record.Id;
        Location = Location.FromRecord(record.LocationId);
    }

    public SpecialEvent SpecialEvent { get; }

    /// <summary>The chief did as the order said.</summary>
    public bool Obeyed { get; private set; }

    public override string Title => SpecialEvent.Title;

    public override string Description => Localize(Id + "_CIP");

    public override Picture? Image => SpecialEventDatabase.GetMainImage(Id);

    public override Color Color => Inks.Red;

    public override bool IsCritical => remainingTime <= CriticalSeconds;

    /// <summary>Its folder is open, or has been: the pin has nothing more to wait for.</summary>
    public override bool TimedOut => folderOpened;

    public override bool CanDieOnTheRoad => false;

    public Picture? TextQuestImage => SpecialEventDatabase.GetTextQuestImage(Id);

    public int NumNeededCops => record.MaxCops;

    public bool ShouldSendSwat => record.Swat;

    public bool ShouldSendPaddyWagon => record.PaddyWagon;

    public string QuestText => Localize(Id + "_QUEST");

    /// <summary>Answer 0 obeys the order, answer 1 does not.</summary>
    public string GetAnswerText(int index) => Localize($"{Id}_OPTION{index + 1}");

    /// <summary>The chief need not wait for the folder: a click on the pin opens it now.</summary>
    public void OpenDispatchWindow()
    {
        if (!dispatchRequested)
        {
            dispatchRequested = true;
            remainingTime = 0;
            RiotDispatchWindow.Instance.Show(this);
        }
    }

    /// <summary>The folder waits its turn behind any other, and the riot counts as waiting until then.</summary>
    public void OnFolderOpened() => folderOpened = true;

    public override void RefuseToSendOfficers()
    {
        State.CityHall.Loyalty += record.CiPDenyCHL;
        Callbacks.RunOnce(ref doneCallback, false);
        ShowDissapointmentMessage();
    }

    protected override void OnUpdate(float deltaTime)
    {
        remainingTime -= deltaTime;
        if (remainingTime < 0)
        {
            remainingTime = 0;
            OpenDispatchWindow();
        }
    }

    protected override void OnOfficersSent()
    {
        // The most professional of them is the one the prosecutor will ask about.
        if (GetSortedEmployeeList(onlyFromThisShift: true) is [.., var officer])
        {
            SpecialEvent.SetOfficerToBlame(officer);
        }

        if (record.Day < Tuning.SecondBlackoutEndDay)
        {
            TotemShopWindow.Instance.Show(SpecialEvent);
        }
    }

    protected override void OnOfficersArrived() => RiotTextQuestWindow.Instance.Show(this, OnAnswered);

    private void OnAnswered(int answer)
    {
        Obeyed = answer == 0;
        if (Obeyed)
        {
            State.Newspapers.OnSpecialEventAction(Id, EventActions.ObeyedCityHall);
            Callbacks.RunOnce(ref doneCallback, true);
            MyAnalytics.CustomEvent("SpecialEventObeyedCH_" + Id);
            if (SpecialEvent.HasHearing)
            {
                MessageList.Instance?.ScheduleNewMessage(
                    Title, Localize("ProsecutorOffice"), ShowHearingMessage, null, ProsecutorNoteHour);
            }
        }
        else
        {
            Callbacks.RunOnce(ref doneCallback, false);
            MyAnalytics.CustomEvent("SpecialEventDisobeyedCH_" + Id);
            MessageList.Instance?.ScheduleNewMessage(
                Title, Localize("SpecialEventDisobeyFrom"), OnDisobeyedNoteOpened, null, ProsecutorNoteHour);
        }

        FinishCall(successfullyArrived: true, goBackInstantly: false);
    }

    private void OnDisobeyedNoteOpened()
    {
        ShowDissapointmentMessage();
        State.CityHall.Loyalty += record.QuestDisobeyCHL;
        if (State.Jack.IsUnderScrutiny)
        {
            State.Jack.ArrestUnderScrutiny();
        }
    }

    private void ShowDissapointmentMessage() =>
        GenericMessageWindow.Instance.Show(
            Title, Localize("SpecialEventDisobeyFrom"), Localize("SpecialEventDisobeyMessage"),
            MayorsOffice.Disappointed, "Sounds/Phone Ring");

    private void ShowHearingMessage()
    {
        var date = Localize("SpecialEventHearingDate", GameUtilities.DateToStringShort(SpecialEvent.HearingDate));
        var id = GenericMessageWindow.Instance.Show(
            Title, Localize("ProsecutorOffice"), $"{Localize(Id + "_HEARING")}\n\n<b>{date}</b>",
            "Messages/SpecialEvents/HearingMessage", "Sounds/Court Order", saveTobacklog: true,
            callback: State.SpecialEvents.ScheduleHearing);
        SpecialEvent.SetBacklogMessageId(id);
    }
}
