namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>
/// Sends two detectives to one of the killer's places. After the first of them has died there, a SWAT team may go too.
/// </summary>
public sealed class SerialKillerDispatchWindow : DetectiveDispatchWindow<SerialKillerDispatchWindow>
{
    /// <summary>Both are needed: whoever the killer takes, somebody has to come back with what was found.</summary>
    public const int DetectiveSlots = 2;

    private Label tab = null!;

    protected override Node Build()
    {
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
        return BesideTheCards(folder);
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

    protected override bool OffersSwat => SwatSlot?.SlotEnabled == true;
}
