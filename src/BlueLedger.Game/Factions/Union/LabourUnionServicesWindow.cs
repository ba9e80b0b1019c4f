/*
 * Builds a closable folder with a heading, a letterhead, the typed terms and a row with one card
 * for each value of the LabourUnionServices enum, so a new value gets a card without a change
 * here.
 */
namespace BlueLedger.Game.Factions.Union;

/// <summary>The favours that the union hall sells.</summary>
public sealed class LabourUnionServicesWindow : BaseWindowSingleton<LabourUnionServicesWindow>
{
    public override WindowsLayers Layer => WindowsLayers.Affairs;

    protected override Node Build() =>
        Folder(
            Heading("LabourUnionServicesTab"),
            Letterhead(Title("LabourUnionServicesWindowTitle"), Art("Map/Signs/Union").Sized(56, 56)),
            Typed("LabourUnionServicesTerms"),
            Row(Enum.GetValues<LabourUnionServices>().Select(service => Make(new LabourUnionServiceCard(service))))
                .Spaced(Space.Wide).Inset((0, Space.Tight)))
        .Wide(1600).Closable(Close);
}
