/*
 * Lays out the folder for a climax call and fills it from the assignment. Build makes all four
 * detective slots, whatever the call needs, and marks only the first as mandatory. OnInitialize
 * then sets the labels and the portrait and passes the call's own number to EnableSlots.
 */
namespace BlueLedger.Game.Events.Climax;

/// <summary>Sends detectives to find out one thing about the target, from the person or the place the call names.</summary>
public sealed class ClimaxDispatchWindow : DetectiveDispatchWindow<ClimaxDispatchWindow>
{
    public const int DetectiveSlots = 4;
    private const float PortraitWidth = 180;

    private Label tab = null!;
    private Label name = null!;
    private Image portrait = null!;

    protected override Node Build()
    {
        // Keeps the portrait at 240 to 256: a width of 180 gives a height of 192.
        portrait = Art().Wide(PortraitWidth).Tall(PortraitWidth * 256 / 240);
        var folder = Dossier(
            tab = Heading(),
            Headline(),
            Row(portrait, Column(name = Heading(), Description = Typed()).Growing()).Spaced(Space.Normal),
            Form(
                Enumerable.Range(0, DetectiveSlots).Select(static index =>
                    Make(new ResourceSlot { SlotType = ResourceTypes.Detective, IsMandatory = index == 0 })),
                Requirements = Caption()));
        return BesideTheCards(folder);
    }

    protected override void OnInitialize(Assignment assignment)
    {
        // Any other kind of assignment fails on this cast.
        var call = (ClimaxAssignment)assignment;
        tab.Text = Localize("ClimaxCallTab");
        portrait.Picture = call.Portrait;
        name.Text = call.Name;
        EnableSlots(call.NumDetectives);
    }

    protected override string GenerateRequirementText() => Localize("ClimaxRequirement");
}
