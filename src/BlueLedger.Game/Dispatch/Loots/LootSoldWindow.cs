/*
 * Offers one piece of sold loot and pays it out once. Show stores the loot, fills in the texts and
 * unlocks the choices; both buttons go through Choose, which locks them, lets the loot pay out,
 * and closes the window. The money itself is moved by Loot, not here.
 */
namespace BlueLedger.Game.Dispatch.Loots;

/// <summary>The mafia has sold some loot. The chief keeps the money, or shares it with his staff.</summary>
public sealed class LootSoldWindow : BaseWindowSingleton<LootSoldWindow>
{
    private Image picture = null!;
    private Label message = null!;
    private Label money = null!;
    private TextButton shareButton = null!;
    private Node choices = null!;
    private Loot? loot;

    public void Show(Loot loot)
    {
        this.loot = loot;
        Open();
        picture.Picture = loot.Image;
        message.Text = Localize("LootSoldMessage", $"<b>{loot.Name}</b>");
        money.Text = TextFormatter.Money(loot.SellPrice);
        // The label carries the percentage, so it is set here and the button is built without a
        // text.
        shareButton.Text = Localize("LootShareButton", Tuning.LootSharePercentage);
        // The window is used again, and the last choice left the buttons locked.
        choices.Interactable = true;
    }

    public void TakeEverything() => Choose(sold => sold.TakeEverything());

    public void ShareWithPersonnel() => Choose(sold => sold.ShareWithPersonnel());

    protected override Node Build() =>
        Sheet(
            Stack(
                Banner("Messages/IllegalMoney"),
                Stock(Inks.Card, picture = Scenery().Growing()).Padded(6)
                    .Sized(232, 176).Turned(-4).At(Anchor.BottomRight, -Space.Normal, Space.Normal)),
            Letterhead(Title("LootSoldMessageTitle")),
            message = Body(),
            Buttons(
                Stamp(money = Title(), Inks.Teal.Shade(0.2f)),
                Spacer(),
                choices = Row(
                    shareButton = Primary(null, ShareWithPersonnel),
                    Danger("LootTakeEverything", TakeEverything))));

    /// <summary>
    /// Does nothing before the first Show or after a choice has been made.
    /// </summary>
    private void Choose(Action<Loot> payOut)
    {
        if (loot is not null && choices.Interactable)
        {
            // Locked before the payout, so that a second press while the window closes cannot earn
            // the money again.
            choices.Interactable = false;
            payOut(loot);
            SoundUtility.PlayInterface("Sounds/Illegal Money");
            Close();
        }
    }
}
