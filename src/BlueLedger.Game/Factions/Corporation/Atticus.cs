using System.Xml.Serialization;

namespace BlueLedger.Game.Factions.Corporation;

/// <summary>
/// The corporation behind the sweet factory: its favors to the chief, the money it keeps for him, and the war over
/// the corner shops that decides whether it stays in town.
/// </summary>
public sealed partial class Atticus
{
    /// <summary>The factory's takings are counted in round hundreds.</summary>
    private const int IncomeStep = 100;

    /// <summary>An officer comes back from the party rested to the full.</summary>
    private const int EnergyAfterParty = 5;

    /// <summary>Known, and not beaten.</summary>
    public bool IsAvailable { get; set; }

    /// <summary>The first errand was not run in time; the corporation does its business elsewhere.</summary>
    public bool RefusedQuest { get; set; }

    /// <summary>The sweet war is over, whoever won it.</summary>
    public bool SweetWarsDone { get; set; }

    /// <summary>The chief won the sweet war, and the factory is his to draw on.</summary>
    public bool IsDefeated { get; set; }

    /// <summary>Earned by the factory and not yet paid out.</summary>
    [Dollars]
    public int SweetFactoryIncome { get; set; }

    /// <summary>Away at the party, or resting after it.</summary>
    [IdIn<EmployeeDatabase>]
    public List<string> CopsSentToPartyIds { get; set; } = [];

    /// <summary>They resign at the end of today's shift. A firing is bought for the day, so it is not saved.</summary>
    [XmlIgnore]
    public List<Employee> FiredEmployees { get; } = [];

    [Dollars]
    public int SecretAccountAmount { get; set; }

    /// <summary>The boss's warning in the backlog; 0 after a load, which marks nothing.</summary>
    private int sweetWarMessageId;

    private static GameState State => GameManager.State;

    private static int Today => State.Day;

    public void InitializeNewDay()
    {
        if (State.IsSandbox)
        {
            return;
        }

        if (SweetWarsDone && IsDefeated)
        {
            var income = Dice.Rules.Range(Tuning.SweetFactoryIncomeMin, Tuning.SweetFactoryIncomeMax);
            SweetFactoryIncome += income / IncomeStep * IncomeStep;
        }

        BringBackFromTheParty();
    }

    public void StartTheDay()
    {
        if (State.IsSandbox)
        {
            return;
        }

        // Once the factory is the chief's it pays him, however the corporation came to lose it.
        if (IsDefeated)
        {
            PayTheFactoryIncome();
            return;
        }

        if (Today < Tuning.AtticusTriggerStartDay || RefusedQuest)
        {
            return;
        }

        var day = DayManager.Instance;
        if (!IsAvailable)
        {
            RefusedQuest = Today > Tuning.AtticusTriggerEndDay;
            if (!RefusedQuest && AtticusDatabase.Instance.TriggerMission is { } favor)
            {
                day?.AddAssignmentInstanly(new AtticusMission(favor, triggerMission: true));
                AtticusMissionDispatchWindow.PreloadWindow();
            }

            return;
        }

        var jobs = AtticusDatabase.Instance.GetItemsForDay(Today, State.TimeOfDay.Hour);
        jobs.ForEach(job => day?.ScheduleAssignment(new AtticusMission(job, triggerMission: false)));
        if (jobs.Count > 0)
        {
            AtticusMissionDispatchWindow.PreloadWindow();
        }

        if (IsSweetWarDay)
        {
            WarnOfTheSweetWar();
        }
    }

    /// <summary>Nobody came to the corner shops: the war is the corporation's.</summary>
    public void WinSweetWar()
    {
        SweetWarsDone = true;
        UpdateBacklog();
    }

    /// <summary>The chief's men broke up the war: the corporation loses its hold, and what it held for him.</summary>
    public void Defeat()
    {
        (IsAvailable, IsDefeated, SweetWarsDone, SecretAccountAmount) = (false, true, true, 0);
        CopsSentToPartyIds.Clear();
        foreach (var employee in FiredEmployees)
        {
            employee.IsGoingToResign = false;
        }

        FiredEmployees.Clear();
        UpdateBacklog();
    }

    /// <summary>The side job of the war is on the map today.</summary>
    private static bool IsSweetWarDay =>
        SideQuestDatabase.Instance.TryGetValue(Tuning.SweetWarQuestId, out var war) && war.Day == Today;

    private static string SweetWarName => Localize(Tuning.SweetWarQuestId + "_NAME");

    private void BringBackFromTheParty()
    {
        for (var i = CopsSentToPartyIds.Count - 1; i >= 0; i--)
        {
            var employee = State.Employees[CopsSentToPartyIds[i]];
            if (employee is null || employee.IsDead || employee.IsFired)
            {
                CopsSentToPartyIds.RemoveAt(i);
            }
            else if (Today == employee.BarbecueDay + 1)
            {
                employee.Energy = EnergyAfterParty;
                State.Employees.TeamLoyalty += Tuning.BarbecueTLBonus;
                CopsSentToPartyIds.RemoveAt(i);
            }
        }
    }

    private void WarnOfTheSweetWar()
    {
        if (SweetWarsDone)
        {
            return;
        }

        // The warning comes on the day of the war, once the day has begun.
        DayManager.Instance?.DoActionWhenStartingDay(done =>
        {
            sweetWarMessageId = GenericMessageWindow.Instance.Show(
                Localize("SweetWarWarningMessageTitle"), Localize("AtticusBoss"),
                Localize("SweetWarWarningMessageMessage"), "Messages/SweetWar/AtticusWarning", saveTobacklog: true,
                callback: done);
            UpdateBacklog();
        });
    }

    private void PayTheFactoryIncome()
    {
        if (SweetFactoryIncome <= 0)
        {
            return;
        }

        MessageList.Instance?.AddNewMessage(Localize("SweetFactoryIncomeTitle"), SweetWarName, () =>
        {
            var income = SweetFactoryIncome;
            State.Jack.Earn(income);
            SweetFactoryIncome = 0;
            MoneyRecievedWindow.Instance.Show(
                Localize("SweetFactoryIncomeTitle"), SweetWarName, Localize("SweetFactoryIncomeMessage"),
                "Messages/IllegalMoney", income, "Sounds/Illegal Money");
        });
    }

    private void UpdateBacklog() => State.Backlog.SetMessageProgress(
        sweetWarMessageId,
        IsDefeated ? BacklogItemProgress.Fail
        : SweetWarsDone ? BacklogItemProgress.Success
        : BacklogItemProgress.InProgress);
}
