/*
 * Checks the random list helpers by rolling often and comparing the set of results, and the byte
 * form of leaderboard details by a round trip.
 */
namespace BlueLedger.Tests.Game.Core;

public sealed class ExtensionTests
{
    [Fact]
    public void RandomPicksReachBothBoundsAndKeepTheOrder()
    {
        using var run = new ScratchRun();

        Assert.Equal([8, 9], Outcomes(() => Digits().PopRandomItem(8, 9)));
        Assert.Equal(Digits(), Outcomes(() => Digits().PopRandomItem()));
        Assert.Equal(Digits(), Outcomes(() => Digits().Randomize()[^1]));
        // Eight of ten digits are taken in order, so seven must follow the first one: it can be 0,
        // 1 or 2.
        Assert.Equal([0, 1, 2], Outcomes(() => Digits().GetRandomItems(8)[0]));
        Assert.Null(new List<string>().GetRandomItem());

        static List<int> Digits() => [.. Enumerable.Range(0, 10)];

        // The list is built anew inside each roll, so no roll sees what an earlier one removed.
        static int[] Outcomes(Func<int> roll) => [.. Enumerable.Range(0, 200).Select(_ => roll()).Distinct().Order()];
    }

    [Fact]
    public void ScoreDetailsTravelAsLittleEndianBytes()
    {
        var bytes = LeaderboardsManager.DetailsToBytes([1, 256, -1])!;

        Assert.Equal("0100000000010000FFFFFFFF", Convert.ToHexString(bytes));
        // The -1 is written but not read back, though the limit of 10 leaves room for it.
        Assert.Equal([1, 256], LeaderboardsManager.BytesToDetails(bytes, 10)!);
    }
}
