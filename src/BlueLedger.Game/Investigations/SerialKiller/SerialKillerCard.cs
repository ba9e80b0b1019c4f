namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>The picture card that the killer left with a murder. Its back, seen when it is held up, has his message.</summary>
public sealed class SerialKillerCard : ListUIItem
{
    public const float Height = 300;

    private Image cardImage = null!;

    public SerialKillerMurder? Murder { get; private set; }

    /// <summary>The notebook's zoom, which holds the card up and turns it over.</summary>
    public SerialKillerCardZoom? ZoomAnimator { get; set; }

    public Picture? Picture => cardImage.Picture;

    public bool IsLandscape => Picture is { Size: var size } && size.X > size.Y;

    public void Initialize(SerialKillerMurder murder)
    {
        Murder = murder;
        cardImage.Picture = murder.CardImage;
        var size = cardImage.Picture?.Size ?? new Vector2(1, 1);
        Node.Width = Height * (size.X / size.Y);
    }

    public void ZoomIn()
    {
        if (Murder is { } murder)
        {
            ZoomAnimator?.ZoomIn(this, murder.Message);
        }
    }

    protected override Node Build()
    {
        cardImage = Art().At(Anchor.Fill);
        return Stack(Card(cardImage.At(Anchor.Fill).Inset(8)).At(Anchor.Fill)).Sized(Height, Height).With(new Button());
    }

    protected override void OnClick() => ZoomIn();
}
