/*
 * Lists the months from the start of the game to the latest save, shows the days of the chosen one
 * and loads the day that is clicked. Open fills Months and then calls OnMonthChanged, which sets
 * up a button for each day. The buttons call back to OnDaySelected and OnDayClick. Open and the
 * checks on days need a save with a LastDay.
 */
namespace BlueLedger.Game.Story.Menus;

/// <summary>The calendar on which the player picks a saved morning to go back to.</summary>
public sealed partial class LoadGameWindow : BaseWindowSingleton<LoadGameWindow>
{
    private const int DaysInAWeek = 7;
    private const int NewGameDay = -1;

    private readonly List<CalendarDayButton> days = [];
    private readonly List<Node> emptyDays = [];
    private bool clicked;

    private static GameSave Save => GameManager.GameSave!;

    private static DateTime FirstMonth => new(Tuning.StartingYear, Tuning.StartingMonth, 1);

    /// <summary>
    /// Index 0 is FirstMonth, so Open must add the months without a gap.
    /// </summary>
    private DateTime CurrentMonth => FirstMonth.AddMonths(Months.CurrentIndex);

    public override void Open()
    {
        base.Open();
        InfoDate.Text = InfoMoney.Text = "";
        Months.Clear();
        // Compares the first of each month: a start in November and a last day of 3 January give
        // three items.
        for (var month = FirstMonth; month <= Save.LastDay!.DateToLoad; month = month.AddMonths(1))
        {
            Months.AddItem(Localize("Month" + month.Month));
        }

        Months.CurrentIndex = Months.Count - 1;
        // Called directly, so that the grid is filled whether or not setting the index raises
        // ValueChanged.
        OnMonthChanged();
        Navigation.SelectLastItem();
    }

    public void OnMonthChanged()
    {
        emptyDays.ForEach(cell => cell.Destroy());
        emptyDays.Clear();
        // Day buttons are kept and reused. All are switched off first, so that a month of 30 days
        // does not show the 31st of the one before.
        days.ForEach(day => day.Node.Active = false);

        var first = CurrentMonth;
        // Counts the days from Monday to the first of the month: Monday gives 0, Wednesday 2 and
        // Sunday 6.
        while (emptyDays.Count < ((int)first.DayOfWeek + DaysInAWeek - 1) % DaysInAWeek)
        {
            emptyDays.Add(grid.Add(new Node { Name = "EmptyDay" }));
            // Moved to the front, because the reused day buttons are already in the grid.
            emptyDays[^1].SiblingIndex = 0;
        }

        for (var day = 1; day <= DateTime.DaysInMonth(first.Year, first.Month); day++)
        {
            if (days.Count < day)
            {
                days.Add(grid.Add(Make<CalendarDayButton>()));
            }

            days[day - 1].Node.Active = true;
            days[day - 1].Initialize(day, IsLoadable(DateOf(day)), OnDaySelected, OnDayClick);
        }

        Navigation.Activate(autoActivate: true);
    }

    /// <summary>
    /// The first and the latest morning can be loaded, and between them Mondays and forced
    /// checkpoints that have a snapshot. Whole DateTime values are compared, so DateToLoad must
    /// carry no time of day.
    /// </summary>
    private static bool IsLoadable(DateTime date) =>
        date == Tuning.StartingDate
        || date == Save.LastDay!.DateToLoad
        || (SnapshotOf(date) is { } saved && (saved.IsForcedCheckPoint || date.DayOfWeek == DayOfWeek.Monday));

    /// <summary>The saved evening from which a morning is played. The first morning has none.</summary>
    private static GameState? SnapshotOf(DateTime date) =>
        date == Tuning.StartingDate ? null : Save.FinishedDays.Find(saved => saved.DateToLoad == date);

    private DateTime DateOf(int day) => CurrentMonth.AddDays(day - 1);

    private void OnDaySelected(int day)
    {
        // The pointer selects whatever it presses, even a day that is disabled.
        if (IsLoadable(DateOf(day)))
        {
            var saved = SnapshotOf(DateOf(day));
            // A snapshot holds the day that was finished, so the morning after day 4 is day 5.
            // With no snapshot it is day 1.
            InfoDate.Text = $"{Localize("Day")} {saved?.Day + 1 ?? 1}";
            InfoMoney.Text = TextFormatter.Money(saved?.Jack.Money ?? Tuning.InitialMoneyInBank);
        }
    }

    private void OnDayClick(int day)
    {
        // Ignores further clicks while the question is open or the day is loading.
        if (clicked)
        {
            return;
        }

        clicked = true;
        var saved = SnapshotOf(DateOf(day));
        // Going back to the latest day needs no confirmation, while an earlier one asks first.
        if (saved == Save.LastDay)
        {
            OnAnswer(true);
        }
        else
        {
            ConfirmationWindow.Instance.Show(Localize("LoadGameConfirmation"), OnAnswer);
        }

        void OnAnswer(bool yes)
        {
            // A refusal lets the player click again, and a yes keeps the calendar locked.
            clicked = yes;
            if (yes)
            {
                GameLevelManager.LoadDay(saved?.Day ?? NewGameDay);
            }
        }
    }
}
