namespace BlueLedger.Game.Events.Climax;

/// <summary>Sends detectives to find out one thing about the target, from the person or the place the call names.</summary>
public sealed class ClimaxDispatchWindow : DispatchWindowSingletone<ClimaxDispatchWindow>
{
    public const int DetectiveSlots = 4;
    private const float PortraitWidth = 180;

    private Label tab = null!;
    private Label name = null!;
    private Image portrait = null!;

    public DetectiveCardList CardList { get; } = Make<DetectiveCardList>();

    protected override bool UsesDetectiveCardList => true;

    protected override Node Build()
    {
        CardsList = CardList.NavigationGroup;
        portrait = Art().Wide(PortraitWidth).Tall(PortraitWidth * 256 / 240);
        var folder = Dossier(
            tab = Heading(),
            Headline(),
            Row(portrait, Column(name = Heading(), Description = Typed()).Growing()).Spaced(Space.Normal),
            Form(
                Enumerable.Range(0, DetectiveSlots).Select(static index =>
                    Make(new ResourceSlot { SlotType = ResourceTypes.Detective, IsMandatory = index == 0 })),
                Requirements = Caption()));
        return Stack(folder.Closable(Close), CardList);
    }

    protected override void OnInitialize(Assignment assignment)
    {
        var call = (ClimaxAssignment)assignment;
        tab.Text = Localize("ClimaxCallTab");
        portrait.Picture = call.Portrait;
        name.Text = call.Name;
        EnableSlots(call.NumDetectives);
    }

    protected override string GenerateRequirementText() => Localize("ClimaxRequirement");

    protected override void OnOpen()
    {
        CardList.Show();
        base.OnOpen();
    }
}
