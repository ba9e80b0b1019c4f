namespace BlueLedger.Tests.Game.Pastimes;

/// <summary>The table: antes, whose turn it is, when a round ends, and how the pot is split.</summary>
public sealed class PokerTableTests : IDisposable
{
    private readonly ScratchRun run = new();
    private readonly PokerGame game = new(limit: 1000, minimumBet: 100);

    public void Dispose() => run.Dispose();

    [Fact]
    public void WhenEveryoneChecksThePotGoesToTheBestHandAtTheShowdown()
    {
        Seat(Checks, Checks, Checks, Checks);
        game.Pot.Amount = 150;
        Deal("AS AD", "KS KD", "2C 7D", "3C 8D");
        game.CommunityCards.AddRange(PokerHandTests.Cards("4H 9S JC TD 5H"));
        game.Players.ForEach(static player => player.Hand.UpdateHand());
        Assert.Equal(4, PlayRound());

        game.ShowHands();
        Assert.All(game.Players, static player => Assert.Equal(PokerActions.ShowHand, player.LastAction));
        game.SplitWinnings();
        // The best hand takes the antes and what the last hand left, less what does not make a whole minimum bet.
        Assert.Equal([1400, 900, 900, 900], game.Players.Select(static player => player.Money));
        Assert.Equal((50, 0, PokerActions.Win), (game.Pot.Amount, game.CurrentBet, game.Players[0].LastAction));
    }

    [Fact]
    public void ABetMakesTheOthersActAgainUntilTheBetsAreEqual()
    {
        var (turnsOfTheFirst, turnsOfTheSecond) = (0, 0);
        Seat(
            player =>
            {
                if (turnsOfTheFirst++ == 0)
                {
                    player.Check();
                }
                else
                {
                    player.Call();
                }
            },
            player =>
            {
                if (turnsOfTheSecond++ == 0)
                {
                    player.Bet(300);
                }
                else
                {
                    player.Check();
                }
            },
            CallsOrChecks,
            Folds);
        Deal("AS AD", "KS KD", "2C 7D", "3C 8D");

        // The first checks, the second bets, the third calls, the fourth folds; in a second lap the first calls and
        // the others, whose bets already match, check.
        Assert.Equal(7, PlayRound());
        Assert.Equal((400, 400, 400, 100), (Bet(0), Bet(1), Bet(2), Bet(3)));
        Assert.Equal((PokerActions.Call, PokerActions.Check), (game.Players[0].LastAction, game.Players[2].LastAction));
        Assert.Equal(1300, game.Pot.Amount);
    }

    [Fact]
    public void WhenThreeFoldTheLastTakesTheWholePotAtOnce()
    {
        Seat(Folds, player => player.Raise(200), Folds, Folds);
        Deal("AS AD", "2S 3D", "KC KD", "QC QD");
        Assert.Equal(4, PlayRound());
        Assert.False(game.DoBettingForNextPlayer());
        Assert.Equal(1, game.NumPlayersLeft);

        game.SplitWinnings();
        Assert.Equal([900, 1300, 900, 900], game.Players.Select(static player => player.Money));
        Assert.Empty(game.CommunityCards);
    }

    [Fact]
    public void AShortPlayerIsAllInOnTheAnteAndAPoorerOneIsOut()
    {
        Seat(Checks, Checks, Checks, Checks);
        game.Players[2].Money = 100;
        game.Players[3].Money = 99;
        game.ResetTheDeck();
        game.BetAnteForAllPlayers();
        game.DealHoleCards();

        Assert.Equal((true, PokerActions.AllIn), (game.Players[2].IsAllIn, game.Players[2].LastAction));
        Assert.True(game.Players[3].HasLost);
        Assert.Empty(game.Players[3].Hand.HoleCards);
        Assert.Equal((300, 99, 2), (game.Pot.Amount, game.Players[3].Money, game.NumPlayersThatCanBet));
        Assert.Equal(2, PlayRound());
        Assert.DoesNotContain(PokerActions.Check, new[] { game.Players[2].LastAction, game.Players[3].LastAction });
    }

