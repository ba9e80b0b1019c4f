namespace BlueLedger.Tests.Game.Staff;

public class RosterTests : StaffRulesTest
{
    [Fact]
    public void Extra_shifts_last_a_day_and_moves_last_for_good()
    {
        var (extra, mover) = (Officer(Shifts.A), Officer(Shifts.A, AgeGroups.Old));
        (extra.WorksExtra, mover.IsMovingToOtherShift) = (true, true);
        PassDaysUntil(2);
        Assert.True(extra.IsWorkingToday && mover.IsWorkingToday);
        PassDaysUntil(4);
        Assert.Equal((false, true), (extra.IsWorkingToday, mover.IsWorkingToday));
        Assert.Equal((20, 0), (extra.MoneyMade, mover.MoneyMade));
    }

    [Fact]
    public void A_fired_detective_frees_his_slot_at_once_and_stops_working_in_the_morning()
    {
        var detective = Roster.CurrentShiftDetectives[0];
        Roster.FireLegally(detective);
        Assert.True(detective.IsWorkingToday && Roster.IsHired(detective));
        Assert.Equal((3, 1), (Roster.NumDetectives, Roster.DetectivesFired));

        PassDaysUntil(2);
        Assert.False(detective.IsWorkingToday || Roster.IsHired(detective));
        Assert.Same(detective, Roster[detective.Id]);
    }

    [Fact]
    public void Team_loyalty_is_frozen_on_days_two_to_four_but_a_saved_value_is_not()
    {
        Roster.TeamLoyalty = 70;
        PassDaysUntil(4);
        Roster.TeamLoyalty = 10;
        Assert.Equal(70, GameManager.State.GetDeepCopy().Employees.TeamLoyalty);

        PassDaysUntil(5);
        Roster.TeamLoyalty = 500;
        Assert.Equal(150, Roster.TeamLoyalty);
    }

    [Fact]
    public void Four_quit_over_the_church_however_many_mornings_pass_before_the_next_working_day()
    {
        Roster.OnBoughtTotemAgainstChurch();
        PassDaysUntil(4);
        Assert.Equal(12, Roster.Count);
        Assert.Equal(
            Roster.FiredEmployees.Select(employee => employee.Id).Order(),
            GameManager.State.GetDeepCopy().Employees.RageQuitIds.Order());
    }

    [Fact]
    public void A_reduction_removes_the_empty_slots_and_leaves_half_of_all_there_were_filled()
    {
        Assert.Equal(6, Roster.ReduceStaff().Count);
        Assert.Equal((12, 4), (Roster.CopSlots, Roster.DetectivesSlots));
        Assert.Equal(10, Roster.NumCops + Roster.NumDetectives);
    }

    [Fact]
    public void The_market_never_offers_the_hired_or_a_missions_people_and_keeps_the_pair_together()
    {
        var market = Roster.Candidates;
        for (var draw = 0; draw < 300; draw++)
        {
            market.RefreshListIfNeeded();
            Assert.DoesNotContain(market, id => Roster.Contains(id) || Employee.IsMissionEmployee(id));
            Assert.Equal(market.Contains("COP1053"), market.Contains("COP1025"));
            Assert.Equal(2, market.NumDetectives);
            Assert.InRange(market.NumCops, 4, market.Contains("COP1053") ? 5 : 4);
        }
    }

    [Fact]
    public void Wanted_candidates_push_out_other_officers_but_never_come_from_a_mission()
    {
        var market = Roster.Candidates;
        market.MakeCandidatesAvailable(
            candidate => candidate is { Race: RaceGroups.Asian, IsDetective: false },
            record => record is { Race: RaceGroups.Asian, Type: ResourceTypes.Officer },
            numNeeded: 3);
        Assert.Equal(3, market.Candidates.Count(hire => hire is { Race: RaceGroups.Asian, IsDetective: false }));
        Assert.Equal((4, 2), (market.NumCops, market.NumDetectives));

        market.MakeCandidatesAvailable(_ => false, record => Employee.IsMissionEmployee(record.Id), numNeeded: 1);
        Assert.DoesNotContain(market, Employee.IsMissionEmployee);
    }
}
