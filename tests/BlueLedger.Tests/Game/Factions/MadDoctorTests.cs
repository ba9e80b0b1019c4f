/*
 * Checks when the doctor writes, when he asks for bodies and which of the dead he gets. Pick
 * supplies men and women from the shift that is off, the tests kill them, and AwaitTheRequest
 * clears other letters until his window is on top. Accepting declares the chosen dead and pays for
 * them.
 */
namespace BlueLedger.Tests.Game.Factions;

public sealed class MadDoctorTests : CityHallTest
{
    private static MadDoctor Doctor => State.MadDoctor;

    [Theory]
    [InlineData(3, 0, DeviceKind.MouseAndKeyboard)]
    [InlineData(3, 2, DeviceKind.MouseAndKeyboard)]
    [InlineData(3, 2, DeviceKind.Gamepad)]
    public void TheDoctorTakesTheFirstTwoMenAndTheFirstWomanOnTheBooksOrNobody(int men, int women, DeviceKind device)
    {
        List<Employee> dead = [];
        Begin(135, prepare: () =>
        {
            Doctor.ShownFirstMessage = true;
            // This officer is already declared dead and is left out of the dead list, so the
            // bodies expected below are counted without him.
            State.Employees.Employees.First().Kill();
            State.Employees.Employees.First().DeclareDead();
            // Men go in before women, so with three men the first woman is dead[3]. The expected
            // bodies below depend on this order.
            dead.AddRange(Pick(GenderTypes.Male, men).Concat(Pick(GenderTypes.Female, women)));
            dead.ForEach(static employee => employee.Kill());
            State.Jack.Money = 0;
        });
        Game.Device = device;
        var window = AwaitTheRequest();
        Assert.True(Doctor.AskedForBodies);
        // Three men and no woman do not meet the request: Yes is disabled and the shortfall is
        // shown, so No is the answer left.
        Assert.Equal(women > 0, window.YesButton.IsInteractable);
        Assert.Equal(women == 0, Game.Sees("MadDoctorRequestShortfall"));

        Game.Click(women > 0 ? "MadDoctorRequestYes" : "MadDoctorRequestNo");
        Game.Settle();
        var taken = dead.Where(static employee => employee.IsDeclaredDead).ToList();
        Assert.Equal(women > 0 ? [dead[0], dead[1], dead[3]] : [], taken);
        Assert.Equal(women > 0 ? 15000 : 0, State.Jack.Money);
        Assert.Equal(women > 0, Game.Sees("MadDoctorMoneyText"));
    }

    [Fact]
    public void OnOneDayHeWritesAtThreeHoursAndAsksAtFifteenUnlessTheDayIsOverFirst()
    {
        // Start and end fall on the same day, which leaves him one day for his first letter.
        Begin(130, prepare: static () => Tuning.MadDoctorStartDay = Tuning.MadDoctorEndDay = 130);
        OpenNote("MadDoctorMessageTitle1");
        Assert.True(Game.Sees("MadDoctorMessageText1"));
        Assert.InRange(State.HoursPassed, 3, 4);
        Dismiss();

        // Ending the day before hour 15 skips the request. It still comes at that hour on the next
        // day, although the end day has passed.
        NextMorning();
        Assert.True(Doctor.ShownFirstMessage);
        Assert.False(Doctor.AskedForBodies);
        AwaitTheRequest();
        Assert.InRange(State.HoursPassed, 15, 16);
        Assert.DoesNotContain(Notes, static note => note.Title == Localize("MadDoctorName"));
    }

    /// <summary>The dead on the payroll bring their own letters first.</summary>
    private MadDoctorMessageWindow AwaitTheRequest()
    {
        // Each pass waits for either kind of window; a generic letter is dismissed and the wait
        // begins again.
        while (true)
        {
            Game.RunUntil(
                static () => WindowManager.TopMostWindow is MadDoctorMessageWindow or GenericMessageWindow,
                withinSeconds: 300);
            if (WindowManager.TopMostWindow is MadDoctorMessageWindow)
            {
                return Game.Await<MadDoctorMessageWindow>();
            }

            Dismiss();
        }
    }

    /// <summary>From the shift that is off today, so that the day's shift stays large enough to work.</summary>
    private static IEnumerable<Employee> Pick(GenderTypes gender, int count)
    {
        var roster = State.Employees;
        var strangers = EmployeeDatabase.Instance.Items.Where(record => !roster.Contains(record.Id));
        // Hiring as many as are asked for makes sure that the off shift can supply them, even if
        // it had none. A count of zero hires nobody and returns an empty list.
        foreach (var record in strangers.Where(record => record.Gender == gender).Take(count))
        {
            roster.HireInstantly(record.Id).Shift = State.Shift == Shifts.A ? Shifts.B : Shifts.A;
        }

        // Takes the first matches in roster order, so officers already on that shift may be chosen
        // ahead of the new ones.
        return roster.Employees.Where(employee => employee.Gender == gender && employee.Shift != State.Shift
            && !employee.IsDead).Take(count).ToList();
    }
}
