/*
 * Checks the rules of the staff as a whole: who works on which day, firing, loyalty, mass
 * departures, and the market of candidates for hire. The tests act on the current game's Roster
 * and use PassDaysUntil where a change takes effect only in the morning. Two of them also compare
 * a deep copy of the state, because some values must survive being copied.
 */
namespace BlueLedger.Tests.Game.Staff;

public class RosterTests : StaffRulesTest
{
    [Fact]
    public void ExtraShiftsLastADayAndMovesLastForGood()
    {
        var (extra, mover) = (Officer(Shifts.A), Officer(Shifts.A, AgeGroups.Old));
        (extra.WorksExtra, mover.IsMovingToOtherShift) = (true, true);
        // Days 2 and 4 belong to shift B, so a shift A officer is at work then only through
        // overtime or a move. Overtime also earns 20, a move nothing.
        PassDaysUntil(2);
        Assert.True(extra.IsWorkingToday && mover.IsWorkingToday);
        PassDaysUntil(4);
        Assert.Equal((false, true), (extra.IsWorkingToday, mover.IsWorkingToday));
        Assert.Equal((20, 0), (extra.MoneyMade, mover.MoneyMade));
    }

    [Fact]
    public void AFiredDetectiveFreesHisSlotAtOnceAndStopsWorkingInTheMorning()
    {
        var detective = Roster.CurrentShiftDetectives[0];
        Roster.FireLegally(detective);
        Assert.True(detective.IsWorkingToday && Roster.IsHired(detective));
        // He no longer counts among the detectives, which opens his slot, though he still counts
        // as hired until morning.
        Assert.Equal((3, 1), (Roster.NumDetectives, Roster.DetectivesFired));

        PassDaysUntil(2);
        Assert.False(detective.IsWorkingToday || Roster.IsHired(detective));
        Assert.Same(detective, Roster[detective.Id]);
    }

    [Fact]
    public void TeamLoyaltyIsFrozenOnDaysTwoToFourButASavedValueIsNot()
    {
        Roster.TeamLoyalty = 70;
        PassDaysUntil(4);
        Roster.TeamLoyalty = 10;
        // Assigning 10 on day 4 is ignored. The copy must still receive 70, so the freeze may not
        // stop the value from being restored.
        Assert.Equal(70, GameManager.State.GetDeepCopy().Employees.TeamLoyalty);

        PassDaysUntil(5);
        // Outside the frozen days the value is capped at 150.
        Roster.TeamLoyalty = 500;
        Assert.Equal(150, Roster.TeamLoyalty);
    }

    [Fact]
    public void FourQuitOverTheChurchHoweverManyMorningsPassBeforeTheNextWorkingDay()
    {
        Roster.OnBoughtTotemAgainstChurch();
        PassDaysUntil(4);
        Assert.Equal(12, Roster.Count);
        Assert.Equal(
            Roster.FiredEmployees.Select(employee => employee.Id).Order(),
            GameManager.State.GetDeepCopy().Employees.RageQuitIds.Order());
    }

    [Fact]
    public void AReductionRemovesTheEmptySlotsAndLeavesHalfOfAllThereWereFilled()
    {
        // Six leave and ten stay, sixteen in all, which matches the 12 + 4 slots left. The slots
        // of those who leave therefore remain open to hire into.
        Assert.Equal(6, Roster.ReduceStaff().Count);
        Assert.Equal((12, 4), (Roster.CopSlots, Roster.DetectivesSlots));
        Assert.Equal(10, Roster.NumCops + Roster.NumDetectives);
    }

    [Fact]
    public void TheMarketNeverOffersTheHiredOrAMissionsPeopleAndKeepsThePairTogether()
    {
        var market = Roster.Candidates;
        // One refresh shows only one possible list, so the rules are checked over many.
        for (var draw = 0; draw < 300; draw++)
        {
            market.RefreshListIfNeeded();
            Assert.DoesNotContain(market, id => Roster.Contains(id) || Employee.IsMissionEmployee(id));
            Assert.Equal(market.Contains("COP1053"), market.Contains("COP1025"));
            Assert.Equal(Tuning.MaxDetectiveCandidates, market.NumDetectives);
            // The pair comes as a whole or not at all, and may take the list one officer past its
            // usual size. Without the pair the size must be exact.
            var pool = Tuning.MaxCopCandidates;
            Assert.InRange(market.NumCops, pool, market.Contains("COP1053") ? pool + 1 : pool);
        }
    }

    [Fact]
    public void WantedCandidatesPushOutOtherOfficersButNeverComeFromAMission()
    {
        var market = Roster.Candidates;
        // The first condition counts suitable candidates already on the market, the second picks
        // records to add. The list sizes stay the same, so newcomers replace others.
        market.MakeCandidatesAvailable(
            candidate => candidate is { Race: RaceGroups.Asian, IsDetective: false },
            record => record is { Race: RaceGroups.Asian, Type: ResourceTypes.Officer },
            numNeeded: 3);
        Assert.Equal(3, market.Candidates.Count(hire => hire is { Race: RaceGroups.Asian, IsDetective: false }));
        Assert.Equal((Tuning.MaxCopCandidates, Tuning.MaxDetectiveCandidates), (market.NumCops, market.NumDetectives));

        // The first condition matches nobody, so somebody is needed, yet the second allows only
        // mission people. Nobody from a mission may be added even then.
        market.MakeCandidatesAvailable(_ => false, record => Employee.IsMissionEmployee(record.Id), numNeeded: 1);
        Assert.DoesNotContain(market, Employee.IsMissionEmployee);
    }
}
