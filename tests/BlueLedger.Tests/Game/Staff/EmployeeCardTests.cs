/*
 * Checks what an employee's card draws: values held back in a report, the width of a long figure,
 * and the icon for being at home. The tests change an employee, let the game run for a moment so
 * the card can catch up, and then read labels, image paths and rectangles from its nodes. Nothing
 * is compared with a stored picture.
 */
using static BlueLedger.Tests.Game.Staff.StaffPlay;

namespace BlueLedger.Tests.Game.Staff;

public class EmployeeCardTests
{
    [Fact]
    public void ACardInAReportShowsHowThingsWereUntilItsChangesArePlayed()
    {
        using var game = TestGame.AtTheDesk(day: 9);
        var officer = Roster.CurrentShiftCops[0];
        (officer.Professionalism, officer.Energy, officer.IsDrunk) = (45, 4, true);
        // The officer already has his final values when the report is made, so the Initialize
        // calls have to turn the card back. Professionalism gets its old value and the change, 55
        // and -10, which ends at 45; energy gets the old and new levels.
        var report = MapWindowManager.DragRoot.Add(EmployeeCardReport.Create(officer));
        var isPromoted = false;
        report.InitializeProfessionalism(55, -10);
        report.InitializeEnergyAnimation(3, 4);
        report.InitializeDrunkAnimation();
        report.InitializeAcademyAnimation();
        game.Run(1);
        // A second has passed and the old values must still stand, since time alone may not start
        // the animations. Shown reads the card afresh on each call.
        Assert.Equal(("55", EmployeeDatabase.EnergyLevels[3], false, false), Shown());

        report.PlayProfessionalismAnimation();
        report.PlayEnergyAnimation();
        report.PlayDrunkAnimation();
        report.PlayAcademyAnimation();
        report.PlayBadgeAnimation(() => isPromoted = true);
        game.Run(1);
        Assert.Equal(("45", EmployeeDatabase.EnergyLevels[4], true, true), Shown());

        (string, string?, bool, bool) Shown() => (
            report.Card.ProfessionalismText.Text, report.Card.EnergyLevel.Path, report.Card.DrunkIcon.Node.Active,
            isPromoted);
    }

    [Fact]
    public void FiveFiguresOfProfessionalismStayClearOfTheEnergyBars()
    {
        using var game = TestGame.OnTheMap(day: 12);
        game.AwaitTheCards();
        var (veteran, regular) = (Roster.CurrentShiftCops[0], Roster.CurrentShiftCops[1]);
        (veteran.Professionalism, regular.Professionalism) = (13_965, 1384);
        game.Run(1.5f);
        var narrowing = new[] { veteran, regular }.Select(game.CardOf).Select(card =>
        {
            var (figure, bars) = (card.ProfessionalismText.Node.ScreenRect, card.EnergyLevel.Node.ScreenRect);
            // The width on screen divided by the node's own width is the horizontal scale. The
            // measured text times that scale, added to the left edge, gives the point where the
            // ink ends: at a scale of 0.8, text 100 wide ends 80 to the right of X. Half a pixel
            // of overlap is allowed for rounding.
            var narrowed = figure.Width / card.ProfessionalismText.Node.Rect.Width;
            var inked = figure.X + (card.ProfessionalismText.MeasureWidth() * narrowed);
            Assert.True(inked <= bars.X + 0.5f, $"{card.ProfessionalismText.Text} runs into the bars");
            return narrowed;
        }).ToList();

        // Only five figures are narrowed.
        Assert.InRange(narrowing[0], 0.6f, 0.95f);
        Assert.Equal(1, narrowing[1], 2);
    }

    [Fact]
    public void OnlyTheLivingAreShownOffDuty()
    {
        using var game = TestGame.AtTheDesk(day: 9);
        var (living, dead) = (Roster.CurrentShiftCops[0], Roster.CurrentShiftCops[1]);
        (living.IsWorkingToday, dead.IsWorkingToday, dead.IsDead, dead.DayDied) = (false, false, true, 9);
        var cards = new[] { living, dead }.Select(cop => MapWindowManager.DragRoot.Add(EmployeeCard.Create(cop))).ToList();
        game.Run(0.5f);
        // The icon's image may exist on a card without being shown, so it counts only when it is
        // active in the hierarchy.
        Assert.Equal([true, false], cards.Select(card => card.Node.FindAllBelow<Image>()
            .Any(image => image.Node.IsActiveInHierarchy && image.Path == EmployeeDatabase.HomeIcon)));
    }
}
