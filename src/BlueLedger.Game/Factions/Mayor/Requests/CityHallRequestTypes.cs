/*
 * Defines the requests and maps each one to its texts, picture and effect. The wording is built
 * from GetTextPrefix plus a suffix, while ExecuteRequest changes the roster or the chief's pay
 * directly. A new request needs an arm in both, as each throws on a value it does not know.
 */
namespace BlueLedger.Game.Factions.Mayor.Requests;

/// <summary>What the chief can ask of the mayor.</summary>
public enum CityHallRequestTypes
{
    NewOfficer,
    NewDetective,
    SwatUpgrade,
    SalaryIncrease,
}

/// <summary>How each request is worded, and what granting it does.</summary>
public static class CityHallRequestTypesExtenstions
{
    private const int RaisePercent = 10;

    public static string GetTitle(this CityHallRequestTypes request) => Localize(request.GetTextPrefix() + "Title");

    public static string GetDescription(this CityHallRequestTypes request) =>
        Localize(request.GetTextPrefix() + "Description");

    /// <summary>
    /// The current salary is passed for every request. For a raise, ExecuteRequest must have run
    /// first, or the text would quote the old pay.
    /// </summary>
    public static string GetApprovalText(this CityHallRequestTypes request) =>
        Localize(request.GetTextPrefix() + "Approved", TextFormatter.Money(GameManager.State.Jack.Salary));

    /// <summary>
    /// The path contains the member's own name, so renaming a member also means renaming its
    /// picture.
    /// </summary>
    public static string GetImagePath(this CityHallRequestTypes request) => $"Requests/{request}";

    public static string GetTextPrefix(this CityHallRequestTypes request) => request switch
    {
        CityHallRequestTypes.NewOfficer => "CityHallRequestVacancyOfficer",
        CityHallRequestTypes.NewDetective => "CityHallRequestVacancyDetective",
        CityHallRequestTypes.SwatUpgrade => "CityHallRequestSwat",
        CityHallRequestTypes.SalaryIncrease => "CityHallRequestSalary",
        _ => throw Invalid(request),
    };

    public static void ExecuteRequest(this CityHallRequestTypes request)
    {
        var (roster, jack) = (GameManager.State.Employees, GameManager.State.Jack);
        switch (request)
        {
            case CityHallRequestTypes.NewOfficer:
                roster.CopSlots++;
                break;
            case CityHallRequestTypes.NewDetective:
                roster.DetectivesSlots++;
                break;
            case CityHallRequestTypes.SalaryIncrease:
                jack.Salary += jack.Salary.Percent(RaisePercent);
                // Keeps the maximum from falling below the salary. A salary of 500 becomes 550: a
                // maximum of 520 then rises to 550, while one of 600 stays.
                jack.MaxSalary = Math.Max(jack.MaxSalary, jack.Salary);
                break;
            case CityHallRequestTypes.SwatUpgrade:
                throw new ApplicationException("Should upgrade SWAT buy explicitly using the methods on Swat object.");
            default:
                throw Invalid(request);
        }
    }

    private static ApplicationException Invalid(CityHallRequestTypes request) =>
        new("Invalid City Hall request: " + request);
}
