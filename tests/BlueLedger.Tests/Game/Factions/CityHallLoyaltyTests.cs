namespace BlueLedger.Tests.Game.Factions;

public sealed class CityHallLoyaltyTests : CityHallTest
{
    [Theory]
    [InlineData(5, 100, CrimeResults.BestResult, 102)]
    [InlineData(5, 100, CrimeResults.OffenderCaught | CrimeResults.CiviliansUnharmed, 102)]
    [InlineData(5, 100, CrimeResults.CiviliansUnharmed, 90)]
    [InlineData(5, 100, CrimeResults.CopsUnharmed, 80)]
    [InlineData(5, 15, CrimeResults.None, 0)]
    [InlineData(5, 149, CrimeResults.BestResult, 150)]
    [InlineData(4, 100, CrimeResults.None, 100)]
    public void Results_move_it_within_its_bounds(int day, int before, CrimeResults result, int after)
    {
        Game.BeginCampaign(day);
        CityHall.StoredLoyalty = before;
        CityHall.OnCrimeResults(result);
        Assert.Equal(after, CityHall.Loyalty);
    }

    [Fact]
    public void A_save_read_during_the_first_days_keeps_its_own()
    {
        Game.BeginCampaign(3);
        CityHall.StoredLoyalty = 42;
        Assert.Equal(42, State.GetDeepCopy().CityHall.Loyalty);
    }

    [Fact]
    public void An_ignored_call_and_a_refused_order_cost_it()
    {
        Game.BeginCampaign(5);
        var crime = CrimeDatabase.Instance.GetItemsForDay(5, 0).First(call => !Crime.FromRecord(call).IsFalseAlarm);
        Game.Enter("Map");
        Game.Resolve(crime.Id, officers: 0);
        var loyalty = CityHall.Loyalty;
        Assert.True(loyalty < Tuning.InitialCHL);

        SendCopDispatchWindow.Instance.Show(new SendCopAssignment(SendCopAssignmentDatabase.Instance["SENDCOP0001"]!));
        Game.Click("DispatchRefuse");
        Game.Settle();
        Assert.Equal(loyalty - 10, CityHall.Loyalty);
    }

    [Fact]
    public void A_death_under_torture_brings_only_the_harshest_reprimand()
    {
        Begin(9, prepare: () =>
        {
            State.Employees.CopSlots = 20;
            CityHall.OnTortureUsed();
            CityHall.OnSuspectFaintedUnderTorture();
            CityHall.OnSuspectDiedUnderTorture();
        });
        Dismiss();
        GiveUpAnEmptyPost();
        Assert.Equal((40, 700, 19), (CityHall.Loyalty, State.Jack.Salary, State.Employees.CopSlots));

        NextMorning();
        Assert.False(Game.Sees("CHTortureWarningTitle"));
    }

    [Theory]
    [InlineData(2, 2, 95, BacklogItemProgress.Success)]
    [InlineData(2, 1, 85, BacklogItemProgress.Fail)]
    [InlineData(1, 1, 95, BacklogItemProgress.Success)]
    public void Officers_who_embarrassed_the_mayor_must_go_by_morning(
        int sent, int fired, int loyalty, BacklogItemProgress mark)
    {
        Begin(9, prepare: () => CityHall.AddSideQuest22Mission(State.Employees.ShiftB[..sent]));
        OpenNote("SideQuest22CHTitle");
        Assert.Equal(sent, GenericMessageWindow.Instance.Node.FindAllBelow<EmployeeCard>().Count);
        Dismiss();
        State.Employees.ShiftB[..fired].ForEach(State.Employees.FireLegally);

        NextMorning();
        var demand = State.Backlog.Single(message => message.Title == Localize("SideQuest22CHTitle"));
        Assert.Equal((loyalty, mark), (CityHall.Loyalty, demand.Progress));
    }

    [Fact]
    public void The_mayors_thanks_come_when_they_are_read()
    {
        Begin(9, prepare: () => CityHall.OnSideQuest28Done());
        Assert.Equal(100, CityHall.Loyalty);
        Read("SideQuest28CHTitle");
        Assert.Equal((115, Tuning.InitialCopSlots + 2), (CityHall.Loyalty, State.Employees.CopSlots));
    }
}
