/*
 * Shows the running totals of the game beside a card for the top officer and one for the top
 * detective. Build lays out the frame with an empty column and blank cards. OnEnable then fills
 * them from the current game state, so the numbers are as old as the last time the tab was
 * enabled.
 */
using static BlueLedger.Game.Staff.Cards.CardLayouts;

namespace BlueLedger.Game.Staff.Station;

/// <summary>The chief's term in figures, and his two best people.</summary>
public sealed class StatsTab : View
{
    private readonly EmployeeCard bestOfficerCard = EmployeeCard.Create();
    private readonly EmployeeCard bestDetectiveCard = EmployeeCard.Create();
    private readonly Node figures = Column().Spaced(12);
    private Label date = null!;

    private static GameState State => GameManager.State;

    /// <summary>
    /// Computed anew on each read, so OnEnable gets the values of that moment.
    /// </summary>
    private static (string TextId, object Value)[] Figures =>
    [
        ("StatsWeekSalary", TextFormatter.Money(State.Jack.Salary)),
        ("StatsMoneyEarnedSpent",
            $"{TextFormatter.Money(State.Jack.MoneyEarned)} / {TextFormatter.Money(State.Jack.MoneySpent)}"),
        ("StatsCrimesSolvedFailed", $"{State.CrimesSolved} / {State.CrimesFailed}"),
        ("StatsOfficersDied", State.Employees.OfficersDied),
        ("StatsDetectivesDied", State.Employees.DetectivesDied),
        ("StatsOfficersFired", State.Employees.OfficersFired),
        ("StatsDetectivesFired", State.Employees.DetectivesFired),
    ];

    protected override Node Build() =>
        Row(
            Column(Letterhead(date = Title()), figures).Growing(),
            Row(Honored("StatsBestOfficer", bestOfficerCard, 1.5f),
                Honored("StatsBestDetective", bestDetectiveCard, -1.5f))
                .Spaced(Space.Page).Aligned(Alignment.Center))
        .Spaced(2 * Space.Page).Padded(Space.Normal);

    protected override void OnEnable()
    {
        date.Text = $"{Localize("Day")} {State.Day} ({GameUtilities.DateToStringLong(State.Date)})";
        // The column outlives a visit to the tab; without this the lines would pile up with each
        // enabling.
        figures.DestroyChildren();
        // A sandbox game has no last day, so it gets no such line. Otherwise, with a NumDays of
        // 100, day 10 would show 90.
        figures.Containing(State.IsSandbox ? null : Line("StatsDaysLeft", Tuning.NumDays - State.Day))
            .Containing(Figures.Select(figure => Line(figure.TextId, figure.Value)));
        ShowBest(bestOfficerCard, ResourceTypes.Officer);
        ShowBest(bestDetectiveCard, ResourceTypes.Detective);
    }

    private static Node Line(string textId, object value) => Entry(textId, Typed().InSize(28).Saying($"{value}"));

    private static Shape Honored(string textId, EmployeeCard card, float tilt) =>
        Note(Heading(textId).Centered(), card.Enlarged(1.9f)).Turned(tilt);

    private static void ShowBest(EmployeeCard card, ResourceTypes type)
    {
        // Max ranks people by their own comparison and gives null for an empty sequence, as when
        // there is no detective.
        var best = State.Employees.Employees.Where(employee => employee.Type == type).Max();
        // Reaches two levels up from the card, so it depends on the nesting that Honored builds.
        // One more layer in between would switch the wrong node.
        card.Node.Parent!.Parent!.Active = best is not null;
        if (best is not null)
        {
            card.Initialize(best);
        }
    }
}
