/*
 * Covers what moves the family's loyalty and what its loss brings: loot handed over, weeks without
 * loot, a warning, and death. Loyalty starts at 100, so the expected values read as gains and
 * losses from there. Effects fall due overnight, which is why most tests set the state first and
 * then let a morning come.
 */
namespace BlueLedger.Tests.Game.Factions.MafiaFamilies;

public sealed class MafiaLoyaltyTests : MafiaTest
{
    /// <summary>
    /// The gain of 20 counts on days 1 and 5 but is ignored on day 3, which lies in the frozen
    /// stretch.
    /// </summary>
    [Theory]
    [InlineData(1, 120)]
    [InlineData(3, 100)]
    [InlineData(5, 120)]
    public void TheFirstDaysFreezeLoyaltyButNotWhatASaveHolds(int day, int expected)
    {
        Game.BeginCampaign(day);
        Mafia.Loyalty += 20;
        Assert.Equal(expected, Mafia.Loyalty);

        // Writing the stored value goes round the freeze, and the copy must keep 7 even on day 3.
        Mafia.StoredLoyalty = 7;
        Assert.Equal(7, State.GetDeepCopy().Mafia.Loyalty);
    }

    [Fact]
    public void LootIsSoldTwoDaysAfterItIsHandedOverAndCanBeShared()
    {
        Begin(8, prepare: static () => CrimeDatabase.Instance.Import("""
            [{ "id": "CRIME0094", "location": "LOCATION0152", "type": "BURGL", "duration": 30, "max_cops": 1 }]
            """));
        var crime = Game.Resolve("CRIME0094", officers: 1);
        crime.Result.FoundLoot = new Loot("LOOT_FURS") { SellPrice = 4000 };
        CrimeReportWindow.Instance.Show(crime);
        Game.Click("Skip");
        Game.Click("Proceed");
        Game.Run(1);
        Game.Click("LootGiveToMafia");
        Assert.Equal(120, Mafia.Loyalty);

        // Handed over on day 8, the loot is still held on day 9 and sold by day 10.
        NextMorning();
        Assert.Single(Mafia.Loots);
        NextMorning();
        var money = State.Jack.Money;
        OpenNote("LootSoldMessageTitle");
        Game.Click(Localize("LootShareButton", Tuning.LootSharePercentage));
        // The loot was priced at 4000, and sharing leaves the chief 2000 of it.
        Assert.Equal(money + 2000, State.Jack.Money);
        Assert.Empty(Mafia.Loots);
    }

    /// <summary>
    /// Day 28 less 14 is fourteen days and costs 20; less 15 is thirteen and costs nothing. A last
    /// sale of 0 means that none was made, so nothing is resented.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(15, 100)]
    [InlineData(14, 80)]
    public void TwoWeeksWithoutLootAreResentedOnceThereHasBeenAny(int lastSale, int loyalty)
    {
        Begin(28, prepare: () => Mafia.LastDayOfLootSale = lastSale);
        Assert.Equal(loyalty, Mafia.Loyalty);
    }

    [Fact]
    public void TheOldFamilyWarnsOnceAndThenKills()
    {
        Begin(8, prepare: () => (Mafia.Loyalty, Mafia.MafiaIsDissatisfied) = (0, true));
        NextMorning();
        // The warning lifts loyalty from 0 to 49, which spares him for now. Taking off 60 below
        // brings it under zero with the warning already spent.
        Assert.Equal((49, false), (Mafia.Loyalty, Mafia.MafiaWantsToKillJack));
        Read("MafiaDissatisfiedTitle");

        NextMorning();
        Assert.False(Game.Sees("MafiaDissatisfiedTitle"));
        Mafia.Loyalty -= 60;
        Assert.Equal("SSANDS", MeetTheEnd());
    }

    [Fact]
    public void TheNewFamilyGivesNoWarning()
    {
        Game.BeginCampaign(28);
        (Wars.NewMafiaWon, Mafia.Loyalty) = (true, 0);
        Assert.Equal("SVARGAS", MeetTheEnd());
    }

    [Fact]
    public void AnEliminatedFamilyShutsItsHouseAndDoesNothingMore()
    {
        Begin(9);
        var houses = Sight.All<MafiaBuildingOnMap>();
        Assert.False(Assert.Single(houses, house => house.Interactable).NewMafia);
        // Found on day 1, this loot is long due for sale, so finding it unsold at the end shows
        // that the family has stopped trading.
        Mafia.GiveLootToSell(new Loot("LOOT_FURS") { DayFound = 1 });
        var trap = Game.Ring(new CrimeTrap(10));

        Mafia.Eliminate();
        Assert.DoesNotContain(houses, house => house.Interactable);
        Assert.True(trap.TimedOut);

        (Mafia.Loyalty, Mafia.GaveLastWarning) = (0, true);
        // Zero loyalty after a last warning would be fatal with a living family; an eliminated one
        // must do nothing overnight.
        NextMorning();
        Assert.False(Mafia.MafiaWantsToKillJack);
        Assert.Single(Mafia.Loots);
    }
}
