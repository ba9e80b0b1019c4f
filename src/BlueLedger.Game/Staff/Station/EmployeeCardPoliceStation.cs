/*
 * Adds a personnel menu to an EmployeeCard: information, change of shift, dismissal and declaring
 * dead. Create builds the card, attaches this component and only then gives the card its employee,
 * so the constructor passes on callbacks and reads nothing from Employee. UpdateMenu sets the
 * entries afresh at each opening, because the employee's state may have changed since the last
 * one.
 */
namespace BlueLedger.Game.Staff.Station;

/// <summary>The menu of a card in the personnel files.</summary>
public sealed class EmployeeCardPoliceStation : Component
{
    private readonly ListItemContextMenuItem infoButton;
    private readonly ListItemContextMenuItem changeShiftButton;
    private readonly ListItemContextMenuItem fireButton;
    private readonly ListItemContextMenuItem declareDeadButton;

    private EmployeeCardPoliceStation(EmployeeCard card)
    {
        EmployeeCard = card;
        card.AddMenu(
            infoButton = MenuEntry("EmployeeInfoButton", card.ShowInfo),
            changeShiftButton = MenuEntry(null, ChangeShift),
            fireButton = MenuEntry("FireButton", Fire),
            declareDeadButton = MenuEntry("DeclareDeadButton", card.DeclareDead)).OnMenuOpen += UpdateMenu;
    }

    public EmployeeCard EmployeeCard { get; }

    private Employee Employee => EmployeeCard.Employee;

    public static EmployeeCardPoliceStation Create(Employee employee)
    {
        var card = EmployeeCard.Create();
        var self = card.Node.Attach(new EmployeeCardPoliceStation(card));
        card.Initialize(employee);
        return self;
    }

    public void ChangeShift()
    {
        // Choosing it twice cancels the move; Shift itself is not changed here.
        Employee.IsMovingToOtherShift = !Employee.IsMovingToOtherShift;
        UpdateShiftButtons();
    }

    public void UpdateShiftButtons()
    {
        // Names the shift that the next click leads to: someone on A with a move pending is
        // offered A again.
        var destination = Employee.IsMovingToOtherShift ? Employee.Shift : Employee.Shift.NextShift();
        changeShiftButton.Saying($"{Localize("ChangeShiftButton").Trim().ToUpper()} {destination}");
    }

    public void Fire() => EmployeeFireWindow.Instance.Show(Employee, fired =>
    {
        // The card is left as it is when the window reports that he was not fired.
        if (fired)
        {
            EmployeeCard.GrayOutCard();
            EmployeeCard.WithdrawFromGrid();
        }
    });

    /// <summary>The tutorial leaves only the way to the dismissal form open.</summary>
    public void UpdateForTutorial(bool isTutorial) =>
        infoButton.IsInteractable = changeShiftButton.IsInteractable = !isTutorial;

    // Cards outlive a visit to the station, and people die, or are fired elsewhere, between visits.
    protected override void OnEnable()
    {
        // A dead soul is not included, since his card's menu still offers the entry that declares
        // him dead.
        if (Employee.IsDeclaredDead || Employee.IsFired)
        {
            EmployeeCard.DisableButton();
        }
    }

    private void UpdateMenu()
    {
        declareDeadButton.Node.Active = Employee.IsDeadSoul;
        fireButton.IsInteractable = !Employee.IsProtected;
        UpdateShiftButtons();
    }
}
