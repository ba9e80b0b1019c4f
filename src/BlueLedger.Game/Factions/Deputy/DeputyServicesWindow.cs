namespace BlueLedger.Game.Factions.Deputy;

/// <summary>What the deputy can fix, laid out on his desk in a row that slides sideways.</summary>
public sealed class DeputyServicesWindow : BaseWindowSingleton<DeputyServicesWindow>
{
    private const float Width = 1760;

    // What any chief may want comes first; the two that answer a union complaint wait at the end of the row.
    private static readonly DeputyServices[] Offered =
    [
        DeputyServices.PoliceAcademy, DeputyServices.Barbecue, DeputyServices.HireSnitch,
        DeputyServices.ConsultingDetective, DeputyServices.BuyNames, DeputyServices.BuySilence,
    ];

    public override WindowsLayers Layer => WindowsLayers.Affairs;

    protected override Node Build()
    {
        var cards = Offered.Select(static service => Make(new DeputyServiceCard(service)));
        // The bar under the row shows that more of it lies beyond the folder's edge.
        var strip = Scroller(Row(cards).Spaced(Space.Wide).Padded((Space.Tight, Space.Tight)), horizontal: true)
            .Tall(ServiceCardBase.Height + (2 * Space.Tight) + Scrollbar.Width);
        return Folder(
            Heading("DeputyServicesTab"),
            Letterhead(Title("DeputyServicesWindowTitle"), Art("Affairs/Deputy").Sized(72, 78)),
            Typed("DeputyServicesTerms"),
            strip)
        .Wide(Width).Closable(Close);
    }
}
