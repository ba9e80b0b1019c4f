/*
 * Plays single turns of a computer player many times over and judges him by how often he does a
 * thing. Count seats him through Table in a new game for each trial, lets the caller's action
 * prepare the chief's bet, starts his turn and returns the share of turns that satisfied the
 * predicate, from 0 to 1. A share of exactly 1 asks for the same answer in all trials, while a
 * range leaves room for chance.
 */
namespace BlueLedger.Tests.Game.Pastimes;

/// <summary>The three men at the table: the timid one, the boss who plays his cards, and the one who plays anything.</summary>
public sealed class PokerComputerPlayerTests : IDisposable
{
    private const int Trials = 400;

    private readonly ScratchRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Against 1300 all 400 turns must be folds; against 700 up to 80 folds are allowed, and none
    /// at all would pass too.
    /// </summary>
    [Theory]
    [InlineData(1300, 1, 1)]
    [InlineData(700, 0, 0.2)]
    public void TheTimidOneFoldsAtABigBetWhateverElse(int bet, double least, double most)
    {
        var folds = Count(PokerAIPlayers.Player2, "9C 9D", "", game =>
        {
            game.HumanPlayer.Bet(bet);
            game.HumanPlayer.LastBetAmount = bet;
        }, static player => player.LastAction == PokerActions.Fold);
        Assert.InRange(folds, least, most);
    }

    [Fact]
    public void TheBossThrowsAwaySevenTwoBeforeTheFlopUnlessHeCanCheck()
    {
        Assert.Equal(1, Count(PokerAIPlayers.Boss, "7C 2D", "", static _ => { }, IsA(PokerActions.Check)));
        Assert.Equal(1, Count(PokerAIPlayers.Boss, "7C 2D", "", static game => game.HumanPlayer.Bet(300), IsA(PokerActions.Fold)));
    }

    [Fact]
    public void TheBossBetsThreeOfAKindHardButOnlyOnHisFirstTwoTurnsOfAStreet()
    {
        // Amounts are gathered from every trial whatever the action was, so a single turn outside
        // the range fails the test.
        var amounts = new HashSet<int>();
        Count(PokerAIPlayers.Boss, "7C 7D", "7H 2S KD", static _ => { }, player =>
        {
            amounts.Add(player.LastBetAmount);
            return player.LastAction == PokerActions.Bet;
        });
        // Ten amounts fit, 2000 to 2900 in hundreds, and more than five of them must turn up: a
        // fixed bet would fail.
        Assert.All(amounts, static amount => Assert.True(amount is >= 2000 and <= 2900 && amount % 100 == 0));
        Assert.True(amounts.Count > 5);

        // The same player takes three turns on one street here, where Count gives him only one.
        // The raise of 500 comes before the third, so he has something to call.
        var game = Table(PokerAIPlayers.Boss, "7C 7D", "7H 2S KD", out var boss);
        boss.StartBetting();
        boss.StartBetting();
        game.HumanPlayer.Raise(500);
        boss.StartBetting();
        Assert.Equal(PokerActions.Call, boss.LastAction);
    }

    [Fact]
    public void TheRecklessOneFoldsAboutNineTurnsInAHundredEvenWhenACheckIsFree()
    {
        // At a rate of 0.09 the share over 4000 turns strays by about 0.0045, well inside these
        // bounds; over 400 it would stray by about 0.014.
        var folds = Count(PokerAIPlayers.Player4, "2C 5D", "", static _ => { }, IsA(PokerActions.Fold), trials: 4000);
        Assert.InRange(folds, 0.06, 0.12);
    }

    private static Func<PokerPlayer, bool> IsA(PokerActions action) => player => player.LastAction == action;

    /// <summary>The share of turns in which a player, freshly seated with the given cards, does something.</summary>
    private static double Count(
        PokerAIPlayers who, string hole, string community, Action<PokerGame> before, Func<PokerPlayer, bool> does,
        int trials = Trials)
    {
        var times = 0;
        for (var i = 0; i < trials; i++)
        {
            var game = Table(who, hole, community, out var player);
            before(game);
            player.StartBetting();
            // The turn must be over when StartBetting returns, or the predicate would read an
            // unfinished action.
            Assert.False(player.IsBetting);
            times += does(player) ? 1 : 0;
        }

        return (double)times / trials;
    }

    /// <summary>
    /// The normal deal comes first and its hole cards are then replaced, so the order matters:
    /// UpdateHand has to come last to evaluate the chosen cards together with the community cards.
    /// </summary>
    private static PokerGame Table(PokerAIPlayers who, string hole, string community, out PokerPlayer player)
    {
        var game = new PokerGame(limit: 100_000, minimumBet: 100);
        game.ResetTheDeck();
        game.BetAnteForAllPlayers();
        game.DealHoleCards();
        game.CommunityCards.AddRange(PokerHandTests.Cards(community));
        player = game.Players.Find(seat => seat is PokerPlayerAI ai && ai.Identity == who)!;
        player.Hand.HoleCards.Clear();
        player.Hand.HoleCards.AddRange(PokerHandTests.Cards(hole));
        player.Hand.UpdateHand();
        return game;
    }
}
