/*
 * Shows the roster as cards in two grids, one per shift, and asks the questions that lead to the
 * first level. Show stores the callback, opens the window, which runs the callback, and then lets
 * Initialize rebuild both grids and the shared list of cards from the current state. Proceed asks
 * for confirmation and then about poker, and either answer to the second question loads a level.
 */
using static BlueLedger.Game.Staff.Cards.CardLayouts;

namespace BlueLedger.Game.Sandbox.Start;

/// <summary>The run's two shifts as hired. A card may be renamed; the button starts the first day, or a poker night.</summary>
public sealed class SandboxStartWindow : BaseWindow
{
    private const int Columns = 10;

    private readonly List<EmployeeCard> cards = [];
    private readonly Node shiftAGrid = CardGrid(Columns);
    private readonly Node shiftBGrid = CardGrid(Columns);
    private Action? openCallback;
    /// <summary>
    /// Blocks a second press while the questions are open. Only a no to the first question lifts
    /// it; after a yes a level is loaded in any case.
    /// </summary>
    private bool isProceeding;

    public override bool StopsTime => false;

    public RenameEmployeeWindow RenameWindow { get; } = Make<RenameEmployeeWindow>();

    public IReadOnlyList<EmployeeCard> Cards => cards;

    private static EmployeeCollection Roster => GameManager.State.Employees;

    public void Show(Action? callback)
    {
        // Stored before Open, because OnOpen is what consumes it.
        openCallback = callback;
        Open();
        Initialize();
    }

    public void Initialize()
    {
        // Cleared here rather than in Fill, which runs once per shift and appends, so shift A's
        // cards come before shift B's.
        cards.Clear();
        Fill(shiftAGrid, Roster.Employees.Where(static employee => employee.Shift == Shifts.A));
        Fill(shiftBGrid, Roster.Employees.Where(static employee => employee.Shift == Shifts.B));
    }

    public void Proceed()
    {
        if (isProceeding)
        {
            return;
        }

        isProceeding = true;
        ConfirmationWindow.Instance.Show(Localize("SandboxStartConfirmationMessage"), yes =>
        {
            if (!yes)
            {
                isProceeding = false;
                return;
            }

            ConfirmationWindow.Instance.Show(
                Localize("SandboxPokerMessage"),
                poker => GameLevelManager.LoadLevel(poker ? "Poker" : "Map"));
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MapWindowManager.AddWindow(RenameWindow, RenameWindow.Layer);
    }

    protected override void OnOpen()
    {
        Callbacks.RunOnce(ref openCallback);
        base.OnOpen();
    }

    protected override Node Build() =>
        Folder(
            Heading("SandboxStartTitle"),
            Typed("SandboxStartHint"),
            Section(Shifts.A.GetText(), shiftAGrid),
            Section(Shifts.B.GetText(), shiftBGrid),
            Buttons(Spacer(), Primary("SandboxStartButton", Proceed).PressedBy(InputActions.Action1)))
        .Wide(1488);

    private void Fill(Node grid, IEnumerable<Employee> shift)
    {
        grid.DestroyChildren();
        foreach (var employee in shift.Reverse())
        {
            var card = EmployeeCard.Create(employee);
            // Protected and mission employees are still shown, but their cards cannot be pressed
            // and so cannot be renamed here.
            card.AddButton(() => Rename(card)).Interactable =
                !employee.CannotBeFiredOrKilled && !Employee.IsMissionEmployee(employee.Id);
            cards.Add(grid.Add(card));
        }
    }

    private void Rename(EmployeeCard card) =>
        RenameWindow.Show(card.Employee, accepted =>
        {
            if (accepted)
            {
                // The card's periodic refresh leaves the surname alone, so a new name shows only
                // after another Initialize.
                card.Initialize(card.Employee);
            }
        });
}
