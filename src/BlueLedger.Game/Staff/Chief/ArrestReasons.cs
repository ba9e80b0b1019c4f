namespace BlueLedger.Game.Staff.Chief;

/// <summary>Why the chief will be arrested.</summary>
public enum ArrestReasons
{
    None,
    TooManyWarnings,
    UnderScrutiny,
    TooFewCops,
}
