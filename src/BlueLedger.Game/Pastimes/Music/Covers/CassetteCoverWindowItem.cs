namespace BlueLedger.Game.Pastimes.Music.Covers;

/// <summary>A tape in a plastic case.</summary>
public sealed class CassetteCoverWindowItem : BaseCoverWindowItem
{
    private const float CaseWidth = 400;

    private readonly CassetteTape cassette = Make<CassetteTape>();

    public override void Initialize(Vinyl vinyl, Action? clickCallback)
    {
        base.Initialize(vinyl, clickCallback);
        cassette.Initialize(vinyl);
    }

    protected override IElement BuildCover() =>
        Stock(Inks.Mist, CoverImage.Tall(CaseWidth - Space.Wide), Fill(Inks.Ink).Growing())
            .Padded(12).Spaced(4).Sized(CaseWidth, CoverSize);

    protected override IElement BuildRecord() => cassette.Scaled(2).Turned(90);
}
