/*
 * Gives the union's tests their common ground: a small job table, short ways to the union's state
 * and a start that loads the table. Derived classes call Begin for a day without these jobs or
 * BeginWithJobs for one with them.
 */
namespace BlueLedger.Tests.Game.Factions.Union;

/// <summary>Quiet days on the map with the union's own jobs, and the first of them on the days of contact.</summary>
public abstract class UnionTest : CityHallTest
{
    protected const string Jobs = """
        [{ "id": "UNION0001", "day": 0, "time": "9:00", "location": "LOCATION0003", "duration": 60, "num_cops": 2,
           "money": 1000 },
         { "id": "UNION0002", "day": 42, "time": "9:00", "location": "LOCATION0048", "duration": 50, "num_cops": 2,
           "money": 1200 },
         { "id": "UNION0003", "day": 42, "time": "8:59", "location": "LOCATION0080", "duration": 50, "num_cops": 3,
           "money": 900 }]
        """;

    protected static LabourUnion Union => State.LabourUnion;

    /// <summary>
    /// Evaluated anew at each use, so it follows jobs as they come and go.
    /// </summary>
    protected static IEnumerable<LabourUnionMission> UnionJobs =>
        DayManager.Instance!.AssignmentsOnTheMap.OfType<LabourUnionMission>();

    protected void BeginWithJobs(int day, Action? prepare = null) =>
        Begin(day, prepare: () =>
        {
            // Loaded before the caller's own preparation, which may then rely on the jobs.
            LabourUnionDatabase.Instance.Import(Jobs);
            prepare?.Invoke();
        });
}
