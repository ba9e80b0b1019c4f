/*
 * Offers one church service for sale, leaving both the test and the purchase to the Church object
 * in the game state.
 */
namespace BlueLedger.Game.Factions.Church;

/// <summary>One line of the cathedral's price list.</summary>
public sealed class ChurchServiceCard(ChurchServices service) : ServiceCardBase
{
    public ChurchServices Service => service;

    public override bool IsAvailable => Church.CanBuyService(service);

    public override string Title => service.GetTitle();

    public override string Description => service.GetDescription();

    public override int Price => service.GetPrice();

    protected override string PicturePath => service.GetImagePath();

    /// <summary>
    /// The pattern takes in both burials before the &amp;&amp; applies, so a past burial blocks
    /// either kind and is named even when money is short too. Otherwise price is the obstacle left.
    /// </summary>
    protected override string Obstacle =>
        service is ChurchServices.Burial or ChurchServices.BurialInAbsentia && Church.BoughtBurialService
            ? Localize("ChurchServiceBuried")
            : Localize("ChurchServiceTooDear");

    private static Church Church => GameManager.State.Church;

    protected override void OnYesClicked()
    {
        Church.BuyService(service);
        ShowMessage(service.GetBuyMessage());
    }
}
