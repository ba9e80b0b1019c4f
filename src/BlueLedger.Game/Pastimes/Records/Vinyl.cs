/*
 * Joins a record's fixed data with its texts, picture and music, all looked up by id, and works
 * out its price and availability from the current day. Nothing is cached here, so prices and
 * ownership follow the game state each time they are read.
 */
namespace BlueLedger.Game.Pastimes.Records;

/// <summary>A record as it stands today. It has no state of its own: the chief owns records by id.</summary>
public sealed class Vinyl(VinylData data)
{
    public string Id => data.Id;

    public string Title => Localize(Id + "_TITLE");

    public string Artist => Localize(Id + "_ARTIST");

    public string Description => Localize(Id + "_DESC");

    public string Review => Localize(Id + "_REVIEW");

    public Picture? CoverImage => VinylDatabase.GetCoverImage(Id);

    public AudioClip? Music => VinylDatabase.GetMusic(Id);

    public Color VinylColor => data.Color;

    public int FullPrice => data.Price;

    /// <summary>
    /// A price of 50 with a discount of 20 percent would give 40. Halves round to the even number,
    /// so 12.5 becomes 12.
    /// </summary>
    public int PreorderPrice => (int)MathF.Round(data.Price * ((100 - Tuning.CatalogPreorderDiscount) / 100f));

    /// <summary>
    /// The discount ends on the day the record's first issue comes out.
    /// </summary>
    public int CurrentPrice => IsAvailableForPurchase ? FullPrice : PreorderPrice;

    public int IssueStart => data.IssueStart;

    public int IssueEnd => data.IssueEnd;

    public int AvailableDay => VinylCatalogDatabase.Instance.GetIssueDay(IssueStart);

    public DateTime AvailableDate => VinylCatalogDatabase.Instance.GetIssueDate(IssueStart);

    /// <summary>
    /// The day of issue itself already counts as available.
    /// </summary>
    public bool IsAvailableForPurchase => GameManager.State.Day >= AvailableDay;

    /// <summary>Owned or pre-ordered.</summary>
    public bool IsUnlocked => GameManager.State.Jack.VinylsIds.Contains(Id);

    public bool IsPreset => data.Preset != MusicPreset.None;

    public bool IsPsycho => data.IsPsycho;
}
