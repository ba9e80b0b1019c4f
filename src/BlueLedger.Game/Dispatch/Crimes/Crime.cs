/*
 * Runs one crime call from its record to its result. Initialize takes the record and sets the
 * slots. On arrival a false alarm ends at once, a call that no living cop reached fails, and
 * otherwise the cops go in, either directly or after a window offers to wait for backup, go in or
 * retreat. GoIn plays the call's text quests in turn and then hands over to Simulate. Cops is
 * refilled from the living employees at each arrival, so it must be current before GoIn.
 */
namespace BlueLedger.Game.Dispatch.Crimes;

/// <summary>The ordinary call of the working day, from its first ring to the moment it is scored.</summary>
public sealed partial class Crime : TimedAssignment
{
    private CrimeData data = new();
    private int[] scores = [];
    private List<TextQuest> textQuests = [];

    public CrimeResult Result { get; } = new();

    /// <summary>The employees who reached the scene alive.</summary>
    public List<Employee> Cops { get; } = [];

    public Reinforcement? Reinforcement { get; private set; }

    public int MaxCops { get; private set; }

    public int NumReinforcements { get; private set; }

    /// <summary>The least score of each result, best first.</summary>
    public IReadOnlyList<int> Thresholds => scores;

    public string CrimeType => data.CrimeType;

    public override string Title => Localize(CrimeType);

    public bool CanSendSwat => data.Swat;

    public bool CanSendPaddyWagon => data.PaddyWagon;

    public bool IsFalseAlarm => data.IsFalseAlarm;

    public bool CivilianCanDie => data.CiviliansCanDie;

    public static Crime FromRecord(CrimeData data)
    {
        var crime = new Crime();
        crime.Initialize(data);
        return crime;
    }

    public CrimeData GetData() => data;

    public void Initialize(CrimeData data)
    {
        base.Initialize(data);
        this.data = data;
        RemainingTime = data.Duration;
        OverrideSlots(data.MaxCops, data.Reinforcements, data.Scores);
    }

    public void OverrideSlots(int maxCops, int reinforcements, int[] scores)
    {
        MaxCops = maxCops;
        NumReinforcements = reinforcements;
        // Reinforcement takes its Location from this call when it is built, and a second call here
        // replaces it together with any callback it was holding.
        Reinforcement = reinforcements > 0 ? new Reinforcement(this) : null;
        this.scores = scores;
    }

    public override void SendOfficers(IEnumerable<Resource> resources)
    {
        base.SendOfficers(resources);
        if (IsFalseAlarm)
        {
            // Counted on sending, so it stands even if nobody reaches the scene.
            State.FalseAlarmsAnswered++;
        }
    }

    protected override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        Reinforcement?.Update(deltaTime);
    }

    protected override void OnOfficersArrived()
    {
        CollectCops();
        // Tested before the head count, so a false alarm skips the backup window, the text quests
        // and Simulate.
        if (IsFalseAlarm)
        {
            State.Mafia.OnOfficersArrived(this);
            ExecuteResult(CrimeResults.BestResult);
            FinishCall(successfullyArrived: true, goBackInstantly: false);
        }
        else if (Cops.Count == 0)
        {
            FailBecauseNoCopsArrived();
        }
        else if (NumReinforcements > 0)
        {
            ReinforcementsDispatchWindow.Instance.Show(this, WaitForBackup, GoIn, Retreat);
        }
        else
        {
            GoIn();
        }
    }

    protected override void FailBecauseNoCopsArrived()
    {
        if (IsFalseAlarm)
        {
            ExecuteResult(CrimeResults.OffenderCaught | CrimeResults.CiviliansUnharmed);
        }
        else
        {
            State.LegitimateCallsUnaswered++;
            // The last possible result is the worst one. If cops and civilians can both die it is
            // None; if neither can, it is CiviliansUnharmed with CopsUnharmed, since only the
            // offender gets away.
            ExecuteResult(data.GetPossibleResults()[^1]);
        }

        FinishCall(successfullyArrived: false, goBackInstantly: false);
        State.Mafia.OnCrimeFailedBecauseNoCopsArrived(this);
    }

    private void CollectCops()
    {
        // Only dead employees are dropped; units that are not employees stay allocated.
        AllocatedResources.RemoveAll(unit => unit is Employee { IsDead: true });
        Cops.Clear();
        Cops.AddRange(LivingEmployees);
    }

    /// <summary>
    /// Backup joins AllocatedResources before this callback runs, so Cops has to be collected again
    /// to include it.
    /// </summary>
    private void WaitForBackup() => Reinforcement?.WaitFor(() =>
    {
        CollectCops();
        GoIn();
    });

    private void Retreat()
    {
        Cops.Clear();
        // The units are sent back before the list is cleared, as clearing it first would leave
        // nobody to send.
        AllocatedResources.ForEach(unit => unit.GoBack());
        AllocatedResources.Clear();
        FailBecauseNoCopsArrived();
    }

    private void GoIn()
    {
        State.Mafia.OnOfficersArrived(this);
        var records = TextQuestDatabase.Instance.GetTextQuestsForCall(Id);
        textQuests = records.ConvertAll(record => new TextQuest(this, record));
        if (textQuests.Count > 0)
        {
            MapSoundManager.OnTextQuest();
        }

        RunTextQuestsFrom(0);
    }

    private void RunTextQuestsFrom(int index)
    {
        if (index < textQuests.Count)
        {
            // Each quest starts the next when it ends: with two quests the indexes run 0, 1, 2,
            // and 2 leads to Simulate. An empty list gets there at once.
            textQuests[index].Run(() => RunTextQuestsFrom(index + 1));
        }
        else
        {
            Simulate();
        }
    }
}
