namespace BlueLedger.Game.Pastimes.Poker.Table;

/// <summary>
/// A seat at the table: chips, cards and what was done with them. No action checks that it is allowed; the chief's
/// buttons and the computer players offer only those that are.
/// </summary>
public abstract class PokerPlayer
{
    protected PokerPlayer(PokerGame game, int money)
    {
        Game = game;
        Money = money;
        Hand = new PlayerPokerHand(game);
    }

    public event Action? OnAction;

    public virtual string Name { get; set; } = "";

    public int Money { get; set; }

    /// <summary>Every chip he has is in the pot: he takes no more turns in this hand.</summary>
    public bool IsAllIn { get; set; }

    public PlayerPokerHand Hand { get; }

    /// <summary>Out of the evening, for good.</summary>
    public bool HasLost { get; set; }

    public bool HasFolded { get; set; }

    /// <summary>All that he has put in this hand, the ante included.</summary>
    public int CurrentBet { get; set; }

    public PokerActions LastAction { get; set; }

    /// <summary>What his last bet or raise added on top of the call.</summary>
    public int LastBetAmount { get; set; }

    public int LastWinAmount { get; set; }

    /// <summary>His turn is under way; every action ends it.</summary>
    public bool IsBetting { get; set; }

    public PokerGame Game { get; }

    public bool CanCheck => CurrentBet == Game.CurrentBet;

    public bool CanCall => Money >= ToCall;

    /// <summary>What he is behind the table's bet.</summary>
    public int ToCall => Game.CurrentBet - CurrentBet;

    public virtual void ClearHand()
    {
        Hand.Clear();
        HasFolded = false;
        LastAction = PokerActions.None;
        CurrentBet = 0;
        LastWinAmount = 0;
        if (Money < Game.MinimumBet)
        {
            HasLost = true;
        }
    }

    /// <summary>A computer player decides here; the chief's turn stays open until he uses his buttons.</summary>
    public virtual void DoBetting()
    {
    }

    public void StartBetting()
    {
        IsBetting = true;
        DoBetting();
        OnAction?.Invoke();
    }

    /// <summary>Pays into the pot without ending the turn. The last chip makes him all in.</summary>
    public void PutMoneyInPot(int amount)
    {
        var everything = amount == Money;
        CurrentBet += amount;
        Money -= amount;
        if (everything)
        {
            IsAllIn = true;
            LastAction = PokerActions.AllIn;
        }

        Game.PutInPot(amount, this);
    }

    public void BetAnte() => PutMoneyInPot(Game.MinimumBet);

    public void Check() => EndTurn(PokerActions.Check);

    public void Call() => EndTurn(PokerActions.Call, ToCall);

    public void Bet(int amount)
    {
        LastBetAmount = amount;
        EndTurn(PokerActions.Bet, amount);
    }

    public void Raise(int amount)
    {
        LastBetAmount = amount;
        EndTurn(PokerActions.Raise, ToCall + amount);
    }

    public void AllIn() => EndTurn(PokerActions.AllIn, Money);

    public void Fold()
    {
        HasFolded = true;
        EndTurn(PokerActions.Fold);
    }

    public void Win(int amount)
    {
        Money += amount;
        LastAction = PokerActions.Win;
        LastWinAmount += amount;
        IsAllIn = false;
    }

    public void ShowHand() => LastAction = PokerActions.ShowHand;

    private void EndTurn(PokerActions action, int? payment = null)
    {
        LastAction = action;
        if (payment is { } chips)
        {
            PutMoneyInPot(chips);
        }

        IsBetting = false;
    }
}
