/*
 * Gives rule tests a new campaign and evens out its staff, so that results don't hang on randomly
 * dealt vices or badges. The scratch run is a field initializer and therefore exists before the
 * constructor starts the game; Dispose ends it after the test.
 */
namespace BlueLedger.Tests.Game.Staff;

/// <summary>A campaign on its first morning, without screens, whose staff have no vices yet.</summary>
public abstract class StaffRulesTest : IDisposable
{
    private readonly ScratchRun run = new();

    protected StaffRulesTest()
    {
        GameManager.NewGame();
        GameManager.InitializeNewDay();
        foreach (var employee in Roster.Employees)
        {
            (employee.Alcoholism, employee.AlcoholismTendency, employee.Laziness, employee.Badges) = (0, 0, 0, 0);
        }
    }

    protected static EmployeeCollection Roster => GameManager.State.Employees;

    public void Dispose()
    {
        run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Employee Officer(Shifts shift, AgeGroups age = AgeGroups.Young) =>
        Roster.Employees.First(employee => !employee.IsDetective && employee.Shift == shift && employee.Age == age);

    protected static void PassDaysUntil(int day)
    {
        while (GameManager.State.Day < day)
        {
            // Energy is spent before the day turns, as a day's work would.
            Roster.ConsumeEnergy();
            GameManager.InitializeNewDay();
        }
    }
}
