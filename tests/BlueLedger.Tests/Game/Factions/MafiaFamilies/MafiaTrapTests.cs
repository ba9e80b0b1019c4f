/*
 * Follows a trap from its purchase in the family's window to the deaths it causes the next day,
 * and checks who may buy one and who refuses to walk into it. Purchases go through the real menus,
 * so the money, the service cards and the booked hour are checked along the way.
 */
namespace BlueLedger.Tests.Game.Factions.MafiaFamilies;

public sealed class MafiaTrapTests : MafiaTest
{
    [Theory]
    [InlineData(MafiaServices.CrimeTrap, 3, DeviceKind.MouseAndKeyboard)]
    [InlineData(MafiaServices.InvestigationTrap, 1, DeviceKind.MouseAndKeyboard)]
    [InlineData(MafiaServices.InvestigationTrap, 1, DeviceKind.Gamepad)]
    public void ATrapBoughtTodayKillsWhoeverIsSentTomorrow(
        MafiaServices service, int victims, DeviceKind device)
    {
        // Earning the difference sets the balance to exactly 2400, whatever it was; one service at
        // 1200 then leaves 1200.
        Begin(9, prepare: static () => State.Jack.Earn(2400 - State.Jack.Money));
        Game.Device = device;
        Game.Press(InputActions.Action2);
        Game.Click(Localize("AffairsMafiaFamily", "Sands"));
        Game.Click(service.GetTitle());
        Game.Click("Yes");
        Game.Click("ServiceOK");
        Assert.Equal(1200, State.Jack.Money);
        // The money left would pay for another service, so one card stays open, and it must not be
        // the one just bought.
        Assert.NotEqual(service, Assert.Single(Sight.All<MafiaServiceCard>(), card => card.IsInteractable).Service);
        Assert.True(Game.Sees("MafiaServiceArranged"));
        // The hour is fixed at the purchase, between 10 and 18, and the call must appear in that
        // hour tomorrow.
        var hour = Assert.Single(Mafia.BoughtServices).Time;
        Assert.InRange(hour, 10, 18);
        Dismiss();
        Dismiss();

        NextMorning();
        Game.RunUntil(() => DayManager.Instance!.AssignmentsOnTheMap.Count > 0, withinSeconds: 200);
        Assert.Equal((int)hour, State.TimeOfDay.Hour);
        Game.Run(1);
        var trap = DayManager.Instance!.AssignmentsOnTheMap[0];
        Game.OpenCall(trap);
        // An investigation trap takes one detective from the card list, while a crime trap takes
        // as many officers as should die.
        if (trap is InvestigationTrap)
        {
            Game.Run(1);
            Game.Click(DetectiveCardList.Current!.Node.FindBelow<ResourceCard>()!);
            Game.Run(0.5f);
        }
        else
        {
            Game.PickOfficers(victims);
        }

        Game.Click("DispatchSend");
        OpenNote("CrimeReportMessage");
        Game.Run(2);
        Assert.True(Game.Sees(victims == 1 ? "DeadCopReportText" : "DeadCopsReportText"));
        // The whole party dies, so the number of dead equals the number sent.
        Assert.Equal(victims, State.Employees.Employees.Count(employee => employee.IsDead));
        Assert.False(DayManager.Instance.HasPendingCalls);
    }

    [Fact]
    public void TheRulingFamilysHouseSellsNothingToAChiefWhoIsADollarShort()
    {
        Begin(28, prepare: static () => Wars.NewMafiaWon = true);
        // One dollar under the price of 1200, so no card may be open.
        State.Jack.Earn(1199 - State.Jack.Money);
        Game.Click(Game.Find<MafiaBuildingOnMap>(house => house.NewMafia));
        Game.Await<MafiaServicesWindow>();
        Assert.True(Game.Sees(Localize("MafiaServicesWindowTitle", "Vargas")));
        Assert.DoesNotContain(Sight.All<MafiaServiceCard>(), card => card.IsInteractable);
        Assert.True(Game.Sees("MafiaServiceTooDear"));
    }

    [Fact]
    public void ARestiveOfficerWillNotGoToTheTrapAlone()
    {
        // Day 1 as the starting day and team loyalty of 40 make officers restive enough to refuse
        // on day 9.
        Begin(9, prepare: static () => (Tuning.SmartAssStartingDay, State.Employees.TeamLoyalty) = (1, 40));
        var trap = Game.Ring(new CrimeTrap(10));
        Game.Dispatch(trap, officers: 1);
        Game.Await<SmartAssCopsWindow>();
        // The refusal must leave the trap without officers, although the dispatch was ordered.
        Assert.False(trap.OfficersSent);
    }
}
