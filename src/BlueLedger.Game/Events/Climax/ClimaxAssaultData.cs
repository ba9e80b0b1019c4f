/*
 * Turns one JSON row into the units that a plan wants at one slot, taking plan and slot from the
 * Id and the units from the row.
 */
namespace BlueLedger.Game.Events.Climax;

/// <summary>Who the plan expects at one position, up to three units. The id is the plan and the slot: CityHouse_B.</summary>
public sealed class ClimaxAssaultData : BaseData
{
    public AssaultPlans Plan;
    public AssaultSlots Slot;
    public AssaultUnits Unit1;
    public AssaultUnits Unit2;
    public AssaultUnits Unit3;

    public IEnumerable<AssaultUnits> Expected => ((AssaultUnits[])[Unit1, Unit2, Unit3]).Where(static unit => unit != AssaultUnits.None);

    protected override void LoadFromJson(JsonData row)
    {
        // CityHouse_B splits into CityHouse and B, and B is then parsed as SlotB. An Id without
        // exactly one underscore is logged and leaves the fields at their defaults.
        if (Id.Split('_') is not [var plan, var slot])
        {
            Log.Error("Invalid Id for assault data: " + Id);
            return;
        }

        Plan = Enum.TryParse<AssaultPlans>(plan, out var parsedPlan) ? parsedPlan : default;
        Slot = Enum.TryParse<AssaultSlots>("Slot" + slot, out var parsedSlot) ? parsedSlot : default;
        Unit1 = Unit(row, "unit1");
        Unit2 = Unit(row, "unit2");
        Unit3 = Unit(row, "unit3");
    }

    /// <summary>
    /// Text that does not parse gives None, which Expected leaves out.
    /// </summary>
    private static AssaultUnits Unit(JsonData row, string key) =>
        Enum.TryParse<AssaultUnits>(row.Text(key), out var unit) ? unit : AssaultUnits.None;
}
