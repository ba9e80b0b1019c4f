/*
 * Prints two numbered pages on one sheet: the covers for the first and last page of the book, and
 * two strips of panels for the others. The panels come from ComicsDatabase, picked by page and
 * strip.
 */
namespace BlueLedger.Game.Story.Comics;

/// <summary>One sheet of the comic book, counted from 0, printed on both sides.</summary>
public sealed class JackassComicsPage(int sheet) : BookletPage
{
    public static readonly Vector2 Size = new(700, 980);

    /// <summary>Pages are laid out at the size at which they are read.</summary>
    private const float Reduction = 0.5f;

    private const float Gutter = 32;

    protected override Color Paper => Inks.Paper;

    protected override Node Build()
    {
        var root = base.Build();
        // Sheet 0 carries pages 1 and 2, sheet 3 carries 7 and 8.
        Front.Add(Print(page: (2 * sheet) + 1));
        Back.Add(Print(page: (2 * sheet) + 2));
        return root;
    }

    private static Node Print(int page)
    {
        var print = page switch
        {
            1 => Cover("Comics/Cover", Title("ComicTitle").InSize(220), "ComicTagline"),
            2 * JackassComics.Sheets => Cover("Comics/BackCover", Title("ComicEnd").InSize(220), "ComicEpitaph"),
            _ => Column(Strip(page, lower: false), Strip(page, lower: true)).Spaced(Gutter).Justified(Alignment.Center),
        };
        // Laid out at 1400 × 1960 and scaled by half to fit 700 × 980. The reader's zoom of 2
        // cancels that, so the print is then seen at its full size.
        return print.Sized(Size.X / Reduction, Size.Y / Reduction).At(Anchor.Center).Scaled(Reduction);
    }

    private static Node Cover(string picture, Label title, string textId) =>
        Stack(
            Art(picture),
            title.Inked(Inks.Card).Centered().Sized(1240, 480).At(Anchor.Top, 0, -120),
            Typed(textId).InSize(52).Centered().Sized(1240, 220).At(Anchor.Bottom, 0, 20));

    /// <summary>
    /// Panels keep their database order within the strip; if none match, the strip is an empty row.
    /// </summary>
    private static Node Strip(int page, bool lower) =>
        Row(ComicsDatabase.Instance.Items
            .Where(panel => panel.Page == page && panel.IsLower == lower)
            .Select(panel => Make(new ComicsPanel(panel))))
        .Spaced(Gutter).Justified(Alignment.Center);
}
