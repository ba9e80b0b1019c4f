namespace BlueLedger.Tools.Autoplay;

/// <summary>Counts how the real calls of a run went, for judging the balance, and how many different calls rang.</summary>
public sealed class CallTally
{
    private readonly HashSet<Crime> running = [];
    private readonly HashSet<string> seen = [];
    private readonly Dictionary<Crime, (float Rang, float? Sent)> times = [];
    private int calls;
    private int best;
    private int shortHanded;

    /// <summary>Where each call's course is written as it ends, to compare one run with another; none writes nothing.</summary>
    public TextWriter? Trace { get; init; }

    /// <summary>To be called often while the game runs.</summary>
    public void Watch()
    {
        var crimes = DayManager.Instance?.AssignmentsOnTheMap.OfType<Crime>().ToArray() ?? [];
        seen.UnionWith(crimes.Select(crime => crime.GetData().Id));
        running.UnionWith(crimes.Where(crime => crime is { IsFalseAlarm: false, IsCallFinished: false }));
        // Asking for the game's state where there is none would set one up, and the trace must change nothing.
        if (Trace is not null && GameManager.HasState)
        {
            Time(crimes);
        }

        running.RemoveWhere(Count);
    }

    public override string ToString() =>
        $"{seen.Count} distinct calls seen, {calls} real calls, {100 * best / Math.Max(calls, 1)}% with the best result, {shortHanded} short of officers";

    private static string Clock(float hours) => TextFormatter.Clock(GameManager.State.DayStartHour + hours);

    private void Time(Crime[] crimes)
    {
        var now = GameManager.State.HoursPassed;
        foreach (var crime in crimes.Where(crime => !crime.IsFalseAlarm))
        {
            var (rang, sent) = times.TryGetValue(crime, out var known) ? known : (now, null);
            times[crime] = (rang, sent ?? (crime.OfficersSent ? now : null));
        }

        // A call that leaves the map unanswered has run out of time, or was refused.
        foreach (var (crime, (rang, sent)) in times.Where(pair => !crimes.Contains(pair.Key)).ToList())
        {
            times.Remove(crime);
            if (sent is null)
            {
                Trace!.WriteLine($"call day {GameManager.State.Day} {crime.GetData().Id} rang {Clock(rang)}, not answered");
            }
        }
    }

    private bool Count(Crime crime)
    {
        if (crime.IsCallFinished)
        {
            calls++;
            best += crime.Result.Result == CrimeResults.BestResult ? 1 : 0;
            shortHanded += crime.Cops.Count < crime.MaxCops ? 1 : 0;
            Note(crime);
        }

        return crime.IsCallFinished;
    }

    private void Note(Crime crime)
    {
        if (Trace is null || !times.TryGetValue(crime, out var time))
        {
            return;
        }

        var cops = string.Join(" ", crime.Cops.Select(cop => $"{cop.Id}:{cop.Professionalism:0}{(cop.IsDead ? "+" : "")}"));
        Trace.WriteLine(
            $"call day {GameManager.State.Day} {crime.GetData().Id} rang {Clock(time.Rang)}, sent "
            + $"{(time.Sent is { } sent ? Clock(sent) : "?")}, {crime.Cops.Count} of {crime.MaxCops} [{cops}], "
            + $"{crime.Result.Result}, {crime.Result.DeadCops.Count} dead");
    }
}
