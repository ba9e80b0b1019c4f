using System.Xml.Serialization;

namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>
/// The killer of the late summer: his murders over two weeks, the chief's choice between keeping the first clue and
/// sharing it with the federal agents, the rat that keeping it brings, and city hall's reward or fines at the end.
/// </summary>
public sealed partial class SerialKillerEvent
{
    /// <summary>The case is written for five murders of three frames each.</summary>
    public const int NumMurders = 5;

    public const int AllFrames = NumMurders * SerialKillerMurder.FramesPerMurder;

    private const int RatCheckEventDay = 3;
    private const float ForcedMessageHours = 5;
    private const float DeputyWarningHours = 3;
    private const float FedsMultiplier = 0.5f;

    private Employee? ratCop;
    private SerialKillerMurder? firstMurder;
    private bool showingFirstMessage;
    private bool shownRatMessage;

    public bool StartedInvestigation { get; set; }

    public bool FinishedInvestigation { get; set; }

    public List<SerialKillerMurder> Murders { get; set; } = [];

    /// <summary>The officer who sells the case to the papers; empty when there is none.</summary>
    public string RatCop { get; set; } = "";

    public bool IsCollaboaratingWithFeds { get; set; }

    public bool SuspectFound { get; set; }

    /// <summary>Detectives have been to one of the killer's places, and the case's window offers the SWAT team.</summary>
    public bool MustSendSwat { get; set; }

    /// <summary>The chief has gone on from the notebook to the sequence, which the case's card opens from then on.</summary>
    public bool SequenceStarted { get; set; }

    [XmlIgnore]
    public LocalizedTextCollection ExpertNames { get; } = new("SerialKillerWitnessName");

    [XmlIgnore]
    public LocalizedTextCollection ExpertMessages { get; } = new("SerialKillerWitnessText");

    /// <summary>Every detective who has earned experience on the case, in the order they first came.</summary>
    public List<string> DetectiveIds { get; set; } = [];

    /// <summary>What each of <see cref="DetectiveIds"/> has earned, granted only when the sequence is solved.</summary>
    public List<int> DetectiveXPs { get; set; } = [];

    [XmlIgnore]
    public List<Employee> Detectives { get; } = [];

    /// <summary>The notebook has something that the chief has not seen.</summary>
    public bool NewItemFound { get; set; }

    [XmlIgnore]
    public bool IsInvestigating => StartedInvestigation && !FinishedInvestigation;

    [XmlIgnore]
    public int NumCollectedFrames => Murders.Count(static murder => murder.FramesFound) * SerialKillerMurder.FramesPerMurder;

    [XmlIgnore]
    public bool CollectedAllFrames => NumCollectedFrames == AllFrames;

    [XmlIgnore]
    public int NumSelectedFrames => Murders.Count(static murder => murder.SelectedFrameIndex != 0);

    [XmlIgnore]
    public bool SelectedAllFrames => NumSelectedFrames == NumMurders;

    /// <summary>1 on the case's first day.</summary>
    [XmlIgnore]
    public int EventDayIndex => State.Day - Tuning.SerialKillerStartDay + 1;

    private static GameState State => GameManager.State;

    private bool IsAsleep => State.IsSandbox || FinishedInvestigation || State.Day < Tuning.SerialKillerStartDay;

    public void InitializeNewDay()
    {
        if (IsAsleep)
        {
            return;
        }

        shownRatMessage = false;
        if (!StartedInvestigation)
        {
            CreateFiestMurder();
        }
    }

    public void StartTheDay()
    {
        if (IsAsleep)
        {
            return;
        }

        if (State.Day > Tuning.SerialKillerDeadline)
        {
            if (StartedInvestigation)
            {
                FinishTheInvestigation();
            }

            FinishedInvestigation = true;
            return;
        }

        if (StartedInvestigation)
        {
            SpawnPinsOnMap();
        }
        else if (State.Day == Tuning.SerialKillerStartDay)
        {
            if (firstMurder is null)
            {
                CreateFiestMurder();
            }

            // Without a murder on the first day there is no case to begin.
            if (firstMurder is null)
            {
                FinishedInvestigation = true;
                return;
            }

            Murders.Add(firstMurder);
            StartedInvestigation = true;
        }
        else
        {
            FinishedInvestigation = true;
            return;
        }

        if (EventDayIndex == RatCheckEventDay)
        {
            State.PressConference.SchedulePressConference(Tuning.SerialKillerStartPressConference);
        }

        if (!SuspectFound)
        {
            Murders.ForEach(static murder => murder.StartTheDay());
        }
    }

