/*
 * Prints a heading for one section and an entry for each record. Initialize adds to the column
 * that Build creates, so the view must be made first, as CatalogPage.Print does.
 */
namespace BlueLedger.Game.Pastimes.Music.Catalog;

/// <summary>A side with up to three records of one section: new, still in store, or coming soon.</summary>
public sealed class CatalogItemList : View
{
    private readonly Label title = Title().Inked(Inks.Red);
    private readonly Label subtitle = Caption().InSize(Fonts.Smallest).RightAligned();
    private Node items = null!;

    public void Initialize(int issueNumber, IReadOnlyList<Vinyl> vinyls)
    {
        // The first record speaks for all, so the list may not be empty or mix sections. In issue
        // 5, a record from issue 6 gives 1, coming soon; from 5 gives 0, new; from 3 gives -2, in
        // store.
        var (heading, aside) = (vinyls[0].IssueStart - issueNumber) switch
        {
            0 => (Localize("WhatsNew"), Localize("WhatsNewSubtitle")),
            > 0 => (Localize("ComingSoon"), PreorderTerms(issueNumber + 1)),
            _ => (Localize("InStore"), null),
        };
        title.Text = heading;
        subtitle.ShowIfAny(aside);
        foreach (var vinyl in vinyls)
        {
            items.Add(Make(new CatalogItem(vinyl)));
        }
    }

    protected override Node Build() =>
        Column(Row(title.OneLine(), subtitle.Growing()).Aligned(Alignment.Center), Rule(), items = Column())
            .Spaced(12).Padded((40, Space.Page));

    private static string PreorderTerms(int issue)
    {
        var date = GameUtilities.DateToStringShort(VinylCatalogDatabase.Instance.GetIssueDate(issue));
        // The cast drops any fraction of the discount.
        return Localize("ComingSoonDateSubtitle", date) + "\n" +
            Localize("ComingSoonDiscountSubtitle", (int)Tuning.CatalogPreorderDiscount);
    }
}
