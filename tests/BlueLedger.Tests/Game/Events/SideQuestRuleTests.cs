/*
 * Checks the effects of side jobs on officers, without the map or the report window. Quest builds
 * a job from its database record, optionally with other values, and Arrive sends the officers and
 * advances the job until they are there. Results are then read from the officers themselves and
 * from the quest's lists of changes, dead, leavers and report subjects. A few tests go beyond
 * arrival: one lets the job time out, one reads the report, and one stops at the sending.
 */
namespace BlueLedger.Tests.Game.Events;

/// <summary>What a side job does to the officers who reach it, settled the moment they arrive.</summary>
public sealed class SideQuestRuleTests : IDisposable
{
    private readonly TestGame game = TestGame.AtTheDesk(day: 10);

    private static GameState State => GameManager.State;

    private static List<Employee> Cops => State.Employees.CurrentShiftCops;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The floor is 20: 40 less 30 would be 10 and is raised to 20, and an officer already at 10 is
    /// lifted to 20 even by a loss of 5. A gain from 10 to 25 clears the floor.
    /// </summary>
    [Theory]
    [InlineData(40, -30, 20)]
    [InlineData(10, -5, 20)]
    [InlineData(10, 15, 25)]
    [InlineData(500, 40, 540)]
    public void ProfessionalismNeverEndsBelowTheLeastACopCanHave(int before, int change, int after)
    {
        var quest = Quest("SIDE0002", professionalism: change, energy: 0);
        Cops[0].Professionalism = before;
        Arrive(quest, Cops[0]);
        Assert.Equal(after, Cops[0].Professionalism);
        // The recorded change is what really happened, not what the job asked for: -20 in the
        // first case and +10 in the second.
        Assert.Equal(after - before, quest.Changes.Single().PChange);
    }

    [Fact]
    public void EnergyStopsAtItsBoundsAndADrunkStaysAsHeWas()
    {
        var quest = Quest("SIDE0007", energy: 1);
        (Cops[0].Energy, Cops[1].Energy, Cops[1].IsDrunk) = (Employee.MaxEnergy, 2, true);
        Arrive(quest, Cops[0], Cops[1]);

        var (rested, tipsy) = (quest.Changes.Single(c => c.Cop == Cops[0]), quest.Changes.Single(c => c.Cop == Cops[1]));
        Assert.Equal((Employee.MaxEnergy, Employee.MaxEnergy), (rested.OriginalEnergy, rested.NewEnergy));
        Assert.Equal((2, 3), (tipsy.OriginalEnergy, tipsy.NewEnergy));
        // Only the sober officer counts as having got drunk; the other was drunk before he left.
        Assert.True(rested.GotDrunk && Cops[0].GotDrunkOnSideQuest);
        Assert.False(tipsy.GotDrunk);
    }

    [Fact]
    public void MoreLeaversThanOfficersTakesThemAllAndLeavesTheRuleNobody()
    {
        var quest = Quest("SIDE0017");
        // Five leavers are asked of two officers. Both must go, and with nobody left the job's
        // deadly rule has no victim.
        quest.GetData().NumLeave = 5;
        var (first, second) = (Cops[0], Cops[1]);
        Arrive(quest, first, second);

        Assert.Equal(2, quest.LeavingEmployees.Count);
        Assert.Contains(first, quest.LeavingEmployees);
        Assert.Contains(second, quest.LeavingEmployees);
        Assert.Empty(quest.DeadEmployees);
        Assert.True(first.IsFired && second.IsFired && first.IsStayingOnCall && !first.IsDead);
    }

    [Fact]
    public void TheDeadlyJobKillsOneAndCutsTheOthersToAThirdInFives()
    {
        var quest = Quest("SIDE0017");
        (Cops[0].Professionalism, Cops[1].Professionalism) = (100, 100);
        Arrive(quest, Cops[0], Cops[1]);

        var victim = Assert.Single(quest.DeadEmployees);
        // The victim may be either officer, so the survivor is worked out from the result.
        var survivor = victim == Cops[0] ? Cops[1] : Cops[0];
        Assert.True(victim.IsDead);
        // A third of 100 is about 33.3, which ends up at 35, a multiple of five.
        Assert.Equal(35, survivor.Professionalism);
        Assert.Contains($"<b>{victim.Surname}</b>", quest.ResultText);
    }

    [Fact]
    public void TheAmbushKillsOneAndKeepsTheRestAtThePier()
    {
        var quest = Quest("SIDE0020");
        Arrive(quest, Cops[0], Cops[1], Cops[2]);

        var victim = Assert.Single(quest.DeadEmployees);
        // Both sides are sorted by id because the order in which the officers are kept back
        // doesn't matter.
        Assert.Equal(
            Cops.Take(3).Where(cop => cop != victim).OrderBy(cop => cop.Id), quest.NoComebackEmployees.OrderBy(cop => cop.Id));
        Assert.All(quest.NoComebackEmployees, cop => Assert.True(cop.IsStayingOnCall));
    }

