namespace BlueLedger.Tools.Autoplay;

/// <summary>Counts how the real calls of a run went, for judging the balance, and how many different calls rang.</summary>
public sealed class CallTally
{
    private readonly HashSet<Crime> running = [];
    private readonly HashSet<string> seen = [];
    private int calls;
    private int best;
    private int shortHanded;

    /// <summary>To be called often while the game runs.</summary>
    public void Watch()
    {
        var crimes = DayManager.Instance?.AssignmentsOnTheMap.OfType<Crime>().ToArray() ?? [];
        seen.UnionWith(crimes.Select(crime => crime.GetData().Id));
        running.UnionWith(crimes.Where(crime => crime is { IsFalseAlarm: false, IsCallFinished: false }));
        running.RemoveWhere(Count);
    }

    public override string ToString() =>
        $"{seen.Count} distinct calls seen, {calls} real calls, {100 * best / Math.Max(calls, 1)}% with the best result, {shortHanded} short of officers";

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
