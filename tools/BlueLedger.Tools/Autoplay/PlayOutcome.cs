namespace BlueLedger.Tools.Autoplay;

/// <summary>How a run went. <paramref name="Day"/> is the last day saved.</summary>
/// <param name="TimesProcessorTime">
/// The game's time over the processor time that the program used: on a shared machine, where other programs take
/// turns on the same core, this is nearer to its speed on a quiet core than the wall's clock is.
/// </param>
public sealed record PlayOutcome(int Day, int Errors, int Stalls, double TimesRealTime, double TimesProcessorTime)
{
    public override string ToString() =>
        $"day {Day}, {Errors} errors, {Stalls} stalls, {TimesRealTime:0}x real time, "
        + $"{TimesProcessorTime:0}x the processor's time";
}
