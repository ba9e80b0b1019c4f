using System.Xml.Serialization;

namespace BlueLedger.Game.Factions.Snitch;

/// <summary>
/// The officer who tells the chief what the squad room says. He is paid every Monday, and each day he runs a greater
/// risk of being found out.
/// </summary>
public sealed class Snitch
{
    private const int Rolls = 100;

    /// <summary>
    /// The save keeps only his id: the roster's own employee is the snitch, never a copy of him.
    /// </summary>
    [IdIn<EmployeeDatabase>]
    public string? CurrentSnitchId { get; set; }

    /// <summary>In percent, raised each morning before the roll.</summary>
    public float KillChance { get; set; }

    /// <summary>Team loyalty was under the warning line when he last looked.</summary>
    public bool TLWasLow { get; set; }

    [XmlIgnore]
    public Employee? CurrentSnitch
    {
        get => CurrentSnitchId is { } id ? Roster[id] : null;
        set => CurrentSnitchId = value?.Id;
    }

    public bool HaveSnitch => CurrentSnitch is { IsDead: false, IsFired: false, IsSnitch: true };

    public bool CanHireNewSnitch => !HaveSnitch;

    public bool IsPayDay => Today % 7 == 1;

    public bool TLIsLow => Roster.TeamLoyalty < Tuning.TLThresholdForSnitchWarning;

    private static EmployeeCollection Roster => GameManager.State.Employees;

    private static int Today => GameManager.State.Day;

    private static string From => Localize("SnitchMessageFrom");

    /// <summary>The callers offer only those who work today, and only while nobody else informs.</summary>
    public void HireAsSnitch(Employee employee)
    {
        CurrentSnitch = employee;
        (employee.IsSnitch, employee.SnitchHireDay) = (true, Today);
        KillChance = 0;
    }

    public void StartTheDay()
    {
        CurrentSnitch = Roster.Employees.Find(static employee => employee is { IsSnitch: true, IsDead: false, IsFired: false });
        if (HaveSnitch)
        {
            RollForDiscovery();
        }

        if (HaveSnitch && IsPayDay)
        {
            Pay();
        }

        DoWarnings();

        // Nothing the snitch knows is needed for the quarrel to begin; he only hears more of it.
        var struggleDay = GameManager.State.IsSandbox
            ? Tuning.SandboxPoliticalStruggleStartDay
            : Tuning.PoliticalStruggleStartDay;
        if (Today == struggleDay)
        {
            DayManager.Instance?.DoActionWhenStartingDay(static done => GenericMessageWindow.Instance.Show(
                Localize("PoliticalStruggleTitle"), from: null, Localize("PoliticalStruggleMessage"),
                "Messages/Political Struggle", saveTobacklog: true, callback: done));
        }
    }

    /// <summary>Team loyalty has moved; the snitch may have something to say about it.</summary>
    public void TLChanged() => DoWarnings();

    /// <summary>
    /// After something the union would call illegal, he warns the chief each time the squad's mood sinks under the
    /// line, and again only once it has been seen above it. Away from the map nobody is there to hear him.
    /// </summary>
    private void DoWarnings()
    {
        if (MessageList.Instance is null || !HaveSnitch || !GameManager.State.LabourUnion.HadRecentIllegalActivity)
        {
            return;
        }

        if (!TLWasLow && TLIsLow)
        {
            Post(
                "SnitchStaffWarningMessageShort", Localize("SnitchStaffWarningMessage"), "Messages/Snitch/SnitchWarning",
                saveTobacklog: true);
        }

        TLWasLow = TLIsLow;
    }

    /// <summary>
    /// Whoever finds him out does not ask who protects him. The roll is strictly under the chance, so a fresh
    /// informer's first morning carries one percent.
    /// </summary>
    private void RollForDiscovery()
    {
        KillChance += Tuning.SnitchKillChanceIncreaseEachDay;
        if (Dice.Rules.Range(0, Rolls) >= KillChance)
        {
            return;
        }

        var snitch = CurrentSnitch!;
        snitch.Kill();
        MessageList.Instance?.AddNewMessage(Localize("SnitchKilledMessageShort"), From, () =>
            EmployeeDiedWindow.Instance.Show(
                Localize("SnitchMessageTitle"), Localize("SnitchKilledMessage", snitch.FullName),
                "Messages/Snitch/SnitchKilled", snitch, audio: null));
    }

    private void Pay()
    {
        var salary = Tuning.SnitchSalary;
        if (GameManager.State.Jack.Money < salary)
        {
            CurrentSnitch!.IsSnitch = false;
            CurrentSnitch = null;
            Post("SnitchNotPaidMessageShort", Localize("SnitchNotPaidMessage"), "Messages/Snitch/SnitchNoMoney");
            return;
        }

        GameManager.State.Jack.Spend(salary);
        Post(
            "SnitchPayDayMessageShort", Localize("SnitchPayDayMessage", TextFormatter.Money(salary)),
            "Messages/Snitch/SnitchPayday");
    }

    private static void Post(string shortTextId, string message, string picture, bool saveTobacklog = false) =>
        MessageList.Instance?.AddNewMessage(Localize(shortTextId), From, () => GenericMessageWindow.Instance.Show(
            Localize("SnitchMessageTitle"), From, message, picture, saveTobacklog: saveTobacklog));
}
