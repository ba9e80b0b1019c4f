/*
 * Offers four detective slots for an investigation, whether it is a new call or a case reopened
 * from the archive. Build lays out the form once, and OnInitialize sets the tab and gang box for
 * the case at hand.
 */
namespace BlueLedger.Game.Investigations.Sending;

/// <summary>Sends detectives to a new case's scene, or back to a case in the archive.</summary>
public sealed class InvestigationDispatchWindow : DetectiveDispatchWindow<InvestigationDispatchWindow>
{
    public const int DetectiveSlots = 4;

    private Label tab = null!;
    private GangBox gangInfoRoot = null!;

    protected override Node Build()
    {
        // Only the slot at index 0 is mandatory; the other three may stay empty.
        var folder = Dossier(
            tab = Heading(),
            Headline(),
            Description = Typed(),
            Form(
                Enumerable.Range(0, DetectiveSlots).Select(static index =>
                    Make(new ResourceSlot { SlotType = ResourceTypes.Detective, IsMandatory = index == 0 })),
                Requirements = Caption()));
        gangInfoRoot = Make<GangBox>();
        folder.Add(gangInfoRoot.At(Anchor.TopRight, -Space.Wide, -Space.Wide));
        return BesideTheCards(folder);
    }

    /// <summary>
    /// The casts make an Investigation a precondition: any other assignment throws.
    /// </summary>
    protected override void OnInitialize(Assignment assignment)
    {
        // The tab's number is every digit of the id joined together, so an id such as CASE0012
        // gives 0012, zeros included.
        tab.Text = Localize(
            ((Investigation)assignment).IsArchived ? "InvestigationReopenTab" : "InvestigationCallTab",
            string.Concat(assignment.Id.Where(char.IsDigit)));
        gangInfoRoot.Initialize((Investigation)assignment);
    }

    protected override string GenerateRequirementText() => Localize("InvestigationRequirement");
}
