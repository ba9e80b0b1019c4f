namespace BlueLedger.Game.Dispatch.Units;

/// <summary>The kinds of unit that can be sent to a call.</summary>
public enum ResourceTypes
{
    Officer,
    Detective,
    Swat,
    PaddyWagon,
}
