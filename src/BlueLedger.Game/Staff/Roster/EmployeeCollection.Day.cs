/*
 * Runs the roster through a day. InitializeNewDay empties the day's lists, moves the leavers out
 * of Employees, and then calls the roll, which fills the lists again and marks who works.
 * StartTheDay deals with funerals, complaints and the news of a walkout, and ConsumeEnergy settles
 * energy and overtime for those who worked. The lists and IsWorkingToday are shared with the
 * hiring and firing methods, which can change them between these steps.
 */
namespace BlueLedger.Game.Staff.Roster;

// The roster's morning, day start and evening.
public sealed partial class EmployeeCollection
{
    private const int RageQuitters = 4;
    private const int DaysUntilBackAtWork = 2;

    /// <summary>After a long absence the chief finds his people in whatever state they got into without him.</summary>
    private static bool IsChiefBackToday =>
        Today == Tuning.ShoppingDay + DaysUntilBackAtWork || Today == Tuning.SecondBlackoutEndDay + DaysUntilBackAtWork;

    private IEnumerable<Employee> Living => Employees.Where(static employee => employee.IsActive);

    public void InitializeNewDay()
    {
        ClearTheDay();
        StrikeOffLeavers();
        // Energy is drawn before the roll call, so that those whom the roll call rests do so from
        // the new level.
        if (IsChiefBackToday)
        {
            RandomizeEnergy();
        }

        Employees.ForEach(CallTheRoll);
        ShiftA.Sort();
        ShiftB.Sort();
        CurrentShift.Sort();
        Candidates.RefreshListIfNeeded();
        // This follows the roll call because RageQuit takes people off lists that the roll call
        // fills. The test for empty ids keeps a second group from being picked before the first is
        // reported.
        if (BoughtTotemAgainstChurch && RageQuitIds.Count == 0)
        {
            QuitOverTheChurch();
        }

        MaxNumEmployees = Math.Max(MaxNumEmployees, Count);
    }

    public void StartTheDay()
    {
        Snitch.StartTheDay();
        HoldFunerals();
        DoComplaints();

        if (BoughtTotemAgainstChurch)
        {
            ReportRageQuit();
        }
    }

    public void ConsumeEnergy()
    {
        foreach (var employee in Employees)
        {
            if (employee.IsWorkingToday)
            {
                employee.ConsumeEnergy();
                if (employee.IsFromOtherShift)
                {
                    employee.EarnOvertime();
                }
            }
            else if (employee.SentHome)
            {
                // Those who were off from the morning on have already rested in CallTheRoll, so
                // only those sent home later rest here.
                employee.Rest();
            }
        }
    }

    private void ClearTheDay()
    {
        CurrentShift.Clear();
        AbsentEmployees.Clear();
        CurrentShiftCops.Clear();
        CurrentShiftDetectives.Clear();
        ShiftA.Clear();
        ShiftB.Clear();
        byId.Clear();
    }

    private void StrikeOffLeavers()
    {
        // FindAll copies the leavers, so both archives are filled before Employees shrinks.
        var leavers = Employees.FindAll(static employee => employee.IsLeaving);
        DeadEmployees.AddRange(leavers.Where(static employee => employee.IsDeclaredDead));
        FiredEmployees.AddRange(leavers.Where(static employee => employee.IsFired || employee.IsUnderInvestigation));
        Employees.RemoveAll(leavers.Contains);
        leavers.ForEach(static employee => employee.IsWorkingToday = false);
    }

    private void RandomizeEnergy()
    {
        Log.Info("Randomizing the energy levels...");
        foreach (var employee in Living)
        {
            employee.Energy = Dice.Rules.Range(0, Employee.MaxEnergy + 1);
        }
    }

    private void CallTheRoll(Employee employee)
    {
        employee.InitializeNewDay();
        MembersOf(employee.Shift).Add(employee);
        var isOnDuty = !employee.IsFromOtherShift || employee.WorksExtra;
        // GetReadyForWork is asked only of those who are due, and someone off duty is rested
        // without being listed as absent.
        if (isOnDuty && employee.GetReadyForWork())
        {
            PutToWork(employee);
        }
        else
        {
            if (isOnDuty)
            {
                AbsentEmployees.Add(employee);
            }

            employee.IsWorkingToday = false;
            employee.Rest();
        }

        // Cleared only after it was read above, so one promise covers one morning.
        employee.WorksExtra = false;
    }

    private void QuitOverTheChurch()
    {
        // RageQuit leaves Employees itself alone, so it may run inside this loop; those picked are
        // struck off the next morning.
        foreach (var employee in Living.Randomize().Take(RageQuitters))
        {
            RageQuitIds.Add(employee.Id);
            RageQuit(employee);
        }
    }

    /// <summary>A sore station goes to the union, once in each spell, if the chief has given it something to say.</summary>
    private void DoComplaints()
    {
        if (!IsTeamLoyaltyLow)
        {
            FiledAComplaintForCurrentTL = false;
        }

        var union = GameManager.State.LabourUnion;
        if (TeamLoyalty <= Tuning.TLThresholdForComplaint1 && !union.FiledAComplaint
            && union.HadRecentIllegalActivity && !FiledAComplaintForCurrentTL)
        {
            FiledAComplaintForCurrentTL = true;
            union.FileAComplaint(isSerious: TeamLoyalty <= Tuning.TLThresholdForComplaint2);
        }
    }

    private void HoldFunerals()
    {
        foreach (var employee in DeadEmployees)
        {
            // With a FuneralDay of 2, for instance, someone declared dead on day 10 is due from
            // day 12 on.
            if (!employee.HadFuneral && employee.DayDeclaredDead <= Today - Tuning.FuneralDay)
            {
                employee.HadFuneral = true;
                MessageList.Instance?.AddNewMessage(
                    Localize("FuneralMessageTitle"), employee.FullName,
                    () => EmployeeDiedWindow.Instance.ShowFuneral(employee));
            }
        }
    }

    private void ReportRageQuit()
    {
        // The window keeps the old list, so RageQuitIds gets a new one instead of being cleared,
        // which would empty the message too.
        var ids = RageQuitIds;
        (BoughtTotemAgainstChurch, RageQuitIds) = (false, []);
        DayManager.Instance?.DoActionWhenStartingDay(done => GenericMessageWindow.Instance.Show(
            Localize("BlameChurchQuitTitle"), Localize("BlameChurchQuitFrom"), Localize("BlameChurchQuitMessage"), ids,
            "Messages/BlameChurchRageQuit", saveTobacklog: true, callback: done));
    }
}