    [Fact]
    public void TheWakeDoublesOneMansDrinkingAndKeepsHimThere()
    {
        var quest = Quest("SIDE0015");
        Cops[0].Alcoholism = 30;
        Arrive(quest, Cops[0]);
        // Drinking goes from 30 to 60, and he stays on the call.
        Assert.Equal((60f, true), (Cops[0].Alcoholism, Cops[0].IsStayingOnCall));
        Assert.Equal([Cops[0]], quest.ReportCops);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    public void TheGovernorPromotesTwoOfWhoeverCame(int sent, int promoted)
    {
        var quest = Quest("SIDE0030");
        // Starting from one badge leaves room below the maximum, so a promotion shows up as
        // exactly two badges.
        Cops.Take(4).ToList().ForEach(cop => cop.Badges = 1);
        Arrive(quest, [.. Cops.Take(sent)]);

        Assert.Equal(promoted, quest.Changes.Count(change => change.Promoted));
        Assert.Equal(promoted, Cops.Take(sent).Count(cop => cop.Badges == 2));
        // Those not promoted go to the academy instead: none of one, one of three, two of four.
        Assert.Equal(sent - promoted, quest.ReportCops.Count);
        Assert.All(quest.ReportCops, cop => Assert.True(cop.IsGoingToAcademy || cop.AcademyEndDay > State.Day));
        Assert.Equal(sent - promoted, quest.Changes.Count(change => change.SentToAcademy));
    }

    [Fact]
    public void TheSweetWarIsLostToTheCorporationUnansweredAndWonForTheChiefAnswered()
    {
        var ignored = Quest(Tuning.SweetWarQuestId);
        while (!ignored.TimedOut)
        {
            ignored.Update(1);
        }

        // One more update after the timeout lets the unanswered job reach its outcome.
        ignored.Update(1);
        Assert.True(State.Atticus is { SweetWarsDone: true, IsDefeated: false });

        Arrive(Quest(Tuning.SweetWarQuestId), Cops[0]);
        Assert.True(State.Atticus.IsDefeated);
    }

    [Fact]
    public void APromotionBeyondThreeBadgesIsPaidInProfessionalism()
    {
        var quest = Quest("SIDE0030");
        (Cops[0].Badges, Cops[0].Professionalism) = (Employee.MaxBadges, 100);
        Arrive(quest, Cops[0]);

        var change = quest.Changes.Single();
        // With no badge left to give, the officer gains 50 professionalism, from 100 to 150, and
        // the change isn't marked as a promotion.
        Assert.Equal((Employee.MaxBadges, 150, false, 50), (Cops[0].Badges, Cops[0].Professionalism, change.Promoted, change.PChange));
    }

    [Fact]
    public void TheBanquetMakesItsAsianGuestsExpertsAndSpeaksOfThem()
    {
        var quest = Quest("SIDE0029");
        // The shift may have no Asian officer, in which case one not yet on the roster is hired so
        // that the rule has a guest.
        var guest = State.Employees.CurrentShiftCops.Find(cop => cop.Race == RaceGroups.Asian)
            ?? State.Employees.HireInstantly(EmployeeDatabase.Instance.Items.First(r => r.Race == RaceGroups.Asian && !State.Employees.Contains(r.Id)).Id);
        var other = Cops.First(cop => cop.Race != RaceGroups.Asian);
        (guest.Professionalism, other.Professionalism) = (100, 100);
        Arrive(quest, guest, other);

        Assert.Equal((700, 0, 100), (guest.Professionalism, guest.Energy, other.Professionalism));
        Assert.Contains($"<b>{guest.Surname}</b>", quest.ResultText);
        // No random placeholder may be left unresolved in the text the player reads.
        Assert.DoesNotContain("<Random", quest.ResultText);
    }

    [Fact]
    public void TheBestWomanLeavesOnlyOnceTheReportIsRead()
    {
        var quest = Quest("SIDE0023");
        var women = State.Employees.Employees.Where(cop => cop.Gender == GenderTypes.Female && cop.IsWorkingToday)
            .Take(2).ToList();
        (women[0].Professionalism, women[1].Professionalism) = (90, 300);
        Arrive(quest, [.. women]);

        // Arrival alone must not fire her. The woman with 300 professionalism goes when
        // ResultsShown is called, and the one with 90 stays.
        Assert.False(women[1].IsFired);
        quest.ResultsShown();
        Assert.True(women[1].IsFired && !women[0].IsFired);
        game.Await<GenericMessageWindow>();
        Assert.True(game.Sees(women[1].FullName));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheMayorHearsOfThePhotographAndOfTheFiles(int sent)
    {
        var cops = Cops.Take(sent).ToList();
        Arrive(Quest("SIDE0022"), [.. cops]);
        Assert.Equal(cops.Select(cop => cop.Id).Order(), State.CityHall.SideQuest22Assignment!.CopIds.Order());

        // Index 2 lies beyond the one or two officers already sent, so the second job gets someone
        // else.
        Arrive(Quest("SIDE0028"), Cops[2]);
        Assert.True(State.CityHall.Sidequest28RewardPending);
    }

    [Fact]
    public void SendingOfficersIsReportedToTheUnion()
    {
        var quest = Quest("SIDE0002");
        // The job is never updated, so the union's record must come from the sending itself.
        quest.SendOfficers([Cops[0]]);
        Assert.Equal(State.Day, State.LabourUnion.LastIllegalActivityDay);
    }

    private static SideQuest Quest(string id, int? professionalism = null, int? energy = null)
    {
        var record = SideQuestDatabase.Instance[id]!;
        // Null keeps the record's own value, so a test that wants no effect has to pass 0.
        record.Professionalism = professionalism ?? record.Professionalism;
        record.Energy = energy ?? record.Energy;
        return new SideQuest(record);
    }

    private void Arrive(SideQuest quest, params Employee[] cops)
    {
        quest.SendOfficers(cops);
        while (!quest.OfficersArrived)
        {
            quest.Update(1);
        }

        // The step after arrival lets the game process what the arrival set off before the test
        // looks.
        game.Step();
    }
}
