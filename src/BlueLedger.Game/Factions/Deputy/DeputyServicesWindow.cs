namespace BlueLedger.Game.Factions.Deputy;

/// <summary>What the deputy can fix, laid out on his desk.</summary>
public sealed class DeputyServicesWindow : BaseWindowSingleton<DeputyServicesWindow>
{
    private const int Columns = 3;
    private const float ShelfHeight = 560;

    public override WindowsLayers Layer => WindowsLayers.Affairs;

    protected override Node Build()
    {
        var cards = Enum.GetValues<DeputyServices>().Where(static service => service != DeputyServices.None)
            .Select(static service => Make(new DeputyServiceCard(service)));
        var shelf = Grid(ServiceCardBase.Width, ServiceCardBase.Height, columns: Columns, gap: Space.Wide)
            .Containing(cards).Inset(Space.Tight);
        return Folder(
            Heading("DeputyServicesTab"),
            Letterhead(Title("DeputyServicesWindowTitle"), Art("Affairs/Deputy").Sized(72, 78)),
            Typed("DeputyServicesTerms"),
            ScrollingList(shelf).Tall(ShelfHeight))
        .Wide((Columns * (ServiceCardBase.Width + Space.Wide)) + (3 * Space.Wide)).Closable(Close);
    }
}
