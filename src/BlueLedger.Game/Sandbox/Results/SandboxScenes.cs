namespace BlueLedger.Game.Sandbox.Results;

/// <summary>The end of a run: its figures, and the rankings that its days are sent to.</summary>
[Scene("SandboxResults")]
public sealed class SandboxResultsScreen : GameScene
{
    public SandboxResultsWindow ResultsWindow { get; } = Make<SandboxResultsWindow>();

    protected override Node Build() => Stack(Scenery("Screens/SandboxResults"), ResultsWindow);
}

/// <summary>The rankings alone, from the main menu.</summary>
[Scene("SandboxLeaderboards")]
public sealed class SandboxLeaderboardsScreen : GameScene
{
    public SandboxRankingsWindow RankingsWindow { get; } = Make(new SandboxRankingsWindow { IsLeaderboadScreen = true });

    protected override Node Build() =>
        Stack(Scenery("Screens/SandboxRankings"), Sheet(RankingsWindow).Wide(1200).At(Anchor.Center));
}
