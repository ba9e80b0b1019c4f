namespace BlueLedger.Game.Interface.Scrolling;

/// <summary>
/// A text that is as high as it needs up to a limit, and beyond that scrolls, also by the "Scroll" axis.
/// </summary>
public sealed class ScrollableText : View
{
    private string currentText = "";
    private Node stickHint = null!;

    public Label Text { get; private init; } = null!;

    public ScrollView Scroll { get; private set; } = null!;

    /// <summary>Takes a text in. A height of 0 or less sets no limit.</summary>
    public static ScrollableText Initialize(Label target, float maxHeight) =>
        Make(new ScrollableText { Text = target }).AtMost(height: maxHeight > 0 ? maxHeight : float.PositiveInfinity);

    protected override Node Build() =>
        Stack(
            Scroll = Scroller(Text).With(new ScrollByAxis()),
            stickHint = InputIcon.Create(InputActions.Scroll).At(Anchor.Right, Space.Page + Space.Normal).Node);

    protected override void Update()
    {
        // A new text is read from its beginning.
        if (Text.Text != currentText)
        {
            (currentText, Scroll.Offset) = (Text.Text, 0);
        }

        stickHint.Active = Scroll.Overflow > 0;
    }
}
