namespace BlueLedger.Game.Staff.Roster;

/// <summary>What depends on an employee's badges: his pay, and what he learns from an answer to his excuse.</summary>
internal readonly record struct Rank(int Salary, int Overtime, int LazinessIncrease, int LazinessDecrease)
{
    public static Rank? Of(int badges) => badges switch
    {
        0 => new(
            Tuning.CopSalary0Badges, Tuning.CopOvertime0Badges,
            Tuning.LazinessIncreaseBadge0, Tuning.LazinessDecreaseBadge0),
        1 => new(
            Tuning.CopSalary1Badges, Tuning.CopOvertime1Badges,
            Tuning.LazinessIncreaseBadge1, Tuning.LazinessDecreaseBadge1),
        2 => new(
            Tuning.CopSalary2Badges, Tuning.CopOvertime2Badges,
            Tuning.LazinessIncreaseBadge2, Tuning.LazinessDecreaseBadge2),
        3 => new(
            Tuning.CopSalary3Badges, Tuning.CopOvertime3Badges,
            Tuning.LazinessIncreaseBadge3, Tuning.LazinessDecreaseBadge3),
        _ => null,
    };
}
