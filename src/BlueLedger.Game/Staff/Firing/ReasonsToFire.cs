/*
 * Defines the grounds for a lawful dismissal, with the test and the wording of each. The form
 * makes one row per enum value, so a new member appears there by itself, but it needs an arm in
 * both IsTrueFor and GetText or they throw.
 */
namespace BlueLedger.Game.Staff.Firing;

/// <summary>The grounds that make a firing legal.</summary>
public enum ReasonsToFire
{
    DidntComeToWork,
    CameToWorkDrunk,
    TooOld,
    Failed3Assignments,
}

/// <summary>When each ground holds, and how the form words it.</summary>
public static class ReasonsToFireExtensions
{
    /// <summary>
    /// Two failures in a row are not enough; three or more are.
    /// </summary>
    private const int FailuresInARow = 3;

    /// <summary>
    /// Drunkenness picked up on a side quest is not held against the employee, and absence counts
    /// only without a proper reason.
    /// </summary>
    public static bool IsTrueFor(this ReasonsToFire reason, Employee employee) => reason switch
    {
        ReasonsToFire.DidntComeToWork => employee.IsAbsentWitoutProperReason,
        ReasonsToFire.CameToWorkDrunk => employee.IsDrunk && !employee.GotDrunkOnSideQuest,
        ReasonsToFire.TooOld => employee.Age == AgeGroups.Old,
        ReasonsToFire.Failed3Assignments => employee.FailedAssignmentsInARow >= FailuresInARow,
        _ => throw Invalid(reason),
    };

    public static string GetText(this ReasonsToFire reason, Employee employee) => reason switch
    {
        ReasonsToFire.DidntComeToWork => Localize("ReasonDidntComeToWork"),
        ReasonsToFire.CameToWorkDrunk => Localize("ReasonCameToWorkDrunk"),
        ReasonsToFire.TooOld => Localize("ReasonTooOld"),
        ReasonsToFire.Failed3Assignments => Localize("ReasonFailed3Assignments", employee.FailedAssignmentsInARow),
        _ => throw Invalid(reason),
    };

    private static ApplicationException Invalid(ReasonsToFire reason) => new("Invalid reason: " + reason);
}
