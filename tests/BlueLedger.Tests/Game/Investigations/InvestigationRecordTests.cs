/*
 * Checks how rows of the investigation table become records, which gang cases a language allows,
 * and which cases a day still has to offer. The tests open a scratch run first, two of them with a
 * small table of their own, and then ask InvestigationDatabase.
 */
namespace BlueLedger.Tests.Game.Investigations;

public sealed class InvestigationRecordTests
{
    [Fact]
    public void ARowCountsSuspectsAndPlacesUpToTheFirstGapAndSkipsEmptyPartsOfTheOrder()
    {
        // Opened before the database is first asked, so that it reads this table.
        using var run = new ScratchRun(
            ("Data/InvestigationDatabase.json", """
            [{ "id": "A", "day": 9, "time": "11:00", "num_pieces": 12, "correct_order": "3,7,,12", "score1": 90,
               "suspect_name1": "Vic", "suspect_name2": "", "suspect_name3": "Lou",
               "arrest_location1": "LOCATION0003: the pier", "arrest_score1": 300, "possible_offenders1": "2,3",
               "actual_offenders1": "1",
               "arrest_location3": "LOCATION0004" }]
            """));

        var record = InvestigationDatabase.Instance["A"]!;

        // The blank second name ends the count, so Lou in third place is not a suspect and the
        // number is 1.
        Assert.Equal((12, 1), (record.NumFrames, record.NumSuspects));
        Assert.Equal([3, 7, 12], record.CorrectOrder);
        // There is no second place, so the third, though filled in, is not read.
        var place = Assert.Single(record.Arrests);
        // The id ends at the colon; the words after it are not part of it.
        Assert.Equal(("LOCATION0003", 300), (place.LocationId, place.Score));
        Assert.Equal([2, 3], place.PossibleOffenders);
        Assert.Equal([1], place.ActualOffenders);
    }

    /// <summary>
    /// GANG0010 is refused in Russian and allowed in French, while GANG0009 is allowed in Russian.
    /// A case without a gang has no such limit.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Russian, "GANG0009", true)]
    [InlineData(SystemLanguage.Russian, "GANG0010", false)]
    [InlineData(SystemLanguage.French, "GANG0010", true)]
    [InlineData(SystemLanguage.Spanish, "GANG0002", true)]
    [InlineData(SystemLanguage.Chinese, "", true)]
    public void AGangCaseWrittenForOneLanguagePlaysOnlyInIt(SystemLanguage language, string gang, bool plays)
    {
        using var run = new ScratchRun();
        GameSettings.Current.Language = language;

        Assert.Equal(plays, InvestigationDatabase.CheckForLanguageExclusivity(new InvestigationData { GangId = gang }));
    }

    [Fact]
    public void TheDayOffersOnlyTheCasesStillToRing()
    {
        using var run = new ScratchRun(
            ("Data/InvestigationDatabase.json", """
            [{ "id": "A", "day": 9, "time": "11:00" }, { "id": "B", "day": 9, "time": "14:00" }, { "id": "C", "day": 10, "time": "14:00" }]
            """));

        // At hour 12 case A of 11:00 has already rung and C belongs to day 10, which leaves B.
        Assert.Equal(["B"], InvestigationDatabase.Instance.GetItemsForDay(9, 12).Select(record => record.Id));
        // The frame number is padded to two digits.
        Assert.Equal("Investigations/B/Frame07", InvestigationDatabase.GetInvestigationFramePath("B", 7));
    }
}
