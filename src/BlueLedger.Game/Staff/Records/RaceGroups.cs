namespace BlueLedger.Game.Staff.Records;

/// <summary>An employee's race, as city hall's quotas count it.</summary>
public enum RaceGroups
{
    Caucasian,
    African,
    Asian,
}
