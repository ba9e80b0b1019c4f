/*
 * Picks the officers and detectives that a new run begins with. HireStartingStaff sets the slots,
 * builds one pool for each profession and calls HireWithBudget for both shifts. The shifts draw
 * from the same pools, and a hired record leaves its pool, so nobody is hired twice.
 */
namespace BlueLedger.Game.Sandbox.Run;

// The starting staff of a run: hired against a budget of professionalism, shift by shift.
public sealed partial class SandboxGame
{
    private const int HiringAttempts = 100;
    private const int AcceptedDifference = 50;

    private static void HireStartingStaff()
    {
        Roster.CopSlots = Tuning.SandboxInitialCopSlots;
        Roster.DetectivesSlots = Tuning.SandboxInitialDetectiveSlots;
        var records = EmployeeDatabase.Instance.Items.Where(static record => !Employee.IsMissionEmployee(record.Id));
        // The ascending order lets HireWithBudget tell strong from weak by position in the list.
        var officers = records.Where(static record => record.Type == ResourceTypes.Officer)
            .OrderBy(static record => record.Professionalism).ToList();
        var detectives = records.Where(static record => record.Type == ResourceTypes.Detective).ToList();
        foreach (var shift in (Shifts[])[Shifts.A, Shifts.B])
        {
            HireWithBudget(officers, shift, Tuning.SandboxInitialCopsJPEachShift, Tuning.SandboxInitialCopSlots / 2, true);
            HireWithBudget(
                detectives, shift, Tuning.SandboxInitialDetectivesJPEachShift, Tuning.SandboxInitialDetectiveSlots / 2,
                false);
        }
    }

    /// <summary>Each officer shift gets one of the best and one of the weakest, then whoever fits what is left.</summary>
    public static void HireWithBudget(List<EmployeeData> records, Shifts shift, int budget, int count, bool officers)
    {
        if (officers && records.Count > 1)
        {
            var n = records.Count;
            // With 50 records the strong pick uses positions 42 to 47. That leaves 49, so the weak
            // pick uses 0 to 1.
            var strong = records.PopRandomItem((int)(0.85f * n), (int)(0.95f * n))!;
            var weak = records.PopRandomItem(0, (int)(0.04f * records.Count))!;
            Hire(strong, shift);
            Hire(weak, shift);
            budget -= strong.Professionalism + weak.Professionalism;
            count -= 2;
        }

        // Rejected records count as attempts too, so the loop ends even if nobody fits, and a
        // shift may get fewer people than asked for.
        for (var attempts = 0; budget >= 1 && count >= 1 && attempts < HiringAttempts && records.Count > 0; attempts++)
        {
            // The average still affordable per place, worked out again after each hire. With 900
            // left for 3 places the target is 300, and anyone from 250 to 350 fits. Hiring 340
            // leaves 560 for 2, so the next target is 280.
            var target = budget / count;
            var record = records.PopRandomItem()!;
            if (Math.Abs(target - record.Professionalism) <= AcceptedDifference)
            {
                Hire(record, shift);
                budget -= record.Professionalism;
                count--;
            }
            else
            {
                records.Add(record);
            }
        }
    }

    private static void Hire(EmployeeData record, Shifts shift)
    {
        var employee = Employee.FromRecord(record.Id);
        employee.Shift = shift;
        employee.HireDay = 1;
        Roster.Employees.Add(employee);
    }
}
