/*
 * Makes the chief give up posts until the penalty is paid or nothing is left to pick. Show fills
 * one grid with vacancies and one for each shift, then AskOrClose decides whether there is
 * anything to ask. Picking a vacancy closes the window at once, while dismissing somebody takes
 * one off numToFire and asks again. Every choice lowers a slot count on the roster through
 * GiveUpSlot.
 */
using static BlueLedger.Game.Staff.Cards.CardLayouts;

namespace BlueLedger.Game.Staff.Firing;

/// <summary>The station loses posts, and the chief picks which: an empty one, or one with somebody in it.</summary>
public sealed class EmployeeSlotPenaltyWindow : BaseWindowSingleton<EmployeeSlotPenaltyWindow>
{
    private const int Columns = 10;

    private readonly List<EmployeeCard> cards = [];
    private readonly Node slotsGrid = CardGrid(Columns);
    private readonly Node shiftAGrid = CardGrid(Columns);
    private readonly Node shiftBGrid = CardGrid(Columns);
    private Node emptySlotsRoot = null!;
    private Label noEmptySlotsObject = null!;
    private Label hintText = null!;
    private int numToFire;

    public override WindowsLayers Layer => WindowsLayers.Top;

    private static EmployeeCollection Roster => GameManager.State.Employees;

    public void Show(int numToFire, Action? callback)
    {
        this.numToFire = numToFire;
        OpenWithCallback(callback);
        // The window is reused, so cards from the last showing must go before the shifts are
        // filled, or AskOrClose would still look at their buttons.
        cards.Clear();
        AddEmptySlots();
        FillShift(shiftAGrid, Roster.ShiftA);
        FillShift(shiftBGrid, Roster.ShiftB);
        AskOrClose();
    }

    protected override Node Build() =>
        Folder(
            Heading("EmployeePenaltyTitle"),
            hintText = Typed(),
            noEmptySlotsObject = Caption("EmployeePenaltyNoVacancies"),
            ScrollingList(Column(
                emptySlotsRoot = Section(Localize("EmployeePenaltyVacancies"), slotsGrid),
                Section(Shifts.A.GetText(), shiftAGrid),
                Section(Shifts.B.GetText(), shiftBGrid))).AtMost(height: 780))
        .Wide(1488);

    private static void GiveUpSlot(ResourceTypes type)
    {
        // Detectives have their own slot count; every other type is taken from the cop slots.
        if (type == ResourceTypes.Detective)
        {
            Roster.DetectivesSlots--;
        }
        else
        {
            Roster.CopSlots--;
        }
    }

    private void AddEmptySlots()
    {
        slotsGrid.DestroyChildren();
        slotsGrid.Containing(
            Enumerable.Repeat(ResourceTypes.Officer, Roster.FreeCopSlots)
                .Concat(Enumerable.Repeat(ResourceTypes.Detective, Roster.FreeDetectiveSlots))
                .Select(EmptySlot));
        // AskOrClose reads this flag to learn whether a vacancy can be picked, so it has to be set
        // before that call.
        emptySlotsRoot.Active = slotsGrid.Children.Count > 0;
        noEmptySlotsObject.Node.Active = !emptySlotsRoot.Active;
    }

    // One empty slot settles the whole penalty.
    private Button EmptySlot(ResourceTypes type) =>
        Clickable(
            EmployeeCard.Vacancy(Inks.Slate)
                .Containing(Caption().Saying(type.GetText()).At(Anchor.Bottom, 0, Space.Normal)),
            () =>
            {
                GiveUpSlot(type);
                Close();
            });

    private void FillShift(Node grid, IEnumerable<Employee> shift)
    {
        grid.DestroyChildren();
        foreach (var employee in shift.Reverse())
        {
            var card = EmployeeCard.Create(employee);
            // Employees who are protected, already fired or being questioned keep their card but
            // cannot be picked.
            card.AddButton(() => Fire(card)).Interactable =
                employee is { IsProtected: false, IsFired: false, IsBeingQuestionedForInspection: false };
            cards.Add(grid.Add(card));
        }
    }

    private void Fire(EmployeeCard card)
    {
        // The dismissal counts as a legal one, and the post goes along with its holder. The card
        // is initialized again so that it shows the employee's new state.
        Roster.FireLegally(card.Employee);
        GiveUpSlot(card.Employee.Type);
        card.Initialize(card.Employee);
        card.WithdrawFromGrid();
        SoundUtility.PlayInterface("Sounds/Ui/Stamp");
        numToFire--;
        AskOrClose();
    }

    private void AskOrClose()
    {
        // A penalty of two needs two dismissals: the first leaves 1 and renews the hint, the
        // second leaves 0 and closes. Without a vacancy or an enabled button the window closes
        // even if posts are still owed, since the chief could not go on. This can happen directly
        // from Show.
        var canPick = emptySlotsRoot.Active || cards.Exists(card => card.Node.Get<Button>()!.Interactable);
        if (numToFire > 0 && canPick)
        {
            hintText.Text = Localize("EmployeePenaltyHint", numToFire);
        }
        else
        {
            Close();
        }
    }
}
