/*
 * Tests the church's services and whether it can be visited at all. Purchases go either through
 * the window, by way of Buy, or straight to Church.BuyService where only the bookkeeping matters.
 * Money, the bought flags and the achievement are then read back, and the last tests cover a
 * church that was missed, eliminated or known from the start in a sandbox.
 */
namespace BlueLedger.Tests.Game.Factions;

public sealed class ChurchTests : CityHallTest
{
    private static Church Church => State.Church;

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void MercyIsSoldAgainAndAgainButAManIsBuriedOnce(DeviceKind device)
    {
        Begin(54, prepare: static () => (Church.IsAvailable, State.Jack.Money) = (true, 6500));
        Game.Device = device;
        Game.Click(Game.Find<ChurchBuildingOnTheMap>());
        Game.Await<ChurchServicesWindow>();
        Buy(ChurchServices.Bless);
        Buy(ChurchServices.Bless);
        Game.Click("ChurchServicesDeadTab");
        Game.Settle();
        Buy(ChurchServices.BurialInAbsentia);

        // Two blessings at 500 and a burial in absentia at 3000 take 6500 down to 2500.
        Assert.Equal((2500, true, true), (State.Jack.Money, Church.BoughtBlessService, Church.BoughtBurialService));
        // One burial closes both kinds. The 2500 left would pay for the plain one at 2000, so it
        // isn't the price that locks the cards.
        Assert.All(
            Sight.All<ChurchServiceCard>().Where(static card => card.Service is ChurchServices.Burial
                or ChurchServices.BurialInAbsentia),
            static card => Assert.False(card.IsInteractable));
        Assert.True(Game.Sees("ChurchServiceBuried"));
        Assert.True(Game.Find<ChurchServiceCard>(static card => card.Service == ChurchServices.Homily).IsInteractable);
    }

    [Fact]
    public void TheSixthKindOfMercyEarnsTheAchievementAndSoDoesEveryOneAfter()
    {
        Begin(54, prepare: static () => (Church.IsAvailable, State.Jack.Money) = (true, 20000));
        // Five different kinds, one short of what the achievement needs.
        ChurchServices[] firstFive =
            [ChurchServices.Bless, ChurchServices.ForgiveSins, ChurchServices.Pray, ChurchServices.TouchRelic,
                ChurchServices.Homily];
        foreach (var service in firstFive)
        {
            Church.BuyService(service);
        }

        Assert.DoesNotContain(Achievements.NoGod, Game.Achievements.Unlocked);
        Church.BuyService(ChurchServices.Burial);
        Assert.Contains(Achievements.NoGod, Game.Achievements.Unlocked);
        Game.Achievements.ResetAchievements();
        // Pray was bought before, so no new kind is added. The achievement still unlocks again,
        // which shows that the check runs on later purchases too.
        Church.BuyService(ChurchServices.Pray);
        Assert.Contains(Achievements.NoGod, Game.Achievements.Unlocked);
        // The seven purchases come to 6400, the second prayer being charged like the first.
        Assert.Equal(20000 - 500 - 1000 - 300 - 800 - 1500 - 2000 - 300, State.Jack.Money);

        var saved = State.GetDeepCopy().Church;
        Assert.True(saved is { BoughtBlessService: true, BoughtBurialService: true, BoughtHomilyService: true });

        // One short of the price of a prayer, which is 300.
        State.Jack.Money = 299;
        Assert.False(Church.CanBuyService(ChurchServices.Pray));
        var invalid = Assert.Throws<ApplicationException>(() => Church.CanBuyService((ChurchServices)7));
        Assert.Equal("Invalid serive: 7", invalid.Message);
    }

    /// <summary>
    /// On day 53 an unknown church is merely closed; from day 54 it counts as missed. A known one
    /// isn't missed, but is shown as defeated once eliminated.
    /// </summary>
    [Theory]
    [InlineData(53, false, false, false)]
    [InlineData(54, true, false, false)]
    [InlineData(54, false, true, true)]
    public void AChurchThatWasMissedOrTakenDownCannotBeVisited(int day, bool missed, bool known, bool eliminated)
    {
        // Set before the day starts, because the missed state is expected as soon as the map is
        // open.
        Begin(day, prepare: () => Church.IsAvailable = known);
        if (eliminated)
        {
            var gang = Gang.Create("GANG0004");
            State.Gangs.Add(gang);
            // The church falls with this gang, which is closed after its leader has been marked as
            // caught.
            gang.Leader.IsCaught = true;
            gang.Close();
        }

        Assert.Equal(missed, Church.RefusedQuest);
        Assert.False(Game.Find<ChurchBuildingOnTheMap>().Interactable);
        AffairsWindow.Instance.Open();
        Game.Settle();
        var card = Game.Find<AffairsWindowChurchButton>();
        Assert.Equal((false, missed, eliminated), (card.IsInteractable, card.IsMissed, card.IsDefeated));
    }

    [Fact]
    public void TheSandboxKnowsTheChurchFromTheStartAndNeverMissesIt()
    {
        var state = new GameState();
        state.MakeSandbox();
        Assert.True(state.Church.IsAvailable && state.Atticus.IsAvailable);
    }

    /// <summary>
    /// Looks only for a card that can be clicked, so buying a closed service fails at the search.
    /// The short run at the end lets the window settle before the next purchase.
    /// </summary>
    private void Buy(ChurchServices service)
    {
        Game.Click(Game.Find<ChurchServiceCard>(card => card.Service == service && card.IsInteractable));
        Game.Click("Yes");
        Game.Click("ServiceOK");
        Game.Run(0.5f);
    }
}
