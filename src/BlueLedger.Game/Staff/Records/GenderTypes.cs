namespace BlueLedger.Game.Staff.Records;

/// <summary>An employee's gender.</summary>
public enum GenderTypes
{
    Male,
    Female,
}
