using System.Xml.Serialization;
using BlueLedger.Game.Factions.Mayor.Inspections;

namespace BlueLedger.Game.Factions.Mayor;

/// <summary>The mayor's faction: how content he is with the chief, and what he does about it each morning.</summary>
public sealed partial class CityHall
{
    /// <summary>Nothing the chief does in his first days moves it.</summary>
    [XmlIgnore]
    public int Loyalty
    {
        get => StoredLoyalty;
        set
        {
            if (!GameManager.LoyaltiesAreFrozen)
            {
                StoredLoyalty = value;
            }
        }
    }

    /// <summary>The save file's way to <see cref="Loyalty"/>, past the rules of the running day.</summary>
    [XmlElement(nameof(Loyalty))]
    public int StoredLoyalty
    {
        get;
        set => field = Math.Clamp(value, 0, Tuning.MaxCHL);
    } = Math.Clamp(Tuning.InitialCHL, 0, Tuning.MaxCHL);

    /// <summary>Sent, and not yet answered.</summary>
    public List<CityHallRequestTypes> Requests { get; set; } = [];

    public int LastRequestDay { get; set; } = -Tuning.DaysBetweenCHRequests;

    /// <summary>The mayor's open orders.</summary>
    public List<SpecialAssignment> Assignments { get; set; } = [];

    public Inspection Inspection { get; set; } = new();

    public bool TortureUsed { get; set; }

    public bool SuspectFaintedUnderTorture { get; set; }

    public bool SuspectDiedUnderTorture { get; set; }

    public CityHallSideQuest22Assignment? SideQuest22Assignment { get; set; }

    public bool Sidequest28RewardPending { get; set; }

    public bool IsIntroduced => State.IsSandbox || Today >= Tuning.CityHallIntroductionDay;

    public bool IsCHLLowForNewspapers => Loyalty < Tuning.CHLThresholdForNewspapers;

    private static GameState State => GameManager.State;

    private static int Today => State.Day;

    public void StartTheDay()
    {
        ProcessRequests();
        ProcessAssignments();
        CheckForTorture();
        Inspection.StartTheDay();
        SideQuest22Assignment?.StartTheDay();
        RewardSideQuest28();
    }

    public void EndTheDay() => Inspection.EndTheDay();

    public void OnDeserialization()
    {
        // An order that is no longer in the table has nothing to be judged by.
        Assignments.RemoveAll(static order => !SpecialAssignmentDatabase.Instance.TryGetValue(order.Id, out _));
    }

    public void OnCrimeResults(CrimeResults results)
    {
        if (!results.HasFlag(CrimeResults.CiviliansUnharmed))
        {
            Loyalty += Tuning.CrimeCHLX * Tuning.CrimeCivilianKilledCHLXMultiplier;
        }

        if (!results.HasFlag(CrimeResults.OffenderCaught))
        {
            Loyalty += Tuning.CrimeCHLX * Tuning.CrimeOffenderEscapedCHLXMultiplier;
        }

        if (results.HasFlag(CrimeResults.OffenderCaught | CrimeResults.CiviliansUnharmed))
        {
            Loyalty += Tuning.CrimeCHLX;
        }
    }

    public void OnNoDetectivesSentToCrimeScene() => Loyalty -= 2 * Tuning.InvestigationCHLX;

    /// <summary>A case put away costs the mayor's trust the first time only.</summary>
    public void OnInvestigationArchived(Investigation investigation)
    {
        if (!investigation.HasReopened)
        {
            Loyalty -= 2 * Tuning.InvestigationCHLX;
        }
    }

    public void OnInvestigationFailed(Investigation investigation) => Loyalty -= Tuning.InvestigationCHLX;

    public void OnInvestigationClosed(Investigation investigation) =>
        Loyalty += investigation.AllSuspectsCaught ? 2 * Tuning.InvestigationCHLX : -Tuning.InvestigationCHLX;
}
