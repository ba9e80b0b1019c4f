/*
 * Covers requests to city hall, from choosing them in the window to the answers next morning and
 * what a granted one brings. Requests are sent by clicks or with CityHall.SendARequest,
 * NextMorning decides them, and each answer arrives as a note that has to be opened. Begin starts
 * loyalty at 100, well above the 65 at which all four are granted, so tests that leave it alone
 * can count on approval.
 */
using BlueLedger.Tools.Autoplay;
using static BlueLedger.Game.Factions.Mayor.Requests.CityHallRequestTypes;

namespace BlueLedger.Tests.Game.Factions;

public sealed class CityHallRequestTests : CityHallTest
{
    /// <summary>
    /// The answers share this title, so notes bearing it can be counted and opened one after
    /// another.
    /// </summary>
    private const string Answer = "CityHallRequestResultMessageTitle";

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void ARaiseIsAskedForAndGrantedNextMorning(DeviceKind device)
    {
        Begin(10);
        Game.Device = device;
        Game.Press(InputActions.Action2);
        Game.Click("AffairsCityHallTitle");
        Game.Await<CityHallRequestsWindow>();
        Assert.False(Game.Control("CityHallRequestsSend").Interactable);
        Game.Click("CityHallRequestSalaryTitle");
        Game.Click("CityHallRequestsSend");
        Dismiss();
        Assert.False(CityHallBuildingOnMap.Instance!.Notification.GetBool("IsVisible"));

        NextMorning();
        // The answer is already decided, but the salary stays at 1000 until the note is opened;
        // then both it and its maximum become 1100.
        Assert.Equal((6, 1000), (CityHall.DaysLeftToNextRequest, State.Jack.Salary));
        OpenNote(Answer);
        Assert.True(Game.Sees(SalaryIncrease.GetApprovalText()));
        Assert.Equal((1100, 1100), (State.Jack.Salary, State.Jack.MaxSalary));
    }

    [Theory]
    [InlineData(49, 0)]
    [InlineData(57, 2)]
    [InlineData(65, 4)]
    public void TheMorningsLoyaltyDecidesHowManyAreGranted(int loyalty, int granted)
    {
        Begin(10);
        Game.Click(CityHallBuildingOnMap.Instance!);
        Game.Await<CityHallRequestsWindow>().Node.FindAllBelow<CityHallRequestCard>().ForEach(Game.Click);
        Game.Click("CityHallRequestsSend");
        // Changed after sending and before the night, so the grants can only follow the morning's
        // value.
        CityHall.Loyalty = loyalty;

        NextMorning();
        var verdicts = new List<bool>();
        while (Notes.Exists(note => note.Title == Localize(Answer)))
        {
            OpenNote(Answer);
            verdicts.Add(Game.Sees("CityHallRequestApproved"));
            // An approved request can open further windows, and they must all be closed before the
            // next note is clicked.
            while (WindowManager.AnyWindowOpen)
            {
                Dismiss();
            }
        }

        Assert.Equal((4, granted), (verdicts.Count, verdicts.Count(approved => approved)));
        Assert.Empty(CityHall.Requests);
    }

    [Fact]
    public void ACarefulPlayerAsksForEverything()
    {
        Begin(10);
        var player = new Player(Game, PlayStyle.Careful, new Dice(1));
        // Twenty turns are the player's limit for finding the window, choosing all four requests
        // and sending them.
        for (var turn = 0; turn < 20; turn++)
        {
            player.TakeTurn();
            Game.Run(0.5f);
        }

        Assert.Equal(4, CityHall.Requests.Count);
    }

    [Fact]
    public void ANewPostOpensTheLabourMarket()
    {
        Begin(10);
        CityHall.SendARequest([NewDetective]);
        NextMorning();
        Read(Answer);
        Assert.True(Game.Await<PoliceStationWindow>().LabourMarketTab.Node.Active);
        Assert.Equal(Tuning.InitialDetectiveSlots + 1, State.Employees.DetectivesSlots);
    }

    [Fact]
    public void OnlyTheNextSwatLevelCanBeChosenAndThenNoMore()
    {
        // With levels 3 and 2 just one upgrade may be clickable, the one that brings endurance up
        // to 3.
        Begin(10, prepare: () => (State.Swat.EffectivenessLevel, State.Swat.EnduranceLevel) = (3, 2));
        CityHall.SendARequest([SwatUpgrade]);
        NextMorning();
        Read(Answer);
        var items = Game.Await<SwatUpgradeWindow>().Node.FindAllBelow<SwatUpgradeItem>();
        Game.Click(Assert.Single(items, item => item.IsInteractable));
        Game.RunUntil(() => !WindowManager.AnyWindowOpen, withinSeconds: 2);
        Assert.Equal((3, 3), (State.Swat.EffectivenessLevel, State.Swat.EnduranceLevel));

        // Clears the wait between requests. NewOfficer being allowed then shows that SwatUpgrade
        // is refused for its levels and not for the date.
        CityHall.LastRequestDay = 0;
        Assert.Equal((false, true), (CityHall.CanSendRequest(SwatUpgrade), CityHall.CanSendRequest(NewOfficer)));
    }
}
