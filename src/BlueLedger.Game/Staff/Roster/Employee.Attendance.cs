/*
 * Settles each employee's day: InitializeNewDay clears yesterday's marks, carries out a shift
 * change and pays on payday, and GetReadyForWork rolls for views, excuse and drink to decide
 * whether he turns up. They must run in that order, since InitializeNewDay would wipe the results
 * of the rolls. SendHome and DenyGoingHome later act on the excuse rolled in the morning. Pay and
 * absence penalties go through Book into MoneyMade, which EarnSalary turns into OutstandingSalary.
 */
namespace BlueLedger.Game.Staff.Roster;

// His mornings and evenings: whether he comes, in what state, and what he is paid for it.
public sealed partial class Employee
{
    /// <summary>Up to this day everyone on duty comes in, sober and without an excuse.</summary>
    public const int LastCarefreeDay = 2;

    private const int EnergyThatDrivesToDrink = 3;
    private const float ChanceToSleepItOff = 50;
    private const float HighestDrinkingRoll = 99.99f;
    /// <summary>
    /// Whole weeks count: 15 days after death gives 15 / 7 = 2 doublings, so four times the pay.
    /// </summary>
    private const int DaysInAWeek = 7;

    // Further doublings would change nothing: the pay has stopped at the largest amount by then.
    private const int MaxPayDoublings = 32;

    /// <summary>A dead soul's pay doubles every week.</summary>
    private long SalaryMultiplier =>
        IsDeadSoul ? 1L << Math.Min((Today - DayDied) / DaysInAWeek, MaxPayDoublings) : 1;

    public void InitializeNewDay()
    {
        SentHome = false;
        IsAbsentWitoutProperReason = false;
        IsDrunk = false;
        GotDrunkOnSideQuest = false;
        FamilyProblemSeverity = 0;
        if (IsMovingToOtherShift)
        {
            Shift = Shift.NextShift();
            IsMovingToOtherShift = false;
        }

        if (GameManager.State.IsPayday)
        {
            EarnSalary();
        }
    }

    /// <summary>Rolls for the morning of a day on duty, and tells whether he comes to work.</summary>
    public bool GetReadyForWork()
    {
        if (IsDead)
        {
            Energy = MaxEnergy;
            return true;
        }

        // The roll is made first, so neutral employees use up a random number too.
        if (Roll() < Tuning.PoliticalViewChangeChance && PoliticalViews != PoliticalViewTypes.Neutral)
        {
            PoliticalViews = PoliticalViews.GetOpposingView();
        }

        GoBackInstantly();
        EverStartedTheDay = true;
        if (Today <= LastCarefreeDay)
        {
            return true;
        }

        if (PromotedRecently)
        {
            PromotedRecently = false;
            Alcoholism = 0;
            Energy = MaxEnergy;
        }

        if (IsGoingToAcademy || IsGoingToBarbecue || IsBeingQuestionedForInspection)
        {
            return false;
        }

        // An excuse alone does not keep him at home; the checks below still decide.
        if (Roll() < Laziness)
        {
            FamilyProblemSeverity = RollSeverity();
        }

        // The highest rank skips both the union's interrogation and the drink roll, though an
        // excuse rolled above stands.
        if (Badges == MaxBadges)
        {
            return true;
        }

        // When he is called to the interrogation the second half is not evaluated, so his drinking
        // is left as it was.
        return !GameManager.State.LabourUnion.ShouldGoToInterrogation(this) && GetsPastTheBottle();
    }

    public void Rest()
    {
        if (EverStartedTheDay)
        {
            Energy++;
            Alcoholism -= AlcoholismTendency;
        }
    }

    public void ConsumeEnergy() => Energy -= Age == AgeGroups.Old ? 2 : 1;

    public void EarnOvertime() => Book(SalaryMultiplier * (Rank.Of(Badges)?.Overtime ?? 0));

    public void SendHome()
    {
        IsWorkingToday = false;
        SentHome = true;
        IsAbsentWitoutProperReason = false;
        if (FamilyProblemSeverity > 0)
        {
            Laziness += CheckedRank().LazinessIncrease;
        }
    }

    public void DenyGoingHome()
    {
        // Returns before Laziness changes, which only the refusal of a family excuse affects.
        if (IsDrunk || IsExhausted)
        {
            Roster.TeamLoyalty += Tuning.NoDayOffTLPenalty;
            return;
        }

        // Severity 1 to 3 is expected; anything else is logged and costs no loyalty, but Laziness
        // is still adjusted.
        int? penalty = FamilyProblemSeverity switch
        {
            1 => Tuning.ExcuseSeverity1TLPenalty,
            2 => Tuning.ExcuseSeverity2TLPenalty,
            3 => Tuning.ExcuseSeverity3TLPenalty,
            _ => null,
        };
        if (penalty is null)
        {
            Log.Error("FamilyProblemSeverity = " + FamilyProblemSeverity);
        }
        else
        {
            Roster.TeamLoyalty += penalty.Value;
        }

        Laziness += CheckedRank().LazinessDecrease;
    }

    private static float Roll() => Dice.Rules.Range(0f, 100f);

    private static int RollSeverity()
    {
        var roll = Roll();
        // The chances are laid end to end: with 50 and 30, say, a roll of 72 gives 2 and one of 85
        // gives 3.
        return roll < Tuning.ExcuseSeverity1ChancePercent ? 1
            : roll < Tuning.ExcuseSeverity1ChancePercent + Tuning.ExcuseSeverity2ChancePercent ? 2
            : 3;
    }

    /// <summary>A drinker who loses the roll either stays in bed or comes in drunk.</summary>
    private bool GetsPastTheBottle()
    {
        // Taken before the energy check, so a day of the override is used up even when he is not
        // tired.
        var tendency = TakeTodaysTendency();
        if (Energy <= EnergyThatDrivesToDrink)
        {
            Alcoholism += tendency;
        }

        // Stopping at 99.99 means that an Alcoholism of 100 always loses, while 0 always passes.
        if (Dice.Rules.Range(0, HighestDrinkingRoll) >= Alcoholism)
        {
            return true;
        }

        if (Roll() < ChanceToSleepItOff)
        {
            IsAbsentWitoutProperReason = true;
            Book(IsFromOtherShift ? Tuning.CopAbsentOvertimePenalty : Tuning.CopAbsentSalaryPenalty);
            return false;
        }

        IsDrunk = true;
        return true;
    }

    private float TakeTodaysTendency()
    {
        if (ZeroAlcoholicTendencyOverrideDays > 0)
        {
            ZeroAlcoholicTendencyOverrideDays--;
            return 0;
        }

        return AlcoholismTendency * (Today > Tuning.BarWithFreeDrinksStartDay ? Tuning.BarWithFreeDrinksMultiplier : 1);
    }

    private void EarnSalary()
    {
        Book(SalaryMultiplier * (Rank.Of(Badges)?.Salary ?? 0));
        // Only a positive balance replaces OutstandingSalary; zero or a debt leaves it alone and
        // is wiped by the reset.
        if (MoneyMade > 0)
        {
            OutstandingSalary = MoneyMade;
        }

        MoneyMade = 0;
    }

    /// <summary>
    /// The sum is made in long and clamped to the range of int, so a dead soul's huge pay stops at
    /// the maximum instead of wrapping round.
    /// </summary>
    private void Book(long amount) => MoneyMade = int.CreateSaturating(MoneyMade + amount);

    private Rank CheckedRank()
    {
        if (Rank.Of(Badges) is { } rank)
        {
            return rank;
        }

        Log.Error("Invalid badge count = " + Badges);
        return default;
    }
}
