namespace BlueLedger.Game.Core.Configuration;

/// <summary>Describes one build of the game: its version, what it offers, and how it is packaged.</summary>
public sealed class BuildInfo
{
    public const string AssetName = "Data/BuildInfo";

    public static BuildInfo Instance =>
        Runtime.Shared(static () => DataAssetManager.LoadOrCreateDataAsset<BuildInfo>(AssetName));

    public string VersionNumber { get; set; } = "1.0.0";

    public bool CensorSexualContent { get; set; }

    /// <summary>Whether the keys for slow motion and fast forward work.</summary>
    public bool DebugOverlayEnabled { get; set; }

    public bool ShowIntro { get; set; }

    public bool SandboxMode { get; set; }

    /// <summary>Offers the sandbox while it is locked, and starts in it when a scene is opened directly.</summary>
    public bool SandboxModeDebugging { get; set; }

    // The rest is for packaging: the running game does not depend on it.
    public string BuildFolder { get; set; } = "";

    public string ExecutableName { get; set; } = "Game";

    public string? MacAppStoreExecutableName { get; set; }

    public bool Windows { get; set; } = true;

    public bool MacOSX { get; set; } = true;

    public bool Linux { get; set; } = true;

    public bool SteamWorksEnabled { get; set; }

    public bool GogIntergration { get; set; }

    public bool MacAppStore { get; set; }

    public bool Development { get; set; } = true;

    public bool ShowBetaOverlay { get; set; }

    public void Build() => ExecutableName = Path.GetFileNameWithoutExtension(ExecutableName);
}
