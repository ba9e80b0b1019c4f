namespace BlueLedger.Game.Interface.Theme;

/// <summary>A button that is a slab of one ink with a word on it.</summary>
public sealed class TextButton : Button
{
    public const float Height = 64;
    private const float MinWidth = 200;

    private Shape slab = null!;
    private Color paper;
    private Color ink;

    public Label Label { get; private set; } = null!;

    /// <summary>The row on the slab, for an icon beside the word.</summary>
    public Node Content { get; private set; } = null!;

    public bool IsPrimary => paper == Inks.Blue;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public static TextButton Create(string? textId, Action? onClick, Color paper, Color ink)
    {
        var button = new TextButton { paper = paper, ink = ink, Label = Heading(textId).OneLine().Centered() };
        button.Content = Row(button.Label).Spaced(Space.Tight).Justified(Alignment.Center).Padded((Space.Wide, 0));
        button.slab = Fill(paper, Space.Corner).Containing(button.Content);
        button.slab.ShadowOffset = new Vector2(0, -4);
        Clickable(button, button.slab, onClick);

        // The slab greys by itself, and a price that cannot be paid must still be read.
        button.Node.Get<ControlLook>()!.DisabledAlpha = 0.8f;
        return button.Tall(Height).AtLeast(width: MinWidth);
    }

    protected override void OnStateChanged(ControlState state, bool instant)
    {
        var isLight = ink == Inks.Ink;
        (slab.Color, Label.Color) = state switch
        {
            ControlState.Disabled => (Inks.Faint, Inks.Pencil.Shade(0.5f)),
            ControlState.Highlighted => (isLight ? paper.Tint(1) : paper.Tint(0.1f), ink),
            ControlState.Pressed => (paper.Shade(0.15f), ink),
            _ => (paper, ink),
        };
        slab.Shadow = state is ControlState.Disabled or ControlState.Pressed ? Color.Clear : paper.Shade(0.5f);
        slab.Outline = isLight ? new Pen(paper.Shade(0.5f), 2) : default;
    }
}
