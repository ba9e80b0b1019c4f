namespace BlueLedger.Game.Staff.Chief;

/// <summary>The chief himself: his money, his warnings and his record collection.</summary>
public sealed partial class Jack
{
    public const int HoleInTheFund = 500_000;

    /// <summary>May be negative.</summary>
    [Dollars]
    public int Money { get; set; } = Tuning.InitialMoneyInBank;

    [Dollars]
    public int Salary { get; set; } = Tuning.InitialSalary;

    [Dollars]
    public int MaxSalary { get; set; } = Tuning.InitialSalary;

    /// <summary>Salary that is due and has not been collected.</summary>
    [Dollars]
    public int OutstandingSalray { get; set; }

    [Dollars]
    public int MoneyEarned { get; set; }

    [Dollars]
    public int MoneySpent { get; set; }

    public int WarningsReceived { get; set; }

    /// <summary>Warnings that take effect when the next working day starts.</summary>
    public int OutstandingWarnings { get; set; }

    public ArrestReasons ArrestReason { get; set; }

    public int LastCatalogOpened { get; set; }

    [IdIn<VinylDatabase>]
    public List<string> VinylsIds { get; set; } = [];

    public int PsychoTestScore { get; set; } = 10;

    public bool PsychoTestPassed => PsychoTestScore >= Tuning.PsychoTestMinScore;

    /// <summary>After a failed test, one disobeyed order is enough to have him arrested.</summary>
    public bool IsUnderScrutiny =>
        !GameManager.State.IsSandbox
        && !PsychoTestPassed
        && Today >= Tuning.PsychoTestResultDay
        && Today <= Tuning.PsychoTestObedienceLastDay;

    private static int Today => GameManager.State.Day;

    private static EmployeeCollection Roster => GameManager.State.Employees;

    public void Earn(int amount)
    {
        Money = int.CreateSaturating((long)Money + amount);
        MoneyEarned = int.CreateSaturating((long)MoneyEarned + amount);
        if (Money >= HoleInTheFund)
        {
            AchievementsManager.UnlockAchievement(Achievements.HarpoonedWhale);
        }
    }

    /// <summary>Nothing stops him from spending more than he has.</summary>
    public void Spend(int amount)
    {
        Money -= amount;
        MoneySpent += amount;
    }

    public void InitializeNewDay()
    {
        if (VinylsIds.Count == 0)
        {
            FillWithPreset();
        }

        if (GameManager.State.IsPayday)
        {
            OutstandingSalray = Salary;
        }
    }
}
