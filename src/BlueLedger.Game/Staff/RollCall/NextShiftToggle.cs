/*
 * Switches the duty board between two grids by activating one node and deactivating the other. The
 * current grid is handed in and filled elsewhere; tomorrow's is made here, starts switched off and
 * is filled by AddCards when its tab is shown. Both tabs go through TurnTo, which checks that a
 * turn is allowed, flips showingCurrentShift and lets UpdateView bring tabs and grids into line
 * with it.
 */
namespace BlueLedger.Game.Staff.RollCall;

/// <summary>The two tabs of the duty board, which turn it from today's shift to tomorrow's and back.</summary>
public sealed class NextShiftToggle(ShiftWindow shiftWindow, DutyGrid currentShiftGrid) : View
{
    public const float Height = 64;

    private static readonly Color SelectedTitleColor = Inks.Card;
    private static readonly Color UnselectedTitleColor = Inks.Manila.Shade(0.12f);

    /// <summary>
    /// Kept between visits to the tab: an employee with a card keeps it, so returning deals only
    /// the newcomers' cards.
    /// </summary>
    private readonly List<EmployeeCard> cards = [];
    private Tab currentShiftTitle = null!;
    private Tab nextShiftTitle = null!;
    private bool showingCurrentShift = true;

    public DutyGrid NextShiftGrid { get; } = Make<DutyGrid>().SwitchedOff();

    public void ShowCurrentShift() => TurnTo(current: true);

    public void ShowNextShift() => TurnTo(current: false);

    protected override Node Build()
    {
        var today = GameManager.State.Shift;
        currentShiftTitle = TitleTab("ShiftToday", today, InputActions.Previous, ShowCurrentShift);
        nextShiftTitle = TitleTab("ShiftTomorrow", today.NextShift(), InputActions.Next, ShowNextShift);
        // The extra Space.Tight leaves room for the unselected tab, which Tab.Show lowers by that
        // amount.
        return Row(currentShiftTitle.Button, nextShiftTitle.Button).Spaced(Space.Tight).Tall(Height + Space.Tight);
    }

    protected override void OnStart() => UpdateView();

    private static Tab TitleTab(string textId, Shifts shift, InputActions action, Action show)
    {
        var hint = Stack(InputIcon.Create(action));
        var background = Fill(UnselectedTitleColor, Space.Tight).Containing(
            Row(hint, Heading().Saying(shift.GetText()), Caption(textId).Inked(Inks.Ink))
                .Aligned(Alignment.Center).Spaced(12))
            .Padded(new Insets(Space.Normal, 0, Space.Wide, Space.Tight));
        var button = Clickable(background, show).With(new NoFocusButton(), new UIButtonActionActivator(action));
        return new Tab(button, background, hint);
    }

    /// <summary>
    /// An absence tomorrow outweighs all three reasons to appear.
    /// </summary>
    private static bool WorksTomorrow(Employee employee) =>
        (employee.IsFromOtherShift || employee.WorksExtra || employee.IsMovingToOtherShift)
        && !employee.IsAbsentTomorrow;

    private void TurnTo(bool current)
    {
        // Ignored while the window lacks focus, while something holds exclusive focus, such as a
        // promotion being shown, and when the tab is already selected.
        if (shiftWindow.HasFocus && InputManager.ExclusiveFocusHolder is null && current != showingCurrentShift)
        {
            showingCurrentShift = current;
            EventSystem.Selected = null;
            UpdateView();
        }
    }

    private void UpdateView()
    {
        currentShiftTitle.Show(showingCurrentShift);
        nextShiftTitle.Show(!showingCurrentShift);
        currentShiftGrid.Node.Active = showingCurrentShift;
        NextShiftGrid.Node.Active = !showingCurrentShift;
        if (!showingCurrentShift)
        {
            // Refreshed at each turn to tomorrow, so overtime ordered on today's grid since the
            // last visit is picked up.
            AddCards();
        }
    }

    private void AddCards()
    {
        foreach (var employee in GameManager.State.Employees.Employees.Where(WorksTomorrow))
        {
            if (!cards.Exists(card => card.Employee.Equals(employee)))
            {
                var card = EmployeeCard.Create(employee);
                card.AddButton(card.ShowInfo);
                cards.Add(card);
            }
        }

        NextShiftGrid.Show([.. cards.OrderByDescending(card => card.Employee)]);
    }

    private sealed record Tab(Button Button, Shape Background, Node Hint)
    {
        public void Show(bool isSelected)
        {
            Background.Color = isSelected ? SelectedTitleColor : UnselectedTitleColor;
            Button.Node.Position = new Vector2(0, isSelected ? 0 : -Space.Tight);
            Hint.Alpha = isSelected ? 0 : 1;
        }
    }
}
