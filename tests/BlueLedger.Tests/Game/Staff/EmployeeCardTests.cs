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
        var report = MapWindowManager.DragRoot.Add(EmployeeCardReport.Create(officer));
        var isPromoted = false;
        report.InitializeProfessionalism(55, -10);
        report.InitializeEnergyAnimation(3, 4);
        report.InitializeDrunkAnimation();
        report.InitializeAcademyAnimation();
        game.Run(1);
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
    public void OnlyTheLivingAreShownOffDuty()
    {
        using var game = TestGame.AtTheDesk(day: 9);
        var (living, dead) = (Roster.CurrentShiftCops[0], Roster.CurrentShiftCops[1]);
        (living.IsWorkingToday, dead.IsWorkingToday, dead.IsDead, dead.DayDied) = (false, false, true, 9);
        var cards = new[] { living, dead }.Select(cop => MapWindowManager.DragRoot.Add(EmployeeCard.Create(cop))).ToList();
        game.Run(0.5f);
        Assert.Equal([true, false], cards.Select(card => card.Node.FindAllBelow<Image>()
            .Any(image => image.Node.IsActiveInHierarchy && image.Path == EmployeeDatabase.HomeIcon)));
    }
}
