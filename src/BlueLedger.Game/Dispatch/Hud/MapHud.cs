/*
 * Builds the screen around the map once. The call, message and card lists are made first, because
 * both the layout and the MapUIManager need the same instances: one places them, the other moves
 * the gamepad between their navigation groups. The desk of panels and the cards are stacked on one
 * canvas inside the safe area.
 */
namespace BlueLedger.Game.Dispatch.Hud;

/// <summary>
/// All that frames the map: the clock and the purse, calls on the left, notes on the right, cards below.
/// </summary>
public sealed class MapHud : View
{
    protected override Node Build()
    {
        var (calls, messages, cards) = (Make<CallList>(), Make<MessageList>(), Make<MapCardList>());
        var (callsTitle, messagesTitle) =
            (SideTitle("CallsHeading", InputActions.Calls), SideTitle("MessagesHeading", InputActions.Messages));
        var desk = Column(
            Make(new InfoPanel(Make<MusicRoomButton>(), Make<PauseButton>())),
            Row(
                Side(callsTitle, calls.Growing()),
                Spacer(),
                Side(messagesTitle, messages.Growing(), Corner())).Growing());
        // The bottom inset leaves the height of the window strip free, and 40 more.
        desk.Spaced(Space.Tight)
            .Padded(new Insets(Space.Page, Space.Wide, Space.Page, MapWindowManager.StripHeight + 40));
        return CanvasLayer(CanvasOrder.Hud, Stack(desk, cards).With(new SafeAreaRoot())).With(new MapUIManager
        {
            Calls = calls.NavigationGroup,
            Messages = messages.NavigationGroup,
            Cards = cards.NavigationGroup,
            CallsTitle = callsTitle,
            MessagesTitle = messagesTitle,
        });
    }

    private static Node Corner()
    {
        // Held in variables because the note at the foot of the column must read the very buttons
        // that stand above it.
        var (affairs, endTheDay) = (Make<AffairsButton>(), Make(new EndTheDayButton { LevelName = "ShiftEnd" }));
        // Whether this button and the assault button exist is settled here, while the corner is
        // built; a later change of CanBeShown adds nothing.
        var deputy = DeputySevicesButton.CanBeShown ? Make<DeputySevicesButton>() : null;
        var assault = AssaultButton.CanBeShown ? Make<AssaultButton>() : null;
        return Column(assault, affairs, deputy, Make<InvestigationsButton>(), endTheDay, Make(new CornerNote(affairs, endTheDay)))
            .With(new Shape { Color = Inks.Ink, Radius = Space.Tight }).Padded(12).Wide(288).Placed(Alignment.End);
    }

    private static Node Side(params IEnumerable<IElement> children) =>
        Column(children).Spaced(Space.Tight).Wide(MapList.Width);

    /// <summary>
    /// The returned title is also handed to MapUIManager, which lights it while its list is active.
    /// </summary>
    private static ListTitle SideTitle(string textId, InputActions action) =>
        ListHeading(Heading(textId).InSize(28).Inked(Inks.Paper).Tall(34).Inset(new Insets(Space.Normal, 6))
                .Containing(InputIcon.Create(action).Scaled(0.85f).At(Anchor.Right, -Space.Tight)))
            .With(new Shape { Color = Inks.Ink, Radius = Space.Corner });
}