    [Fact]
    public void TheLevelsOfAnAllInArePaidToTheirOwnMembers()
    {
        Seat(Checks, Checks, Checks, Checks);
        Deal("AS AD", "KS KD", "QC QD", "2C 7D");
        Pay(300, 800, 800, 800);
        game.SplitWinnings();

        // A wins the first level of four times 300; the best of the rest takes everything else.
        Assert.Equal([1200, 1500, 0, 0], game.Players.Select(static player => player.LastWinAmount));
        Assert.Equal(0, game.Pot.Amount);
    }

    [Fact]
    public void TiedWinnersShareInWholeMinimumBetsAndTheRestStaysInThePot()
    {
        Seat(Checks, Checks, Checks, Checks);
        Deal("AS KD", "AH KS", "2C 7D", "3C 8D");
        game.CommunityCards.AddRange(PokerHandTests.Cards("4H 9S JC TD 5H"));
        game.Players.ForEach(static player => player.Hand.UpdateHand());
        game.Pot.Amount = 350;
        game.Players[2].Fold();
        game.Players[3].Fold();
        game.SplitWinnings();

        Assert.Equal((100, 100, 150), (game.Players[0].LastWinAmount, game.Players[1].LastWinAmount, game.Pot.Amount));
    }

    [Fact]
    public void AnAllInAboveTheLastPlayerLeftEndsTheRoundWithoutHimAndPaysHisExcessBack()
    {
        Seat(player => player.Bet(400), player => player.Raise(player.Money - player.ToCall), Folds, Folds);
        game.Players[1].Money = 800;
        Deal("AS AD", "2S 3D", "KC KD", "QC QD");
        Assert.Equal(4, PlayRound());
        Assert.Equal((500, 800, true), (Bet(0), Bet(1), game.Players[1].IsAllIn));

        game.SplitWinnings();
        // The chief's aces win the level of 500 twice over and the antes of the two who folded; the top level of 800
        // has the all-in player alone, who gets his unmatched 300 back.
        Assert.Equal((1200, 300), (game.Players[0].LastWinAmount, game.Players[1].LastWinAmount));
    }

    private static void Checks(PokerPlayer player) => player.Check();

    private static void CallsOrChecks(PokerPlayer player)
    {
        if (player.CanCheck)
        {
            player.Check();
        }
        else
        {
            player.Call();
        }
    }

    private static void Folds(PokerPlayer player) => player.Fold();

    private int Bet(int seat) => game.Players[seat].CurrentBet;

    private void Seat(params Action<PokerPlayer>[] plays)
    {
        for (var seat = 0; seat < plays.Length; seat++)
        {
            game.Players[seat] = new Scripted(game, plays[seat]);
        }
    }

    /// <summary>A new hand, with the antes paid and known hole cards.</summary>
    private void Deal(params string[] holeCards)
    {
        game.ResetTheDeck();
        game.BetAnteForAllPlayers();
        game.DealHoleCards();
        for (var seat = 0; seat < holeCards.Length; seat++)
        {
            var hand = game.Players[seat].Hand;
            hand.HoleCards.Clear();
            hand.HoleCards.AddRange(PokerHandTests.Cards(holeCards[seat]));
            hand.UpdateHand();
        }
    }

    /// <summary>Brings everybody's bet in this hand up to the given totals.</summary>
    private void Pay(params int[] totals)
    {
        for (var seat = 0; seat < totals.Length; seat++)
        {
            var player = game.Players[seat];
            player.Money = Math.Max(player.Money, totals[seat] - player.CurrentBet);
            player.PutMoneyInPot(Math.Max(totals[seat] - player.CurrentBet, 0));
        }
    }

    /// <returns>How many turns the round took.</returns>
    private int PlayRound(int maxTurns = 40)
    {
        var turns = 0;
        while (turns < maxTurns && game.DoBettingForNextPlayer())
        {
            Assert.False(game.BettingPlayer!.IsBetting);
            turns++;
        }

        return turns;
    }

    /// <summary>A player who does what he is told.</summary>
    private sealed class Scripted(PokerGame game, Action<PokerPlayer> play) : PokerPlayer(game, 1000)
    {
        public override void DoBetting() => play(this);
    }
}
