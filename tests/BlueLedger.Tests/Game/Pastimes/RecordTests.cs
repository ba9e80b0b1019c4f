/*
 * Checks on which days each vinyl catalogue issue is current, where 0 means none is out, and how a
 * record's price depends on its issue.
 */
namespace BlueLedger.Tests.Game.Pastimes;

public sealed class RecordTests : IDisposable
{
    private readonly ScratchRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(11, 2)]
    [InlineData(178, 12)]
    [InlineData(179, 0)]
    public void TheCatalogueIsOutFromItsFirstIssueUntilItsEndMark(int day, int issue) =>
        Assert.Equal(issue, VinylCatalogDatabase.Instance.GetCurrentIssue(day));

    /// <summary>
    /// Issue 2 begins on day 11, so a record of that issue costs 42 instead of 50 on day 10 and the
    /// full 50 a day later.
    /// </summary>
    [Theory]
    [InlineData(10, 50, 42)]
    [InlineData(10, 30, 26)]
    [InlineData(11, 50, 50)]
    public void ARecordIsCheaperUntilItsIssueComes(int day, int price, int asked)
    {
        GameManager.State.Day = day;

        Assert.Equal(asked, new Vinyl(new VinylData { IssueStart = 2, Price = price }).CurrentPrice);
    }
}
