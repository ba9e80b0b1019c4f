/*
 * Holds the people the department has hired and handles hiring, firing and the loyalty of the
 * team. Employees, DeadEmployees and FiredEmployees are the lasting record; the shift and duty
 * lists cover one day and are refilled each morning from Employees. Dismissal sets a flag and
 * leaves the person in Employees until the next morning moves him, while the slot counts leave him
 * out at once. PutToWork and TakeOffDuty change IsWorkingToday together with the duty lists, which
 * keeps the two in step.
 */
using System.Xml.Serialization;

namespace BlueLedger.Game.Staff.Roster;

/// <summary>The department's roster: who is employed, who works today, and how they feel about the chief.</summary>
public sealed partial class EmployeeCollection
{
    private readonly Dictionary<string, Employee> byId = [];

    /// <summary>The living and the dead souls. Those who leave stay listed until the next morning.</summary>
    public List<Employee> Employees { get; set; } = [];

    public int CopSlots { get; set; } = Tuning.InitialCopSlots;

    public int DetectivesSlots { get; set; } = Tuning.InitialDetectiveSlots;

    /// <summary>Everyone at work today, in the employees' own order.</summary>
    [XmlIgnore]
    public List<Employee> CurrentShift { get; } = [];

    [XmlIgnore]
    public List<Employee> AbsentEmployees { get; } = [];

    [XmlIgnore]
    public List<Employee> CurrentShiftCops { get; } = [];

    [XmlIgnore]
    public List<Employee> CurrentShiftDetectives { get; } = [];

    [XmlIgnore]
    public List<Employee> ShiftA { get; } = [];

    [XmlIgnore]
    public List<Employee> ShiftB { get; } = [];

    public List<Employee> DeadEmployees { get; set; } = [];

    public List<Employee> FiredEmployees { get; set; } = [];

    public int OfficersDied { get; set; }

    public int DetectivesDied { get; set; }

    public int OfficersFired { get; set; }

    public int DetectivesFired { get; set; }

    [IdIn<EmployeeDatabase>]
    public CandidateCollection Candidates { get; set; } = [];

    public bool BoughtTotemAgainstChurch { get; set; }

    public Snitch Snitch { get; set; } = new();

    /// <summary>Nothing the chief does in his first days moves it.</summary>
    [XmlIgnore]
    public int TeamLoyalty
    {
        get => StoredTeamLoyalty;
        set
        {
            if (GameManager.LoyaltiesAreFrozen)
            {
                return;
            }

            StoredTeamLoyalty = value;
            // The snitch is told even if clamping left the value as it was, but not before the
            // game is initialized.
            if (GameManager.GameInitialized)
            {
                Snitch.TLChanged();
            }
        }
    }

    /// <summary>The save file's way to <see cref="TeamLoyalty"/>, past the rules of the running day.</summary>
    [XmlElement(nameof(TeamLoyalty))]
    public int StoredTeamLoyalty { get; set => field = Math.Clamp(value, 0, Tuning.MaxTL); } = Tuning.InitialTL;

    public bool FiledAComplaintForCurrentTL { get; set; }

    public int MaxNumEmployees { get; set; }

    /// <summary>Those who quit over the church and whose going the chief has not been told of yet.</summary>
    [IdIn<EmployeeDatabase>]
    public List<string> RageQuitIds { get; set; } = [];

    public int Count => Employees.Count;

    public int NumCops => SlotsFilledBy(ResourceTypes.Officer);

    public int NumDetectives => SlotsFilledBy(ResourceTypes.Detective);

    public int FreeCopSlots => Math.Max(CopSlots - NumCops, 0);

    public int FreeDetectiveSlots => Math.Max(DetectivesSlots - NumDetectives, 0);

    public bool IsTeamLoyaltyLow => TeamLoyalty < Tuning.TLThresholdForComplaint1;

    public bool IsPoliceStationIntroduced =>
        GameManager.State.IsSandbox || Today >= Tuning.PoliceStationIntroductionDay;

    private static int Today => GameManager.State.Day;

