namespace BlueLedger.Game.Pastimes.Absence;

/// <summary>
/// What became of the department while Jack was away, in the coma or in the blackout. It is applied as his dream
/// begins, whatever happens in the dream, and reaches the save only through the checkpoint that ends the dream.
/// </summary>
public static class AbsenceOutcome
{
    private const float Demotion = 0.7f;
    private const float Promotion = 1.5f;

    /// <summary>The state stands on the eve of <paramref name="returnDay"/> when this is done.</summary>
    public static void Apply(int returnDay)
    {
        var state = GameManager.State;
        GameManager.InitializeNewDay();
        state.Day = returnDay - 1;
        state.IsForcedCheckPoint = true;
        state.Jack.ClearMusicLibrary();

        var roster = state.Employees;
        var officers = roster.Employees.Randomize()
            .Where(static employee =>
                !employee.IsDetective && !employee.IsFired && !employee.IsUnderInvestigation && !employee.IsDead)
            .Take(5)
            .ToList();
        for (var position = 0; position < officers.Count; position++)
        {
            var officer = officers[position];
            if (position < 2)
            {
                officer.Kill();
                officer.DeclareDead();
                officer.HadFuneral = true;
                Log.Info("Killed " + officer.FullName);
            }
            else
            {
                ChangeProfessionalism(officer, position < 4 ? Demotion : Promotion);
            }
        }

        roster.DeclareAllSoulsDead();
        roster.ClearFunerals();
        HireSomebody(roster);

        roster.CopSlots = Math.Max(roster.CopSlots, roster.NumCops);
        roster.DetectivesSlots = Math.Max(roster.DetectivesSlots, roster.NumDetectives);
        if (state.Mafia.Loyalty < Tuning.MafiaDissatisfactionThreshold)
        {
            state.Mafia.Loyalty = Tuning.MafiaDissatisfactionThreshold;
        }

        state.LabourUnion.ClearComplaints();
        if (state.CityHall.Loyalty < Tuning.InitialCHL)
        {
            state.CityHall.Loyalty = Tuning.InitialCHL;
        }

        if (roster.TeamLoyalty < Tuning.InitialTL)
        {
            roster.TeamLoyalty = Tuning.InitialTL;
        }
    }

    /// <summary>Rounds to a multiple of five, halves to even, as the personnel office always has.</summary>
    public static void ChangeProfessionalism(Employee employee, float coef)
    {
        var old = employee.Professionalism;
        var changed = (int)MathF.Round(old * coef / 5f, MidpointRounding.ToEven) * 5;
        employee.Professionalism = changed;
        Log.Info((coef < 1 ? "Decreased professionalism of " : "Increase professionalism of ")
            + $"{employee.FullName} from {old} to {changed}");
    }

    private static void HireSomebody(EmployeeCollection roster)
    {
        roster.Candidates.RefreshListIfNoCandidates();
        if (roster.Candidates.Count == 0)
        {
            return;
        }

        var id = roster.Candidates[Dice.Rules.Range(0, roster.Candidates.Count)];
        var recruit = Employee.FromRecord(id);
        var shift = ShiftsExtension.RandomShift();
        roster.Candidates.Hire(recruit, shift);
        Log.Info($"Hired: {recruit.FullName} to {shift.GetText()}");
    }
}
