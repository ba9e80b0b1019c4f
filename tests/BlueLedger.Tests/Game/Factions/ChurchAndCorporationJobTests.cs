/*
 * Covers the missions that the church and the corporation put on the map. The first one introduces
 * the party and opens its building and its services; later ones come only to a chief the party
 * knows. Missions are picked out of AssignmentsOnTheMap by type, played through the game's own
 * windows, and their effect is read from State, the map and the affairs window.
 */
namespace BlueLedger.Tests.Game.Factions;

public sealed class ChurchAndCorporationJobTests : CityHallTest
{
    [Theory]
    [InlineData(51, DeviceKind.TouchScreen)]
    [InlineData(113, DeviceKind.Gamepad)]
    public void TheFirstJobOfThePartyMakesContactAndOpensItsDoors(int day, DeviceKind device)
    {
        Begin(day);
        Game.Device = device;
        // Exactly one faction mission may be on the map. Its type, not a test argument, decides
        // which party the rest of the test expects.
        var first = Assert.IsAssignableFrom<FactionMission>(
            Assert.Single(DayManager.Instance!.AssignmentsOnTheMap, static call => call is FactionMission));
        Assert.True(first.IsTriggerMission);
        var church = first is ChurchMission;
        var money = State.Jack.Money;

        Game.Dispatch(first, first.NumCops);
        Game.Await<GenericMessageWithPortraitWindow>();
        Assert.True(Game.Sees(church ? "ChurchStartMessageText" : "AtticusStartMessageText"));
        Game.Click("Proceed");
        Game.Await<MoneyRecievedWindow>();
        Dismiss();
        Assert.Equal(money + first.Money, State.Jack.Money);
        Assert.True(church ? State.Church.IsAvailable : State.Atticus.IsAvailable);
        // The type is spelled out because the two branches yield different building classes.
        ClickableBuilding building = church ? ChurchBuildingOnTheMap.Instance! : AtticusCorpBuildingOnTheMap.Instance!;
        Assert.True(building.Interactable);

        AffairsWindow.Instance.Open();
        Game.Settle();
        Game.Click(church ? "AffairsChurchTitle" : "AffairsAtticusCorpTitle");
        Assert.IsType(church ? typeof(ChurchServicesWindow) : typeof(AtticusServicesWindow), WindowManager.TopMostWindow);
    }

    [Fact]
    public void TheDaysJobsComeOnlyOnceThePartyKnowsTheChiefAndStopWhenTheCorporationIsBeaten()
    {
        // Contact is made before the day starts, so the mission that comes is an ordinary one and
        // not the trigger.
        Begin(115, prepare: static () => State.Atticus.IsAvailable = true);
        Game.RunUntil(static () => DayManager.Instance!.AssignmentsOnTheMap.OfType<AtticusMission>().Any(),
            withinSeconds: 120);
        var job = DayManager.Instance!.AssignmentsOnTheMap.OfType<AtticusMission>().Single();
        Assert.Equal(("ATTICUS0002", false), (job.Id, job.IsTriggerMission));
        Assert.Equal(3, Game.OpenCall(job).Slots.Count(static slot => slot.Node.Active));
        Dismiss();

        State.Atticus.Defeat();
        // Defeat also ends a mission already waiting on the map, not just those still to come.
        Assert.True(job.TimedOut);
        AffairsWindow.Instance.Open();
        Game.Settle();
        Assert.True(Game.Find<AffairsWindowAtticusCorpButton>().IsDefeated);
    }
}
