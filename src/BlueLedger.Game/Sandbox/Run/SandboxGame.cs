using System.Xml.Serialization;

namespace BlueLedger.Game.Sandbox.Run;

/// <summary>
/// What an endless run keeps beyond the ordinary state: its generators, the names that the chief gave his people,
/// the applicants' worth, and the Saturday nights at the range. It is saved inside the state.
/// </summary>
public sealed partial class SandboxGame
{
    public const int MaxCandidateProfessionalism = 1495;

    private readonly Dictionary<string, NameOverride> nameDic = [];
    private readonly Dictionary<string, ProfessionalismOverride> profDic = [];

    public List<NameOverride> NameOverrides { get; set; } = [];

    public List<ProfessionalismOverride> ProfessionalismOverrides { get; set; } = [];

    public SandboxCiPGenerator CiPMissions { get; set; } = new();

    /// <summary>Generated cases begun this week.</summary>
    public int NumRGIsInCurrentPeriod { get; set; }

    public SandboxMissionGenerator AtticusMissions { get; set; } = new(7, 1, 0);

    public SandboxMissionGenerator ChurchMissions { get; set; } = new(7, 1, 0);

    public SandboxMissionGenerator LabourUnionMissions { get; set; } = new(7, 1, 0);

    public SandboxMissionGenerator SideQuestMissions { get; set; } = new(7, 1, 1);

    public SandboxMissionGenerator CityHallSendCopMissions { get; set; } = new(7, 2, 2);

    public SandboxMissionGenerator MafiaSendCopMissions { get; set; } = new(7, 2, 2);

    public SandboxMissionGenerator MafiaWarsMissions { get; set; } = new(7, 2, 2);

    public SandboxMissionGenerator SpecialEvents { get; set; } = new(25, 1, 0);

    public SandboxMafiaAssignments MafiaAssignments { get; set; } = new();

    public bool StartedFirstMafiaGang { get; set; }

    public bool StartedSecondMafiaGang { get; set; }

    public SandboxIYFMissions IYFMissions { get; set; } = new();

    /// <summary>The chief said yes to tonight's range.</summary>
    public bool IsShootingNight { get; set; }

    /// <summary>Saturdays so far: the opponent at the range grows with them.</summary>
    public int ShootingRound { get; set; }

    private static GameState State => GameManager.State;

    private static EmployeeCollection Roster => State.Employees;

    public NameOverride? GetNameOverride(string employeeId)
    {
        if (nameDic.Count != NameOverrides.Count)
        {
            nameDic.Clear();
            NameOverrides.ForEach(entry => nameDic[entry.Id] = entry);
        }

        return nameDic.GetValueOrDefault(employeeId);
    }

    public int GetProfessionalismOverride(string id)
    {
        if (profDic.Count != ProfessionalismOverrides.Count)
        {
            profDic.Clear();
            ProfessionalismOverrides.ForEach(entry => profDic[entry.Id] = entry);
        }

        return profDic.GetValueOrDefault(id)?.Professionalism ?? 0;
    }

    /// <summary>Day 1 of a new run.</summary>
    public void InitilizeNewGame()
    {
        HireStartingStaff();
        InitializeGenerators();
        IYFMissions.Initialize();

        // City hall lets a new chief settle in before it asks him for anything.
        State.CityHall.LastRequestDay += 3;
    }

    public void InitializeNewDay() => CiPMissions.InitializeNewDay();

    public void StartTheDay()
    {
        var excess = Roster.NumCops - Roster.CopSlots;
        if (excess > 0)
        {
            DayManager.Instance?.ScheduleAction(0, () =>
                EmployeeSlotPenaltyWindow.Instance.Show(excess, () => Roster.CopSlots += excess));
        }

        if (State.Day % Tuning.SandboxJPIncreaseDays == 0)
        {
            DayManager.Instance?.ScheduleAction(0, static () => GenericMessageWindow.Instance.Show(
                Localize("SandboxDifficultyTitle"), null, Localize("SandboxDifficultyMessage"),
                "Messages/SandboxIncreasedDifficulty"));
        }

        IsShootingNight = false;
        if (State.Date.DayOfWeek == DayOfWeek.Saturday)
        {
            ShootingRound++;
            ShootingRangeInvitationWindow.Offer();
        }
    }

    public void OnDeserialization()
    {
        CiPMissions.OnDeserialization();
        InitializeGenerators();
    }

    /// <summary>Officers have reached a case: a favour that the family asked about it today now counts.</summary>
    public void OnInvestigationStarted(Investigation investigation)
    {
        if (mafiaAssignment is { } request && request.InvestigationId == investigation.Id)
        {
            State.Mafia.AddInvestigationAssignment(request, investigation);
        }
    }

    /// <summary>A fresh worth for every applicant of the new market, higher the longer the run.</summary>
    public void OnCandidatesRefreshed()
    {
        ProfessionalismOverrides.Clear();
        profDic.Clear();
        var candidates = Roster.Candidates;
        foreach (var id in candidates)
        {
            ProfessionalismOverrides.Add(new ProfessionalismOverride
            {
                Id = id,
                Professionalism = RandomProfessionalism(candidates.RefreshCount),
            });
        }
    }

    public static int RandomProfessionalism(int refreshCount)
    {
        var n = Math.Clamp(refreshCount, 1, 8);
        var top = (100 * n) + 200;
        var value = Dice.Rules.Range(0, 100) >= 6
            ? Dice.Rules.Range(n == 1 ? 50 : 100, top)
            : Dice.Rules.Range(top, n == 8 ? 1500 : 1000);
        return Math.Max(value / 5 * 5, 5);
    }

    private void InitializeGenerators()
    {
        AtticusMissions.Initialize(AtticusDatabase.Instance.Items, 1, 1, static record => record.Day != 0);
        ChurchMissions.Initialize(ChurchDatabase.Instance.Items, 1, 1, static record => record.Day != 0);
        LabourUnionMissions.Initialize(LabourUnionDatabase.Instance.Items, 1, 1, static record => record.Day != 0);
        SideQuestMissions.Initialize(
            SideQuestDatabase.Instance.Items, 1, 3,
            static record => record.Day != 0 && record.Id != Tuning.SweetWarQuestId
                && record.Id != Tuning.PaddyWagonSideQuest);

        // The campaign's own requests speak of its story, so the run asks with its own.
        CityHallSendCopMissions.Initialize(
            SendCopAssignmentDatabase.Instance.Items, 0, 6,
            static record => record.From == SendCopAssignmentGivers.CityHall && record.Day == 0);
        MafiaSendCopMissions.Initialize(
            SendCopAssignmentDatabase.Instance.Items, 0, 10,
            static record => record.From != SendCopAssignmentGivers.CityHall && record.Day == 0);
        var newMafia = State.Mafia.IsNewMafia;
        MafiaWarsMissions.Initialize(MafiaWarsDatabase.Instance.Items, 0, 10, record => record.NewMafia == newMafia);
        SpecialEvents.Initialize(SpecialEventDatabase.Instance.Items, 4, 1, static _ => true);
    }
}
