namespace BlueLedger.Tools.Autoplay;

/// <summary>
/// Tells what the chief bought in for at each poker night of a run, what he got up with, how many of the table went
/// broke, and when a pot was shared: two players or more paid in the same moment.
/// </summary>
public sealed class PokerTally
{
    private readonly List<string> nights = [];
    private PokerGameManager? counted;
    private PokerGameManager? watched;
    private int[] moneyBefore = [];
    private int splitPots;

    /// <summary>To be called often while the game runs.</summary>
    public void Watch()
    {
        WatchThePots();
        if (PokerGameManager.Instance is { HasQuit: true } night && night != counted)
        {
            counted = night;
            var chief = night.Game.HumanPlayer;
            var outOf = night.Game.Players.Count(static player => player.HasLost);
            nights.Add($"day {GameManager.State.Day}, in for {TextFormatter.Money(night.Stake)}, "
                + $"up with {TextFormatter.Money(chief.Money)}, {outOf} broke, {splitPots} split pots");
        }
    }

    public override string ToString() =>
        nights.Count == 0 ? "no poker night" : "poker nights: " + string.Join("; ", nights);

    private void WatchThePots()
    {
        if (PokerGameManager.Instance is not { Game: { } game } night)
        {
            return;
        }

        var money = game.Players.Select(static player => player.Money).ToArray();
        if (night != watched)
        {
            (watched, moneyBefore, splitPots) = (night, money, 0);
            return;
        }

        var paid = money.Where((amount, i) => amount > moneyBefore[i]).Count();
        if (paid > 1)
        {
            splitPots++;
            Console.WriteLine($"a split pot on day {GameManager.State.Day} at {DateTime.UtcNow:HH:mm:ss} UTC");
        }

        moneyBefore = money;
    }
}
