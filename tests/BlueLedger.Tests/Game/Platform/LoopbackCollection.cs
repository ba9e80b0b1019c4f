namespace BlueLedger.Tests.Game.Platform;

/// <summary>
/// The tests that talk to a loopback server step the game far faster than the wall's clock, so they run alone, where
/// a processor busy with the other tests cannot hold a prompt reply back past the game's time-outs.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LoopbackCollection
{
    public const string Name = "Loopback";
}
