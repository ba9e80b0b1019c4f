namespace BlueLedger.Game.Sandbox.Generators;

/// <summary>The family's weekly favours in a run: a crime to leave alone, or a case to bury, picked from the day's own.</summary>
public sealed class SandboxMafiaAssignments
{
    public const string GeneratedId = "GENERATED";
    public const int TimePeriodDurationInDays = 7;

    private const int MaxNumMissionsInPeriod = 10;

    /// <summary>Targets this early in the day leave no time to ask.</summary>
    private const float EarliestTargetHour = 4;

    public int NumAssignments { get; set; } = Tuning.SandboxMafiaAssignmentsPerWeek;

    public int NumAssignmentsCurrentPeriod { get; set; }

    public int LastAssignmentDay { get; set; }

    private static GameState State => GameManager.State;

    /// <summary>Once a day while the mafia stands, with the day's calls as listed so far.</summary>
    public MafiaAssignment? GetAssignment(List<Assignment> assignments)
    {
        var day = State.Day;
        var dayInPeriod = (day - 1) % TimePeriodDurationInDays;
        if (dayInPeriod == 0)
        {
            NumAssignmentsCurrentPeriod = 0;
        }

        MafiaAssignment? assignment = null;
        if (NumAssignmentsCurrentPeriod < NumAssignments)
        {
            var roll = Dice.Rules.Range(0f, 100f);
            var due = NumAssignments - NumAssignmentsCurrentPeriod;
            if (roll < (float)NumAssignments / TimePeriodDurationInDays * 100
                || TimePeriodDurationInDays - dayInPeriod < due)
            {
                // With nothing to aim at the favour is not asked, and the week's count stays.
                assignment = Generate(assignments);
                if (assignment is not null)
                {
                    LastAssignmentDay = day;
                    NumAssignmentsCurrentPeriod++;
                }
            }
        }

        if (dayInPeriod == TimePeriodDurationInDays - 1)
        {
            NumAssignments = Math.Min(NumAssignments + Tuning.SandboxMafiaAssignmentsIncrease, MaxNumMissionsInPeriod);
        }

        return assignment;
    }

    private static MafiaAssignment? Generate(List<Assignment> assignments)
    {
        var record = new MafiaAssignmentData
        {
            Id = GeneratedId,
            NewMafia = State.Mafia.IsNewMafia,
            Reward = Dice.Rules.Range(Tuning.SandboxMafiaAssignmentsMinReward, Tuning.SandboxMafiaAssignmentsMaxReward)
                / 100 * 100,
        };
        var crimes = assignments.Where(static call => call is Crime && call.Time > EarliestTargetHour).ToList();
        var cases = assignments
            .Where(static call => call is StaticInvestigation && call.Time > EarliestTargetHour).ToList();
        if (crimes.Count == 0 && cases.Count == 0)
        {
            return null;
        }

        var target = cases.Count > 0 && (Dice.Rules.Range(0, 100) < 50 || crimes.Count == 0)
            ? cases.GetRandomItem()!
            : crimes.GetRandomItem()!;
        if (target is Crime)
        {
            record.CrimeId = target.Id;
        }
        else
        {
            record.InvestigationId = target.Id;
        }

        var askedAt = Math.Max(1, target.Time - Dice.Rules.Range(1, 6));
        record.Time = GameUtilities.GameTimeToDataTime(askedAt);
        var assignment = new MafiaAssignment();
        assignment.Initialize(
            record, target is Crime ? GameUtilities.GameTimeToDataTime(target.Time) : 0);
        return assignment;
    }
}
