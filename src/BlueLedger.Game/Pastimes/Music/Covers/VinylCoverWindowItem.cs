/*
 * Shows a disc behind a square sleeve in the cover window, giving the disc's face the same Vinyl
 * as the sleeve.
 */
namespace BlueLedger.Game.Pastimes.Music.Covers;

/// <summary>A disc in a square sleeve.</summary>
public sealed class VinylCoverWindowItem : BaseCoverWindowItem
{
    /// <summary>
    /// The current player is read once, as the item is made, so the item keeps its kind of disc
    /// afterwards.
    /// </summary>
    private readonly RecordFace disc = RecordFace.Round(
        CoverSize - Space.Wide, GameManager.State.Jack.CurrentPlayer == MusicPlayers.CD);

    public override void Initialize(Vinyl vinyl, Action? clickCallback)
    {
        base.Initialize(vinyl, clickCallback);
        disc.Vinyl = vinyl;
    }

    protected override IElement BuildCover() => Stock(Inks.Ink, CoverImage.Tall(CoverSize)).Wide(CoverSize);

    protected override IElement BuildRecord() => disc;
}
