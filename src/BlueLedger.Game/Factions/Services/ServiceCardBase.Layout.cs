/*
 * Builds the card's node tree: a clickable face with a confirmation panel and a message panel laid
 * over it. The labels, picture and panels are kept in fields, which are null until Build has run;
 * OnEnable then fills them and OnClick raises the panels.
 */
namespace BlueLedger.Game.Factions.Services;

public abstract partial class ServiceCardBase
{
    public const float Width = 352;
    public const float Height = 496;

    private const float PictureHeight = 168;

    private Image picture = null!;
    private Label titleText = null!;
    private Label descriptionText = null!;
    private Label priceText = null!;
    private Label obstacleText = null!;
    private ServiceCardPanel confirmationPanel = null!;
    private ServiceCardPanel messagePanel = null!;

    protected override Node Build()
    {
        // Cancel answers No. Yes has no input action bound here.
        confirmationPanel = Make(
            new ServiceCardPanel(Primary("Yes", OnYes), Secondary("No", OnNo).PressedBy(InputActions.Cancel)));
        messagePanel = Make(
            new ServiceCardPanel(Primary("ServiceOK", OnOK).PressedBy(InputActions.Submit, InputActions.Cancel)));
        // OnEnable hides a zero price by switching off the price label's parent, so the label
        // needs a wrapper of its own here.
        var face = IndexCard(
            picture = Scenery(PicturePath).Tall(PictureHeight),
            titleText = Heading(),
            Rule(Inks.Red),
            descriptionText = Body().InSize(22).TopAligned().Growing(),
            Row(
                obstacleText = Heading().InSize(30).OneLine().Growing(),
                Stamp(priceText = Heading(), Inks.Teal.Shade(0.2f)))
            .Aligned(Alignment.Center));
        var card = Clickable(face).Containing(confirmationPanel, messagePanel).Sized(Width, Height).Node;

        // What the chief cannot afford yet is still there to be read.
        card.Get<ControlLook>()!.DisabledAlpha = 0.75f;
        return card;
    }
}
