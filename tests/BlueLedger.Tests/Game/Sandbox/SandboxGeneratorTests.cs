/*
 * Tests the generators that fill a sandbox run with missions, emergency calls, investigations and
 * favours. The constructor starts a sandbox run and its first day; the tests then write State.Day
 * directly and ask a generator for that day's work, since the generators read the day from the
 * shared game state. As the draws are random, most checks are ranges or rules gathered over many
 * days. Where a figure can be worked out, such as slots, thresholds or the weekly rise, it is
 * compared exactly.
 */
namespace BlueLedger.Tests.Game.Sandbox;

public sealed class SandboxGeneratorTests : IDisposable
{
    private readonly ScratchRun run = new();

    public SandboxGeneratorTests()
    {
        GameManager.NewSandbox();
        GameManager.InitializeNewDay();
    }

    public void Dispose() => run.Dispose();

    private static GameState State => GameManager.State;

    /// <summary>
    /// Valid only while a sandbox run is active, which the constructor sees to.
    /// </summary>
    private static SandboxGame Sandbox => State.Sandbox!;

    [Fact]
    public void AWeeklyMissionIsNeverForcedButARequestDueOnTheLastDayIs()
    {
        var weekly = new SandboxMissionGenerator(7, 1, 0);
        weekly.Initialize(AtticusDatabase.Instance.Items, 1, 1, static record => record.Day != 0);
        var requests = new SandboxMissionGenerator(7, 2, 2);
        requests.Initialize(SendCopAssignmentDatabase.Instance.Items, 0, 6, static record => record.Day == 0);
        var (jobs, asks, quotas) = (new int[10], new int[10], new List<int>());
        // The loop counts on State.Day itself because GetAMissionId takes no day.
        for (State.Day = 1; State.Day <= 70; State.Day++)
        {
            // Days 1 to 7 give week 0, day 8 gives 1 and day 70 gives 9, which fits the ten
            // counters.
            var week = (State.Day - 1) / 7;
            jobs[week] += weekly.GetAMissionId() is null ? 0 : 1;
            asks[week] += requests.GetAMissionId() is null ? 0 : 1;
            if (State.Day % 7 == 0)
            {
                quotas.Add(requests.NumMissionsInTimePeriod);
            }
        }

        Assert.All(jobs, count => Assert.InRange(count, 0, 1));
        // At least one week must pass without a job; forcing one on the seventh day would leave no
        // zero.
        Assert.Contains(0, jobs);
        // Read after the draw on days 7, 14 and 21: the quota climbs to six and then stays there.
        Assert.Equal([4, 6, 6], quotas[..3]);
        Assert.True(asks[0] >= 1);
    }

