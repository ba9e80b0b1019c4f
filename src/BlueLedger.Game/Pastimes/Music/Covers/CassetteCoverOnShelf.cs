namespace BlueLedger.Game.Pastimes.Music.Covers;

/// <summary>A cassette in its case on the shelf, with the colour of its shell showing at the hinge.</summary>
public sealed class CassetteCoverOnShelf : BaseCoverOnShelf
{
    private readonly Shape cassetteBody = Fill(Color.White);

    public override void Initialize(Vinyl vinyl, bool isNew, int index, MusicShelf shelf)
    {
        base.Initialize(vinyl, isNew, index, shelf);
        cassetteBody.Color = vinyl.VinylColor;
    }

    protected override IElement BuildCover() =>
        Stock(Inks.Mist, CoverImage.Tall(120), cassetteBody.Tall(44)).Spaced(2).Padded(4).Wide(128);
}
