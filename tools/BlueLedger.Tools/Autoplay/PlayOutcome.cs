namespace BlueLedger.Tools.Autoplay;

/// <summary>How a run went. <paramref name="Day"/> is the last day saved.</summary>
public sealed record PlayOutcome(int Day, int Errors, int Stalls, double TimesRealTime)
{
    public override string ToString() => $"day {Day}, {Errors} errors, {Stalls} stalls, {TimesRealTime:0}x real time";
}
