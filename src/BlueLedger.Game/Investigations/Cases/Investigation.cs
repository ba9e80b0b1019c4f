using System.ComponentModel.DataAnnotations;
using System.Xml.Serialization;

namespace BlueLedger.Game.Investigations.Cases;

/// <summary>
/// A case that detectives work on for days: it rings like a call, and once they are on the scene they stay on it,
/// bringing frames of the crime until the wall is in order, and then the suspects are raided.
/// </summary>
public abstract partial class Investigation : Assignment
{
    public const int MaxAssistants = 10;

    private int numFrames;
    private int[] correctOrder = [];
    private int[] scores = [];
    private InvestigationArrestData[] arrests = [];
    private bool detectiveCanDie;
    private bool failedBecauseOfTimeOut;
    private bool reportShown;
    private bool spawnedArrests;

    [XmlIgnore]
    public LocalizedTextCollection WitnessNames { get; protected set; } = new();

    [XmlIgnore]
    public LocalizedTextCollection Clues { get; protected set; } = new();

    [XmlIgnore]
    public LocalizedTextCollection SuspectNames { get; protected set; } = new();

    [Range(0, InvestigationData.MaxSuspects)]
    public int NumSuspects { get; set; }

    /// <summary>None for a generated case.</summary>
    [XmlIgnore]
    public LocalizedTextCollection? SuspectDescriptions { get; protected set; }

    public int DayAdded { get; set; }

    /// <summary>None while the case lies in the archive.</summary>
    [XmlIgnore]
    public Employee? LeadDetective { get; private set; }

    /// <summary>Kept while archived, so the archive can tell whose case it was.</summary>
    public string LeadDetectiveId { get; set; } = "";

    /// <summary>The assistants, in the order they joined; never the lead.</summary>
    [XmlIgnore]
    public List<Employee> Detectives { get; } = [];

    public List<string> DetectivesIds { get; set; } = [];

    public List<DetectiveAssist> DetectiveAssists { get; set; } = [];

    public List<int> FramesFound { get; set; } = [];

    /// <summary>The last found frames that the chief has not looked at yet.</summary>
    public int NewFramesCount { get; set; }

    /// <summary>One place for each frame of the correct order; 0 where nothing is pinned.</summary>
    public List<int> FramesOnTheWall { get; set; } = [];

    [XmlIgnore]
    public InvestigationResults Result { get; private set; }

    public List<int> NewFramesThisDay { get; set; } = [];

    [XmlIgnore]
    public List<Employee> DeadDetectives { get; private set; } = [];

    public bool SequenceIsSolved { get; set; }

    public int DaySolved { get; set; }

    public int DaysToCatchSuspect { get; set; }

    public bool SuspectHasEscaped { get; set; }

    public bool AllSuspectsCaught { get; set; }

    public List<bool> ArrestLocationsInvestigated { get; set; } = [];

    public bool GangInvestigationClosed { get; set; }

    public bool AllDetectivesDiedOrFired { get; set; }

    public int NumDaysWasOpen { get; set; }

    public bool IsArchived { get; set; }

    public int NumDaysInArchive { get; set; }

    public bool HasReopened { get; set; }

    [XmlIgnore]
    public Dictionary<string, ProfessionalismChange> SequenceFinishedProfessionalismChanges { get; private set; } = [];

    /// <summary>None until the case closes or is cancelled.</summary>
    [XmlIgnore]
    public Dictionary<string, ProfessionalismChange>? CaseClosedProfessionalismChanges { get; private set; }

    /// <summary>The gang whose member this case is after; none for a case of its own.</summary>
    [XmlIgnore]
    public Gang? Gang { get; protected set; }

    /// <summary>The member of the gang whom this case is after.</summary>
    public GangMember? InvestigatingGangMember => Gang?.GetInvestigationMember(Id);

    /// <summary>The lowest member's case: solving it offers the chief a case on the whole gang.</summary>
    public bool WillOpenGangInvestigation => InvestigatingGangMember is { IsLast: true };

    /// <summary>A case launched from the gang board, after a member above the lowest.</summary>
    public bool IsInvestigatingGangMember => InvestigatingGangMember is { IsLast: false };

