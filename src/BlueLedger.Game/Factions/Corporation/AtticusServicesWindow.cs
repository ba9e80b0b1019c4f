namespace BlueLedger.Game.Factions.Corporation;

/// <summary>The corporation's price list, on its letterhead.</summary>
public sealed class AtticusServicesWindow : BaseWindowSingleton<AtticusServicesWindow>
{
    /// <summary>Five cards side by side want a little less room each than the usual.</summary>
    private const float CardWidth = 320;

    public override WindowsLayers Layer => WindowsLayers.Affairs;

    protected override Node Build() =>
        Folder(
            Heading("AtticusServicesTab"),
            Letterhead(Title("AtticusServicesWindowTitle"), Art("Map/Signs/Corporation").Sized(56, 56)),
            Typed("AtticusServicesTerms"),
            Row(Enum.GetValues<AtticusServices>().Select(static service =>
                    Make(new AtticusServiceCard(service)).Sized(CardWidth, ServiceCardBase.Height)))
                .Spaced(Space.Normal).Inset((0, Space.Tight)))
        .Wide(1760).Closable(Close);
}
