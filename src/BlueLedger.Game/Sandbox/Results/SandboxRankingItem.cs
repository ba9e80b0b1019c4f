/*
 * Shows one row of a score table and lets its owner refill it in place. Build creates six empty
 * labels and the backing shape, and Initialize writes values and styling into them, so the view
 * must be built first. Columns lays out both these cells and a caller's heading labels, which
 * keeps the two aligned.
 */
namespace BlueLedger.Game.Sandbox.Results;

/// <summary>One line of the rankings. The player's own is set in bold, on a colour of its own.</summary>
public sealed class SandboxRankingItem : View
{
    private static readonly Color PlayerColor = Inks.Blue;

    private Shape background = null!;

    public Label Number { get; private set; } = null!;

    public Label Name { get; private set; } = null!;

    public Label Days { get; private set; } = null!;

    public Label Money { get; private set; } = null!;

    public Label Assignments { get; private set; } = null!;

    public Label IllegalActivities { get; private set; } = null!;

    public bool IsPlayer { get; private set; }

    /// <summary>
    /// Evaluated anew on each use, so it sees the labels that Build has stored.
    /// </summary>
    private IEnumerable<Label> Labels => [Number, Name, Days, Money, Assignments, IllegalActivities];

    /// <summary>The widths of the columns, which the heading shares.</summary>
    public static Node Columns(Label number, Label name, Label days, Label money, Label assignments, Label illegal) =>
        Row(
            number.Wide(80), name.Growing(), days.Wide(140).RightAligned(), money.Wide(220).RightAligned(),
            assignments.Wide(180).RightAligned(), illegal.Wide(180).RightAligned())
        .Spaced(Space.Normal).Padded((Space.Normal, 6));

    public void Initialize(int rank, string name, int days, int money, int assignments, int illegalActivities, bool isPlayer)
    {
        Number.Text = $"{rank}";
        Name.Text = name;
        Days.Text = $"{days}";
        Money.Text = TextFormatter.Money(money);
        Assignments.Text = $"{assignments}";
        IllegalActivities.Text = $"{illegalActivities}";
        IsPlayer = isPlayer;
        // Both outcomes of isPlayer are written out, here and for the background, so a row that
        // once showed the player turns plain again when it is refilled with another entry.
        foreach (var label in Labels)
        {
            label.Style = label.Style with { Bold = isPlayer };
            label.Inked(isPlayer ? Color.White : Inks.Ink);
        }

        background.Color = isPlayer ? PlayerColor : Color.Clear;
    }

    protected override Node Build() =>
        (background = Fill(Color.Clear, Space.Corner)).Containing(Columns(
            Number = Cell(), Name = Cell(), Days = Cell(), Money = Cell(), Assignments = Cell(),
            IllegalActivities = Cell())).Node;

    private static Label Cell() => Typed().InSize(26).OneLine();
}
