/*
 * Checks what raises and lowers the mayor's loyalty: crime results, ignored calls, refused orders,
 * torture and the aftermath of two side quests. The simpler tests call BeginCampaign and change
 * CityHall directly. Those that depend on morning messages use Begin and NextMorning, with the
 * cause planted in the prepare step so that the message is waiting when the day opens.
 */
namespace BlueLedger.Tests.Game.Factions;

public sealed class CityHallLoyaltyTests : CityHallTest
{
    /// <summary>
    /// Catching the offender with civilians unharmed earns the full 2 points. Without the catch,
    /// unharmed civilians still mean a loss of 4 and unharmed officers alone a loss of 8. Loyalty
    /// stays within 0 and 150, so 149 + 2 gives 150, and on day 4 results don't count yet.
    /// </summary>
    [Theory]
    [InlineData(5, 100, CrimeResults.BestResult, 102)]
    [InlineData(5, 100, CrimeResults.OffenderCaught | CrimeResults.CiviliansUnharmed, 102)]
    [InlineData(5, 100, CrimeResults.CiviliansUnharmed, 96)]
    [InlineData(5, 100, CrimeResults.CopsUnharmed, 92)]
    [InlineData(5, 5, CrimeResults.None, 0)]
    [InlineData(5, 149, CrimeResults.BestResult, 150)]
    [InlineData(4, 100, CrimeResults.None, 100)]
    public void ResultsMoveItWithinItsBounds(int day, int before, CrimeResults result, int after)
    {
        Game.BeginCampaign(day);
        CityHall.StoredLoyalty = before;
        CityHall.OnCrimeResults(result);
        Assert.Equal(after, CityHall.Loyalty);
    }

    [Fact]
    public void ASaveReadDuringTheFirstDaysKeepsItsOwn()
    {
        Game.BeginCampaign(3);
        CityHall.StoredLoyalty = 42;
        Assert.Equal(42, State.GetDeepCopy().CityHall.Loyalty);
    }

    [Fact]
    public void AnIgnoredCallAndARefusedOrderCostIt()
    {
        Game.BeginCampaign(5);
        // False alarms are passed over, since the test needs a call that is real to be ignored.
        var crime = CrimeDatabase.Instance.GetItemsForDay(5, 0).First(call => !Crime.FromRecord(call).IsFalseAlarm);
        Game.Enter("Map");
        Game.Resolve(crime.Id, officers: 0);
        // Only the fall is checked for the ignored call; this value is then the base for the exact
        // 10 points the refusal costs.
        var loyalty = CityHall.Loyalty;
        Assert.True(loyalty < Tuning.InitialCHL);

        SendCopDispatchWindow.Instance.Show(new SendCopAssignment(SendCopAssignmentDatabase.Instance["SENDCOP0001"]!));
        Game.Click("DispatchRefuse");
        Game.Settle();
        Assert.Equal(loyalty - 10, CityHall.Loyalty);
    }

    [Fact]
    public void ADeathUnderTortureBringsOnlyTheHarshestReprimand()
    {
        // Three offences are reported at once, yet one penalty applies: loyalty from 100 to 40,
        // salary 700 and one of the 20 posts gone.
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

        // A milder warning held back for later would appear on this second morning.
        NextMorning();
        Assert.False(Game.Sees("CHTortureWarningTitle"));
    }

    /// <summary>
    /// Loyalty starts at 100. Dismissing everyone who was sent still leaves 95, while keeping one
    /// of two leaves 85 and fails the demand.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 95, BacklogItemProgress.Success)]
    [InlineData(2, 1, 85, BacklogItemProgress.Fail)]
    [InlineData(1, 1, 95, BacklogItemProgress.Success)]
    public void OfficersWhoEmbarrassedTheMayorMustGoByMorning(
        int sent, int fired, int loyalty, BacklogItemProgress mark)
    {
        Begin(9, prepare: () => CityHall.AddSideQuest22Mission(State.Employees.ShiftB[..sent]));
        OpenNote("SideQuest22CHTitle");
        Assert.Equal(sent, GenericMessageWindow.Instance.Node.FindAllBelow<EmployeeCard>().Count);
        Dismiss();
        // Takes the fired from the front of the same shift the demand was built from, so they are
        // among those sent.
        State.Employees.ShiftB[..fired].ForEach(State.Employees.FireLegally);

        NextMorning();
        var demand = State.Backlog.Single(message => message.Title == Localize("SideQuest22CHTitle"));
        Assert.Equal((loyalty, mark), (CityHall.Loyalty, demand.Progress));
    }

    [Fact]
    public void TheMayorsThanksComeWhenTheyAreRead()
    {
        Begin(9, prepare: () => CityHall.OnSideQuest28Done());
        // The thanks are waiting but change nothing yet. Reading them adds 15 loyalty and two
        // posts.
        Assert.Equal(100, CityHall.Loyalty);
        Read("SideQuest28CHTitle");
        Assert.Equal((115, Tuning.InitialCopSlots + 2), (CityHall.Loyalty, State.Employees.CopSlots));
    }
}
