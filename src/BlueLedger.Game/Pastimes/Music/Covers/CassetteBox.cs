namespace BlueLedger.Game.Pastimes.Music.Covers;

/// <summary>The plastic case of a tape: its inlay card, with a line of print beneath the picture.</summary>
public sealed class CassetteBox(Image cover) : View
{
    private const float Width = 400;

    public Label Description { get; } = Heading().Inked(Inks.Card).Centered();

    public void Initialize(Picture? picture, string description) =>
        (cover.Picture, Description.Text) = (picture, description);

    protected override Node Build() =>
        Stock(Inks.Mist, cover.Tall(Width - Space.Wide), Fill(Inks.Ink).Containing(Description).Growing())
            .Padded(12).Spaced(4).Wide(Width).Node;
}
