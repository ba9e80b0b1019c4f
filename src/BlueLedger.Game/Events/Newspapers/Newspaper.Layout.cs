/*
 * Builds the printed page and its landing animation. Build makes one arrangement of columns for
 * each place that the photograph can take, and keeps the labels, the stain and the photographs in
 * fields. Initialize later fills those fields and leaves one arrangement active, so Build has to
 * have run first. An arrangement and its photograph share an index in the two arrays, and
 * Initialize relies on that.
 */
namespace BlueLedger.Game.Events.Newspapers;

public sealed partial class Newspaper
{
    /// <summary>
    /// Also the number of column arrangements, so raising it calls for another numbered stock
    /// picture for each paper.
    /// </summary>
    public const int NumPhotographs = 3;

    private const float LandingSeconds = 0.35f;
    private const float LineHeight = 11;

    private Label day = null!;
    private Label date = null!;
    private Label title = null!;
    private Node stain = null!;
    private Node[] columnVariations = [];
    private Image[] photographs = new Image[NumPhotographs];

    /// <summary>Whatever is stirred by the paper's landing.</summary>
    public AnimationTrigger? Draft { get; init; }

    private House Style => paper switch
    {
        NewspaperTypes.GoldenBird => new(
            Inks.Card.Tint(1), Inks.Amber.Tint(0.45f), Inks.Ink,
            Fonts.Newsprint with { Size = 58, LetterSpacing = 0.03f },
            Fonts.Newsprint with { Size = 46, MinSize = 30, Color = Inks.Blue, Align = TextAlign.Center }),
        NewspaperTypes.TheFact => new(
            Inks.Paper, Inks.Red, Inks.Card,
            Fonts.Title with { Size = 92, LetterSpacing = 0.08f },
            Fonts.Title with { Size = 78, MinSize = 44 }),
        _ => new(
            Inks.Paper.Shade(0.04f), Color.Clear, Inks.Ink,
            Fonts.Newsprint with { Size = 54, Bold = true },
            Fonts.Newsprint with { Size = 44, MinSize = 30, Bold = true }),
    };

    public static string GetEmblemPath(NewspaperTypes paper) => $"Newspapers/{paper}";

    /// <summary>
    /// The index counts from 0 and the picture names from 1: index 0 of TheFact gives
    /// "Newspapers/TheFact1".
    /// </summary>
    public static string GetPhotographPath(NewspaperTypes paper, int index) => $"Newspapers/{paper}{index + 1}";

    public static string GetHeadlinePhotographPath(NewspaperData headline) => $"Newspapers/{headline.Id}";

    protected override Node Build()
    {
        // Columns also stores each photograph in its slot, so this line fills both arrays.
        columnVariations = [.. Enumerable.Range(0, NumPhotographs).Select(Columns)];
        stain = Art("Newspapers/Stain").Sized(200, 200).At(Anchor.Center).Node;
        // The stain comes last, over the print, and is clipped: Initialize may move it 330
        // sideways, which puts the edge of its 200-wide picture at 430, past the page's half width
        // of 380.
        var page = Stock(
                Style.Stock,
                Masthead(),
                Dateline(),
                Rule(),
                title = Lettering(Style.Headline).Tall(168),
                Stack(columnVariations).Growing(),
                Stack(stain).At(Anchor.Fill).Clipped())
            .Padded((Space.Wide, Space.Normal)).Spaced(6);
        var sheets = Stack(Stock(Style.Stock.Shade(0.14f)).Turned(-0.9f), page);
        // Height falls from 1 to 0. At 1 the paper is invisible, a third too large and turned by
        // 14 degrees; at 0.5 it has opacity 0.75 and a turn of 7; at 0 it lies flat and opaque,
        // and the draft is triggered.
        var landing = new Clip(LandingSeconds).Float(
            height => sheets.Faded(1 - (height * height)).Scaled(1 + (height / 3)).Turned(height * 14), 1, 0, Ease.Out);
        return Stack(sheets).Sized(760, 500)
            .With(Animator.Playing(landing.AtEnd(() => Draft?.SetTrigger())));
    }

    private static Drawing SmallPrint(int seed) =>
        Sketch((painter, rect) => DrawSmallPrint(painter, rect, seed)).Growing();

    // Too small to read from the chair, so it is only lines; every fifth or so ends a paragraph.
    private static void DrawSmallPrint(Painter painter, Rect rect, int seed)
    {
        // Only whole lines are drawn: a height of 50 holds four lines of 11.
        for (var line = 0; (line + 1) * LineHeight <= rect.Height; line++)
        {
            var length = (line + seed) % 5 == 4 ? 0.35f + ((line * seed % 4) * 0.12f) : 1;
            painter.FillBox(
                new Rect(rect.X, rect.Top - (line * LineHeight) - 5, rect.Width * length, 4),
                Inks.Slate.WithAlpha(0.55f));
        }
    }

    private Shape Masthead() =>
        Fill(Style.Band).Tall(88).Containing(
            Row(
                    Art(GetEmblemPath(paper)).Sized(76, 76),
                    Lettering(Style.Name with { LineSpacing = 0.9f }, $"NewspaperTypes_{paper}")
                        .Inked(Style.NameInk).OneLine())
                .Justified(Alignment.Center).Aligned(Alignment.Center));

    /// <summary>
    /// The day and date labels are left empty here; Initialize writes them.
    /// </summary>
    private Node Dateline() =>
        Row(
                Newsprint("NewspaperNumber").InSize(Fonts.Smallest),
                day = Newsprint().InSize(Fonts.Smallest).Bolded(),
                Newsprint($"NewspaperMotto{paper}").InSize(Fonts.Smallest).Inked(Inks.Pencil).Centered().Growing(),
                date = Newsprint().InSize(Fonts.Smallest).Bolded().OneLine())
            .Spaced(6);

    /// <summary>Three columns, with the photograph at the given place among them.</summary>
    private Node Columns(int place)
    {
        var photograph = photographs[place] = Scenery(GetPhotographPath(paper, place)).Wide(300).Tall(156);
        photograph.Greyscale = 0.85f;
        List<IElement> columns = [SmallPrint(place + 1), SmallPrint(place + 3), SmallPrint(place + 7)];
        // Place 0 puts the photograph before all the text, 1 after the first column and 2 after
        // the second.
        columns.Insert(place, photograph);
        return Row(columns).Spaced(12);
    }

    /// <summary>How a paper is printed.</summary>
    private readonly record struct House(Color Stock, Color Band, Color NameInk, TextStyle Name, TextStyle Headline);
}
