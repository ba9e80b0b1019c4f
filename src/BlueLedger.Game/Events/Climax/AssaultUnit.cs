namespace BlueLedger.Game.Events.Climax;

/// <summary>One unit of the assault squad, and the position it has been given, if any.</summary>
public sealed class AssaultUnit
{
    public AssaultUnit()
    {
    }

    public AssaultUnit(AssaultUnits unitType) => UnitType = unitType;

    public AssaultUnits UnitType { get; set; }

    public AssaultSlots CurrentSlot { get; set; }

    public bool IsVehicle => UnitType == AssaultUnits.ArmoredVehicle;
}
