namespace BlueLedger.Game.Interface.Theme;

/// <summary>
/// The vocabulary in which layouts are written. It is in scope everywhere; absent children are passed over.
/// </summary>
public static partial class Look
{
    private const float BannerRatio = 2.8f;

    /// <summary>
    /// Children over one another. Each fills the stack unless it has a size or is pinned with <c>At</c>.
    /// </summary>
    public static Node Stack(params IEnumerable<IElement?> children) => new Node(nameof(Stack)).Containing(children);

    public static Node Row(params IEnumerable<IElement?> children) =>
        new Node(nameof(Row)) { Layout = new RowLayout { Gap = Space.Normal } }.Containing(children);

    public static Node Column(params IEnumerable<IElement?> children) =>
        new Node(nameof(Column)) { Layout = new ColumnLayout { Gap = Space.Normal } }.Containing(children);

    /// <summary>Equal cells, in as many columns as given or as fit; balanced, the rows are filled evenly.</summary>
    public static Node Grid(
        float cellWidth, float cellHeight, int? columns = null, float gap = Space.Tight, bool balanced = false) =>
        new(nameof(Grid))
        {
            Layout = new GridLayout(new Vector2(cellWidth, cellHeight))
            {
                Columns = columns,
                Gap = gap,
                Balanced = balanced,
            },
        };

    /// <summary>Takes up what room is left in a row or column.</summary>
    public static Node Spacer() => new Node(nameof(Spacer)).Growing();

    /// <summary>A canvas of its own, at one of the places of <see cref="CanvasOrder"/>.</summary>
    public static Node CanvasLayer(int order, params IEnumerable<IElement?> children) =>
        Stack(children).With(new Canvas(order));

    /// <summary>A component on a node of its own.</summary>
    public static T OnNode<T>(T component)
        where T : Component => new Node(typeof(T).Name).Attach(component);

    public static Shape Fill(Color color, float radius = 0) => OnNode(new Shape { Color = color, Radius = radius });

    public static Shape Disc(Color color, float diameter) =>
        OnNode(new Shape { Color = color, IsEllipse = true }).Sized(diameter, diameter);

    /// <summary>A line across a column.</summary>
    public static Shape Rule(Color? color = null) => Fill(color ?? Inks.Ink).Tall(2);

    /// <summary>Something drawn by hand in its rectangle.</summary>
    public static Drawing Sketch(Action<Painter, Rect> draw) => OnNode(new Drawing(draw));

    /// <summary>A picture, whole.</summary>
    public static Image Art(string? path = null) => OnNode(new Image(path));

    /// <summary>A picture that covers whatever room it is given, as the background of a scene does.</summary>
    public static Image Scenery(string? path = null) => OnNode(new Image(path, ImageFit.Cover));

    /// <summary>The wide picture across the top of a sheet of the given width.</summary>
    public static Image Banner(string? path = null, float sheetWidth = SheetWidth) =>
        Scenery(path).Tall(MathF.Round((sheetWidth - (2 * Space.Page)) / BannerRatio));

    extension<T>(T graphic)
        where T : Graphic
    {
        /// <summary>Keeps the pointer from what lies behind.</summary>
        public T Blocking()
        {
            graphic.CatchesPointer = true;
            return graphic;
        }

        public T Inked(Color color)
        {
            graphic.Color = color;
            return graphic;
        }
    }

    extension(Node line)
    {
        /// <summary>Turns a column into a row, or back, keeping its gap and alignments.</summary>
        public Node Across(bool across)
        {
            var layout = line.Layout as LineLayout
                ?? throw new InvalidOperationException($"{line} is no row or column.");
            line.Layout = across
                ? new RowLayout { Gap = layout.Gap, Justify = layout.Justify, Align = layout.Align }
                : new ColumnLayout { Gap = layout.Gap, Justify = layout.Justify, Align = layout.Align };
            return line;
        }
    }

    extension(Image image)
    {
        /// <summary>
        /// The point of a picture that stays in sight when a screen of another shape crops it: (0, 0) is the lower left.
        /// </summary>
        public Image Keeping(float x, float y)
        {
            image.Focus = new Vector2(x, y);
            return image;
        }
    }
}
