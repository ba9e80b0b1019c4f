/*
 * Finds the mayor's orders by day and derives an order's picture path from its id.
 */
namespace BlueLedger.Game.Factions.Mayor.Orders;

/// <summary>The table of the mayor's orders.</summary>
public sealed class SpecialAssignmentDatabase : BaseDatabase<SpecialAssignmentDatabase, SpecialAssignmentData>
{
    public static string GetImagePath(string id) => "SpecialAssignments/" + id;

    /// <summary>
    /// Day 0 yields the orders that events bring about.
    /// </summary>
    public IEnumerable<SpecialAssignmentData> GetAssignmentsForDay(int day) => Items.Where(record => record.Day == day);
}
