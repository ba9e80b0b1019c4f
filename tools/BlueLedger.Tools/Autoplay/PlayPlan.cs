namespace BlueLedger.Tools.Autoplay;

/// <summary>What the autoplayer is asked to do. The same plan gives the same run, with a window or without.</summary>
/// <param name="Answer">Yes or no to every offer made in person, whatever the style would say; none leaves it to the style.</param>
/// <param name="Trace">Writes how each call went, when it rang and was answered, and who went.</param>
public sealed record PlayPlan(
    int Seed,
    int Days,
    PlayStyle Style,
    DeviceKind Device = DeviceKind.MouseAndKeyboard,
    bool Reload = false,
    bool InWindow = false,
    bool Sandbox = false,
    bool? Answer = null,
    bool Trace = false);
