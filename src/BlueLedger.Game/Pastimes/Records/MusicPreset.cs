namespace BlueLedger.Game.Pastimes.Records;

/// <summary>The era whose starting collection a record belongs to.</summary>
public enum MusicPreset
{
    None,
    Vinyl,
    Cassette,
    CD,
}
