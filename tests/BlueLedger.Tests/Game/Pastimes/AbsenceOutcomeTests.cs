/*
 * Checks what AbsenceOutcome does to the roster and the state when the days of an absence are
 * passed over. The constructor plays a new game forward to Tuning.ComaStartDay and gives the whole
 * roster the same professionalism, so any later difference comes from the outcome. The tests then
 * arrange who is eligible or which standings are low, call the outcome once, and compare the
 * result. They share the static GameManager state, which a ScratchRun surrounds until Dispose.
 */
namespace BlueLedger.Tests.Game.Pastimes;

public sealed class AbsenceOutcomeTests : IDisposable
{
    /// <summary>
    /// From 50 each fate leaves its own number: 50 × 0.7 = 35 for a demotion and 50 × 1.5 = 75 for
    /// a promotion.
    /// </summary>
    private const int Standard = 50;

    private readonly ScratchRun run = new();

    public AbsenceOutcomeTests()
    {
        GameManager.NewGame();
        // The days are initialized one after another, so the state passes through each day's start
        // and isn't merely given a later number.
        while (GameManager.State.Day < Tuning.ComaStartDay)
        {
            GameManager.InitializeNewDay();
        }

        Roster.Employees.ForEach(static employee => employee.Professionalism = Standard);
    }

    private static EmployeeCollection Roster => GameManager.State.Employees;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Places are filled in a fixed order: two deaths, then two demotions, then one promotion.
    /// Three officers give 2, 1, 0, while eight give 2, 2, 1 and leave three unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 1, 0, 0)]
    [InlineData(2, 2, 0, 0)]
    [InlineData(3, 2, 1, 0)]
    [InlineData(4, 2, 2, 0)]
    [InlineData(5, 2, 2, 1)]
    [InlineData(8, 2, 2, 1)]
    public void TwoOfficersDieTwoFallBackAndOneRisesWhateverElseTheRosterHolds(
        int officers, int deaths, int demoted, int promoted)
    {
        var eligible = Roster.Employees.Where(static employee => !employee.IsDetective).Take(officers).ToList();
        var spared = Roster.Employees.Except(eligible).ToList();
        // The three spared officers are the next non-detectives after the eligible ones, so the
        // row with eight needs at least eleven on the roster, or First throws.
        var (detective, suspect, fired, dead) = (
            Roster.Employees.First(static employee => employee.IsDetective),
            spared.First(static employee => !employee.IsDetective),
            spared.Where(static employee => !employee.IsDetective).Skip(1).First(),
            spared.Where(static employee => !employee.IsDetective).Skip(2).First());
        suspect.IsUnderInvestigation = true;
        (dead.IsDead, dead.DayDied) = (true, 20);
        // Firing the remaining officers leaves just the chosen ones eligible. The suspect and the
        // dead officer are skipped so that each is spared for a single reason; the one named fired
        // is caught here.
        spared.Where(static employee => !employee.IsDetective && !employee.IsUnderInvestigation && !employee.IsDead)
            .ToList().ForEach(static employee => employee.IsFired = true);
        Assert.True(fired.IsFired);

        AbsenceOutcome.Apply(Tuning.ComaEndDay);

        Assert.Equal(deaths, eligible.Count(static employee => employee is { IsDead: true, HadFuneral: true }));
        Assert.Equal(demoted, eligible.Count(static employee => employee.Professionalism == 35));
        Assert.Equal(promoted, eligible.Count(static employee => employee.Professionalism == 75));
        // Whoever drew no fate must be alive and still at the starting value.
        Assert.Equal(officers - deaths - demoted - promoted, eligible.Count(e => !e.IsDead && e.Professionalism == Standard));
        Assert.All([detective, suspect, fired], static employee => Assert.Equal(Standard, employee.Professionalism));
        Assert.False(detective.IsDead || suspect.IsDead || fired.IsDead);
        // An officer who died before the absence isn't counted among its deaths, but is declared
        // dead and buried by the end of it.
        Assert.True(dead.IsDeclaredDead && dead.HadFuneral);
        Assert.All(eligible.Where(static employee => employee.IsDead),
            static employee => Assert.Equal(Tuning.ComaEndDay - 1, employee.DayDeclaredDead));
    }

    /// <summary>
    /// The product is divided by 5, rounded and multiplied back. 55 × 0.7 = 38.5 gives 7.7, so 8
    /// and 40. Halves go to the even number: 67.5 gives 13.5, so 14 and 70, while 52.5 gives 10.5,
    /// so 10 and 50.
    /// </summary>
    [Theory]
    [InlineData(55, 0.7f, 40)]
    [InlineData(50, 0.7f, 35)]
    [InlineData(45, 1.5f, 70)]
    [InlineData(35, 1.5f, 50)]
    public void ProfessionalismGoesToAFiveWithHalvesToTheEvenOne(int before, float coef, int after)
    {
        var officer = Roster.Employees[0];
        officer.Professionalism = before;
        AbsenceOutcome.ChangeProfessionalism(officer, coef);
        Assert.Equal(after, officer.Professionalism);
    }

    [Fact]
    public void TheDayJumpsToTheEveOfTheReturnTheLowStandingsRiseToTheirFloorsAndTheComplaintIsForgotten()
    {
        // Two standings start below their floors, 50 and 100, and one well above, to show that a
        // floor lifts a low value and doesn't pull down a high one.
        var state = GameManager.State;
        (state.Mafia.Loyalty, state.CityHall.Loyalty, Roster.TeamLoyalty) = (20, 130, 60);
        // The slots are tested the same way: one cop slot is too few for the roster and must grow
        // to NumCops, while 99 detective slots must stay.
        state.LabourUnion.FileAComplaint(isSerious: false);
        (Roster.CopSlots, Roster.DetectivesSlots) = (1, 99);
        var hired = Roster.Employees.Count;
        state.Jack.UnlockVinyl(VinylDatabase.Instance.Items[0].Id);

        AbsenceOutcome.Apply(Tuning.SecondBlackoutEndDay);

        // The day stops one short of the return.
        Assert.Equal((Tuning.SecondBlackoutEndDay - 1, true), (state.Day, state.IsForcedCheckPoint));
        Assert.Equal((50, 130, 100), (state.Mafia.Loyalty, state.CityHall.Loyalty, Roster.TeamLoyalty));
        Assert.False(state.LabourUnion.FiledAComplaint);
        Assert.Equal((Roster.NumCops, 99), (Roster.CopSlots, Roster.DetectivesSlots));
        Assert.Equal(hired + 1, Roster.Employees.Count);
        Assert.Empty(state.Jack.VinylsIds);
        Assert.Contains(run.Logged(LogLevel.Info), static line => line.StartsWith("Hired: ", StringComparison.Ordinal));
    }
}
