namespace BlueLedger.Game.Factions.MafiaFamilies.Requests;

/// <summary>A favor that the mafia asks and pays for: that the police should look the other way.</summary>
public sealed class MafiaAssignment
{
    private MafiaAssignmentData? data;
    private CrimeData? crimeData;
    private float crimeTimeOverride;
    private BacklogItemProgress progress = BacklogItemProgress.InProgress;

    public string Id { get; set; } = "";

    public string CrimeId { get; set; } = "";

    public string InvestigationId { get; set; } = "";

    public int OriginalReward { get; set; }

    public int DeadlineDay { get; set; }

    /// <summary>In hours since the start of the day.</summary>
    public float DeadlineTime { get; set; }

    public bool ShouldShowUp { get; set; }

    /// <summary>Scales the reward, and the penalty for failing.</summary>
    public float Multiplier { get; set; } = 1;

    public int BacklogMessageId { get; set; }

    public bool IsCrimeAssignment => CrimeId != "";

    /// <summary>Only an investigation request has a deadline, and only until it is met.</summary>
    public bool IsOverdue => !IsCrimeAssignment && progress != BacklogItemProgress.Success && HasPastDealine();

    /// <summary>When the request arrives, in hours since the start of the day.</summary>
    public float Time => data is null ? 0 : GameUtilities.DataTimeToGameTime(data.Time);

    /// <summary>The clock time of the crime, in hours.</summary>
    public float CrimeT => crimeTimeOverride != 0 ? crimeTimeOverride : crimeData?.Time ?? 0;

    public string CrimeTime => TextFormatter.Clock(CrimeT);

    public string LocationName => Localize(crimeData?.LocationId + "_NAME");

    public int Reward => Scaled(OriginalReward);

    public bool IsFromNewMafia =>
        !State.IsSandbox && State.Day < Tuning.ComaEndDay && data is not null ? data.NewMafia : State.Mafia.IsNewMafia;

    public string From => Mafia.BossNameOf(IsFromNewMafia);

    private static GameState State => GameManager.State;

    /// <param name="crimeTimeOverride">The clock time to name instead of the crime record's; 0 for none.</param>
    public void Initialize(MafiaAssignmentData data, float crimeTimeOverride)
    {
        Bind(data);
        FindCrime();
        this.crimeTimeOverride = crimeTimeOverride;
        ShouldShowUp = true;

        // After the coma the old family asks half as often, and pays and minds half as much.
        if (!State.IsSandbox && State.Day > Tuning.ComaEndDay && !State.Mafia.IsNewMafia)
        {
            ShouldShowUp = Mafia.WaningFamilyAsks();
            Multiplier = Mafia.WaningMultiplier;
        }
    }

    public void Succeed()
    {
        State.Mafia.Loyalty += IsCrimeAssignment
            ? Tuning.MafiaCrimeAssignmentLoyaltyReward
            : Tuning.MafiaInvestigationAssignmentLoyaltyReward;
        State.Jack.Earn(Reward);
        Mark(BacklogItemProgress.Success);
    }

    public void Fail()
    {
        State.Mafia.Loyalty += Scaled(IsCrimeAssignment
            ? Tuning.MafiaCrimeAssignmentLoyaltyPenalty
            : Tuning.MafiaInvestigationAssignmentLoyaltyPenalty);
        Mark(BacklogItemProgress.Fail);
    }

    public bool HasPastDealine() =>
        State.Day > DeadlineDay || (State.Day == DeadlineDay && State.HoursPassed >= DeadlineTime);

    /// <summary>The note may be opened after the request is settled, so the mark is set here too.</summary>
    public void SetBacklogMessageId(int messageId)
    {
        BacklogMessageId = messageId;
        Mark(progress);
    }

    public void OnDeserialization()
    {
        if (!State.IsSandbox && MafiaAssignmentDatabase.Instance.TryGetValue(Id, out var record))
        {
            Bind(record);
        }

        FindCrime();
    }

    private void Bind(MafiaAssignmentData record) =>
        (data, Id, CrimeId, InvestigationId, OriginalReward) =
            (record, record.Id, record.CrimeId, record.InvestigationId, record.Reward);

    private void FindCrime() => CrimeDatabase.Instance.TryGetValue(CrimeId, out crimeData);

    private int Scaled(int amount) => (int)MathF.Round(amount * Multiplier);

    private void Mark(BacklogItemProgress mark) => State.Backlog.SetMessageProgress(BacklogMessageId, progress = mark);
}
