namespace BlueLedger.Game.Staff.Records;

/// <summary>The old tire faster and may be retired.</summary>
public enum AgeGroups
{
    Young,
    Old,
}
