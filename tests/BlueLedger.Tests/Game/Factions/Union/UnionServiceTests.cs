/*
 * Checks what the union and the family sell the chief, and what a paid service changes elsewhere
 * in the game. Two tests walk through the union hall on the map, its services window and a card's
 * question; the others set the bought flag or the complaint's step directly and look at the effect
 * on firing, on orders for officers or on the family's offers. Illegal acts are counted in the
 * union's state, so several tests read that number to tell a covered act from an uncovered one.
 */
namespace BlueLedger.Tests.Game.Factions.Union;

public sealed class UnionServiceTests : UnionTest
{
    private static EmployeeCollection Roster => State.Employees;

    [Theory]
    [InlineData(49, DeviceKind.MouseAndKeyboard)]
    [InlineData(51, DeviceKind.Gamepad)]
    [InlineData(51, DeviceKind.TouchScreen)]
    public void TheHallSellsTheCandidatesPoliticsOnlyOnceThePoliticsHaveBegun(int day, DeviceKind device)
    {
        Begin(day, prepare: static () => (Union.IsAvailable, State.Jack.Money) = (true, 10000));
        Game.Device = device;
        Game.Click(LabourUnionBuildingOnTheMap.Instance!);
        Game.Await<LabourUnionServicesWindow>();
        var card = Game.Find<LabourUnionServiceCard>(card => card.Service == LabourUnionServices.PoliticalViews);
        // The expected value comes from Tuning, so the test follows the start day if that is
        // moved. The rows for days 49 and 51 are meant to fall on either side of it.
        Assert.Equal(day >= Tuning.PoliticalStruggleStartDay, card.IsInteractable);
        if (!card.IsInteractable)
        {
            Assert.True(Game.Sees("LabourUnionServiceTooEarly"));
            // With the card closed there is nothing to buy, so the early row ends at the
            // explanation.
            return;
        }

        Game.Click(card);
        Game.Click(Localize("Yes"));
        Game.Settle();
        Assert.True(Game.Sees("LabourUnionServicePoliticalViewsBuyMessage"));
        Game.Click("ServiceOK");
        Game.Settle();
        // The service costs 3000 of the 10000 given at the start, and the card closes because it
        // can be bought once.
        Assert.Equal((7000, true, false), (State.Jack.Money, Union.PoliticalViewServiceBought, card.IsInteractable));
        Assert.True(Game.Sees("LabourUnionServiceArranged"));

        // Picks a man with a definite view, so that the comparison is not merely between two
        // neutral values.
        var candidate = Roster.Candidates.Candidates.First(static man => man.PoliticalViews != PoliticalViewTypes.Neutral);
        Assert.Equal(candidate.PoliticalViews, candidate.GetKnownPoliticalView(isCandidate: true));
        // Hiring turns the candidate into an employee, and what was learned about him has to
        // survive that.
        Assert.Equal(candidate.PoliticalViews, Roster.HireInstantly(candidate.Id).GetKnownPoliticalView(isCandidate: false));
    }

    /// <summary>
    /// Unpaid, the dismissal takes 50 from the team's loyalty and counts as one illegal act. Paid,
    /// neither number moves.
    /// </summary>
    [Theory]
    [InlineData(false, -50, 1)]
    [InlineData(true, 0, 0)]
    public void ThrowingAManOutCostsNothingOnceTheUnionIsPaid(bool paid, int loyaltyChange, int illegalActs)
    {
        Begin(45, prepare: () => Union.FireIllegallyServiceBought = paid);
        // Loyalty is read before the window opens, because the check below is on the change and
        // not on a fixed level.
        var (loyalty, officer) = (Roster.TeamLoyalty, Roster.CurrentShift.First(static man => !man.IsDetective));
        EmployeeFireWindow.Instance.Show(officer, null);
        Game.Settle();
        Assert.True(Game.Sees(paid ? "FireUnionHelp" : "FireWarning"));
        Game.Click("FireIllegallyButton");
        Game.Settle();
        Assert.Equal((loyalty + loyaltyChange, illegalActs), (Roster.TeamLoyalty, Union.NumIllegalActivities));
    }

    [Fact]
    public void CityHallStopsBorrowingOfficersOnceTheUnionIsPaidWhileTheFamilyStillCounts()
    {
        Begin(45, prepare: static () => Union.NoMunicipalServiceBought = true);
        var order = new SendCopAssignmentData { Id = "ORDER", From = SendCopAssignmentGivers.CityHall, NumCops = 1 };
        // The order is refused by its giver alone: it is invalid as soon as it is built, before
        // any officer is sent.
        Assert.False(new SendCopAssignment(order).IsValid);

        var favor = new SendCopAssignment(new SendCopAssignmentData { Id = "FAVOR", From = SendCopAssignmentGivers.BothMafia });
        favor.SendOfficers([Roster.CurrentShiftCops[0]]);
        Assert.True(favor.IsValid);
        // Sending a man to the family is an illegal act of its own, and the service bought against
        // City Hall does not cover it.
        Assert.Equal(1, Union.NumIllegalActivities);
    }

    [Fact]
    public void TheFamilyLeansOnTheProsecutorOnlyOnceTheWitnessesAreCalled()
    {
        Begin(46, prepare: static () => State.Jack.Money = 5000);
        Assert.False(State.Mafia.CanBuyService(MafiaServices.Threaten));
        (Union.FiledAComplaint, Union.ComplaintStep) = (true, 2);
        // Money was there from the start, so the complaint at step 2, when the witnesses have been
        // called, is what opens the offer. Buying it closes the offer again.
        Assert.True(State.Mafia.CanBuyService(MafiaServices.Threaten));
        State.Mafia.BuyService(MafiaServices.Threaten);
        Assert.Equal((true, false), (Union.ProsecutorsThreatened, State.Mafia.CanBuyService(MafiaServices.Threaten)));
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard, true)]
    [InlineData(DeviceKind.TouchScreen, false)]
    public void TheHallFindsAFriendInTheSquadRoomAtItsOwnPriceAndNoSecondOne(DeviceKind device, bool chooses)
    {
        Begin(46, prepare: static () => (Union.IsAvailable, State.Jack.Money) = (true, 1000));
        Game.Device = device;
        var informer = Roster.CurrentShiftCops[1];
        Game.Click(LabourUnionBuildingOnTheMap.Instance!);
        Game.Await<LabourUnionServicesWindow>();
        Game.Click(LabourUnionServices.HireSnitch.GetTitle());
        Game.Click(Localize("Yes"));
        Game.Await<CopSelectionWindow>();
        Game.Settle();
        if (chooses)
        {
            // Finds the card by the employee it shows, so the click does not depend on the order
            // of the cards in the window.
            Game.Click(Sight.All<ResourceCard>().Find(card => card.Resource == informer)!);
            Game.Settle();
            Game.Click("CopSelectionAccept");
        }
        else
        {
            Game.Press(InputActions.Cancel);
        }

        Game.Settle();
        // Yes only leads to the choice of a man. Backing out of it must leave all 1000 in place,
        // while accepting costs 500.
        Assert.Equal((chooses ? 500 : 1000, chooses), (State.Jack.Money, Roster.Snitch.HaveSnitch));
        var card = Game.Find<LabourUnionServiceCard>(card => card.Service == LabourUnionServices.HireSnitch);
        // The card stays open after a cancelled choice and closes once there is a friend, since no
        // second one is sold.
        Assert.Equal(!chooses, card.IsInteractable);
    }
}

