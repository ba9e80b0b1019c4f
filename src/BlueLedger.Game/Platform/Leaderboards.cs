namespace BlueLedger.Game.Platform;

/// <summary>The rankings that the game keeps.</summary>
public enum Leaderboards
{
    SandboxDaysSurvived,
}
