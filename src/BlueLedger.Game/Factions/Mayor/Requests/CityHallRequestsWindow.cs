/*
 * Lets the chief tick requests on cards and send them to city hall together. Build makes a card
 * for each request type, Open shows how long the chief must wait if no request can be sent yet,
 * and Update keeps the send button in step with the ticks. Send closes the form and hands the
 * ticked types to CityHall.
 */
namespace BlueLedger.Game.Factions.Mayor.Requests;

/// <summary>The form on which the chief asks the mayor for posts, equipment and money.</summary>
public sealed class CityHallRequestsWindow : BaseWindowSingleton<CityHallRequestsWindow>
{
    private CityHallRequestCard[] cards = [];
    private TextButton sendButton = null!;
    private Label daysNote = null!;
    private Label daysLeftText = null!;

    public override WindowsLayers Layer => WindowsLayers.Affairs;

    private static CityHall CityHall => GameManager.State.CityHall;

    public override void Open()
    {
        base.Open();
        sendButton.Interactable = false;
        // The label's parent is the stamp around it, so the whole stamp is hidden and not just its
        // text.
        daysNote.Node.Active = daysLeftText.Node.Parent!.Active = !CityHall.CanSendARequest;
        daysLeftText.Text = Localize("CityHallRequestDaysLeft", CityHall.DaysLeftToNextRequest);
    }

    protected override Node Build()
    {
        cards = Array.ConvertAll(Enum.GetValues<CityHallRequestTypes>(), type => Make(new CityHallRequestCard(type)));
        return Folder(
            Heading("CityHall"),
            Letterhead(Title("CityHallRequestsTitle"), Caption("CityHallRequestsForm").RightAligned()),
            Typed("CityHallRequestsHint"),
            Row(cards).Spaced(Space.Wide).Inset((0, Space.Tight)),
            Buttons(
                Stamp(daysLeftText = Heading(), Inks.Red),
                daysNote = Body("CityHallRequestDaysNote"),
                Spacer(),
                sendButton = Primary("CityHallRequestsSend", Send)))
        .Wide(1344).Closable(Close);
    }

    protected override void Update()
    {
        // A card that is ticked but locked, such as a request already made, does not enable
        // sending by itself.
        var canSend = Array.Exists(cards, static card => card.IsInteractable && card.IsChecked);
        // Acts on a change only, so the navigation is not rebuilt on every update.
        if (sendButton.Interactable != canSend)
        {
            sendButton.Interactable = canSend;
            GroupNavigation.ForceFixNavigation();
        }
    }

    private void Send()
    {
        Close();
        CityHall.SendARequest(cards.Where(static card => card.IsChecked).Select(static card => card.RequestType));
    }
}
