namespace BlueLedger.Game.Pastimes.Poker.Table;

/// <summary>
/// A computer player. He decides the moment his turn starts, from what anyone at the table can see and his own two
/// cards, and always ends his turn there.
/// </summary>
public sealed class PokerPlayerAI(PokerGame game, int money, PokerAIPlayers identity) : PokerPlayer(game, money)
{
    private const int highPotValue = 4000;
    private const int averageBetValue = 1000;
    private const int highBetValue = 2000;

    /// <summary>Aces and queens or better, or two kings.</summary>
    private const int StrongHoleCards = 22;
    private const int GoodHoleCards = 18;

    private int lastCommunityCount = -1;
    private int lastPotAmount;
    private int numPlaysThisRound;

    public PokerAIPlayers Identity { get; } = identity;

    /// <summary>Every reading is a new guess, a fifth either way of the figure.</summary>
    public int HighPotValue => Guess(highPotValue);

    public int AverageBetValue => Guess(averageBetValue);

    public int HighBetValue => Guess(highBetValue);

    public override string Name => Localize($"PokerPlayerName{(int)Identity}");

    private int Pot => Game.Pot.Amount;

    /// <summary>How much the pot has grown since his last turn; on his first turn of a hand, the antes too.</summary>
    private int Rise => Pot - lastPotAmount;

    /// <summary>A new draw from 0 to 99 each time.</summary>
    private static int R => Dice.Rules.Range(0, 100);

    private bool IsFirstPlayOfStreet => numPlaysThisRound == 0;

    private int HoleSum => Hand.HoleCards.Sum(static card => card.RankNumber);

    private bool IsSuited => Hand.HoleCards is [var a, var b] && a.Suit == b.Suit;

    private PokerHandTypes Made => Hand.BestHand?.Type ?? PokerHandTypes.NoPair;

    public override void ClearHand()
    {
        base.ClearHand();
        lastCommunityCount = -1;
        lastPotAmount = Pot;
        numPlaysThisRound = 0;
    }

    public override void DoBetting()
    {
        numPlaysThisRound = Game.CommunityCards.Count != lastCommunityCount ? 0 : numPlaysThisRound + 1;
        switch (Identity)
        {
            case PokerAIPlayers.Player2:
                DoScaryPants();
                break;
            case PokerAIPlayers.Boss:
                DoBoss();
                break;
            default:
                DoStupid();
                break;
        }

        lastPotAmount = Pot;
        lastCommunityCount = Game.CommunityCards.Count;
    }

    /// <summary>From 1 to 9 minimum bets at the first level, 10 to 19 at the second, 20 to 29 above.</summary>
    private int GetBetAmount(int level) => level switch
    {
        1 => Dice.Rules.Range(1, 10),
        2 => Dice.Rules.Range(10, 20),
        _ => Dice.Rules.Range(20, 30),
    } * Game.MinimumBet;

    private static int Guess(int value) => (int)MathF.Round(Dice.Rules.Range(0.8f, 1.2f) * value);

    private void PlaySafe()
    {
        if (CanCheck)
        {
            Check();
        }
        else
        {
            Fold();
        }
    }

    private void PlayNoBets()
    {
        if (CanCheck)
        {
            Check();
        }
        else if (Money >= ToCall)
        {
            Call();
        }
        else
        {
            PutMoneyInPot(Money);
            IsBetting = false;
        }
    }

    private void Play()
    {
        if (IsFirstPlayOfStreet && Rise <= AverageBetValue && Pot <= HighPotValue && R >= 51)
        {
            DoRaise(1);
        }
        else
        {
            PlayNoBets();
        }
    }

    /// <summary>Raises only on his first turn of a street.</summary>
    private void DoRaise(int level) => Raising(level, numPlaysThisRound != 0);

    /// <summary>Raises on his first or second turn of a street.</summary>
    private void DoReRaise(int level) => Raising(level, numPlaysThisRound > 1);

    private void Raising(int level, bool tooLate)
    {
        var amount = Math.Min(GetBetAmount(level), Money - ToCall);
        if (amount <= ToCall)
        {
            PlayNoBets();
        }
        else if (tooLate)
        {
            Play();
        }
        else if (CurrentBet < Game.CurrentBet)
        {
            Raise(amount);
        }
        else
        {
            Bet(amount);
        }
    }

    private void DoScaryPants()
    {
        foreach (var other in Game.Players)
        {
            if (other != this && other.LastAction is PokerActions.Bet or PokerActions.Raise or PokerActions.AllIn
                && (other.LastBetAmount > AverageBetValue || Pot > HighPotValue))
            {
                Fold();
                return;
            }
        }

        if (Rise > HighBetValue || R >= 91)
        {
            Fold();
        }
        else if (R >= 51)
        {
            Play();
        }
        else
        {
            PlayNoBets();
        }
    }

    private void DoBoss()
    {
        var (s, t) = (HoleSum, Made);
        if (Game.CommunityCards.Count == 0)
        {
            if (s >= StrongHoleCards && R >= 31)
            {
                DoReRaise(1);
            }
            else if (s >= GoodHoleCards && R >= 31)
            {
                DoRaise(1);
            }
            else if (IsSuited || t != PokerHandTypes.NoPair)
            {
                Play();
            }
            else
            {
                PlaySafe();
            }

            return;
        }

        if (t >= PokerHandTypes.ThreeOfAKind)
        {
            DoReRaise(3);
        }
        else if (t == PokerHandTypes.TwoPairs && R >= 31)
        {
            DoReRaise(2);
        }
        else if (s >= StrongHoleCards)
        {
            if (R >= 51)
            {
                DoReRaise(1);
            }
            else
            {
                PlayIfCheapOrMade(t);
            }
        }
        else if (s >= GoodHoleCards)
        {
            PlayIfCheapOrMade(t);
        }
        else if (IsSuited && Pot <= HighPotValue)
        {
            Play();
        }
        else
        {
            PlaySafe();
        }
    }

    private void PlayIfCheapOrMade(PokerHandTypes made)
    {
        if (Pot <= HighPotValue || made >= PokerHandTypes.OnePair)
        {
            Play();
        }
        else
        {
            PlaySafe();
        }
    }

    /// <summary>Folds about nine turns in a hundred, even when a check would cost nothing.</summary>
    private void DoStupid()
    {
        if (R <= 90)
        {
            Play();
        }
        else
        {
            Fold();
        }
    }
}
