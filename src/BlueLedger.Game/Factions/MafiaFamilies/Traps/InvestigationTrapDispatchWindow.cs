namespace BlueLedger.Game.Factions.MafiaFamilies.Traps;

/// <summary>Sends a detective into a trap.</summary>
public sealed class InvestigationTrapDispatchWindow : DispatchWindowSingletone<InvestigationTrapDispatchWindow>
{
    private Label tab = null!;

    public DetectiveCardList CardList { get; } = Make<DetectiveCardList>();

    protected override bool UsesDetectiveCardList => true;

    protected override Node Build()
    {
        CardsList = CardList.NavigationGroup;
        var folder = Dossier(
            tab = Heading(),
            Headline(),
            Description = Typed(),
            Form(
                [Make(new ResourceSlot { SlotType = ResourceTypes.Detective, IsMandatory = true })],
                Caption("MafiaInvestigationTrapRequirement")));
        return Stack(folder.Closable(Close), CardList);
    }

    protected override void OnInitialize(Assignment assignment)
    {
        tab.Text = Ambush.CallTab(assignment);
        EnableSlots(InvestigationTrap.MaxCops);
    }

    protected override void OnOpen()
    {
        CardList.Show();
        base.OnOpen();
    }
}
