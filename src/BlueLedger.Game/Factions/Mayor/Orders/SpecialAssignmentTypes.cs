/*
 * Names the orders a record can hold; SpecialAssignment.IsMet needs an arm for each.
 */
namespace BlueLedger.Game.Factions.Mayor.Orders;

/// <summary>What the mayor can order.</summary>
public enum SpecialAssignmentTypes
{
    FireAllBlacks,
    TakeCareOfCop,
    FireAllOldCops,
    HireAsianCops,
    EliminateRedMask,
    HireFemaleCops,
    Academy,
    ReplaceDetectives,
}
