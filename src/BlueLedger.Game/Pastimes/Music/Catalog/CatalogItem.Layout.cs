/*
 * Lays out one record: cover and prices on the left, words on the right, a stamp over the whole.
 * What depends only on the record is written here once. The three fields are kept because
 * Initialize sets the price and shows or hides the other two each time the entry is enabled.
 */
namespace BlueLedger.Game.Pastimes.Music.Catalog;

public sealed partial class CatalogItem
{
    private const float CoverSize = 176;

    private Label price = null!;
    private Label priceCrossed = null!;
    private Node ownedStamp = null!;

    protected override Node Build()
    {
        var cover = Scenery().Tall(CoverSize);
        cover.Picture = vinyl.CoverImage;
        // The red rule spans the full width at half height and is tilted by 12, which strikes out
        // the full price.
        priceCrossed = Heading().InSize(30).Inked(Inks.Pencil).Saying(TextFormatter.Money(vinyl.FullPrice))
            .Containing(Rule(Inks.Red).Tall(3).At(Anchor.Area(0, 0.5f, 1, 0.5f)).Turned(12));
        price = Heading().InSize(44).Inked(Inks.Red);
        // The wording is fixed when the entry is built; Initialize decides whether the stamp
        // shows.
        ownedStamp = Note(Heading(vinyl.IsAvailableForPurchase ? "RecordOwned" : "RecordOrdered").Centered())
            .Padded(Space.Tight).Wide(CoverSize).At(Anchor.TopLeft, 4, -64).Turned(8).Node;
        var words = Column(
            Heading().InSize(34).OneLine().Saying(vinyl.Title),
            Small(Body()).Bolded().Inked(Inks.Blue).Saying(vinyl.Artist),
            Small(Body()).Saying(vinyl.Description),
            Small(Newsprint()).Inked(Inks.Teal.Shade(0.35f)).Saying($"\"{vinyl.Review}\""));
        var tag = Row(priceCrossed, price).Justified(Alignment.Center).Aligned(Alignment.Center);
        var entry = Fill(Inks.Paper, Space.Corner).Padded(12)
            .Containing(Row(Column(cover, tag).Spaced(Space.Tight).Wide(CoverSize), words.Spaced(4).Growing()));
        return Clickable(entry).Containing(ownedStamp).Node;

        static Label Small(Label label) => label.InSize(21);
    }
}
