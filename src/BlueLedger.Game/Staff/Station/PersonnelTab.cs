using static BlueLedger.Game.Staff.Cards.CardLayouts;

namespace BlueLedger.Game.Staff.Station;

/// <summary>The cards of both shifts, from which people are looked up, moved and fired.</summary>
public sealed class PersonnelTab : View
{
    private const int Columns = 10;

    private readonly Node shiftAGrid = CardGrid(Columns);
    private readonly Node shiftBGrid = CardGrid(Columns);

    protected override Node Build() =>
        Column(
            ScrollingList(Column(Section(Shifts.A.GetText(), shiftAGrid),
                Section(Shifts.B.GetText(), shiftBGrid)).Spaced(Space.Wide))
                .Tall(0).Growing(),
            Caption("PersonnelHint"))
        .With(new UIGroupNavigation());

    protected override void OnEnable()
    {
        FillTheList(shiftAGrid, GameManager.State.Employees.ShiftA);
        FillTheList(shiftBGrid, GameManager.State.Employees.ShiftB);
    }

    // Cards keep themselves up to date, so only a change in the head count needs new ones.
    private static void FillTheList(Node grid, List<Employee> shift)
    {
        if (grid.Children.Count != shift.Count)
        {
            grid.DestroyChildren();
            grid.Containing(Enumerable.Reverse(shift).Select(EmployeeCardPoliceStation.Create));
        }
    }
}
