/*
 * Shows the services as a row of cards under the name and emblem of the family in power. Build
 * lays out the folder and keeps the two controls that Open fills in.
 */
namespace BlueLedger.Game.Factions.MafiaFamilies.Services;

/// <summary>The price list of the family in charge.</summary>
public sealed class MafiaServicesWindow : BaseWindowSingleton<MafiaServicesWindow>
{
    private Label title = null!;
    private Image emblem = null!;

    public override WindowsLayers Layer => WindowsLayers.Affairs;

    public override void Open()
    {
        base.Open();
        var mafia = GameManager.State.Mafia;
        // Set at each opening, because the family in power changes once the new one wins the wars.
        title.Text = Localize("MafiaServicesWindowTitle", mafia.FamilyName);
        emblem.Path = Mafia.EmblemOf(mafia.IsNewMafia);
    }

    protected override Node Build() =>
        Folder(
            Heading("MafiaServicesTab"),
            Letterhead(title = Title(), emblem = Art().Sized(56, 56)),
            Typed("MafiaServicesTerms"),
            Row(Enum.GetValues<MafiaServices>().Select(service => Make(new MafiaServiceCard(service))))
                .Spaced(Space.Wide).Inset((0, Space.Tight)))
        .Wide(1192).Closable(Close);
}