    /// <summary>The case-closed window has been shown for this case.</summary>
    [XmlIgnore]
    public bool ShownResult { get; set; }

    public override Color Color => Tuning.InvesigationColor;

    public override Color TextColor => Tuning.CrimeTextColors[2];

    /// <summary>A member's case that nobody set out for is called off with its gang.</summary>
    public override bool TimedOut => State.ShiftFinished || (IsInvestigatingGangMember && Gang!.IsClosed);

    /// <summary>The fixed first picture of the sequence; none for a generated case.</summary>
    public abstract Picture? BeginFrame { get; }

    /// <summary>The fixed last picture of the sequence; none for a generated case.</summary>
    public abstract Picture? EndFrame { get; }

    public virtual int NumClues => 0;

    public int NumPositions => correctOrder.Length;

    public int NumFrames => numFrames;

    public IReadOnlyList<InvestigationArrestData> Arrests => arrests;

    public bool HasAllCorrectFrames => FramesFound.Count >= correctOrder.Length && correctOrder.All(FramesFound.Contains);

    public bool CaseIsClosed => AllSuspectsCaught || SuspectHasEscaped || GangInvestigationClosed;

    /// <summary>Running: neither archived, closed nor lost.</summary>
    public bool IsOpen => !IsArchived && !CaseIsClosed && !AllDetectivesDiedOrFired;

    private bool NoDetectiveOnThisShift => !AllocatedResources.OfType<Employee>().Any(static cop => cop.IsWorkingToday);

    public abstract Picture? GetFrame(int frame);

    /// <summary>For the audit of a save: frames that the case has, and a wall of its own length.</summary>
    protected bool FramesAgree(int frames, int positions) =>
        FramesFound.All(frame => frame >= 1 && frame <= frames) && FramesFound.Distinct().Count() == FramesFound.Count
        && NewFramesThisDay.All(FramesFound.Contains) && NewFramesCount <= FramesFound.Count && NewFramesCount >= 0
        && FramesOnTheWall.Count == positions && FramesOnTheWall.All(frame => frame == 0 || FramesFound.Contains(frame))
        && DetectiveAssists.All(static assist => assist.Assist >= 0);

    public abstract string GetArrestDescription(int arrestIndex);

    public void Initialize(
        int numFrames, int[] correctOrder, int[] scores, InvestigationArrestData[] arrests, bool detectiveCanDie)
    {
        (this.numFrames, this.correctOrder, this.scores, this.arrests, this.detectiveCanDie) =
            (numFrames, correctOrder, scores, arrests, detectiveCanDie);
        if (FramesOnTheWall.Count != correctOrder.Length)
        {
            FramesOnTheWall = [.. new int[correctOrder.Length]];
        }

        if (DayAdded == 0)
        {
            DayAdded = State.Day;
        }

        while (ArrestLocationsInvestigated.Count < arrests.Length)
        {
            ArrestLocationsInvestigated.Add(false);
        }
    }

    public bool IsCorrectFrame(int frameId) => correctOrder.Contains(frameId);

    /// <summary>What a reader of every clue knows: the frames of the crime, in their order.</summary>
    public IReadOnlyList<int> GetCorrectOrder() => correctOrder;

    public void AddDetective(Employee detective)
    {
        detective.IsWorkingOnACase = true;
        Detectives.Add(detective);
        AllocatedResources.Add(detective);
        UpdateIds();
    }

    public void RemoveDetective(Employee detective)
    {
        detective.IsWorkingOnACase = false;
        Detectives.Remove(detective);
        AllocatedResources.Remove(detective);
        UpdateIds();
    }

    public void UpdateIds()
    {
        // An archived case has no lead, but keeps the name of its last: without it the save would not load.
        LeadDetectiveId = LeadDetective?.Id ?? (IsArchived ? LeadDetectiveId : "");
        DetectivesIds = [.. Detectives.Select(static detective => detective.Id)];
    }

    /// <summary>Frees the assistants, but leaves one who is wanted on another running case marked as busy.</summary>
    public void RemoveAllNonLeadDetectives()
    {
        foreach (var detective in Detectives)
        {
            Release(detective);
        }

        Detectives.Clear();
        UpdateIds();
    }