    public void Update(float deltaTime)
    {
        if (State.IsSandbox || !IsInvestigating)
        {
            return;
        }

        if (EventDayIndex == 1 && State.HoursPassed > ForcedMessageHours && firstMurder is { ClueFound: false })
        {
            DoSerialKillerForcedMessage();
        }

        if (EventDayIndex == RatCheckEventDay && State.ShiftFinished)
        {
            ForceCollaborationIfRatIsAlive();
        }
    }

    public void OnDeserialization()
    {
        if (State.IsSandbox || !IsInvestigating)
        {
            return;
        }

        Murders.ForEach(static murder => murder.OnDeserialization());
        ratCop = RatCop == "" ? null : State.Employees[RatCop];
        Detectives.Clear();
        Detectives.AddRange(DetectiveIds.Select(static id => State.Employees[id]).OfType<Employee>());
    }

    /// <summary>The chief ends the last day of the case: the closing conference is called for the morning.</summary>
    public void ScheduleEndPressConference()
    {
        if (IsCollaboaratingWithFeds)
        {
            SuspectFound = CollectedAllFrames;
        }

        State.PressConference.SchedulePressConference(
            !SuspectFound ? Tuning.SerialKillerFailPressConference
            : IsCollaboaratingWithFeds ? Tuning.SerialKillerSuccessPressConference2
            : Tuning.SerialKillerSuccessPressConference);
    }

    public void AddDetective(Employee detective)
    {
        var index = DetectiveIds.IndexOf(detective.Id);
        if (index < 0)
        {
            index = DetectiveIds.Count;
            Detectives.Add(detective);
            DetectiveIds.Add(detective.Id);
            DetectiveXPs.Add(0);
        }

        DetectiveXPs[index] += Tuning.SerialKillerDetectiveXP;
    }

    /// <summary>The chief kept the first clue: somebody on today's shift will sell it.</summary>
    public void SelectARatCop()
    {
        var candidates = State.Employees.CurrentShiftCops.FindAll(static cop => !cop.IsDead && !cop.IsFired);
        if (candidates.Count == 0)
        {
            return;
        }

        ratCop = candidates[Dice.Rules.Range(0, candidates.Count)];
        RatCop = ratCop.Id;
        var rat = ratCop;
        MessageList.Instance?.ScheduleNewMessage(
            Localize("SerialKillerDeputyMessageTitle"), Localize("Deputy"),
            () => GenericMessageWindow.Instance.Show(
                Localize("SerialKillerDeputyMessageTitle"), Localize("Deputy"),
                Localize("SerialKillerDeputyMessageText", rat.Surname), "SerialKiller/DeputyMessage",
                "Sounds/Phone Ring", saveTobacklog: true),
            null, State.HoursPassed + DeputyWarningHours);
    }

    private void CreateFiestMurder()
    {
        if (SerialKillerDatabase.Instance.GetItemForDay(State.Day) is not { } record)
        {
            return;
        }

        firstMurder = new SerialKillerMurder { Number = 1 };
        firstMurder.Initialize(record);
        firstMurder.PreloadAssets();
    }

    private void SpawnPinsOnMap()
    {
        for (var day = Tuning.SerialKillerStartDay; day <= State.Day; day++)
        {
            if (SerialKillerDatabase.Instance.GetItemForDay(day) is { } record
                && !Murders.Exists(murder => murder.Id == record.Id))
            {
                var murder = new SerialKillerMurder { Number = Murders.Count + 1 };
                murder.Initialize(record);
                murder.PreloadAssets();
                Murders.Add(murder);
            }
        }
    }
}
