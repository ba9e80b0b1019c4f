/*
 * Checks how tables of records are read from JSON, changed by an import and looked up. Errands and
 * Errand at the end are a small table made for these tests, and Tuning is the game's own. A
 * ScratchRun with the files must exist before a table is first used, because the table fills
 * itself from them.
 */
namespace BlueLedger.Tests.Game.Core;

public sealed class ContentTableTests
{
    [Fact]
    public void ATableIsReadFromItsFileAndFolderAndSurvivesBadRowsAndFiles()
    {
        using var run = new ScratchRun(
            ("Data/Errands.json", """[{ "id": 5, "place": "PIER4 : docks", "time": "0:15", "stops": "1,,2, 3" }]"""),
            ("Data/Errands/Bad.json", """[{ "id": "B", "place": "X", "fee": 2.5 }, { "fee": 1 }, { "id": "" }]"""),
            ("Data/Errands/Broken.json", "[{"),
            ("Data/Errands/Twice.json", """[{ "id": "C", "fee": 1 }, { "id": "C", "fee": "300" }]"""));
        var table = Errands.Instance;

        // The table's own file comes first, then those in its folder. The row with an empty id is
        // left out without an error, and both C rows stay in Items although a lookup gives the
        // later one.
        Assert.Equal(["5", "B", "C", "C"], table.Items.Select(errand => errand.Id));
        // The id loses what follows the colon, and a quarter past midnight counts as 24.25, late
        // in the same day.
        Assert.Equal(("PIER4", 24.25f), (table["5"]!.Place, table["5"]!.Time));
        Assert.Equal([1, 2, 3], table["5"]!.Stops);
        Assert.Equal("X", table["B"]!.Place);
        Assert.Equal(300, table["C"]!.Fee);
        // Ids are case-sensitive. This failed lookup also writes the last of the four log lines
        // expected below.
        Assert.Null(table["c"]);
        Assert.Collection(
            run.Logged(LogLevel.Error),
            line => Assert.StartsWith("Data/Errands/Broken.json", line),
            line => Assert.Matches("^B: Errand:\n.*doesn't hold an integer", line),
            line => Assert.Contains("The key 'id' is not in the json.", line),
            line => Assert.Equal("No item with the ID: 'c' of type 'Errand' exists.", line));
    }

    [Fact]
    public void AnImportChangesTheLiveRecordsOnlyIfItSucceeds()
    {
        using var run = new ScratchRun(("Data/Errands.json", """[{ "id": "A", "fee": 1 }, { "id": "C" }]"""));
        const string Rows = """[{ "id": "A", "fee": 2 }, { "id": "B" }]""";
        var table = Errands.Instance;
        var held = table["A"]!;

        // Loaded rows wait until FlushData, and HadError makes it drop them. The empty import must
        // change nothing either.
        table.Load(JsonData.Parse(Rows));
        table.HadError();
        table.FlushData();
        table.Import("[]");
        Assert.Equal(1, held.Fee);
        Assert.Equal(["A", "C"], table.Items.Select(errand => errand.Id));

        table.Import(Rows);
        // A known record is updated in place, so references held elsewhere see the new fee. C is
        // missing from the import and can no longer be found.
        Assert.Same(held, table["A"]);
        Assert.Equal(2, held.Fee);
        Assert.False(table.TryGetValue("C", out _));
        Assert.True(table.TryGetValue("B", out _));
    }

    /// <summary>
    /// A plain number is cut, not rounded, but a string must hold a whole number. 3000000000 is
    /// beyond the int range and fails, leaving read null.
    /// </summary>
    [Theory]
    [InlineData("\"12\"", 12)]
    [InlineData("7.9", 7)]
    [InlineData("true", 0)]
    [InlineData("\"12.5\"", null)]
    [InlineData("3000000000", null)]
    public void CellsConvertToIntegersOrFail(string cell, int? expected)
    {
        int? read = null;
        Record.Exception(() => read = (int)JsonData.Parse(cell));
        Assert.Equal(expected, read);
    }

    [Fact]
    public void TravelDistancesAreScaledOnceWhateverIsImported()
    {
        using var run = new ScratchRun(("Data/GameParametersDatabase.json", """{ "CallTravelDistance1": 800 }"""));
        Assert.Equal(3, Tuning.CallTravelDistance1, 0.001);

        Tuning.Load(JsonData.Parse("""
            [{ "key": "CallTravelDistance2", "value": "1600" }, { "key": "LGBTEventId", "value": "EVENT1: the march" }]
            """));
        // 800 becomes 3 and 1600 becomes 6. The repeated calls must scale neither value again,
        // whether it came from the file or from the import.
        Tuning.PostProcess();
        Tuning.PostProcess();

        Assert.Equal(3, Tuning.CallTravelDistance1, 0.001);
        Assert.Equal(6, Tuning.CallTravelDistance2, 0.001);
        Assert.Equal("EVENT1", Tuning.LGBTEventId);
    }

    private sealed class Errands : BaseDatabase<Errands, Errand>;

    private sealed class Errand : BaseData
    {
        public string Place = "";
        public float Time;
        public float Fee;
        public int[] Stops = [];

        protected override void LoadFromJson(JsonData row)
        {
            // The place is read first, which is why row B keeps it even though the row logs an
            // error.
            TryGetCleanedUpId(row, "place", out Place);
            TryParseTime(row, "time", out Time);
            Fee = row.Float("fee");
            Stops = ParseIndices(row.Text("stops"));
        }
    }
}
