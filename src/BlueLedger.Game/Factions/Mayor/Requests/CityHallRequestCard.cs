/*
 * Draws one request as a card whose tick marks it for sending. Build creates the nodes, OnEnable
 * fills them from the request type and the state of city hall, and OnClick flips the tick. A tick
 * changes nothing in the game by itself: CityHallRequestsWindow reads IsChecked and RequestType
 * when the form is sent.
 */
namespace BlueLedger.Game.Factions.Mayor.Requests;

/// <summary>One thing to ask the mayor for, with a box to tick.</summary>
public sealed class CityHallRequestCard(CityHallRequestTypes requestType) : ListUIItem
{
    private const float TickBoxSize = 40;

    private Label title = null!;
    private Label description = null!;
    private Animator tick = null!;

    public CityHallRequestTypes RequestType => requestType;

    /// <summary>
    /// The setter also drives the tick's animation, so it can be used only after Build has created
    /// the animator.
    /// </summary>
    public bool IsChecked
    {
        get;
        private set
        {
            field = value;
            tick.SetBool("IsVisible", value);
        }
    }

    protected override Node Build()
    {
        var mark = Sketch(static (painter, rect) => DrawTick(painter, rect, new Pen(Inks.Red, 7, RoundEnds: true)))
            .Sized(TickBoxSize, TickBoxSize).At(Anchor.Center, 6, 6);
        tick = Animator.ShowHide(Motion.Hover, shown => mark.Faded(shown).Scaled(float.Lerp(1.6f, 1, shown)));
        var box = Fill(Inks.Card, Space.Corner).Containing(mark).With(tick).Sized(TickBoxSize, TickBoxSize);
        box.Outline = new Pen(Inks.Ink, 3);
        return Clickable(IndexCard(
            Scenery(requestType.GetImagePath()).Tall(200),
            Row(box, title = Heading().InSize(32).OneLine().Growing()).Aligned(Alignment.Center).Tall(56),
            description = Body().InSize(22).TopAligned().Growing()))
        .Sized(296, 416).Node;
    }

    protected override void OnEnable()
    {
        var cityHall = GameManager.State.CityHall;
        (title.Text, description.Text) = (requestType.GetTitle(), requestType.GetDescription());
        // A request that city hall already holds appears ticked. This overwrites ticks left from
        // an earlier visit that were never sent.
        IsChecked = cityHall.Requests.Contains(requestType);
        IsInteractable = cityHall.CanSendRequest(requestType);
    }

    protected override void OnClick()
    {
        IsChecked = !IsChecked;
        SoundUtility.PlayInterface("Sounds/Ui/Pen");
    }
}