    private IEnumerable<Employee> Everyone => Employees.Concat(DeadEmployees).Concat(FiredEmployees);

    /// <summary>
    /// Both lists are needed, since the dead stay in Employees until they are declared dead and the
    /// next morning has come.
    /// </summary>
    private IEnumerable<Employee> Dead => Employees.Concat(DeadEmployees).Where(static employee => employee.IsDead);

    public Employee this[int index] => Employees[index];

    /// <summary>Anyone who was ever hired, whether employed, dead or fired.</summary>
    public Employee? this[string id]
    {
        get
        {
            // A differing total means that someone was added since the last lookup. Moves between
            // the lists keep the total, and the entries stay valid because they point to the same
            // objects.
            if (byId.Count != Employees.Count + DeadEmployees.Count + FiredEmployees.Count)
            {
                byId.Clear();
                foreach (var employee in Everyone)
                {
                    byId[employee.Id] = employee;
                }
            }

            return byId.GetValueOrDefault(id);
        }
    }

    public bool Contains(string id) => this[id] is not null;

    public bool IsHired(Employee employee) => Employees.Contains(employee);

    /// <summary>
    /// Hands out the live list, so changes to it change the roster. Any value but A yields ShiftB.
    /// </summary>
    public List<Employee> MembersOf(Shifts shift) => shift == Shifts.A ? ShiftA : ShiftB;

    public void OnDeserialization()
    {
        foreach (var employee in Everyone)
        {
            employee.OnDeserialization();
        }
    }

    /// <summary>The staff with which a campaign begins.</summary>
    public void HirePresets()
    {
        foreach (var record in EmployeeDatabase.Instance.Items.Where(static record => record.IsPreset))
        {
            Enlist(Employee.FromRecord(record.Id), record.PresetShift);
        }
    }

    /// <summary>Puts someone to work this minute, bringing him back if he was fired.</summary>
    public Employee HireInstantly(string id)
    {
        // Someone already on file keeps his object, and with it his badges and history; only an
        // unknown id gets a fresh one from the database.
        var employee = this[id] ?? Employee.FromRecord(id);
        FiredEmployees.Remove(employee);
        // Either flag, left set, would make him a leaver, holding no slot and struck off tomorrow
        // morning.
        employee.IsFired = false;
        employee.IsUnderInvestigation = false;
        employee.EverStartedTheDay = true;
        employee.PoliticalViewKnown |= GameManager.State.LabourUnion.PoliticalViewServiceBought;
        Enlist(employee, GameManager.State.Shift);
        PutToWork(employee);
        CurrentShift.Sort();
        MembersOf(employee.Shift).Add(employee);
        MembersOf(employee.Shift).Sort();
        if (!employee.IsDetective)
        {
            MapCardList.Instance?.AddNewCopCard(employee);
        }

        return employee;
    }

    public void FireInstantly(string id)
    {
        if (this[id] is { } employee)
        {
            RageQuit(employee);
            MapCardList.Instance?.RemoveCopCard(employee);
        }
    }

    public void SendHome(Employee employee, bool comeToWorkTomorrow)
    {
        employee.SendHome();
        TakeOffDuty(employee);
        // An earlier promise to come in is kept even if this one is false; the next roll call
        // reads and clears it.
        employee.WorksExtra |= comeToWorkTomorrow;
    }

    /// <summary>
    /// Takes him off the duty and shift lists at once but leaves him in Employees for the next
    /// morning. OfficersFired and DetectivesFired do not count him.
    /// </summary>
    public void RageQuit(Employee employee)
    {
        employee.IsFired = true;
        TakeOffDuty(employee);
        ShiftA.Remove(employee);
        ShiftB.Remove(employee);
    }

    /// <summary>He goes out on a call and does not come back. It is not counted as a firing.</summary>
    public void LeaveForce(Employee employee)
    {
        employee.IsFired = true;
        employee.Stay();
        GameManager.State.CityHall.UpdateAssignments(issueWarnings: false);
        employee.ReportToAnalytics("CopLeftForce");
    }

    public void FireLegally(Employee employee) => Fire(employee, "CopFiredLegally");

