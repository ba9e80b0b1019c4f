/*
 * Fills a roll of text from the credits database and moves it up through a clipped window. Build
 * makes the labels, Initialize then writes into them, and the owner calls SetPosition in each
 * frame with its progress.
 */
namespace BlueLedger.Game.Story.CreditRoll;

/// <summary>The roll of credits: one main column, and the small print side by side beneath it.</summary>
public sealed class Credits : View
{
    public const float Width = 880;

    private const string BoldStart = "<b>";
    private const string BoldEnd = "</b>";

    private float? previousY;

    public Node ItemsRoot { get; private set; } = null!;

    public Label MainText { get; private set; } = null!;

    public Label[] Columns { get; private set; } = [];

    public void Initialize()
    {
        var rows = CreditsDatabase.Instance.Items.ToLookup(row => row.Format == CreditsFormats.Small);
        MainText.Text = Lines(rows[false]);
        foreach (var (place, column) in Columns.Index())
        {
            // Deals the small rows out in turn: with two columns, rows 0, 2 and 4 go left and rows
            // 1, 3 and 5 go right.
            column.Text = Lines(rows[true].Where((_, index) => index % Columns.Length == place));
        }
    }

    /// <summary>At 0 the roll is just below its window, and at 1 just above.</summary>
    public void SetPosition(float position)
    {
        var half = Node.Size.Y / 2;
        // The roll hangs from its top edge and y points up. In a window 1000 high, a roll of 4000
        // goes from -500 to 4500.
        var target = float.Lerp(-half, ItemsRoot.Size.Y + half, Math.Clamp(position, 0, 1));
        // Each call goes half of the way to the target, which smooths the movement: from 100
        // towards 110 gives 105. The first call has no earlier place and lands on the target
        // itself.
        previousY = ((previousY ?? target) + target) / 2;
        ItemsRoot.Position = new Vector2(0, previousY.Value);
    }

    public void Show() => Node.Active = true;

    protected override Node Build()
    {
        MainText = Newsprint().InSize(32).Inked(Inks.Paper).Centered();
        Columns = [SmallPrint(), SmallPrint()];
        ItemsRoot = Column(Title("GameTitle").InSize(128).Inked(Inks.Amber).Centered(), MainText, Row(Columns))
            .Wide(Width).At(Anchor.Center).Pivoted(0.5f, 1);
        return Stack(ItemsRoot).Clipped();
    }

    /// <summary>
    /// Two columns and the gap between them fill Width, so the divisor must match the number of
    /// columns in Build.
    /// </summary>
    private static Label SmallPrint() =>
        Newsprint().Inked(Inks.Mist).Centered().TopAligned().Wide((Width - Space.Normal) / 2);

    private static string Lines(IEnumerable<CreditsData> rows) =>
        string.Concat(rows.Select(row =>
            (row.Format == CreditsFormats.Bold ? BoldStart + row.Text + BoldEnd : row.Text) + "\n"));
}
