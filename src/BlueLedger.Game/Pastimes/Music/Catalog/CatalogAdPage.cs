namespace BlueLedger.Game.Pastimes.Music.Catalog;

/// <summary>A full-page advert, or one half of a double one.</summary>
public sealed class CatalogAdPage : View
{
    private const int NumSingleAds = 2;

    public Image Image { get; } = Scenery();

    /// <summary>Pages are counted from 1.</summary>
    public void Initialize(int issueNumber, int pageNumber, bool sideBySide) =>
        Image.Path = sideBySide
            ? $"Vinyls/Ads/DoubleAd{(pageNumber % 2) + 1}"
            : $"Vinyls/Ads/SingleAd{((issueNumber + pageNumber) % NumSingleAds) + 1}";

    protected override Node Build() => Image.Node;
}
