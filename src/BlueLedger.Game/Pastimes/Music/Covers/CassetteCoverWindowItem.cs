/*
 * Shows a tape behind its plastic case in the cover window, filling tape, case and liner notes
 * from the same Vinyl.
 */
namespace BlueLedger.Game.Pastimes.Music.Covers;

/// <summary>A tape in a plastic case.</summary>
public sealed class CassetteCoverWindowItem : BaseCoverWindowItem
{
    private readonly CassetteTape cassette = Make<CassetteTape>();
    private CassetteBox box = null!;

    public override void Initialize(Vinyl vinyl, Action? clickCallback)
    {
        base.Initialize(vinyl, clickCallback);
        cassette.Initialize(vinyl);
        // The box is made in BuildCover, so the item must be built before it is initialised.
        box.Initialize(vinyl.CoverImage, vinyl.Artist);
    }

    protected override IElement BuildCover() => box = Make(new CassetteBox(CoverImage)).Tall(CoverSize);

    protected override IElement BuildRecord() => cassette.Scaled(2).Turned(90);
}
