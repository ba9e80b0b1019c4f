/*
 * Shows a ringing call as a card and keeps it in step with the call's state. CallList makes the
 * card, calls Initialize and then ties it to its map pin with SetPin. From then on Update polls
 * the call, refreshing the colours and time at intervals and sliding the card out once officers
 * are sent or the time is up. Clicking opens the dispatch window, and selecting the card selects
 * its pin.
 */
namespace BlueLedger.Game.Dispatch.Feed;

/// <summary>The ticket of a ringing call: what, where, and how long it will wait.</summary>
public sealed class CallListItem : MapListItem
{
    private const float SecondsBetweenUpdates = 0.2f;

    private Shape titleBackground = null!;
    private Label titleText = null!;
    private Label timeText = null!;
    private Label placeText = null!;
    /// <summary>
    /// Null until SetPin, which comes after Initialize, so selection handlers must allow for its
    /// absence.
    /// </summary>
    private MapPin? pin;
    /// <summary>
    /// Starts above SecondsBetweenUpdates, so the refresh made by Initialize is not throttled and
    /// the card never shows blank colours or time.
    /// </summary>
    private float timeSinceUpdate = 1;
    private bool wasCritical;

    public Assignment Call { get; private set; } = null!;

    // The ticket's title stands in its own band at the top.
    public override float ReadableShare => 50 / ItemHeight;

    protected override int Side => -1;

    protected override Node Detail => placeText.Node;

    public void Initialize(Assignment call)
    {
        Call = call;
        // Only timed calls run down, so other calls hide the clock.
        timeText.Node.Active = call is TimedAssignment;
        (titleText.Text, placeText.Text) = (call is SideQuest quest ? quest.Name : call.Title, call.Location?.Name ?? "");
        UpdateInfo();
    }

    public void SetPin(MapPin callPin) => pin = callPin;

    protected override Node Build()
    {
        var ticket = Stock(
            Inks.Paper,
            titleBackground = Row(titleText = Heading().InSize(34).OneLine().Growing(), timeText = Heading().OneLine())
                .Aligned(Alignment.Center).Padded(new Insets(Space.Normal, 4, Space.Normal)).Tall(48)
                .Attach(new Shape { Radius = Space.Corner }),
            Sketch(DrawPerforation).Tall(2),
            placeText = Typed().InSize(22).Inked(Inks.Pencil).OneLine().Inset((Space.Normal, 0)).Growing());

        // The edge tells one ticket from the next where a crowded list piles them up.
        ticket.Outline = new Pen(Inks.Faint, 1);
        return ticket.Spaced(0).Blocking().Node;
    }

    protected override void Update()
    {
        UpdateInfo();
        // Checked every frame, outside the throttle in UpdateInfo; IsLeaving keeps Leave from
        // being started again while the card slides out.
        if (!IsLeaving && (Call.OfficersSent || Call.TimedOut))
        {
            Leave();
        }
    }

    protected override void OnClick()
    {
        // The card stays on screen for a moment after its call is over, and clicks in that time
        // are ignored.
        if (!IsLeaving && !Call.IsCallFinished)
        {
            Map.ShowDispatchWindow(Call);
        }
    }

    protected override void OnSelect() => pin?.Select();

    protected override void OnDeselect() => pin?.Deselect();

    private static void DrawPerforation(Painter painter, Rect rect) =>
        painter.Line(new Vector2(rect.X, rect.Top), rect.Max, new Pen(Inks.Slate, 2, 5));

    private void UpdateInfo()
    {
        timeSinceUpdate += Time.Delta;
        if (timeSinceUpdate < SecondsBetweenUpdates)
        {
            return;
        }

        timeSinceUpdate = 0;
        (titleBackground.Color, titleText.Color) = (Call.Color, Call.TextColor);
        if (Call is TimedAssignment timedCall)
        {
            (timeText.Text, timeText.Color) = (timedCall.RemainingTimeText, Call.TextColor);
        }

        // The flag is never reset, so the shake and the urgent sound come once per card, even if
        // the call stops being critical and becomes so again.
        if (Call.IsCritical && !wasCritical && !IsLeaving)
        {
            wasCritical = true;
            PlayNotify();
            SoundUtility.PlayInterface("Sounds/Map/Urgent");
        }
    }
}
