/*
 * Follows the city hall inspection from bad relations to the inspectors' departure. Begin sets the
 * day and loyalty, and NextMorning carries the game from one day's letters to the next. Reading a
 * letter is what sets its effect going, so state is checked before and after each one.
 */
namespace BlueLedger.Tests.Game.Factions;

public sealed class InspectionTests : CityHallTest
{
    private static int Questioned => State.Employees.Employees.Count(one => one.IsBeingQuestionedForInspection);

    [Fact]
    public void BadRelationsCostTwoPostsAndThenBringTheInspectorsForAWeek()
    {
        // The week runs into the deputy's word on restive officers, which would lie over the inspectors' notes.
        Begin(37, loyalty: 29, prepare: () => (State.Employees.CopSlots, Tuning.SmartAssStartingDay) = (20, 0));
        // Each bad morning costs one post, so 20 posts become 18 before the inspectors arrive on
        // the third.
        for (var morning = 0; morning < 2; morning++)
        {
            Dismiss();
            GiveUpAnEmptyPost();
            NextMorning();
        }

        Assert.Equal(18, State.Employees.CopSlots);
        Read("InspectorsArrivedTitle");
        var questionedByEvening = new List<int>();
        for (var day = 1; day < 7; day++)
        {
            // Officers are taken in two rounds, on days 1 and 4. The zero on day 4 shows that the
            // first three are back before the next three go.
            if (day is 1 or 4)
            {
                Assert.Equal(0, Questioned);
                Read("InspectionQuestioningCopsTitle");
                Assert.Equal(15, State.TimeOfDay.Hour);
                Assert.DoesNotContain(
                    DispatchShortcuts.IdleOfficers,
                    card => card.Resource is Employee { IsBeingQuestionedForInspection: true });
            }

            questionedByEvening.Add(Questioned);
            NextMorning();
        }

        Assert.Equal([3, 3, 3, 3, 3, 0], questionedByEvening);
        // Setting the money just before the letter is read gives the penalty a known base: 26 of
        // the 102 dollars go.
        State.Jack.Money = 102;
        Read("InspectionPenaltyTitle");
        Assert.Equal(76, State.Jack.Money);
        Read("InspectionGoingAwayTitle");
        Assert.Equal((false, 18), (CityHall.Inspection.IsInspecting, State.Employees.CopSlots));
    }

    [Fact]
    public void OneGoodMorningClearsTheCount()
    {
        // Loyalty 30 is the lowest good value, since 29 counts as bad in the test above.
        Begin(37, loyalty: 30, prepare: () => CityHall.Inspection.DaysInBadRelations = 2);
        Assert.Equal((0, false), (CityHall.Inspection.DaysInBadRelations, CityHall.Inspection.IsInspecting));
    }

    [Fact]
    public void AShortShiftIsQuestionedAsItIs()
    {
        Begin(37, loyalty: 0, prepare: () => CityHall.Inspection.DaysInBadRelations = 2);
        // Leaves one officer on the shift, fewer than the three normally questioned, and that one
        // is taken.
        State.Employees.CurrentShift[1..].ForEach(State.Employees.FireLegally);
        Read("InspectionQuestioningCopsTitle");
        Assert.Equal(1, Questioned);
    }
}
