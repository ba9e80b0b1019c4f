namespace BlueLedger.Tools.Autoplay;

/// <summary>Counts how the real calls of a run went, for judging the balance.</summary>
public sealed class CallTally
{
    private readonly HashSet<Crime> running = [];
    private int calls;
    private int best;
    private int shortHanded;

    /// <summary>To be called often while the game runs.</summary>
    public void Watch()
    {
        var crimes = DayManager.Instance?.AssignmentsOnTheMap.OfType<Crime>() ?? [];
        running.UnionWith(crimes.Where(crime => crime is { IsFalseAlarm: false, IsCallFinished: false }));
        running.RemoveWhere(Count);
    }

    public override string ToString() =>
        $"{calls} real calls, {100 * best / Math.Max(calls, 1)}% with the best result, {shortHanded} short of officers";

    private bool Count(Crime crime)
    {
        if (crime.IsCallFinished)
        {
            calls++;
            best += crime.Result.Result == CrimeResults.BestResult ? 1 : 0;
            shortHanded += crime.Cops.Count < crime.MaxCops ? 1 : 0;
        }

        return crime.IsCallFinished;
    }
}
