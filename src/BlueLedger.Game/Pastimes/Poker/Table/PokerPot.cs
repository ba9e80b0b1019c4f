namespace BlueLedger.Game.Pastimes.Poker.Table;

/// <summary>
/// The chips in the middle, and who put them there. The pot is paid out level by level of the players' bets, in
/// shares rounded down to the minimum bet; what that leaves stays for the next hand.
/// </summary>
public sealed class PokerPot(int minimumBet)
{
    private readonly List<PokerPlayer> players = [];

    public int Amount { get; set; }

    public void PutMoneyIn(int amount, PokerPlayer player)
    {
        Amount += amount;
        if (!players.Contains(player))
        {
            players.Add(player);
        }
    }

    public void CalculateWinnings()
    {
        var candidates = players.FindAll(IsInTheHand);
        if (candidates is [var last])
        {
            last.Win(Amount);
            Amount = 0;
        }
        else if (candidates.Count > 1)
        {
            SplitWinings();
        }

        players.Clear();
    }

    private static bool IsInTheHand(PokerPlayer player) => player is { HasLost: false, HasFolded: false };

    /// <summary>
    /// Each level of bet is shared by everyone who went that high, folded or not; the top level also takes whatever
    /// earlier levels and earlier hands left in the pot.
    /// </summary>
    private void SplitWinings()
    {
        var contributors = players.OrderBy(static player => player.CurrentBet).ToList();
        var levels = contributors.Select(static player => player.CurrentBet).Where(static bet => bet > 0).Distinct()
            .ToList();
        var (money, previous) = (0, 0);
        foreach (var level in levels)
        {
            var members = contributors.FindAll(player => player.CurrentBet >= level);
            money = level == levels[^1] ? Amount : money + (members.Count * (level - previous));
            var paid = SplitWinnings(members, money);
            Amount -= paid;
            money -= paid;
            previous = level;
        }
    }

    /// <returns>What was paid out.</returns>
    private int SplitWinnings(List<PokerPlayer> members, int money)
    {
        var eligible = members.FindAll(IsInTheHand);
        if (eligible.Count == 0)
        {
            return 0;
        }

        var strongest = eligible.Aggregate((best, player) => player.Hand.CompareHand(best.Hand) > 0 ? player : best);
        var winners = eligible.FindAll(player => player.Hand.CompareHand(strongest.Hand) == 0);
        var share = money / winners.Count;
        if (share < minimumBet)
        {
            return 0;
        }

        share -= share % minimumBet;
        winners.ForEach(winner => winner.Win(share));
        return share * winners.Count;
    }
}
