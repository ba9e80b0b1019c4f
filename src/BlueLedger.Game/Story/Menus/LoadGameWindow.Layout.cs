/*
 * Lays out the calendar window: a month picker, weekday headings, the grid of days and a line
 * about the selected day. Changing the month calls OnMonthChanged, which fills the grid.
 */
using System.Globalization;

namespace BlueLedger.Game.Story.Menus;

public sealed partial class LoadGameWindow
{
    private const float CellWidth = 104;
    private const float CellHeight = 72;
    /// <summary>
    /// A month of 31 days that begins on a Sunday has 6 empty cells before it, and 37 cells need
    /// six rows. The height is fixed for that, whatever the month.
    /// </summary>
    private const int MostWeeks = 6;

    private readonly Node grid = Grid(CellWidth, CellHeight, DaysInAWeek).Tall(MostWeeks * (CellHeight + Space.Tight));

    public OptionsList Months { get; } = Make(new OptionsList { Style = Fonts.Title with { Color = Inks.Red } });

    public Label InfoDate { get; } = Heading();

    public Label InfoMoney { get; } = Heading().Inked(Inks.Blue);

    public UIGroupNavigation Navigation => GroupNavigation;

    protected override Node Build()
    {
        Months.ValueChanged += OnMonthChanged;
        // AbbreviatedDayNames starts with Sunday at 0. The remainder puts Monday, 1, first and
        // turns 7 into Sunday at the end, matching the empty cells that OnMonthChanged adds.
        var weekdays = Enumerable.Range(1, DaysInAWeek).Select(day => Caption().Bolded().Centered().Wide(CellWidth)
            .Saying(CultureInfo.CurrentCulture.DateTimeFormat.AbbreviatedDayNames[day % DaysInAWeek]));
        var calendar = Stock(
            Inks.Card,
            Scenery("Menus/Calendar").Tall(200),
            OptionRow.Around(Months.Growing()).Tall(64),
            Row(weekdays).Spaced(Space.Tight),
            grid,
            Rule(),
            Row(Caption("LoadGameHint").Growing(), InfoDate, InfoMoney).Spaced(Space.Wide).Tall(44));
        var page = calendar.Padded(Space.Page).Spaced(Space.Tight).Blocking().At(Anchor.Center)
            .Node.Closable(Close, out var close);
        close.With(new NoFocusButton());
        // Seven cells with six gaps between them, plus the padding on both sides.
        return page.Wide((DaysInAWeek * (CellWidth + Space.Tight)) - Space.Tight + (2 * Space.Page));
    }
}
