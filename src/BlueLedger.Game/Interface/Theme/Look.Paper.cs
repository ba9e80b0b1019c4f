namespace BlueLedger.Game.Interface.Theme;

// The things that windows are made of. Each holds its children in a column.
public static partial class Look
{
    public const float SheetWidth = 848;

    private const float FolderEdge = 24;
    private const float FolderTabHeight = 40;

    /// <summary>A typed sheet in the middle of its window, on top of a second that peeps out.</summary>
    public static Node Sheet(params IEnumerable<IElement?> children) =>
        Stack(
            Stock(Inks.Paper.Shade(0.08f)).Turned(-1.1f),
            Stock(Inks.Card, children).Padded(Space.Page).Blocking(),
            Sketch(DrawPaperClip).Sized(26, 72).At(Anchor.TopLeft, 56, 40).Turned(4))
        .Wide(SheetWidth).At(Anchor.Center);

    /// <summary>A manila folder in the middle of its window, with a name on its tab and a sheet inside.</summary>
    public static Node Folder(Label tab, params IEnumerable<IElement?> children) =>
        Stack(
            Sketch(DrawFolderTab).Containing(tab.InSize(28).Inked(Inks.Manila.Shade(0.75f)).OneLine())
                .Padded(new Insets(FolderEdge, 6, 72)).Tall(FolderTabHeight + 4).AtLeast(width: 264)
                .At(Anchor.TopLeft, 0, FolderTabHeight),
            Stock(Inks.Manila, Stock(Inks.Card, children).Padded(Space.Wide).Growing()).Padded(FolderEdge - 4)
                .Blocking())
        .Wide(SheetWidth + FolderEdge).At(Anchor.Center, 0, -FolderTabHeight / 2);

    /// <summary>A manila slip.</summary>
    public static Shape Note(params IEnumerable<IElement?> children) => Slip(Inks.Manila, children);

    /// <summary>An index card.</summary>
    public static Shape Card(params IEnumerable<IElement?> children) => Slip(Inks.Card, children);

    /// <summary>A card that is one of several choices, edged so that it stands out from a sheet.</summary>
    public static Shape IndexCard(params IEnumerable<IElement?> children)
    {
        var card = Slip(Inks.Paper, children);
        (card.Outline, card.Shadow) = (new Pen(Inks.Paper.Shade(0.3f), 2), Inks.Faint);
        return card;
    }

    /// <summary>A dark plate for light text, as the clock and the purse have.</summary>
    public static Shape Plate(params IEnumerable<IElement?> children) => Slip(Inks.Ink, children);

    /// <summary>A dashed outline where something can be put.</summary>
    public static Shape Outline(params IEnumerable<IElement?> children) =>
        OnNode(new Shape { Color = Color.Clear, Radius = Space.Corner, Outline = new Pen(Inks.Slate, 2, 8) })
            .Containing(children);

    /// <summary>Paper of any colour, with its shadow.</summary>
    public static Shape Stock(Color color, params IEnumerable<IElement?> children) =>
        Column(children).Attach(new Shape { Color = color, Radius = Space.Corner, Shadow = Inks.Shadow });

    /// <summary>A small piece of paper, set closer than a sheet.</summary>
    private static Shape Slip(Color color, IEnumerable<IElement?> children) =>
        Stock(color, children).Padded(Space.Normal).Spaced(Space.Tight);

    private static void DrawFolderTab(Painter painter, Rect rect) => painter.FillPolygon(
        [
            rect.Min, new(rect.X, rect.Top - 6), new(rect.X + 6, rect.Top),
            new(rect.Right - 36, rect.Top), new(rect.Right, rect.Y),
        ],
        Inks.Manila);

    private static void DrawPaperClip(Painter painter, Rect rect)
    {
        var wire = new Pen(Inks.Mist, 3.5f);
        painter.StrokeBox(rect.Moved(new Vector2(2, -2)), wire with { Color = Inks.Shadow }, rect.Width / 2);
        painter.StrokeBox(rect, wire, rect.Width / 2);
        painter.StrokeBox(new Insets(7, 22, 7, 10).Inside(rect), wire, rect.Width / 4);
    }
}
