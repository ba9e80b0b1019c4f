namespace BlueLedger.Tools.Bench;

/// <summary>Something that the benchmark has measured, and the most, or the least, that it may be.</summary>
internal readonly record struct Figure(
    string Name, double Value, double Limit = double.PositiveInfinity, double Floor = double.NegativeInfinity)
{
    public bool IsMet => Value <= Limit && Value >= Floor;

    /// <summary>
    /// A job's time as a multiple of a yardstick's. They take turns, so that a busy machine slows both alike.
    /// </summary>
    public static Figure[] Ratio(string name, double limit, int rounds, Func<TimeSpan> job, Func<TimeSpan> yardstick)
    {
        var times = Enumerable.Range(0, rounds).Select(_ => (Job: job(), Yardstick: yardstick())).ToList();
        return
        [
            new(name + "-ms", Median(times.Select(time => time.Job.TotalMilliseconds))),
            new(name, Median(times.Select(time => time.Job / time.Yardstick)), limit),
        ];

        double Median(IEnumerable<double> values) => values.Order().ElementAt(rounds / 2);
    }

    public override string ToString() => $"{Name}: {Value:0.##}";
}
