/*
 * Initialize derives the entry's look from the record and Jack's money. A click opens the
 * confirmation and switches off the page group and the other entries; closing it, or disabling
 * this entry, gives them back.
 */
namespace BlueLedger.Game.Pastimes.Music.Catalog;

/// <summary>A record for sale. A click offers to buy it, or to order it if it is not out yet.</summary>
public sealed partial class CatalogItem(Vinyl vinyl) : ListUIItem
{
    private List<CatalogItem> deactivatedItems = [];
    private bool showingMessage;

    public Vinyl Vinyl => vinyl;

    private static Jack Jack => GameManager.State.Jack;

    public void Initialize()
    {
        priceCrossed.Node.Active = !vinyl.IsAvailableForPurchase;
        price.Text = TextFormatter.Money(vinyl.CurrentPrice);
        ownedStamp.Active = vinyl.IsUnlocked;
        // Exactly enough money will do.
        IsInteractable = !vinyl.IsUnlocked && Jack.Money >= vinyl.CurrentPrice;
    }

    protected override void OnEnable() => Initialize();

    protected override void OnClick()
    {
        // Also stops a click when no window is live or a page is turning.
        if (showingMessage || CatalogWindow.Instance is not { Pages.TurningPage: false } catalog)
        {
            return;
        }

        showingMessage = true;
        catalog.Pages.Group?.Deactivate();
        catalog.MessagePanel.Show(
            Localize("BuyConfirmationMessage", TextFormatter.Money(vinyl.CurrentPrice)),
            vinyl.IsAvailableForPurchase
                ? null
                : Localize("PreorderBuyMessage", GameUtilities.DateToStringShort(vinyl.AvailableDate)),
            Buy,
            OnMessageClosed);
        // Only entries that could be clicked are remembered, and this one is left out.
        deactivatedItems = catalog.Pages.Node.FindAllBelow<CatalogItem>()
            .FindAll(item => item != this && item.IsInteractable);
        deactivatedItems.ForEach(item => item.IsInteractable = false);
    }

    protected override void OnDisable() => GiveTheOthersBack();

    private void Buy()
    {
        Jack.BuyVinyl(vinyl);
        SoundUtility.PlayInterface("Sounds/Ui/Coins");
        // A record on order is paid for but does not go into the room yet.
        if (vinyl.IsAvailableForPurchase)
        {
            MusicRoom.Instance?.AddNewVinyl(vinyl);
        }
    }

    private void OnMessageClosed()
    {
        GiveTheOthersBack();
        Initialize();
        Node.FindAbove<UIGroupNavigation>()?.Activate(autoActivate: true);
    }

    private void GiveTheOthersBack()
    {
        showingMessage = false;
        // Worked out afresh, not simply switched on: if the money fell from 30 to 10, a record at
        // 15 stays off. Clearing the list makes a second call do nothing.
        deactivatedItems.ForEach(item => item.Initialize());
        deactivatedItems.Clear();
    }
}
