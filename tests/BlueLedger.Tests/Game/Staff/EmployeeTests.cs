/*
 * Checks the rules that change an employee from one day to the next: drinking, excuses, energy,
 * refused requests and the pay of dead souls. No screen is opened; an officer is given extreme
 * values, PassDaysUntil moves the calendar, and the fields are read afterwards. Shift A works on
 * odd days and shift B on even ones, which decides the days that the tests stop at.
 */
namespace BlueLedger.Tests.Game.Staff;

public class EmployeeTests : StaffRulesTest
{
    [Fact]
    public void AHopelessDrinkerIsSoberOnTheFirstTwoDaysAndNeverAgain()
    {
        var drinker = Officer(Shifts.B);
        drinker.Alcoholism = 100;
        PassDaysUntil(2);
        Assert.True(drinker.IsWorkingToday && !drinker.IsDrunk);

        // Collects both outcomes over the 18 working days from 4 to 38. A count of two means that
        // he came in drunk on some and stayed away on others.
        HashSet<bool> cameIn = [];
        for (var day = 4; day < 40; day += 2)
        {
            PassDaysUntil(day);
            Assert.Equal(drinker.IsWorkingToday, drinker.IsDrunk);
            Assert.Equal(!drinker.IsWorkingToday, drinker.IsAbsentWitoutProperReason);
            Assert.Equal(!drinker.IsWorkingToday, Roster.AbsentEmployees.Contains(drinker));
            cameIn.Add(drinker.IsWorkingToday);
        }

        Assert.Equal(2, cameIn.Count);
    }

    [Fact]
    public void ThreeBadgesStopTheDrinkingButNotTheExcuses()
    {
        var veteran = Officer(Shifts.A);
        (veteran.Badges, veteran.Alcoholism, veteran.Laziness) = (3, 100, 100);
        PassDaysUntil(3);
        Assert.True(veteran.IsWorkingToday && !veteran.IsDrunk);
        // Zero would mean no trouble at home, so the range proves that an excuse was made.
        Assert.InRange(veteran.FamilyProblemSeverity, 1, 3);
    }

    [Fact]
    public void TheYoungRecoverFromTheirShiftsAndTheOldWearOutAndDrink()
    {
        var (young, old) = (Officer(Shifts.A), Officer(Shifts.A, AgeGroups.Old));
        (young.Energy, old.Energy) = (5, 5);
        young.AlcoholismTendency = old.AlcoholismTendency = 1;
        PassDaysUntil(5);
        Assert.Equal((5, 0f), (young.Energy, young.Alcoholism));
        Assert.Equal((3, 1f), (old.Energy, old.Alcoholism));
    }

    [Theory]
    [InlineData(2, false, 3, -20, 50)]
    [InlineData(5, true, 3, -20, 50)]
    [InlineData(3, false, 1, -5, 43)]
    [InlineData(5, false, 2, -10, 43)]
    [InlineData(5, false, 3, -15, 43)]
    public void ARefusalCostsLoyaltyByItsReason(int energy, bool drunk, int severity, int cost, int laziness)
    {
        // Tiredness or drink costs 20, whatever the trouble at home. Otherwise the cost is 5 for
        // each step of severity, so 3 costs 15, and only then does laziness fall, from 50 to 43.
        // Energy 2 counts as tired and 3 does not.
        var officer = Officer(Shifts.A);
        (officer.Energy, officer.IsDrunk, officer.FamilyProblemSeverity) = (energy, drunk, severity);
        officer.Laziness = 50;
        officer.DenyGoingHome();
        Assert.Equal((100 + cost, laziness), (Roster.TeamLoyalty, officer.Laziness));
    }

    [Theory]
    [InlineData(12, 200)]
    [InlineData(19, 400)]
    [InlineData(26, 800)]
    [InlineData(180, int.MaxValue)]
    [InlineData(243, int.MaxValue)]
    public void ADeadSoulsPayDoublesEveryWeekUpToTheLargestAmount(int payDay, int pay)
    {
        // He dies on day 10 and is owed 200 on day 12, doubled every seven days after that. Day
        // 180 is 24 doublings on, 3,355,443,200, which no longer fits an int, so the pay stays at
        // int.MaxValue.
        PassDaysUntil(10);
        var soul = Officer(Shifts.A);
        soul.Kill();
        PassDaysUntil(payDay);
        Assert.Equal(pay, soul.OutstandingSalary);
    }
}
