namespace BlueLedger.Game.Pastimes.Music.Catalog;

/// <summary>A sheet of the catalogue. Each side holds a cover, an advert or a list of records.</summary>
public sealed class CatalogPage : BookletPage
{
    public void InitializeCover(bool front, int issueNumber) =>
        Print(front, new CatalogCover { HasTitle = front }).Initialize(issueNumber);

    public void InitializeAdPage(bool front, int issueNumber, int pageNumber, bool sideBySide) =>
        Print(front, new CatalogAdPage()).Initialize(issueNumber, pageNumber, sideBySide);

    public void InitializeItemsList(bool front, int issueNumber, IReadOnlyList<Vinyl> vinyls) =>
        Print(front, new CatalogItemList()).Initialize(issueNumber, vinyls);

    // Printed to the edge, and under the shadow of the spine.
    private T Print<T>(bool front, T content)
        where T : View
    {
        (front ? Front : Back).Add(Make(content).At(Anchor.Fill)).Node.SiblingIndex = 0;
        return content;
    }
}
