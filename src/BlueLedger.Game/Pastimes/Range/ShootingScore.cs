/*
 * Displays the points of the latest shot near the figure and fades them out. One pair of labels
 * serves all the targets, so Show stops the running animation before it starts the next. The panel
 * starts invisible, and only the animation makes it appear.
 */
namespace BlueLedger.Game.Pastimes.Range;

/// <summary>The points of one shot, rising from the target, with a badge for a combo.</summary>
public sealed class ShootingScore : View
{
    private const float Seconds = 1;
    private const float Rise = 80;

    public static readonly Color NegativeColor = Inks.Red;
    public static readonly Color PositiveColor = Color.Hex(0x5FBF5A);

    public Label Text { get; private set; } = null!;

    public Label ComboText { get; private set; } = null!;

    public Node ComboObject { get; private set; } = null!;

    public void Show(int score, int combo, Vector2 position)
    {
        // Only positive scores get a plus sign and green; zero is shown as a plain 0 in red.
        Text.Text = score >= 1 ? $"+{score}" : $"{score}";
        Text.Inked(score >= 1 ? PositiveColor : NegativeColor);
        ComboObject.Active = combo >= 1;
        ComboText.Text = $"+{combo}";
        ComboText.Inked(PositiveColor);
        // Two routines running at once would both set the position and alpha of the same node.
        StopAllRoutines();
        Run(Float(position));
    }

    protected override Node Build()
    {
        Text = Title().InSize(64).Centered();
        ComboText = Title().InSize(40).Centered();
        ComboObject = Stamp(ComboText, Inks.Amber).Node;
        var root = Column(Text, ComboObject).Aligned(Alignment.Center).Sized(260, 150).At(Anchor.BottomLeft);
        // The panel floats over the range, so it must not catch clicks meant for what lies
        // beneath.
        root.BlocksPointer = false;
        root.Alpha = 0;
        return root;
    }

    /// <summary>
    /// The offset of -130 is half the panel's width of 260, which centres it on the target.
    /// </summary>
    private IEnumerable<Wait> Float(Vector2 position)
    {
        // Above the figure's face, which it would otherwise hide.
        var start = position + new Vector2(-130, 140);
        yield return Wait.Over(Seconds, t =>
        {
            Node.Position = start + new Vector2(0, Rise * Ease.Out(t));
            // Opaque for the first 70 percent, then fading evenly: at t = 0.85 the alpha is 0.5.
            Node.Alpha = t < 0.7f ? 1 : (1 - t) / 0.3f;
        });
        Node.Alpha = 0;
    }
}
