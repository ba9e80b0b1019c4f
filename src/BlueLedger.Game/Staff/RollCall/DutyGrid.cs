/*
 * Lays out a shift's cards in rows of eight and animates newcomers into place. OnCreate calls Show
 * with no cards, so the board starts as a grid of vacancies. Each later Show replaces the filler
 * cells, sizes the view to fit and hands only the newly arrived cards to Deal.
 */
namespace BlueLedger.Game.Staff.RollCall;

/// <summary>The cards of one shift on the duty board, filled up with empty cells to at least two whole rows.</summary>
public sealed class DutyGrid : View
{
    private const int NumCellsInARow = 8;
    private const int FewestRows = 2;
    private const int MostRowsOfLargeCards = 3;
    private const float LargeCards = 1.13f;
    private const float SecondsToDeal = 0.6f;
    private const float SecondsToLand = 0.25f;

    private readonly Node cells = CardLayouts.CardGrid(NumCellsInARow).At(Anchor.Center);
    private readonly List<Node> emptyCells = [];

    /// <summary>Lays out cards in the given order. Those that were not on the board yet are dealt onto it.</summary>
    public void Show(IReadOnlyCollection<IElement> cards)
    {
        // Collected into a list before Containing puts the cards into cells; afterwards the parent
        // test could no longer tell new cards from old.
        var fresh = cards.Select(card => card.Node).Where(card => card.Parent != cells).ToList();
        // Rounds up: 17 cards need (17 + 7) / 8 = 3 rows with 7 empty cells, while no cards still
        // give 2 rows and 16 empty cells.
        var rows = Math.Max((cards.Count + NumCellsInARow - 1) / NumCellsInARow, FewestRows);
        emptyCells.ForEach(cell => cell.Destroy());
        emptyCells.Clear();
        emptyCells.AddRange(Enumerable.Range(0, (rows * NumCellsInARow) - cards.Count).Select(_ => EmptyCell()));
        cells.Containing([.. cards, .. emptyCells]);

        var scale = rows <= MostRowsOfLargeCards ? LargeCards : 1;
        cells.Scaled(scale);
        Node.Height = (cells.PreferredHeight(cells.PreferredWidth) * scale) + Space.Normal;
        foreach (var (index, card) in fresh.Index())
        {
            // Spreads the starts evenly: four new cards wait 0, 0.15, 0.3 and 0.45 seconds.
            Deal(card, SecondsToDeal * index / fresh.Count);
        }
    }

    protected override Node Build() => Stack(cells);

    protected override void OnCreate() => Show([]);

    private static Node EmptyCell() => EmployeeCard.Vacancy(Inks.Card.WithAlpha(0.16f)).Node;

    private static void Deal(Node card, float delay)
    {
        var landed = delay + SecondsToLand;
        var clip = new Clip(landed)
            .Float(alpha => card.Alpha = alpha, Ease.Out, (delay, 0), (landed, 1))
            .Float(height => card.Position = new Vector2(0, height), Ease.OutBack, (delay, 28), (landed, 0))
            .At(delay, static () => SoundUtility.PlayInterface("Sounds/Ui/CardPut"));
        var dealing = card.Attach(Animator.Playing(clip));
        clip.AtEnd(() => dealing.Enabled = false);
    }
}
