namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>
/// Sends two detectives to one of the killer's places. After the first of them has died there, a SWAT team may go too.
/// </summary>
public sealed class SerialKillerDispatchWindow : DispatchWindowSingletone<SerialKillerDispatchWindow>
{
    /// <summary>Both are needed: whoever the killer takes, somebody has to come back with what was found.</summary>
    public const int DetectiveSlots = 2;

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
                [
                    .. Enumerable.Range(0, DetectiveSlots).Select(static _ =>
                        Make(new ResourceSlot { SlotType = ResourceTypes.Detective, IsMandatory = true })),
                    Make(new ResourceSlot { SlotType = ResourceTypes.Swat }),
                ],
                Requirements = Caption()));
        return Stack(folder.Closable(Close), CardList);
    }

    protected override void OnInitialize(Assignment assignment)
    {
        tab.Text = Localize(assignment is SerialKillerEvidenceAssignment ? "SerialKillerEvidenceTab" : "SerialKillerMurderTab");
        EnableSlots(DetectiveSlots);
        SwatSlot?.SlotEnabled = GameManager.State.SerialKiller.MustSendSwat;
        ShowSlots(SwatSlot?.SlotEnabled == true ? DetectiveSlots + 1 : DetectiveSlots);
    }

    protected override string GenerateRequirementText() =>
        Localize(SwatSlot?.SlotEnabled == true ? "SerialKillerRequirementSwat" : "SerialKillerRequirement");

    protected override void OnOpen()
    {
        CardList.Show(swat: SwatSlot?.SlotEnabled == true);
        base.OnOpen();
    }
}
