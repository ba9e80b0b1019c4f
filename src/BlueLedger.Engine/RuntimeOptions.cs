using BlueLedger.Engine.Assets;

namespace BlueLedger.Engine;

/// <summary>What a run is given from outside: its folders, its platform and its luck.</summary>
public sealed record RuntimeOptions
{
    public int Seed { get; init; } = Environment.TickCount;

    public string ContentFolder { get; init; } = ContentFiles.ShippedFolder;

    /// <summary>Where saves and settings go. It need not exist yet.</summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "BlueLedger");

    public RuntimePlatform Platform { get; init; } =
        OperatingSystem.IsWindows() ? RuntimePlatform.Windows
        : OperatingSystem.IsMacOS() ? RuntimePlatform.MacOS
        : RuntimePlatform.Linux;
}
