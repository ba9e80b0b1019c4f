namespace BlueLedger.Game.Factions.MafiaFamilies.Traps;

/// <summary>Sends officers into a trap. They know no better, and refuse only as they would on a real call.</summary>
public sealed class CrimeTrapDispatchWindow : DispatchWindowSingletone<CrimeTrapDispatchWindow>
{
    private const int OfficerSlots = 3;

    private Label tab = null!;

    protected override int MaxCops => CrimeTrap.MaxCops;

    protected override Node Build() =>
        Dossier(
            tab = Heading(),
            Headline(),
            Description = Typed(),
            Form(
                ResourceSlot.ForOfficers(OfficerSlots, mandatory: 1),
                Requirements = Caption()))
        .Closable(Close);

    protected override void OnInitialize(Assignment assignment)
    {
        tab.Text = Ambush.CallTab(assignment);
        EnableSlots(MaxCops);
    }
}
