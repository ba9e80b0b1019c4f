namespace BlueLedger.Game.Factions.Church;

/// <summary>The cathedral's price list, posted in the sacristy: what it does for the living, and for the dead.</summary>
public sealed class ChurchServicesWindow : BaseWindowSingleton<ChurchServicesWindow>
{
    private static readonly ChurchServices[] ForTheLiving =
        [ChurchServices.Bless, ChurchServices.ForgiveSins, ChurchServices.Pray, ChurchServices.TouchRelic];

    private static readonly ChurchServices[] ForTheDead =
        [ChurchServices.Burial, ChurchServices.BurialInAbsentia, ChurchServices.Homily];

    public override WindowsLayers Layer => WindowsLayers.Affairs;

    protected override Node Build() =>
        Folder(
            Heading("ChurchServicesTab"),
            Letterhead(Title("ChurchServicesWindowTitle"), Art("Map/Signs/Church").Sized(56, 56)),
            Typed("ChurchServicesTerms"),
            Tabs(("ChurchServicesLivingTab", Cards(ForTheLiving)), ("ChurchServicesDeadTab", Cards(ForTheDead)))
                .Tall(ServiceCardBase.Height + 96))
        .Wide(1624).Closable(Close);

    /// <summary>A page of cards that the pad steers by itself, so that turning the page hands it the selection.</summary>
    private static IElement Cards(ChurchServices[] services) =>
        Row(services.Select(static service => Make(new ChurchServiceCard(service))))
            .Spaced(Space.Wide).Inset(new Insets(Top: Space.Wide)).With(new UIGroupNavigation());
}
