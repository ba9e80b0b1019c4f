/*
 * Keeps the score of the old and the new family and settles who wins the city. During the day
 * OnAssignmentDone adds a point for each answered call. EndTheDay then adds the new family's
 * unaided points, updates the streak of days on which it leads and, on the last day, decides the
 * outcome. The order matters there, because the streak and the verdict both rest on the final
 * score of the day.
 */
namespace BlueLedger.Game.Factions.MafiaFamilies.Wars;

/// <summary>The two weeks in which the families fight for the city, scored by whose calls the police answer.</summary>
public sealed class MafiaWars
{
    public const int WinningMinimum = 15;

    /// <summary>The most that the new family gains in a day without the chief's help.</summary>
    public const int MaxUnaidedPoints = 2;

    public bool SupportingNewMafia { get; set; }

    public int OldMafiaPoints { get; set; }

    public int NewMafiaPoints { get; set; }

    public bool NewMafiaWon { get; set; }

    public int ConsecutiveDaysLowerPointsForOldMafia { get; set; }

    public bool IsStartOfMafiaWars => State.Day == Tuning.MafiaWarsStartDay;

    /// <summary>
    /// The first day counts as a day of the wars, hence the - 1: a start on day 10 and a duration
    /// of 14 would end on day 23.
    /// </summary>
    public int LastDayOfWars => Tuning.MafiaWarsStartDay + Tuning.MafiaWarsDuration - 1;

    public bool WarsOngoing => !State.IsSandbox && State.Day >= Tuning.MafiaWarsStartDay && State.Day <= LastDayOfWars;

    public bool IsLastDayOfWars => !State.IsSandbox && State.Day == LastDayOfWars;

    private static GameState State => GameManager.State;

    /// <summary>1 for the first day of the wars.</summary>
    public static int DayOfWars(int day) => day - Tuning.MafiaWarsStartDay + 1;

    public void StartTheDay()
    {
        // IsStartOfMafiaWars looks at the day alone; WarsOngoing is what keeps the announcement
        // out of the sandbox.
        if (WarsOngoing && IsStartOfMafiaWars)
        {
            DayManager.Instance?.DoActionWhenStartingDay(static done => GenericMessageWindow.Instance.Show(
                Localize("MafiaWarsBeginTitle"), from: null, Localize("MafiaWarsBeginMessage"),
                "Messages/MafiaWars/MafiaWarsBegin", callback: done));
        }
    }

    public void EndTheDay()
    {
        if (!WarsOngoing)
        {
            return;
        }

        if (!SupportingNewMafia)
        {
            // The upper bound is exclusive, so this adds 0, 1 or 2.
            NewMafiaPoints += Dice.Rules.Range(0, MaxUnaidedPoints + 1);
        }

        // A tie is no lead: at 8 to 8 the streak falls back to 0.
        var newMafiaLeads = NewMafiaPoints > OldMafiaPoints;
        ConsecutiveDaysLowerPointsForOldMafia = newMafiaLeads ? ConsecutiveDaysLowerPointsForOldMafia + 1 : 0;
        // Leading is not enough: 14 to 3 still leaves the city to the old family, while 15 to 14
        // takes it.
        if (IsLastDayOfWars && newMafiaLeads && NewMafiaPoints >= WinningMinimum)
        {
            NewMafiaWon = true;
            State.Mafia.Loyalty = SupportingNewMafia
                ? Tuning.InitialNewMafiaLoyaltyIfSupported
                : Tuning.InitialNewMafiaLoyaltyIfNotSupported;
        }
    }

    public void OnAssignmentDone(bool newMafia)
    {
        if (newMafia)
        {
            NewMafiaPoints++;
        }
        else
        {
            OldMafiaPoints++;
        }
    }
}
