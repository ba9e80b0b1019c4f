/*
 * Checks how table rows become questions and tortures, and how a gender becomes text. The rows are
 * imported as JSON and read back through the databases or BuildPacks, so no screen is opened. A
 * game is still created in each test, before the databases and texts are used.
 */
using BlueLedger.Game.Factions.Gangs.Interrogation;
using BlueLedger.Game.Factions.Gangs.Torture;

namespace BlueLedger.Tests.Game.Factions.Gangs;

public sealed class InterrogationModelTests
{
    [Fact]
    public void PacksAreRunsOfOnePackNumberInTableOrderAndOtherGangsRowsAreIgnored()
    {
        using var game = new TestGame();
        // Q5 has pack number 1 again, but packs 3 and 2 lie between, so it starts a fourth pack
        // instead of joining Q1 and Q2. X1 belongs to another gang and is left out. In the gang
        // id, what follows the colon is dropped.
        GangInterrogationDatabase.Instance.Import("""
            [
              { "id": "Q1", "gang_id": "GANG0002: the copper men", "pack": 1, "is_right": true },
              { "id": "Q2", "gang_id": "GANG0002", "pack": 1 },
              { "id": "X1", "gang_id": "GANG0003", "pack": 1, "is_right": true },
              { "id": "Q3", "gang_id": "GANG0002", "pack": 3 },
              { "id": "Q4", "gang_id": "GANG0002", "pack": 2, "is_right": true },
              { "id": "Q5", "gang_id": "GANG0002", "pack": 1 }
            ]
            """);

        var packs = GangInterrogation.BuildPacks(GangInterrogationDatabase.GetGangInterrogation("GANG0002"));

        Assert.Equal([1, 3, 2, 1], packs.Select(static pack => pack.Index));
        Assert.Equal(
            ["Q1 Q2", "Q3", "Q4", "Q5"],
            packs.Select(static pack => string.Join(' ', pack.Questions.Select(static q => q.Data.Id))));
        // A row without is_right is a wrong question.
        Assert.Equal([true, false], packs[0].Questions.Select(static q => q.IsRight));
        Assert.True(GangInterrogationDatabase.GangHasInterrogation("GANG0003"));
        Assert.False(GangInterrogationDatabase.GangHasInterrogation("GANG0001"));
    }

    [Fact]
    public void ADossierSaysMaleOrFemaleAndNothingElse()
    {
        using var game = new TestGame();
        Assert.Equal((Localize("GenderMale"), Localize("GenderFemale")), (GenderTypes.Male.GetText(), GenderTypes.Female.GetText()));
        // A value outside the enum must throw and not show an empty or borrowed text.
        Assert.Equal("Invalid gender: 7", Assert.Throws<ApplicationException>(() => ((GenderTypes)7).GetText()).Message);
    }

    [Fact]
    public void ATortureRowReadsItsTypeByNameAndAnythingElseIsTheBarrel()
    {
        using var game = new TestGame();
        // T2 has an unknown name, T3 a number and T4 no type at all. A plain enum parse would
        // accept the number 7 as a value, so T3 shows that only names count.
        GangTortureDatabase.Instance.Import("""
            [
              { "id": "T1", "gang_id": "GANG0002", "type": "Speaker", "HP": -1, "WP": -4 },
              { "id": "T2", "type": "Kettle", "HP": -2 },
              { "id": "T3", "type": "7" },
              { "id": "T4" }
            ]
            """);
        Assert.Equal(
            [GangTortureTypes.Speaker, GangTortureTypes.Barrel, GangTortureTypes.Barrel, GangTortureTypes.Barrel],
            GangTortureDatabase.Instance.Items.Select(static row => row.Type));
        // A row without a gang id reads as an empty string, not null, which marks a torture open
        // to every gang.
        Assert.Equal(("GANG0002", -1, -4, ""), (GangTortureDatabase.Instance["T1"]!.GangId, GangTortureDatabase.Instance["T1"]!.HP, GangTortureDatabase.Instance["T1"]!.WP, GangTortureDatabase.Instance["T4"]!.GangId));
    }
}