    public void FireIllegally(Employee employee)
    {
        // Firing a dead man, or having bought the service, costs neither a report nor loyalty. The
        // penalty goes through TeamLoyalty, so it is clamped and has no effect while loyalties are
        // frozen.
        if (!employee.IsDead && !GameManager.State.LabourUnion.FireIllegallyServiceBought)
        {
            GameManager.State.LabourUnion.ReportIllegalActivity();
            TeamLoyalty += Tuning.IllegalFireTLPenalty;
        }

        Fire(employee, "CopFiredIllegally");
    }

    /// <summary>Abolishes the empty slots and fires at random down to half of all there were.</summary>
    public List<Employee> ReduceStaff()
    {
        var slots = CopSlots + DetectivesSlots;
        // With 20 slots and 18 people this is 18 - 20 + 10 = 8, which leaves 10 if nobody was
        // leaving already. With 6 people it is -4, and Take then picks nobody. The half is rounded
        // down, so 15 people in 15 slots lose 7 and keep 8.
        var surplus = NumCops + NumDetectives - slots + (slots / 2);
        // Set before the firing, since NumCops drops as soon as an officer is fired; the fired
        // thus leave open slots behind.
        CopSlots = NumCops;
        DetectivesSlots = NumDetectives;
        // ToList fixes the choice before anyone is fired; a lazy query would test IsFired again
        // when the caller reads it.
        var fired = Employees.Randomize()
            .Take(surplus)
            .Where(static employee => !employee.IsFired && !employee.IsDeclaredDead)
            .ToList();
        fired.ForEach(FireLegally);
        return fired;
    }

    public void OnBoughtTotemAgainstChurch() => BoughtTotemAgainstChurch = true;

    public void DeclareAllSoulsDead()
    {
        foreach (var employee in Dead.Where(static employee => employee.IsDeadSoul))
        {
            employee.DeclareDead();
        }
    }

    public void ClearFunerals()
    {
        foreach (var employee in Dead)
        {
            // Dead souls are marked too, so HoldFunerals passes them over once they are declared
            // dead.
            employee.HadFuneral = true;
        }
    }

    /// <summary>
    /// Adds him to the lasting list only. Whoever wants him at work the same day must also call
    /// PutToWork, as HireInstantly does; presets wait for the roll call.
    /// </summary>
    internal void Enlist(Employee employee, Shifts shift)
    {
        employee.Shift = shift;
        employee.HireDay = Today;
        Employees.Add(employee);
    }

    internal void CountDeath(Employee employee)
    {
        if (employee.IsDetective)
        {
            DetectivesDied++;
        }
        else
        {
            OfficersDied++;
        }
    }

    private void Fire(Employee employee, string analyticsEvent)
    {
        employee.IsFired = true;
        if (employee.IsDetective)
        {
            DetectivesFired++;
        }
        else
        {
            OfficersFired++;
        }

        GameManager.State.CityHall.UpdateAssignments(issueWarnings: false);
        employee.ReportToAnalytics(analyticsEvent);
    }

    /// <summary>
    /// Appends without sorting or looking for duplicates, so it must run only once a day for a
    /// person on duty, and the caller sorts CurrentShift.
    /// </summary>
    private void PutToWork(Employee employee)
    {
        employee.IsWorkingToday = true;
        CurrentShift.Add(employee);
        (employee.IsDetective ? CurrentShiftDetectives : CurrentShiftCops).Add(employee);
    }

    private void TakeOffDuty(Employee employee)
    {
        employee.IsWorkingToday = false;
        CurrentShift.Remove(employee);
        CurrentShiftCops.Remove(employee);
        CurrentShiftDetectives.Remove(employee);
    }

    // The map asks every frame, hence the plain loop.
    private int SlotsFilledBy(ResourceTypes type)
    {
        var count = 0;
        foreach (var employee in Employees)
        {
            // A dead soul still fills his slot; someone fired, under investigation or declared
            // dead does not.
            if (employee.Type == type && !employee.IsLeaving)
            {
                count++;
            }
        }

        return count;
    }
}
