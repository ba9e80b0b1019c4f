namespace BlueLedger.Game.CityMap.Weather;

/// <summary>Lays a flurry over the picture of a place, whenever it is shown once the snow has come.</summary>
public sealed class LoationSnowOverlay : View
{
    public Image Image { get; private set; } = null!;

    protected override Node Build() => (Image = Scenery()).At(Anchor.Fill).Node;

    protected override void OnEnable() =>
        Image.Picture = GameManager.State.IsSnowing ? LocationDatabase.GetRandomSnowOverlay() : null;
}
