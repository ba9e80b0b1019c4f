/*
 * Checks how the newspapers choose their headlines and whether those fit on the page. The first
 * test imports a small set of rows, reports events to the manager and compares the probable titles
 * with row numbers; the new day then turns the gathered candidates into printed titles and clears
 * them. The others go through the shipped headlines on the real front pages and the stories
 * printed after the assault. All share GameManager.State, so a TestGame must be set up before
 * Papers is read.
 */
namespace BlueLedger.Tests.Game.Events;

public sealed class NewspaperTests
{
    /// <summary>
    /// Rows 1 and 2 share day 9, yet only row 1 is expected for that date. Row 7 belongs to another
    /// paper, so it must stay out of TheFact's candidates.
    /// </summary>
    private const string Rows = """
        [
          { "id": "NEWS0001", "paper": "TheFact", "day": 9, "gang": "GANG1" },
          { "id": "NEWS0002", "paper": "TheFact", "day": 9 },
          { "id": "NEWS0003", "paper": "TheFact", "conference": "PRESS1", "answer": 2 },
          { "id": "NEWS0004", "paper": "TheFact", "event": "EVENT1", "action": "BlamedMafia" },
          { "id": "NEWS0005", "paper": "TheFact", "ch_assignment": "ORDER1" },
          { "id": "NEWS0006", "paper": "TheFact", "chl_low": true },
          { "id": "NEWS0007", "paper": "GoldenBird", "ch_assignment": "ORDER1" }
        ]
        """;

    private static NewspaperManager Papers => GameManager.State.Newspapers;

    [Fact]
    public void EachEventAddsItsHeadlineUntilTheMorningForgetsIt()
    {
        using var game = TestGame.AtTheDesk(day: 9);
        NewspaperDatabase.Instance.Import(Rows);
        Papers.OnConferenceAnswer("PRESS1", 1);
        Papers.OnSpecialEventAction("EVENT1", EventActions.BlamedOfficer);
        AssertCandidates(1);

        // Row 1 now appears twice, once for its day and once for its gang, which gives 1, 1, 3, 4,
        // 5, 6.
        Papers.OnGangEliminated("GANG1");
        Papers.OnConferenceAnswer("PRESS1", 2);
        Papers.OnSpecialEventAction("EVENT1", EventActions.BlamedMafia);
        Papers.OnCHAssignmentSuccessful("ORDER1");
        GameManager.State.CityHall.Loyalty = Tuning.CHLThresholdForNewspapers - 1;
        // Swapping in the deep copy's newspapers proves that the recorded events survive a copy of
        // the state.
        GameManager.State.Newspapers = GameManager.State.GetDeepCopy().Newspapers;
        AssertCandidates(1, 1, 3, 4, 5, 6);

        GameManager.InitializeNewDay();
        AssertCandidates();
        Assert.Equal(Localize("NEWS0007_TEXT"), Papers.GetNewspaperTitle(NewspaperTypes.GoldenBird));
        Assert.Equal("Boring title: everything is OK", Papers.GetNewspaperTitle(NewspaperTypes.CallowayTribune));
        Assert.Equal("Newspapers/NEWS0007", Papers.GetNewspaperPhotograph(NewspaperTypes.GoldenBird));
        Assert.Equal("", Papers.GetNewspaperPhotograph(NewspaperTypes.CallowayTribune));
    }

    [Fact]
    public void EveryHeadlineFitsItsFrontPage()
    {
        using var game = TestGame.InScene("DayStart", day: 8);
        game.RunUntil(() => Sight.Control("GoToWork") is { IsInteractable: true });

        foreach (var paper in Sight.All<Newspaper>())
        {
            Assert.True(game.Sees(Papers.GetNewspaperTitle(paper.Paper)));
            foreach (var headline in NewspaperDatabase.Instance.GetTitlesOfNewspaper(paper.Paper))
            {
                paper.Initialize(NewspaperManager.GetText(headline));
                Assert.DoesNotContain(paper.Node.FindAllBelow<Label>(), label => label.Overflows);
            }
        }
    }

    [Theory]
    [InlineData(true, "Rogers")]
    [InlineData(false, "Chaffe")]
    public void TheMorningAfterTheAssaultPrintsTheWinnersStoryBesideItsOwnPhotographs(bool supportRogers, string side)
    {
        using var game = TestGame.AtTheDesk(day: 179);
        GameManager.State.Climax.ChooseSides(supportRogers);
        // Only the papers start a new day here, so the date stays 179 and matches the ids, as in
        // NewspaperTheFact179Rogers.
        Papers.InitializeNewDay();

        foreach (var paper in Enum.GetValues<NewspaperTypes>())
        {
            var id = $"Newspaper{paper}179{side}";
            Assert.Equal(Localize(id), Papers.GetNewspaperTitle(paper));
            Assert.Equal($"Newspapers/{id}", Papers.GetNewspaperPhotograph(paper));
            Assert.True(Pictures.Exists(Papers.GetNewspaperPhotograph(paper)));
        }
    }

    private static void AssertCandidates(params int[] numbers) =>
        Assert.Equal(
            numbers.Select(n => Localize($"NEWS{n:0000}_TEXT")), Papers.GetProbableTitles(NewspaperTypes.TheFact));
}
