namespace BlueLedger.Game.Pastimes.Records;

/// <summary>What the chief plays his music on.</summary>
public enum MusicPlayers
{
    Vinyl,
    Cassette,
    CD,
}