    [Fact]
    public void AFamilyIsRefilledOnlyWhenAllItsRecordsAreUsedAndCourtOrdersKeepTheirGap()
    {
        var orders = new SandboxMissionGenerator(1, 1, 0);
        orders.Initialize(SpecialEventDatabase.Instance.Items, 4, 1, static _ => true);
        var drawn = new List<(int Day, string Id)>();
        for (State.Day = 1; State.Day <= 60; State.Day++)
        {
            if (orders.GetAMissionId() is { } id)
            {
                drawn.Add((State.Day, id));
            }
        }

        // Pairs each draw with the next one; the gap of 4 passed to Initialize must be kept
        // exactly.
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.Equal(4, pair.Second.Day - pair.First.Day));
        var count = SpecialEventDatabase.Instance.Items.Length;
        // The first draws must use up the whole table without a repeat. At one draw every four
        // days, 60 days give at most fifteen, so a table longer than that would fail here.
        Assert.Equal(count, drawn.Take(count).Select(order => order.Id).Distinct().Count());
        // The refill empties UsedIds, which then holds only the draws made since.
        Assert.Equal(drawn.Skip(count).Select(order => order.Id), orders.UsedIds);
    }

    [Theory]
    [InlineData(14, 0, 10, 4)]
    [InlineData(12, 0, 10, 2)]
    [InlineData(3, 0, 3, 0)]
    [InlineData(2, 100, 1, 1)]
    public void PostsOverTenBecomeReinforcements(int slots, int chance, int expectedSlots, int expectedReinforcements)
    {
        Tuning.SandboxReinforcementChance = chance;
        var record = CrimeDatabase.Instance.Items.First(crime => crime.Scores.Length >= 2 && !crime.Swat);
        var crime = Crime.FromRecord(record);

        Sandbox.CiPMissions.SetSlots(crime, record, slots);

        Assert.Equal((expectedSlots, expectedReinforcements), (crime.MaxCops, crime.NumReinforcements));
    }

    [Fact]
    public void ThresholdsFallByEqualStepsFromTheWholeTotal()
    {
        Tuning.SandboxReinforcementChance = 100;
        var record = new CrimeData { Swat = true, Scores = new int[5] };
        var crime = new Crime();
        Sandbox.CiPMissions.StandardProfessionalism = 100;

        Sandbox.CiPMissions.SetSlots(crime, record, 4);

        // At a chance of 100 some posts become reinforcements, so only the sum is fixed.
        Assert.Equal(4, crime.MaxCops + crime.NumReinforcements);
        // One threshold for each of the five scores: the first is the whole 500 and each next one
        // is a fifth, 100, lower.
        Assert.Equal([500, 400, 300, 200, 100], crime.Thresholds);
    }

    [Fact]
    public void CallsGrowEveryPeriodAndTheStandardRisesWeeklyWithHalvesToEven()
    {
        var calls = Sandbox.CiPMissions;
        var counts = new List<int>();
        for (var day = 2; day <= 100; day++)
        {
            State.Day = day;
            calls.InitializeNewDay();
            counts.Add(calls.NumCallsPerDay);
        }

        Assert.Equal(SandboxCiPGenerator.MaxCallsPerDay, counts[^1]);
        // Equal to its own sorted copy, so the number of calls never drops from one day to the
        // next.
        Assert.Equal(counts.Order(), counts);
        Assert.True(calls.NumSlotsPerDay <= SandboxCiPGenerator.MaxSlotsPerCall * calls.NumCallsPerDay);

        (calls.StandardProfessionalism, State.Day) = (125, 70);
        calls.InitializeNewDay();
        // The rise of a tenth is rounded before it is added: 12.5 goes to the even 12, giving 137,
        // and below 13.5 goes to 14, giving 149. Rounding the sums would give 138 and 148.
        Assert.Equal(137, calls.StandardProfessionalism);
        (calls.StandardProfessionalism, State.Day) = (135, 77);
        calls.InitializeNewDay();
        Assert.Equal(149, calls.StandardProfessionalism);
    }

    [Fact]
    public void ADaysCallsSpreadOverTheShiftAndNeverTellTheStory()
    {
        var seen = new HashSet<string>();
        for (var day = 1; day <= 120; day++)
        {
            State.Day = day;
            var list = new List<Assignment>();
            Sandbox.CiPMissions.AddCrimes(list);
            Assert.Equal(Sandbox.CiPMissions.NumCallsPerDay, list.Count);
            Assert.All(list, call => Assert.InRange(call.Time, 0, State.DayLengthInHours));
            // Turns nine seconds of real play into hours of the shift: the first call must come by
            // then.
            Assert.True(list[0].Time <= 9 * State.DayLengthInHours / State.ActualDayLengthInSeconds);
            Assert.All(list.Zip(list.Skip(1)), pair => Assert.True(pair.Second.Time >= pair.First.Time));
            // The casts throw if a call is not a timed crime, so the kind is checked along with
            // the step of five.
            Assert.All(list.Cast<Crime>(), crime => Assert.Equal(0, ((TimedAssignment)crime).RemainingTime % 5));
            seen.UnionWith(list.Select(call => call.Id));
            // Comes after the day's list, to prepare the generator for the next day.
            Sandbox.CiPMissions.InitializeNewDay();
        }

        Assert.DoesNotContain(seen, SandboxCiPGenerator.IsStoryCrime);
        // Shows that the check above can fail: a predicate that is false for everything would pass
        // it.
        Assert.True(SandboxCiPGenerator.IsStoryCrime("CRIME0615"));
    }

    [Fact]
    public void TheRulingFamilysCrewComesOnDayEightAndTheOthersAWeekAfterItFalls()
    {
        var cases = new Dictionary<int, string>();
        for (State.Day = 2; State.Day <= 40; State.Day++)
        {
            // The fall is recorded before that day's missions are drawn; a week on from day 20 is
            // day 27, the second expected entry.
            if (State.Day == 20)
            {
                (State.Mafia.IsEliminated, State.Mafia.DayEliminated) = (true, 20);
            }

            foreach (var investigation in Sandbox.GetTodayMissions().OfType<StaticInvestigation>())
            {
                cases[State.Day] = investigation.Id;
                Assert.InRange(investigation.Time, 0, State.DayLengthInHours - 4);
            }
        }

        var first = State.Mafia.IsNewMafia ? Tuning.VargasInvestigation : Tuning.SandsInvestigation;
        var second = State.Mafia.IsNewMafia ? Tuning.SandsInvestigation : Tuning.VargasInvestigation;
        // Compares the whole dictionary, so a crew on any other day fails as well.
        Assert.Equal(new Dictionary<int, string> { [8] = first, [27] = second }, cases);
    }

    [Theory]
    [InlineData(1, 3, 4, 1)]
    [InlineData(29, 7, 8, 2)]
    public void GeneratedCasesGrowLongerWithTheWeeks(int day, int shortest, int longest, int mostLocations)
    {
        var found = new List<RGInvestigation>();
        // A single day may bring no case, so the draw is repeated. The period's count is put back
        // to zero each time, so that earlier finds do not use up the allowance.
        for (var attempt = 0; attempt < 40; attempt++)
        {
            (State.Day, Sandbox.NumRGIsInCurrentPeriod) = (day, 0);
            found.AddRange(Sandbox.GetTodayMissions().OfType<RGInvestigation>());
        }

        // Assert.All passes on an empty list, so this must hold for the ranges to mean anything.
        Assert.NotEmpty(found);
        Assert.All(found, investigation =>
        {
            Assert.InRange(investigation.SequenceLength, shortest, longest);
            Assert.InRange(investigation.Locations.Count, 1, mostLocations);
            Assert.InRange(investigation.Time, 0, State.DayLengthInHours - 6);
        });
    }

    [Fact]
    public void TheFamilyAsksAboutALateCallOrCaseAndNeverWithoutOne()
    {
        var favours = new SandboxMafiaAssignments { NumAssignments = 7 };
        State.Day = 7;
        Assert.Null(favours.GetAssignment([]));
        // An evening with nothing to ask about must not use up one of the period's favours.
        Assert.Equal(0, favours.NumAssignmentsCurrentPeriod);

        var crime = Crime.FromRecord(CrimeDatabase.Instance.Items[0]);
        crime.Time = 10;
        State.Day = 8;
        var favour = favours.GetAssignment([crime])!;
        Assert.Equal((crime.Id, 0), (favour.CrimeId, favour.OriginalReward % 100));
        // The call is at 10, so the family has to ask between one and five hours ahead of it.
        Assert.InRange(favour.Time, 5, 9);
        Assert.Equal(SandboxMafiaAssignments.GeneratedId, favour.Id);
    }
}
