/*
 * Tests a sandbox run as a whole: the first hiring, the applicant market, name overrides, shooting
 * rounds and the copy made for saving. Most tests call StartRun, which creates the run and its
 * first day in the shared GameManager state, and then inspect or advance that state. The hiring
 * test swaps in its own records to make the budget arithmetic predictable. Random results are
 * checked by range or over large samples.
 */
namespace BlueLedger.Tests.Game.Sandbox;

public sealed class SandboxRunTests : IDisposable
{
    private readonly ScratchRun run = new();

    public void Dispose() => run.Dispose();

    private static GameState State => GameManager.State;

    private static SandboxGame Sandbox => State.Sandbox!;

    [Fact]
    public void ANewRunHiresBothShiftsWithinTheirPostsAndLeavesTheMissionPeopleOut()
    {
        StartRun();

        var roster = State.Employees;
        Assert.Equal((Tuning.SandboxInitialCopSlots, Tuning.SandboxInitialDetectiveSlots),
            (roster.CopSlots, roster.DetectivesSlots));
        foreach (var shift in (Shifts[])[Shifts.A, Shifts.B])
        {
            var members = roster.Employees.Where(employee => employee.Shift == shift).ToList();
            // The posts are shared evenly by the two shifts, so half of them is the ceiling for
            // each.
            Assert.InRange(members.Count(employee => !employee.IsDetective), 2, Tuning.SandboxInitialCopSlots / 2);
            Assert.InRange(members.Count(employee => employee.IsDetective), 1, Tuning.SandboxInitialDetectiveSlots / 2);
        }

        Assert.DoesNotContain(roster.Employees, employee => Employee.IsMissionEmployee(employee.Id));
        Assert.All(roster.Employees, employee => Assert.Equal(1, employee.HireDay));
        // Adding DaysBetweenCHRequests to this gives day 3.
        Assert.Equal(-Tuning.DaysBetweenCHRequests + 3, State.CityHall.LastRequestDay);
        Assert.Equal(InYourFaceDatabase.Instance.Items.Length, Sandbox.IYFMissions.RemainingIds.Count);
    }

    [Fact]
    public void OfficersComeOneStrongOneWeakThenToTheBudgetAndHiringGivesUpAfterAHundredDraws()
    {
        StartRun();
        // Worth 100, 110 and so on up to 490, in ascending order, which the slices below depend
        // on.
        var records = Enumerable.Range(0, 40).Select(i => Officer(i, 100 + (10 * i))).ToList();
        // The strong group is indexes 34 to 38, worth 440 to 480; the best record, 490, is left
        // out. The ids are noted now because hiring removes records from the list.
        var (strong, weak) = (records[34..39].Select(Id).ToList(), records[0..2].Select(Id).ToList());
        State.Employees.Employees.Clear();

        // No record lies within 50 of the 10,000 that each remaining officer would be worth.
        SandboxGame.HireWithBudget(records, Shifts.A, 20_000, 4, officers: true);

        var hired = State.Employees.Employees.Select(employee => employee.Id).ToList();
        // Four were wanted, but after the strong and the weak pick no record fits, so the search
        // ends two short.
        Assert.Equal(2, hired.Count);
        Assert.Contains(hired[0], strong);
        Assert.Contains(hired[1], weak);
        Assert.Equal(38, records.Count);

        // Twenty officers of 100: the weak pick is then drawn from the whole list.
        State.Employees.Employees.Clear();
        var even = Enumerable.Range(0, 20).Select(i => Officer(i, 100)).ToList();
        // 600 for six officers is 100 each, which matches every record, so all the posts are
        // filled.
        SandboxGame.HireWithBudget(even, Shifts.B, 600, 6, officers: true);
        Assert.Equal(6, State.Employees.Employees.Count);
    }

    /// <summary>
    /// Each row gives the usual range and the rare one above it. Refresh 12 has the same ranges as
    /// 8, so the growth has stopped by then.
    /// </summary>
    [Theory]
    [InlineData(1, 50, 295, 300, 995)]
    [InlineData(3, 100, 495, 500, 995)]
    [InlineData(8, 100, 995, 1000, 1495)]
    [InlineData(12, 100, 995, 1000, 1495)]
    public void ApplicantsAreWorthMoreAsTheMarketsGoBy(int refresh, int low, int high, int rareLow, int rareHigh)
    {
        var values = Enumerable.Range(0, 2000).Select(_ => SandboxGame.RandomProfessionalism(refresh)).ToList();

        Assert.All(values, value => Assert.Equal(0, value % 5));
        Assert.All(values, value => Assert.True(value is >= 50 and <= 1495));
        var usual = values.Where(value => value >= low && value <= high).ToList();
        var rare = values.Where(value => value >= rareLow && value <= rareHigh).ToList();
        // The two ranges do not overlap, so equal counts mean that no value lies outside both.
        Assert.Equal(values.Count, usual.Count + rare.Count);
        // Of 2000 draws, 60 to 200 is 3 to 10 per cent.
        Assert.InRange(rare.Count, 60, 200);
    }

