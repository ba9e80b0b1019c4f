/*
 * Builds the folder from which one detective, a mandatory choice, is sent to an InvestigationTrap,
 * and fills in its tab and slots for the assignment it is given.
 */
namespace BlueLedger.Game.Factions.MafiaFamilies.Traps;

/// <summary>Sends a detective into a trap.</summary>
public sealed class InvestigationTrapDispatchWindow : DetectiveDispatchWindow<InvestigationTrapDispatchWindow>
{
    private Label tab = null!;

    protected override Node Build()
    {
        var folder = Dossier(
            tab = Heading(),
            Headline(),
            Description = Typed(),
            Form(
                [Make(new ResourceSlot { SlotType = ResourceTypes.Detective, IsMandatory = true })],
                Caption("MafiaInvestigationTrapRequirement")));
        return BesideTheCards(folder);
    }

    protected override void OnInitialize(Assignment assignment)
    {
        // Day and hour form the number: on day 7, a trap whose Time is 3 gets 0703.
        tab.Text = Ambush.CallTab(assignment);
        EnableSlots(InvestigationTrap.MaxCops);
    }
}
