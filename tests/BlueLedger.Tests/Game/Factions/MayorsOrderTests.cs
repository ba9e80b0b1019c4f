/*
 * Checks the mayor's special orders: how each kind is met, when it is warned about, and what
 * success or failure does to loyalty. Order builds a one-row table that Begin imports, and
 * StepsTowards turns a kind into the exact actions that fulfil it. Loyalty starts at 100, so 115
 * is the reward and 80 the penalty. Orders leave CityHall.Assignments when they are settled, which
 * is how the tests see the end.
 */
using static BlueLedger.Game.Factions.Mayor.Orders.SpecialAssignmentTypes;

namespace BlueLedger.Tests.Game.Factions;

public sealed class MayorsOrderTests : CityHallTest
{
    private const string Title = "ORDER0002_TITLE";

    private static EmployeeCollection Roster => State.Employees;

    /// <summary>
    /// Single throws unless exactly one backlog entry bears the title, so the later warning and
    /// result must not add a second one.
    /// </summary>
    private static BacklogItemProgress Mark =>
        State.Backlog.Single(message => message.Title == Localize(Title)).Progress;

    [Theory]
    [InlineData(FireAllBlacks)]
    [InlineData(FireAllOldCops)]
    [InlineData(HireAsianCops)]
    [InlineData(HireFemaleCops)]
    [InlineData(Academy)]
    [InlineData(ReplaceDetectives)]
    public void AnOrderEndsWithTheStepThatMeetsIt(SpecialAssignmentTypes kind)
    {
        Begin(39, orders: Order(kind, day: 40, id: "ORDER0003"));
        NextMorning();
        NextMorning();
        // The order must still be open before each step and gone after the last, so one step too
        // few or too many fails the test.
        foreach (var step in StepsTowards(kind))
        {
            Assert.Single(CityHall.Assignments);
            step();
        }

        Assert.Empty(CityHall.Assignments);
        Assert.Equal(115, CityHall.Loyalty);
    }

    [Fact]
    public void ACopWhoIsKeptUntilTheDeadlineEarnsTheReward()
    {
        Begin(20, orders: Order(TakeCareOfCop));
        OpenNote(Title);
        // Given on day 20 with three days to run, the order ends on day 23.
        Assert.Contains("July 23", State.Backlog[^1].Text);
        var card = GenericMessageWindow.Instance.Node.FindBelow<EmployeeCard>()!;
        Assert.Equal(CityHall.Assignments[0].CopId, card.Employee.Id);
        Dismiss();
        NextMorning();
        // Nothing is said on day 21; the warning comes on day 22, one day before the deadline, and
        // leaves the order in progress.
        Assert.False(Game.Sees(Title));
        NextMorning();
        OpenNote(Title);
        Assert.True(Game.Sees("ORDER0002_WARNING"));
        Assert.Equal(BacklogItemProgress.InProgress, Mark);
        Dismiss();

        NextMorning();
        OpenNote(Title);
        Game.RunUntil(() => Game.Sees("AssignmentFinishedTitle"), withinSeconds: 2);
        Assert.Equal((115, BacklogItemProgress.Success), (CityHall.Loyalty, Mark));
    }

    /// <summary>
    /// Both cases lose 20 loyalty at once. A test score of 0 also puts the chief under scrutiny,
    /// while a score of 10 does not.
    /// </summary>
    [Theory]
    [InlineData(10, ArrestReasons.None)]
    [InlineData(0, ArrestReasons.UnderScrutiny)]
    public void FiringHimFailsItAtOnce(int testScore, ArrestReasons arrest)
    {
        Begin(20, orders: Order(TakeCareOfCop), prepare: () => State.Jack.PsychoTestScore = testScore);
        Read(Title);
        Roster.FireLegally(Roster[CityHall.Assignments[0].CopId!]!);
        Assert.Equal((80, BacklogItemProgress.Fail, arrest), (CityHall.Loyalty, Mark, State.Jack.ArrestReason));
    }

    [Fact]
    public void AFailedOrderStaysFailedThoughItIsMetTooLate()
    {
        Begin(20, orders: Order(FireAllOldCops, id: "ORDER0003"));
        NextMorning();
        NextMorning();
        NextMorning();
        // The deadline passed on the third morning, so firing the last old officer now must
        // neither pay the reward nor change the verdict.
        StepsTowards(FireAllOldCops).ForEach(step => step());
        OpenNote("ORDER0003_TITLE");
        Assert.True(Game.Sees("AssignmentFailedMessage"));
        Assert.Equal(80, CityHall.Loyalty);
    }

    [Fact]
    public void WithNobodyToProtectNoOrderIsGiven()
    {
        Game.BeginCampaign(10);
        // With the roster empty there is no officer to name in the order, so Start returns null.
        Roster.Employees.ForEach(Roster.FireLegally);
        Assert.Null(SpecialAssignment.Start(SpecialAssignmentDatabase.Instance["ORDER0002"]!));
    }

    /// <summary>
    /// Protecting an officer is settled on the deadline, and the other kinds as soon as they are
    /// met. With two dollar signs, double braces insert values and single ones stay as JSON.
    /// </summary>
    private static string Order(SpecialAssignmentTypes kind, int day = 20, string id = "ORDER0002") =>
        $$"""
        [{ "id": "{{id}}", "day": {{day}}, "deadline": 3, "assignment": "{{kind}}", "reward": 15, "penalty": -20,
           "finishesOnDeadline": {{(kind == TakeCareOfCop ? "true" : "false")}} }]
        """;

    /// <summary>
    /// The counts and the officers to fire are read now, but the actions run later, so call this
    /// just before its steps.
    /// </summary>
    private static List<Action> StepsTowards(SpecialAssignmentTypes kind)
    {
        // Skipping as many men as there are women leaves equal numbers: with 12 men and 5 women, 7
        // men go.
        var women = Roster.Employees.Count(one => one.Gender == GenderTypes.Female);
        // The order wants three on the current shift, so one already there leaves two to hire.
        var asiansAtWork = Roster.CurrentShift.Count(one => one.Race == RaceGroups.Asian);
        // The last arm serves Academy: four sendings meet the order, even when they are all of the
        // same officer.
        return kind switch
        {
            FireAllBlacks => Firing(one => one.Race == RaceGroups.African),
            FireAllOldCops => Firing(one => one.Age == AgeGroups.Old),
            ReplaceDetectives => Firing(one => one.IsDetective),
            HireFemaleCops => Firing(one => one.Gender == GenderTypes.Male)[women..],
            HireAsianCops =>
            [
                .. Roster.Candidates.Candidates.Where(one => one.Race == RaceGroups.Asian).Take(3 - asiansAtWork)
                    .Select(one => (Action)(() => Hire(one))),
            ],
            _ => [.. Enumerable.Repeat(() => CityHall.OnSentToAcademy(Roster[0]), 4)],
        };

        // FindAll makes a list of its own, so firing one officer does not disturb the steps still
        // to come.
        static List<Action> Firing(Predicate<Employee> match) =>
            Roster.Employees.FindAll(match).ConvertAll<Action>(one => () => Roster.FireLegally(one));

        static void Hire(Employee candidate)
        {
            Roster.HireInstantly(candidate.Id);
            // Has the orders checked after the hire without issuing warnings, so that the last
            // hire settles the order within its own step.
            CityHall.UpdateAssignments(issueWarnings: false);
        }
    }
}