    [Fact]
    public void TheMarketTakesTheRunsWorthAndANameGivenTwiceShowsTheLater()
    {
        StartRun();
        var candidates = State.Employees.Candidates;
        Assert.Equal(candidates.Count, Sandbox.ProfessionalismOverrides.Count);
        Assert.All(candidates.Candidates, applicant =>
            Assert.Equal(Sandbox.GetProfessionalismOverride(applicant.Id), applicant.Professionalism));

        var officer = State.Employees.Employees[0];
        Sandbox.NameOverrides.Add(new NameOverride { Id = officer.Id, Name = "Ann", Surname = "Lee" });
        Sandbox.NameOverrides.Add(new NameOverride { Id = officer.Id, Name = "Bea", Surname = "Ray" });
        Assert.Equal(("Bea", "Ray"), (officer.Name, officer.Surname));
        // An id without an override gives zero, not an error.
        Assert.Equal(0, Sandbox.GetProfessionalismOverride("COP0000"));
    }

    [Fact]
    public void SaturdaysCountShootingRoundsAndEveryMorningForgetsTheNight()
    {
        StartRun();
        var rounds = new Dictionary<int, int>();
        while (State.Day < 14)
        {
            // Set again each round, so that every StartTheDay has something to clear.
            Sandbox.IsShootingNight = true;
            State.StartTheDay();
            Assert.False(Sandbox.IsShootingNight);
            rounds[State.Day] = Sandbox.ShootingRound;
            GameManager.InitializeNewDay();
        }

        // Days 6 and 13 are the Saturdays: the count goes up on the day itself and holds through
        // the week between.
        Assert.Equal((0, 1, 1, 2), (rounds[5], rounds[6], rounds[12], rounds[13]));
    }

    [Fact]
    public void TheRunKeepsItsGeneratorsAndNamesThroughTheSaveFile()
    {
        StartRun();
        while (State.Day < 20)
        {
            // Draws missions each day so that the generators have used ids to carry over.
            Sandbox.GetTodayMissions();
            GameManager.InitializeNewDay();
        }

        Sandbox.NameOverrides.Add(new NameOverride { Id = State.Employees.Employees[0].Id, Name = "Ann", Surname = "Lee" });
        var used = Sandbox.SideQuestMissions.UsedIds.ToList();
        var copy = State.GetDeepCopy();
        // Called by hand on the copy, as the step that follows loading, before its sandbox is
        // read.
        copy.OnDeserialization();

        var loaded = copy.Sandbox!;
        Assert.Equal(used, loaded.SideQuestMissions.UsedIds);
        // An id both used and unused could be drawn a second time after loading.
        Assert.DoesNotContain(loaded.SideQuestMissions.UnusedIds, used.Contains);
        Assert.Equal(Sandbox.CiPMissions.NumCallsPerDay, loaded.CiPMissions.NumCallsPerDay);
        Assert.Equal(Sandbox.CiPMissions.StandardProfessionalism, loaded.CiPMissions.StandardProfessionalism);
        Assert.Equal("Lee", loaded.GetNameOverride(State.Employees.Employees[0].Id)!.Surname);
    }

    private static string Id(EmployeeData record) => record.Id;

    /// <summary>
    /// Borrows the id of a real officer record and sets only the worth. The index must be below the
    /// number of officers in the table, or ElementAt throws.
    /// </summary>
    private static EmployeeData Officer(int index, int professionalism)
    {
        var record = EmployeeDatabase.Instance.Items.Where(record => record.Type == ResourceTypes.Officer)
            .ElementAt(index);
        return new EmployeeData { Id = record.Id, Type = ResourceTypes.Officer, Professionalism = professionalism };
    }

    private static void StartRun()
    {
        GameManager.NewSandbox();
        GameManager.InitializeNewDay();
    }
}
