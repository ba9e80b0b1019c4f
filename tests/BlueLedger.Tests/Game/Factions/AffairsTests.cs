/*
 * Checks the affairs window, through which the player reaches the parties and rereads old
 * messages. Each test begins a quiet day with Begin from the base class, opens the window by
 * button, key or code, and looks at which parties answer.
 */
namespace BlueLedger.Tests.Game.Factions;

public sealed class AffairsTests : CityHallTest
{
    /// <summary>
    /// Day 2 has neither party, day 3 adds the police station and day 5 city hall. The map and the
    /// window must agree on both.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(5, true, true)]
    public void ThePartiesOpenOnTheirDays(int day, bool station, bool cityHall)
    {
        Begin(day);
        Assert.Equal(station, Game.Find<AffairsButton>().Button.Interactable);
        Assert.Equal(cityHall, CityHallBuildingOnMap.Instance!.Notification.GetBool("IsVisible"));
        AffairsWindow.Instance.Open();
        Game.Settle();
        Assert.Equal(station, Game.Find<AffairsWindowPoliceStationButton>().IsInteractable);
        Assert.Equal(cityHall, Game.Find<AffairsWindowCityHallButton>().IsInteractable);
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void TheIntroductionHoldsThePlayerToItsPartyOnce(DeviceKind device)
    {
        // City hall must already be open for its introduction to run, hence day 5.
        Begin(5);
        (Game.Device, GameSettings.Current.Tutorial.IsEnabled) = (device, true);
        Game.Press(InputActions.Action2);
        Dismiss();
        Assert.True(Game.Sees("AffairsCityHallTutorial"));
        Game.Click("AffairsCityHallTitle");
        Game.Await<CityHallRequestsWindow>();
        Dismiss();
        Dismiss();
        Assert.False(WindowManager.AnyWindowOpen);

        // On the second visit the police station can be chosen, which shows that the introduction
        // no longer holds the player to city hall.
        Game.Press(InputActions.Action2);
        Game.Click("AffairsPoliceStationTitle");
        Game.Await<PoliceStationWindow>();
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void AKeptMessageCanBeReadAgain(DeviceKind device)
    {
        Begin(9);
        Game.Device = device;
        // saveTobacklog is what puts the message under the backlog tab, where it is found again by
        // its title.
        GenericMessageWindow.Instance.Show("Lunch", "Rogers", "You are paying.", null, saveTobacklog: true);
        Dismiss();
        Game.Click("Affairs");
        Game.Click("AffairsBacklogTab");
        Game.Click("Lunch");
        Game.Await<GenericMessageWindow>();
        Assert.True(Game.Sees("You are paying."));

        Dismiss();
        Game.Click("AffairsContactsTab");
        Game.Click("AffairsCityHallTitle");
        Game.Await<CityHallRequestsWindow>();
    }
}