    public override void SendOfficers(IEnumerable<Resource> resources)
    {
        if (IsArchived)
        {
            Reopen([.. resources]);
        }
        else
        {
            base.SendOfficers(resources);
        }
    }

    public void Archive()
    {
        IsArchived = true;
        RemoveAllNonLeadDetectives();
        if (LeadDetective is { } lead)
        {
            Release(lead);
        }

        var formerLead = LeadDetectiveId;
        LeadDetective = null;
        Detectives.Clear();
        DetectivesIds.Clear();
        AllocatedResources.Clear();
        LeadDetectiveId = formerLead;
        State.CityHall.OnInvestigationArchived(this);
        State.Mafia.OnInvestigationArchived(this);
    }

    /// <summary>The gang that this case was after was closed by other means.</summary>
    public void FailBecauseOfGangClosed()
    {
        GangInvestigationClosed = true;
        CaseClosedProfessionalismChanges = [];
        UpdateProfessionalism(
            CaseClosedProfessionalismChanges, Tuning.CaseClosedLeadProfessionalismPenalty,
            Tuning.CaseClosedProfessionalismPenalty);
        PostCaseClosed("InvestigationCanceledMessage");
    }

    /// <summary>Whether a case under way has a lead and assistants who are all on the roster.</summary>
    public bool NamesItsDetectives(EmployeeCollection roster) =>
        CaseIsClosed || AllDetectivesDiedOrFired
        || (LeadDetectiveId != "" && roster[LeadDetectiveId] is not null && !DetectivesIds.Contains(""));

    public void OnDeserialization()
    {
        if (CaseIsClosed || AllDetectivesDiedOrFired)
        {
            return;
        }

        OnDeserialization2();
        var roster = State.Employees;
        if (LeadDetectiveId == "" || roster[LeadDetectiveId] is null
            || DetectivesIds.Exists(static id => id == ""))
        {
            Log.Error("Corrupted investigation: " + Id);
            SuspectHasEscaped = true;
            return;
        }

        if (IsArchived)
        {
            return;
        }

        LeadDetective = roster[LeadDetectiveId];
        AllocatedResources.Add(LeadDetective!);
        foreach (var id in DetectivesIds)
        {
            if (roster[id] is { IsDead: false } detective)
            {
                Detectives.Add(detective);
                AllocatedResources.Add(detective);
            }
        }

        // The badges of the highest ranking detective lift the daily work, as they did on the day he arrived.
        RankTheUnits();
    }

    /// <summary>Detectives sent to the scene never reached it, or nobody was sent before the shift ended.</summary>
    public void FailBecauseNoCopsArrived()
    {
        if (IsBoardLaunched)
        {
            InvestigatingGangMember?.DetectivesAreOnTheWay = false;
            FinishCall(successfullyArrived: false, goBackInstantly: false);
            return;
        }

        State.CityHall.OnNoDetectivesSentToCrimeScene();
        MessageList.Instance?.AddNewMessage(
            Title, Localize("CrimeReportMessage"), () => CrimeReportWindow.Instance.Show(this));
        FinishCall(successfullyArrived: false, goBackInstantly: false);
    }

    /// <summary>The subclass rebuilds its texts, pictures and arrests after a load, and calls Initialize.</summary>
    protected virtual void OnDeserialization2()
    {
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (TimedOut && !OfficersSent && !IsCallFinished && !failedBecauseOfTimeOut)
        {
            failedBecauseOfTimeOut = true;
            FailBecauseNoCopsArrived();
        }
    }

    protected override void OnOfficersSent()
    {
        LeadDetective = AllocatedResources.OfType<Employee>().FirstOrDefault();
        InvestigatingGangMember?.DetectivesAreOnTheWay = true;
    }

