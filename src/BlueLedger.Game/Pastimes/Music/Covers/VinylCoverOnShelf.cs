namespace BlueLedger.Game.Pastimes.Music.Covers;

/// <summary>A square sleeve on the shelf.</summary>
public sealed class VinylCoverOnShelf : BaseCoverOnShelf
{
    protected override IElement BuildCover() => Stock(Inks.Ink).Containing(CoverImage.Tall(160)).Wide(160);
}
