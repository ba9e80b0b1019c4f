namespace BlueLedger.Tools.Autoplay;

/// <summary>Tells what the chief bought in for at each poker night of a run, and what he got up with.</summary>
public sealed class PokerTally
{
    private readonly List<string> nights = [];
    private PokerGameManager? counted;

    /// <summary>To be called often while the game runs.</summary>
    public void Watch()
    {
        if (PokerGameManager.Instance is { HasQuit: true } night && night != counted)
        {
            counted = night;
            var chief = night.Game.HumanPlayer;
            var outOf = night.Game.Players.Count(static player => player.HasLost);
            nights.Add($"day {GameManager.State.Day}, in for {TextFormatter.Money(night.Stake)}, "
                + $"up with {TextFormatter.Money(chief.Money)}, {outOf} broke");
        }
    }

    public override string ToString() =>
        nights.Count == 0 ? "no poker night" : "poker nights: " + string.Join("; ", nights);
}
