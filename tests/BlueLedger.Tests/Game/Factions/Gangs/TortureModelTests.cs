/*
 * Checks the sums and outcomes of torture on the interrogation model, without a screen. Tortured
 * writes one table row for each use, starts an interrogation of a fresh gang and applies the rows
 * in order; the tests then read the two bars, the state of the man and what city hall has noted.
 * HP at zero makes him faint, or die if he was brought round before, and WP at zero makes him
 * talk.
 */
using BlueLedger.Game.Factions.Gangs.Interrogation;
using BlueLedger.Game.Factions.Gangs.Torture;

namespace BlueLedger.Tests.Game.Factions.Gangs;

public sealed class TortureModelTests
{
    private const string GangId = "GANG0002";

    /// <summary>
    /// Both bars start at 1 and stay between 0 and 1. Three times -3 leaves slightly under 0.1 in
    /// single precision, which becomes 0, while one -9 leaves 0.1000000238, just above the limit,
    /// and is kept. In the fourth case 0.6 and 0.8 are raised past 1 and stop there.
    /// </summary>
    [Theory]
    [InlineData("-10 0", 0f, 1f)]
    [InlineData("-9 0", 0.1000000238f, 1f)]
    [InlineData("-3 -3|-3 -3|-3 -3", 0f, 0f)]
    [InlineData("-4 -2|6 9", 1f, 1f)]
    [InlineData("0 0", 1f, 1f)]
    public void BarsMoveByTenthsInSinglePrecisionAndWhatIsLeftAtATenthIsNothing(string uses, float hp, float wp)
    {
        using var game = new TestGame();
        var interrogation = Tortured(uses);
        Assert.Equal((hp, wp), (interrogation.HP, interrogation.WP));
        // Even a use that changes neither bar counts as torture.
        Assert.True(GameManager.State.CityHall.TortureUsed);
    }

    [Fact]
    public void AManFaintsOnceIsBroughtRoundToHalfAndDiesTheNextTimeWithoutASecondOffer()
    {
        using var game = new TestGame();
        var cityHall = GameManager.State.CityHall;
        var interrogation = Tortured("-10 -2");
        Assert.Equal((true, false, false), (interrogation.HasFainted, interrogation.IsDead, interrogation.Gang.IsClosed));
        Assert.Equal((true, true, false), (cityHall.TortureUsed, cityHall.SuspectFaintedUnderTorture, cityHall.SuspectDiedUnderTorture));

        // HP returns to a half, WP keeps the 0.8 left by the first use, and HasFainted stays true.
        interrogation.Reanimate();
        Assert.Equal((0.5f, 0.8f, true, true), (interrogation.HP, interrogation.WP, interrogation.IsReanimated, interrogation.HasFainted));

        // The same -10 now takes the half to zero. As he has been brought round once, he dies and
        // the gang is closed.
        interrogation.UseTorture(interrogation.Tortures[0]);
        Assert.Equal((true, true, false), (interrogation.IsDead, interrogation.Gang.IsClosed, interrogation.IsTortureSuccessful));
        Assert.True(cityHall.SuspectDiedUnderTorture);
    }

    [Fact]
    public void BrokenWillMakesTheManInterrogatedEvenAsHeFaintsButNotAsHeDies()
    {
        using var game = new TestGame();
        var fainting = Tortured("-10 -10");
        Assert.Equal((true, true, false), (fainting.Suspect.IsInterrogated, fainting.HasFainted, fainting.Gang.IsClosed));

        // The first use makes him faint and he is revived. The second empties both bars together,
        // and death wins: a dead man gives no statement.
        var dying = Tortured("-10 0|-10 -10", reanimate: true);
        Assert.Equal((false, true, false), (dying.Suspect.IsInterrogated, dying.IsDead, dying.IsTortureSuccessful));
    }

    [Fact]
    public void EachKindOffersTheGangsOwnTortureBeforeTheOneForEveryGang()
    {
        using var game = new TestGame();
        // OTHER is another gang's row and is not offered. Both barrels come before the speaker,
        // and the lookup by type returns the first of its kind, OWN, or null when there is none.
        GangTortureDatabase.Instance.Import("""
            [
              { "id": "OTHER", "gang_id": "GANG0003", "type": "Barrel", "HP": -1 },
              { "id": "OWN", "gang_id": "GANG0002", "type": "Barrel", "HP": -2 },
              { "id": "EVERY", "type": "Barrel", "HP": -3 },
              { "id": "SPEAKER", "type": "Speaker", "HP": -4 }
            ]
            """);
        var interrogation = new GangInterrogation(Gang.Create(GangId));
        Assert.Equal(["OWN", "EVERY", "SPEAKER"], interrogation.Tortures.Select(static option => option.Id));
        Assert.Equal("OWN", interrogation.GetTortureByType(GangTortureTypes.Barrel)!.Id);
        Assert.Null(interrogation.GetTortureByType(GangTortureTypes.Battery));
        Assert.Equal(("Sounds/Tortures/Speaker", Localize("TortureSpeaker")), (interrogation.Tortures[2].SoundPath, interrogation.Tortures[2].Title));
    }

    /// <summary>An interrogation of a fresh gang after the given uses, each "hp wp" in tenths, of one row each.</summary>
    private static GangInterrogation Tortured(string uses, bool reanimate = false)
    {
        var amounts = uses.Split('|').Select(static use => use.Split(' ').Select(int.Parse).ToArray()).ToArray();
        // The rows have no gang id and share one type, so the gang is offered them all in table
        // order. For example "-10 0|-10 -10" gives T0 with HP -10 and WP 0, then T1 with -10 for
        // both.
        GangTortureDatabase.Instance.Import("[" + string.Join(',', amounts.Select(static (use, i) =>
            $$"""{ "id": "T{{i}}", "type": "Barrel", "HP": {{use[0]}}, "WP": {{use[1]}} }""")) + "]");
        var interrogation = new GangInterrogation(Gang.Create(GangId));
        foreach (var option in interrogation.Tortures)
        {
            interrogation.UseTorture(option);
            // Revives him only after the first faint, as IsReanimated is true from then on.
            if (reanimate && interrogation is { HasFainted: true, IsReanimated: false })
            {
                interrogation.Reanimate();
            }
        }

        return interrogation;
    }
}
