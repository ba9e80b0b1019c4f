namespace BlueLedger.Game.Interface.Theme;

// Texts. Each takes the id of a fixed text, or nothing when the code fills it in.
public static partial class Look
{
    public static Label Title(string? textId = null) => Lettering(Fonts.Title, textId);

    public static Label Heading(string? textId = null) => Lettering(Fonts.Heading, textId);

    public static Label Body(string? textId = null) => Lettering(Fonts.Body, textId);

    public static Label Caption(string? textId = null) => Lettering(Fonts.Caption, textId);

    public static Label Typed(string? textId = null) => Lettering(Fonts.Typed, textId);

    public static Label Newsprint(string? textId = null) => Lettering(Fonts.Newsprint, textId);

    public static Label Lettering(TextStyle style, string? textId = null)
    {
        var label = OnNode(new Label("", style));
        if (textId is not null)
        {
            label.Node.Attach(new UITextLocalizer(textId)).Localize();
        }

        return label;
    }

    /// <summary>A title with a word in the margin, such as a sender or a place, and a rule beneath.</summary>
    public static Node Letterhead(Label title, IElement? aside = null) =>
        Column(
            Row(title.Growing(), aside?.AtMost(width: 320).Inset(new Insets(Bottom: 4))).Aligned(Alignment.End),
            Rule()).Spaced(4);

    /// <summary>A word or a figure in a rubber-stamped frame.</summary>
    public static Shape Stamp(Label text, Color ink) =>
        OnNode(new Shape { Color = Color.Clear, Radius = Space.Tight, Outline = new Pen(ink, 4) })
            .Containing(text.Inked(ink).Centered()).Padded((Space.Normal, Space.Tight)).Turned(3);

    extension(Label label)
    {
        public Label Centered() => label.Styled(label.Style with { Align = TextAlign.Center });

        public Label RightAligned() => label.Styled(label.Style with { Align = TextAlign.Right });

        public Label TopAligned() => label.Styled(label.Style with { VerticalAlign = TextVerticalAlign.Top });

        public Label Bolded() => label.Styled(label.Style with { Bold = true });

        /// <summary>Shrinks a little rather than wrapping.</summary>
        public Label OneLine() => label.Styled(label.Style with { Wrap = false });

        public Label InSize(float size) =>
            label.Styled(label.Style with { Size = size, MinSize = MathF.Max(Fonts.Smallest, size * 0.7f) });

        public Label Saying(string text)
        {
            label.Text = text;
            return label;
        }

        /// <summary>Shows a text, or takes the label out of the layout when there is none.</summary>
        public void ShowIfAny(string? text) =>
            (label.Text, label.Node.Active) = (text ?? "", !string.IsNullOrEmpty(text));

        private Label Styled(TextStyle style)
        {
            var color = label.Color;
            label.Style = style;
            return label.Inked(color);
        }
    }
}