    protected override void OnOfficersArrived()
    {
        if (AllocatedResources.Count == 0)
        {
            FailBecauseNoCopsArrived();
            return;
        }

        if (LeadDetective is null or { IsDead: true })
        {
            LeadDetective = AllocatedResources.OfType<Employee>().Order().Last();
        }

        LeadDetective.IsWorkingOnACase = true;
        Detectives.Clear();
        foreach (var detective in AllocatedResources.OfType<Employee>())
        {
            if (!detective.Equals(LeadDetective) && !detective.IsDead)
            {
                detective.IsWorkingOnACase = true;
                Detectives.Add(detective);
            }
        }

        UpdateIds();
        State.Investigations.Add(this);
        InvestigatingGangMember?.DetectivesAreOnTheWay = false;
        MessageList.Instance?.AddNewMessage(
            Title, Localize("InvestigationStartedMessage"), () => InvestigationScreen.Instance.Show(this, null),
            () => reportShown);
        if (State.IsSandbox)
        {
            State.Sandbox?.OnInvestigationStarted(this);
        }
        else
        {
            State.Mafia.OnInvestigationStarted(this);
        }

        FinishCall(successfullyArrived: true, goBackInstantly: true);
    }

    /// <summary>Launched from the gang board: a case with a gang that is not the gang's first.</summary>
    private bool IsBoardLaunched => Gang is not null && !WillOpenGangInvestigation;

    private static bool ShouldLeave(Employee detective) => detective.IsDead || (detective.IsFired && !detective.IsWorkingToday);

    /// <summary>A detective wanted on another running case stays busy when this one lets him go.</summary>
    private void Release(Employee detective) =>
        detective.IsWorkingOnACase = State.Investigations.Investigations.Exists(other =>
            other != this && other.IsOpen && other.IsOnTheCase(detective));

    /// <summary>A solved case keeps only its lead: the assistants it still lists were let go at the solution.</summary>
    private bool IsOnTheCase(Employee detective) =>
        detective.Equals(LeadDetective) || (!SequenceIsSolved && Detectives.Contains(detective));

    private void Reopen(List<Resource> units)
    {
        IsArchived = false;
        HasReopened = true;
        AllDetectivesDiedOrFired = false;
        AllocatedResources.Clear();
        AllocatedResources.AddRange(units);
        LeadDetective = units.OfType<Employee>().First();
        LeadDetective.IsWorkingOnACase = true;
        Detectives.Clear();
        foreach (var detective in units.OfType<Employee>().Skip(1))
        {
            detective.IsWorkingOnACase = true;
            Detectives.Add(detective);
        }

        UpdateIds();
        RankTheUnits();
        State.Mafia.OnInvestigationReopened(this);
        MapCardList.Instance?.UpdateCards();
    }

    private void CleanUpDetectives()
    {
        foreach (var detective in Detectives.FindAll(ShouldLeave))
        {
            detective.IsWorkingOnACase = false;
            Detectives.Remove(detective);
        }

        AllocatedResources.RemoveAll(unit => unit is Employee cop && !cop.Equals(LeadDetective) && ShouldLeave(cop));
        if (LeadDetective is { } lead && ShouldLeave(lead))
        {
            lead.IsWorkingOnACase = false;
            AllocatedResources.Remove(lead);
            LeadDetective = null;
            if (Detectives.Count > 0)
            {
                LeadDetective = Detectives.Order().Last();
                Detectives.Remove(LeadDetective);
            }
            else
            {
                UpdateIds();
                FailBecauseAllDeadOrFired();
                return;
            }
        }

        UpdateIds();
    }

    private void FailBecauseAllDeadOrFired()
    {
        AllDetectivesDiedOrFired = true;
        State.CityHall.OnInvestigationFailed(this);
        State.Mafia.OnInvestigationFailed(this);
        if (IsBoardLaunched)
        {
            InvestigatingGangMember?.DetectivesAreOnTheWay = false;
            Gang!.OnInvestigationFailed(this);
        }

        PostCaseClosed("CrimeReportMessage");
    }

    /// <summary>A note whose click shows how the case ended; closing that window frees its detectives.</summary>
    private void PostCaseClosed(string textId) =>
        MessageList.Instance?.AddNewMessage(Title, Localize(textId), () => CaseClosedWindow.Instance.Show(this, ReleaseEveryone));

    private void ReleaseEveryone()
    {
        if (LeadDetective is { } lead)
        {
            Release(lead);
        }

        RemoveAllNonLeadDetectives();
    }
}
