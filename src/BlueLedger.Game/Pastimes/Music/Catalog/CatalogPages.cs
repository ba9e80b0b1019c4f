/*
 * Each method takes the next free side from the booklet and prints on it. IssueNumber is passed on
 * at that moment, so it must be set before the first side is added.
 */
namespace BlueLedger.Game.Pastimes.Music.Catalog;

/// <summary>The sheets of one issue, printed side by side in reading order.</summary>
public sealed class CatalogPages : Booklet
{
    /// <summary>0 while it holds none.</summary>
    public int IssueNumber { get; set; }

    public void AddCoverPage() => NextSide(out var isFront).InitializeCover(isFront, IssueNumber);

    public void AddAdPage() => AddAdvert(sideBySide: false);

    public void AddSideBySideAdPage()
    {
        AddAdvert(sideBySide: true);
        AddAdvert(sideBySide: true);
    }

    public void AddItemListPage(IReadOnlyList<Vinyl> items) =>
        NextSide(out var isFront).InitializeItemsList(isFront, IssueNumber, items);

    /// <summary>
    /// NextSide runs before NumPageSides is read. Two calls in a row get numbers of different
    /// parity, which picks the two halves of a double advert.
    /// </summary>
    private void AddAdvert(bool sideBySide) =>
        NextSide(out var isFront).InitializeAdPage(isFront, IssueNumber, NumPageSides, sideBySide);

    private CatalogPage NextSide(out bool isFront) => (CatalogPage)ReadyNewPage(out isFront);
}
