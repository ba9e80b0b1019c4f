namespace BlueLedger.Tools.Autoplay;

/// <summary>What the autoplayer is asked to do. The same plan gives the same run.</summary>
public sealed record PlayPlan(
    int Seed, int Days, PlayStyle Style, DeviceKind Device = DeviceKind.MouseAndKeyboard, bool Reload = false);

/// <summary>How a run went. <paramref name="Day"/> is the last day saved.</summary>
public sealed record PlayOutcome(int Day, int Errors, int Stalls, double TimesRealTime)
{
    public override string ToString() => $"day {Day}, {Errors} errors, {Stalls} stalls, {TimesRealTime:0}x real time";
}
