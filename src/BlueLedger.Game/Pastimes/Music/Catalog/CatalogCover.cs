/*
 * Turns an issue number into an era through the day the issue came out, and takes art, title text
 * and ink from that era. Initialize fills the labels even when Build has left them out, so the
 * back cover needs no path of its own.
 */
namespace BlueLedger.Game.Pastimes.Music.Catalog;

/// <summary>The outside of an issue, in the style of its era. The back shows only the art.</summary>
public sealed class CatalogCover : View
{
    private const int LastEra = 3;

    private static readonly Color Grey = new(0.3f, 0.3f, 0.3f, 1);

    private readonly Image coverVectorImage = Scenery();
    private readonly Label title = Title().InSize(120).OneLine().Centered();
    private readonly Shape titleImage = Rule().Tall(6);
    private readonly Label date = Heading().InSize(40).Centered();

    /// <summary>
    /// Read by Build, so it has to be set in the object initializer.
    /// </summary>
    public bool HasTitle { get; init; }

    public static string GetArtPath(int issueNumber) => $"Vinyls/CatalogCovers/CatalogCover{EraOf(issueNumber)}";

    public void Initialize(int issueNumber)
    {
        var era = EraOf(issueNumber);
        coverVectorImage.Path = GetArtPath(issueNumber);
        title.Text = Localize($"CatalogTitle{era}");
        date.Text = GameUtilities.DateToStringShort(VinylCatalogDatabase.Instance.GetIssueDate(issueNumber));
        title.Color = titleImage.Color = date.Color = era == LastEra ? Color.White : Grey;
    }

    protected override Node Build() =>
        Stack(
            coverVectorImage.At(Anchor.Fill),
            HasTitle ? Column(title, titleImage, date).Spaced(Space.Tight).Padded((64, 40)) : null);

    /// <summary>
    /// The first match wins and both limits are inclusive: an issue from the very day the coma
    /// starts is still era 1, one from the day after is era 2.
    /// </summary>
    private static int EraOf(int issueNumber) => VinylCatalogDatabase.Instance.GetIssueDay(issueNumber) switch
    {
        var day when day <= Tuning.ComaStartDay => 1,
        var day when day <= Tuning.SecondBlackoutStartDay => 2,
        _ => LastEra,
    };
}
